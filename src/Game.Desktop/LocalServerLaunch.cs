using Engine.Diagnostics;
using Engine.Hosting;
using Game.Net;
using Game.Server.Hosting;
using Game.Services.Store;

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
        var server = LocalGameServer.Start(Application.UserDataFolder, storePublicKey: StorePublicKey(host));
        LocalServerAddress.Pending = server.Address;
        return server;
    }

    // The game's own server takes the receipts of the stand-in store on this machine.
    private static string? StorePublicKey(GameHost host)
    {
        var settings = LocalStoreSettings.Load(host.Resources);
        try
        {
            using var key = StoreSigningKey.LoadOrCreate(Path.Combine(Application.UserDataFolder, settings.keyFile));
            return StoreSigningKey.PublicKeyText(key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning("store", $"The store's key is not usable ({e.Message}): the local server takes no purchases.");
            return null;
        }
    }
}
