namespace Game.Save;

public sealed class UserDataAlmightyChest
{
    public string timeSuccessEvent = "";
    public int numberOpenChest;
    public TimeEvent? timeEvent;
    public bool isComplete;
    public bool isClaimRewardRank;
    public List<int> listIdClaimed = [];

    public UserDataAlmightyChest()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataAlmightyChest(ShortUserDataAlmightyChest s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        timeSuccessEvent = s.tse;
        numberOpenChest = s.noc;
        timeEvent = s.t is null ? null : s.t.ToTimeEvent();
        isComplete = s.ic;
        isClaimRewardRank = s.icr;
        if (s.lic is not null)
        {
            listIdClaimed = [.. s.lic];
        }
    }

    /// <summary>A new period: no chest opened, nothing claimed, neither the goal nor the rank reward reached.</summary>
    public void ResetEvent()
    {
        numberOpenChest = 0;
        listIdClaimed = [];
        isComplete = false;
        isClaimRewardRank = false;
    }
}
