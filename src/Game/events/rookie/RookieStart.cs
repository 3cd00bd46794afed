using Game.App;
using Game.Save;

namespace Game.Events.Rookie;

/// <summary>
/// The new-player event's record on the account: made when missing, started when due with the day's log-in counted, and
/// saved when it started.
/// </summary>
public static class RookieStart
{
    public static UserDataRookieProcess Ensure(GameManager game, DataAccount account, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(account);
        account.dataRookieProcess ??= new UserDataRookieProcess();
        var process = account.dataRookieProcess;
        if (process.Init(now))
        {
            // The player is here today: the day's log-in, counted at the game's start before the event was, counts for it too.
            process.AddMissionValue(Quests.EventMissionType.Login, 1, 0, now);
            game.SaveDataAccount();
        }
        return process;
    }
}
