using Game.App;
using Game.Foundation;

namespace Game.Services.Platform;

/// <summary>
/// The server's clock and arena state, answered at once from the device's UTC clock: the arena is open and
/// no maintenance is due. A failure (<see cref="PlatformStandIns.ServerFails"/>) changes nothing.
/// </summary>
public static class ServerTimeService
{
    /// <summary>Stores the server time and calls back true; on failure calls back false and keeps the old time.</summary>
    public static void GetTimeFromServer(Action<bool>? done)
    {
        if (PlatformStandIns.ServerFails)
        {
            done?.Invoke(false);
            return;
        }
        ServerClock.ServerTime = DeviceClock.Now();
        ServerClock.StoredAtRealtime = (float)(Engine.Hosting.GameHost.Current?.Time.Realtime ?? 0d);
        ServerClock.HasServerTime = true;
        done?.Invoke(true);
    }

    /// <summary>The arena window: open, with no cooldown.</summary>
    public static void GetTimeArena(Action<bool>? done)
    {
        var arena = ArenaWindow.Current;
        if (PlatformStandIns.ServerFails)
        {
            done?.Invoke(false);
            return;
        }
        arena.isMaintain = false;
        arena.cooldownTime = 0;
        done?.Invoke(true);
    }

    /// <summary>Seconds to the end of the arena's maintenance: 0.</summary>
    public static void GetMaintainTime(Action<bool>? done)
    {
        if (PlatformStandIns.ServerFails)
        {
            done?.Invoke(false);
            return;
        }
        ArenaWindow.Current.maintainTime = 0;
        done?.Invoke(true);
    }
}
