using Engine.Hosting;
using Game.App;
using Game.Foundation;

namespace Game.Services;

/// <summary>
/// The game-server client until the real one lands: the server time is the device's UTC time, known at
/// once, and every remote fetch answers at once as unreachable.
/// </summary>
public sealed class ServerManager
{
    public const int Unreachable = 999;

    public static ServerManager Instance => GameManager.Current.Part<ServerManager>();

    public ConfigServer? Config { get; private set; }

    /// <summary>Whether the server time has been read.</summary>
    public bool haveTimeServer { get; private set; }

    /// <summary>The player's country as the server saw it; empty while no server is reached.</summary>
    public string CountryCode { get; private set; } = "";

    public void Init(ConfigServer config)
    {
        ArgumentNullException.ThrowIfNull(config);
        Config = config;
        // An unreadable date header reads as the device's UTC time: exactly the answer this stand-in gives.
        ServerClock.ServerTime = ServerClock.ParseWebDate(null);
        ServerClock.StoredAtRealtime = (float)GameHost.Require().Time.Realtime;
        ServerClock.HasServerTime = true;
        haveTimeServer = true;
    }

    /// <summary>Asks for a remote text; <paramref name="onReply"/> gets the status code and the text (none here).</summary>
    public static void Fetch(string what, Action<int, string?> onReply)
    {
        ArgumentNullException.ThrowIfNull(what);
        ArgumentNullException.ThrowIfNull(onReply);
        onReply(Unreachable, null);
    }
}
