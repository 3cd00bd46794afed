using System.Globalization;
using Game.Foundation;

namespace Game.Ui.Lobby;

/// <summary>The server time the lobbies ask for before a rank request or a sweep; empty when the clock has none.</summary>
public static class StageClock
{
    public static void GetTime(Action<string> reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        reply(ServerClock.HasServerTime ? ServerClock.Now.ToString("o", CultureInfo.InvariantCulture) : "");
    }
}
