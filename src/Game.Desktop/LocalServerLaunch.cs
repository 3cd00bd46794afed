using Engine.Hosting;
using Game.Net;
using Game.Server.Hosting;

namespace Game.Desktop;

/// <summary>With no server address in the server settings, the game runs its own server and tells the client where it listens.</summary>
public static class LocalServerLaunch
{
    /// <summary>The started server (the caller stops it with the window), or null when the build names a server of its own.</summary>
    public static LocalGameServer? StartIfNoAddress(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (NetSettings.Load(host.Resources).serverAddress.Length > 0)
        {
            return null;
        }
        var server = LocalGameServer.Start(Application.UserDataFolder);
        LocalServerAddress.Pending = server.Address;
        return server;
    }
}
