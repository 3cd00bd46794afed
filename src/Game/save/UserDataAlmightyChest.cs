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

    /// <summary>
    /// Counts <paramref name="number"/> more chests. Gives true only the first time this period the count reaches
    /// the last milestone in table order, when the run is to be registered in the ranking.
    /// </summary>
    public bool AddNumberOpenChest(int number, IReadOnlyList<Game.Data.EventAlmightyChest> milestones)
    {
        ArgumentNullException.ThrowIfNull(milestones);
        numberOpenChest += number;
        if (isComplete || milestones.Count == 0 || numberOpenChest < milestones[^1].turnRequire)
        {
            return false;
        }
        isComplete = true;
        return true;
    }

    /// <summary>A reached milestone waits to be claimed, or the run is complete and its rank reward waits.</summary>
    public bool IsNotification(IReadOnlyList<Game.Data.EventAlmightyChest> milestones)
    {
        ArgumentNullException.ThrowIfNull(milestones);
        foreach (var milestone in milestones)
        {
            if (milestone.turnRequire <= numberOpenChest && !listIdClaimed.Contains(milestone.id))
            {
                return true;
            }
        }
        return isComplete && !isClaimRewardRank;
    }

    /// <summary>A new period: no chest opened, nothing claimed, neither the goal nor the rank reward reached, no registration.</summary>
    public void ResetEvent()
    {
        timeSuccessEvent = "";
        numberOpenChest = 0;
        listIdClaimed = [];
        isComplete = false;
        isClaimRewardRank = false;
    }
}
