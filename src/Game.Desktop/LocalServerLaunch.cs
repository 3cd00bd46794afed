using System.Collections;
using Engine.Diagnostics;
using Engine.Hosting;
using Game.Net;
using Game.Server.Hosting;
using Game.Services.Store;

namespace Game.Desktop;

/// <summary>
/// With no server address in the server settings, the game runs its own server and tells the client where it listens.
/// The server starts once the first frame is on screen, off the path to it: the client's requests wait for its address
/// as they would for a slow network, and a run of one frame never starts it.
/// </summary>
public sealed class LocalServerLaunch
{
    private readonly TaskCompletionSource<string> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private LocalGameServer? _server;

    private LocalServerLaunch()
    {
    }

    /// <summary>The launch to leave when the window closes, or null when the build names a server of its own.</summary>
    public static LocalServerLaunch? StartIfNoAddress(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (NetSettings.Load(host.Resources).serverAddress.Length > 0)
        {
            return null;
        }
        var launch = new LocalServerLaunch();
        LocalServerAddress.Pending = launch._address.Task;
        host.StartRoutine(launch.StartAfterTheFirstFrame(host));
        return launch;
    }

    /// <summary>
    /// The program ends: a server still starting is called off, a running one commits its queued writes; the rest
    /// ends with the process.
    /// </summary>
    public async ValueTask LeaveAsync()
    {
        if (_server is null)
        {
            _address.TrySetCanceled();
            return;
        }
        await _server.LeaveAsync();
    }

    private IEnumerator StartAfterTheFirstFrame(GameHost host)
    {
        // Resumed in the first frame's update, then in the second's: the first frame has been drawn by then.
        yield return null;
        yield return null;
        var keyFile = Path.Combine(Application.UserDataFolder, LocalStoreSettings.Load(host.Resources).keyFile);
        _server = LocalGameServer.Start(Application.UserDataFolder, storePublicKey: () => StorePublicKey(keyFile));
        _ = ForwardAsync(_server.Address);
    }

    private async Task ForwardAsync(Task<string> address)
    {
        try
        {
            _address.TrySetResult(await address);
        }
        catch (OperationCanceledException)
        {
            _address.TrySetCanceled();
        }
        catch (Exception e)
        {
            // Warned where it failed; the client hears the same failure.
            _address.TrySetException(e);
        }
    }

    // The game's own server takes the receipts of the stand-in store on this machine.
    private static string? StorePublicKey(string keyFile)
    {
        try
        {
            using var key = StoreSigningKey.LoadOrCreate(keyFile);
            return StoreSigningKey.PublicKeyText(key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning("store", $"The store's key is not usable ({e.Message}): the local server takes no purchases.");
            return null;
        }
    }
}
