using Game.App;
using Game.Save;

namespace Game.Events.Rookie;

/// <summary>The new-player event's record on the account: made when missing, started when due, and saved when it started.</summary>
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
            game.SaveDataAccount();
        }
        return process;
    }
}
