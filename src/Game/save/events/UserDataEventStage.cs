/*
 * Keeps the stage event's received rewards and completed stages as two separate id lists beside
 * its time record, all restorable from a backup.
 */
namespace Game.Save;

public sealed class UserDataEventStage
{
    public List<int> allRewardStageReceived = [];
    public List<int> allIdEventStageComplete = [];
    public TimeEvent timeEvent = new();

    public UserDataEventStage()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventStage(ShortUserDataEventStage s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.arsr is not null)
        {
            // A fresh copy, so the record and the backup do not share a list.
            allRewardStageReceived = [.. s.arsr];
        }
        if (s.aiesc is not null)
        {
            allIdEventStageComplete = [.. s.aiesc];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }
}
