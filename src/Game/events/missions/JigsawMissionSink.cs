using Game.App;
using Game.Quests;

namespace Game.Events.Missions;

/// <summary>
/// The quest counter's road into the jigsaw: added progress counts while the event runs, a set best while a piece
/// is still being worked on.
/// </summary>
public sealed class JigsawMissionSink : IEventMissionSink
{
    private readonly GameManager _game;

    public JigsawMissionSink(GameManager game)
    {
        _game = game;
    }

    public void AddValue(EventMissionType type, int targetId, int value)
    {
        if (_game.dataAccount?.dataEventPuzzle is { eventMissionData.Count: > 0 } record && _game.LimitedEvents.IsEnable(JigsawEvent.Kind))
        {
            record.AddMissionValue(type, value, targetId);
        }
    }

    public void SetValue(EventMissionType type, int targetId, int value)
    {
        if (_game.dataAccount?.dataEventPuzzle is { currentPuzzle: <= 5 } record)
        {
            record.SetMissionValue(type, value, targetId);
        }
    }
}
