using Engine.Hosting;
using Game.App;

namespace Game.Net;

/// <summary>Writes the server clock: the time, the real-time stamp it was stored at, and whether a server time is known.</summary>
public static class ServerClockWriter
{
    /// <summary>Stores <paramref name="utc"/> as the server time, stamped with the real time since start-up.</summary>
    public static void Store(DateTime utc, bool hasServerTime)
    {
        ServerClock.ServerTime = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        ServerClock.StoredAtRealtime = (float)(GameHost.Current?.Time.Realtime ?? 0d);
        ServerClock.HasServerTime = hasServerTime;
    }

    /// <summary>
    /// Stores the running server time as if fetched now: the day rules that read the fetched time see a day that
    /// turned while the game ran, not the day of the last fetch.
    /// </summary>
    public static void CarryForward() => Store(ServerClock.Now.AddSeconds(-ServerClock.CheatTimeGap), ServerClock.HasServerTime);

    /// <summary>The device's UTC time in the server clock's place (a test build, or no time to be had).</summary>
    public static void StoreDeviceTime(bool hasServerTime) => Store(DeviceClock.Now(), hasServerTime);
}
