namespace Game.Save;

public sealed class UserDataEventGachaNew
{
    public TimeEvent? timeEvent;
    public int currentRewardIndex;
    public int currentSpinTime;
    public List<int> listClaimedSpecialReward = [];

    public UserDataEventGachaNew()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventGachaNew(ShortUserDataEventGachaNew s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        timeEvent = s.te is null ? null : s.te.ToTimeEvent();
        currentRewardIndex = s.cri;
        currentSpinTime = s.cst;
        if (s.lcsr is not null)
        {
            listClaimedSpecialReward = [.. s.lcsr];
        }
    }

    public const string NoticeKey = "EventGachaNew";

    /// <summary>A new period: its notice is marked once and the spins start again; the tokens stay.</summary>
    public void ResetEvent(List<string> listNotiChecked)
    {
        Game.Events.Model.LimitedEventNotice.Add(listNotiChecked, Game.Data.LimitedEventType.EventGachaNew);
        listClaimedSpecialReward = [];
        currentRewardIndex = 0;
        currentSpinTime = 0;
    }
}
