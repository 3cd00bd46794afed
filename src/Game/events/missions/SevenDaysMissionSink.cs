using Game.App;
using Game.Quests;

namespace Game.Events.Missions;

/// <summary>The quest counter's road into the seven challenge days: only the accepted mission of the day counts, while the event runs.</summary>
public sealed class SevenDaysMissionSink : IEventMissionSink
{
    private readonly GameManager _game;

    public SevenDaysMissionSink(GameManager game)
    {
        _game = game;
    }

    public void AddValue(EventMissionType type, int targetId, int value)
    {
        if (_game.dataAccount?.dataEvent7ChallengeDays is { isAppceptedChallenge: true } record && _game.LimitedEvents.IsEnable(SevenDaysEvent.Kind))
        {
            record.AddMissionValue(type, value, targetId);
        }
    }

    public void SetValue(EventMissionType type, int targetId, int value)
    {
        if (_game.dataAccount?.dataEvent7ChallengeDays is { isAppceptedChallenge: true } record && _game.LimitedEvents.IsEnable(SevenDaysEvent.Kind))
        {
            record.SetMissionValue(type, value, targetId);
        }
    }
}
