/*
 * Passes quest progress on to the account's rookie record, looked up afresh on each call, so
 * progress is dropped while no account or record is loaded and once the event is completed.
 */
using Game.App;
using Game.Quests;

namespace Game.Events.Rookie;

/// <summary>The quest manager's road into the account's new-player event, taken only while the event runs.</summary>
public sealed class RookieMissionSink : IEventMissionSink
{
    private readonly GameManager _game;

    public RookieMissionSink(GameManager game)
    {
        _game = game;
    }

    public void AddValue(EventMissionType type, int targetId, int value)
    {
        // One reading of the clock serves both the completion test and the update, so they judge
        // the same instant.
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        if (_game.dataAccount?.dataRookieProcess is { } rookie && !rookie.IsCompleted(now))
        {
            // The record takes value before targetId, the reverse of this method; both are ints,
            // so a swap would still compile.
            rookie.AddMissionValue(type, value, targetId, now);
        }
    }

    public void SetValue(EventMissionType type, int targetId, int value)
    {
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        if (_game.dataAccount?.dataRookieProcess is { } rookie && !rookie.IsCompleted(now))
        {
            rookie.SetMissionValue(type, value, targetId, includeGreater: false, now);
        }
    }
}
