using Game.App;
using Game.Data;
using Game.Quests;

namespace Game.Events.Bingo;

/// <summary>The quest manager's road into the current bingo board, the same board the window shows, while the event runs.</summary>
public sealed class BingoMissionSink(GameManager game) : IEventMissionSink
{
    public void AddValue(EventMissionType type, int targetId, int value)
    {
        // A game without the server client runs no events.
        if (game.Server?.ModuleEvent is { } events && events.IsEnable(LimitedEventType.EventBingo))
        {
            Each(type, targetId, value, add: true);
        }
    }

    public void SetValue(EventMissionType type, int targetId, int value) => Each(type, targetId, value, add: false);

    // A flag rather than a delegate: a kill reaches here every time, and a capturing lambda would be garbage each time.
    private void Each(EventMissionType type, int targetId, int value, bool add)
    {
        if (BingoBoard.Current(game.dataAccount?.dataEventBingo) is not { } board || !BingoBoard.IsFull(board))
        {
            return;
        }
        foreach (var mission in board.listMission)
        {
            if (mission.mission?.missionType != type)
            {
                continue;
            }
            if (add)
            {
                mission.AddValue(value, targetId);
            }
            else
            {
                mission.SetValue(value, targetId);
            }
        }
    }
}
