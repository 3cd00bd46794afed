namespace Game.Save;

public sealed class UserDataEventWheel
{
    public bool claimedFreeTurn;
    public int roll;
    public List<int> listIdReward = [];
    public TimeEvent timeEvent = new();

    public UserDataEventWheel()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventWheel(ShortUserDataEventWheel s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        claimedFreeTurn = s.cft;
        roll = s.r;
        if (s.lir is not null)
        {
            listIdReward = [.. s.lir];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    public bool ClaimedRollPrize(int id) => listIdReward?.Contains(id) ?? false;

    /// <summary>Counts draws (a ten-draw counts ten), whether the event runs or not; the period start clears the count.</summary>
    public void IncreaseEventWheelRoll(int rolls)
    {
        roll += rolls;
        Game.Foundation.EventDispatcher.Instance.PostEvent(Game.Foundation.EventID.UpdateNotiEvent);
    }
}
