/*
 * Stores a player's progress in a timed event: stage completions and rewards, the best trick mode
 * round and its rewards, and shop purchase counts. The fields are public and changed from outside;
 * the code here only restores them from a backup or clears them.
 */
namespace Game.Save;

public sealed class UserDataEventHalloween
{
    public TimeEvent timeEvent = new();
    public bool isAutoShow;
    public List<int> allRewardStageReceived = [];
    public List<int> allIdEventStageComplete = [];
    public List<int> listRewardTrickMode = [];
    public int roundTrickModeHighest;
    public List<int> listPumkinShopBuyTimes = [];

    public UserDataEventHalloween()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventHalloween(ShortUserDataEventHalloween s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        isAutoShow = s.ias;
        if (s.arsr is not null)
        {
            // Copied into a new list, so later claims do not alter the backup object's own list.
            allRewardStageReceived = [.. s.arsr];
        }
        if (s.aiesc is not null)
        {
            allIdEventStageComplete = [.. s.aiesc];
        }
        if (s.lrtm is not null)
        {
            listRewardTrickMode = [.. s.lrtm];
        }
        roundTrickModeHighest = s.rtmh;
        if (s.lpsbt is not null)
        {
            listPumkinShopBuyTimes = [.. s.lpsbt];
        }
    }

    public void ClearData()
    {
        allRewardStageReceived = [];
        allIdEventStageComplete = [];
        listRewardTrickMode = [];
        // Differs from a fresh record, where the flag is false. The event window in timeEvent is
        // not touched by this method.
        isAutoShow = true;
        roundTrickModeHighest = 0;
        listPumkinShopBuyTimes = [];
    }
}
