/*
 * Keeps which VIP levels had their contribution reward taken; ResetEvent opens them again for a
 * new period, and CheckNoti tells whether a reward is waiting.
 */
namespace Game.Save;

public sealed class UserDataEventVipContribute
{
    public List<int> allRewardVipReceived = [];
    public TimeEvent timeEvent = new();

    public UserDataEventVipContribute()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventVipContribute(ShortUserDataEventVipContribute s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.arvr is not null)
        {
            allRewardVipReceived = [.. s.arvr];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    public const string NoticeKey = "EventLoginVipContribution";

    public void ResetEvent(List<string> listNotiChecked)
    {
        // The notice goes into the caller's list, not this record; timeEvent is not touched.
        Game.Events.Model.LimitedEventNotice.Add(listNotiChecked, Game.Data.LimitedEventType.EventLoginVipContribution);
        allRewardVipReceived = [];
    }

    /// <summary>Some row's level is reached and not yet claimed.</summary>
    public bool CheckNoti(Game.Data.EventVipContributeData? rows, int level)
    {
        if (rows is null)
        {
            return false;
        }
        foreach (var row in rows.listEventVipContributeReward)
        {
            // The row's vip is both the level needed and the claim key: at level 3 with 1 and 2
            // received, a row of vip 3 returns true and one of vip 4 is passed over.
            if (row.vip <= level && !(allRewardVipReceived?.Contains(row.vip) ?? false))
            {
                return true;
            }
        }
        return false;
    }
}
