using System.Diagnostics;
using System.Globalization;
using Engine.Diagnostics;

namespace Game.Server.Hosting;

/// <summary>
/// The server the desktop game runs for itself when no server address is set: its data in SQLite in the player's
/// user-data folder, on a free 127.0.0.1 port, started on the thread pool so the game's first frame does not wait.
/// </summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    public const string FileName = "game-server.db";
    private readonly Task<GameServer> _starting;

    private LocalGameServer(Task<GameServer> starting)
    {
        _starting = starting;
        Address = AddressAsync(starting);
    }

    /// <summary>The base address once it listens; faults (warned once) when it could not start.</summary>
    public Task<string> Address { get; }

    /// <summary>Starts the server; it takes <paramref name="storePublicKey"/> as the store's key when the settings name none.</summary>
    public static LocalGameServer Start(string userDataFolder, TimeProvider? clock = null, string? storePublicKey = null)
    {
        ArgumentNullException.ThrowIfNull(userDataFolder);
        var started = Stopwatch.GetTimestamp();
        var starting = Task.Run(async () =>
        {
            var settings = ServerSettings.Load(ServerSettings.DefaultPath);
            if (settings.storePublicKey.Length == 0 && storePublicKey is not null)
            {
                settings.storePublicKey = storePublicKey;
            }
            var options = new ServerOptions
            {
                Store = ServerStore.Sqlite(Path.Combine(userDataFolder, FileName)),
                Settings = settings,
                Clock = clock ?? TimeProvider.System,
            };
            var server = await GameServer.StartAsync(options, CancellationToken.None);
            Log.Info("server", string.Create(CultureInfo.InvariantCulture,
                $"local game server on {server.BaseAddress}, up in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms"));
            return server;
        });
        return new LocalGameServer(starting);
    }

    /// <summary>Waits for a start still under way, then stops the server with its queued writes committed.</summary>
    public async ValueTask DisposeAsync()
    {
        GameServer server;
        try
        {
            server = await _starting;
        }
        catch (Exception)
        {
            // It never ran (the failure was logged as it happened): nothing to stop.
            return;
        }
        await server.DisposeAsync();
    }

    private static async Task<string> AddressAsync(Task<GameServer> starting)
    {
        try
        {
            return (await starting).BaseAddress;
        }
        catch (Exception e)
        {
            // A warning, as for every writer of a home folder that cannot be written: the game goes on without it.
            Log.Warning("server", $"The local game server did not start: {e.Message}");
            throw;
        }
    }
}
