using Game.App;
using Game.Battle.Modes.Quests;
using Game.Data;
using Game.Net;
using Game.Quests;
using Game.Save;

namespace Game.Events.Bingo;

/// <summary>The quest manager's road into the current bingo board, the same board the window shows, while the event runs.</summary>
public sealed class BingoMissionSink(GameManager game) : IEventMissionSink
{
    public void AddValue(EventMissionType type, int targetId, int value)
    {
        // A game without the server client runs no events.
        if (ServerManager.Instance?.ModuleEvent is { } events && events.IsEnable(LimitedEventType.EventBingo))
        {
            Each(type, m => m.AddValue(value, targetId));
        }
    }

    public void SetValue(EventMissionType type, int targetId, int value) => Each(type, m => m.SetValue(value, targetId));

    private void Each(EventMissionType type, Action<EventMissionData> apply)
    {
        if (BingoBoard.Current(game.dataAccount?.dataEventBingo) is not { } board || !BingoBoard.IsFull(board))
        {
            return;
        }
        foreach (var mission in board.listMission)
        {
            if (mission.mission?.missionType == type)
            {
                apply(mission);
            }
        }
    }
}
