/*
 * Flattens an event-stage record for backup: both id lists are copied into new lists, so later
 * additions to the full record do not reach the backup, and a missing part stays null.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventStage"/> under short keys.</summary>
public sealed class ShortUserDataEventStage
{
    public List<int>? arsr;
    public List<int>? aiesc;
    public ShortTimeEvent? te;

    public ShortUserDataEventStage()
    {
    }

    public ShortUserDataEventStage(UserDataEventStage full)
    {
        ArgumentNullException.ThrowIfNull(full);
        arsr = full.allRewardStageReceived is null ? null : [.. full.allRewardStageReceived];
        aiesc = full.allIdEventStageComplete is null ? null : [.. full.allIdEventStageComplete];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
