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

    /// <summary>Counts draws (a ten-draw counts ten), whether the event runs or not; the period start clears the count.</summary>
    public void IncreaseEventWheelRoll(int rolls)
    {
        roll += rolls;
        Game.Foundation.EventDispatcher.Instance.PostEvent(Game.Foundation.EventID.UpdateNotiEvent);
    }

    /// <summary>A level's free turn is not yet taken and the membership level reaches it.</summary>
    public bool CanClaimFreeTurn(int id, int membershipLevel) => !ClaimedFreeTurn(id) && membershipLevel >= id;
}
