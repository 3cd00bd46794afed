namespace Game.Save;

public sealed class UserDataEventSuperWheel
{
    public int roll;
    public List<int> listIdReward = [];
    public List<int> listIdFreeTurnReward = [];
    public TimeEvent timeEvent = new();

    public UserDataEventSuperWheel()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventSuperWheel(ShortUserDataEventSuperWheel s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        roll = s.r;
        if (s.lir is not null)
        {
            listIdReward = [.. s.lir];
        }
        if (s.liftr is not null)
        {
            listIdFreeTurnReward = [.. s.liftr];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    public bool ClaimedRollPrize(int id) => listIdReward?.Contains(id) ?? false;

    public bool ClaimedFreeTurn(int id) => listIdFreeTurnReward?.Contains(id) ?? false;

    /// <summary>Some free turn from level 0 up to and including the membership level is not claimed yet.</summary>
    public bool CheckClaimAllFreeTurn(int membershipLevel) => ClaimLists.AnyUnclaimedUpTo(listIdFreeTurnReward, membershipLevel);
}
