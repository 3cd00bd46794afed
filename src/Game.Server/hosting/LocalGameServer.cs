using System.Diagnostics;
using System.Globalization;
using Engine.Diagnostics;

namespace Game.Server.Hosting;

/// <summary>
/// The server the desktop game runs for itself when no server address is set: its data in SQLite in the player's
/// user-data folder, on a free 127.0.0.1 port, started on the thread pool so the game's frames do not wait; a program
/// that ends leaves it with <see cref="LeaveAsync"/>, waiting for no more than its queued writes.
/// </summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    public const string FileName = "game-server.db";
    private readonly Task<GameServer> _starting;
    private readonly CancellationTokenSource _calledOff;

    private LocalGameServer(Task<GameServer> starting, CancellationTokenSource calledOff)
    {
        _starting = starting;
        _calledOff = calledOff;
        Address = AddressAsync(starting, calledOff.Token);
    }

    /// <summary>The base address once it listens; faults (warned once) when it could not start, cancelled when called off.</summary>
    public Task<string> Address { get; }

    /// <summary>
    /// Starts the server; it takes the key <paramref name="storePublicKey"/> gives (read on the server's thread, as the
    /// rest of its start) as the store's key when the settings name none.
    /// </summary>
    public static LocalGameServer Start(string userDataFolder, TimeProvider? clock = null, Func<string?>? storePublicKey = null)
    {
        ArgumentNullException.ThrowIfNull(userDataFolder);
        var started = Stopwatch.GetTimestamp();
        var calledOff = new CancellationTokenSource();
        var cancellation = calledOff.Token;
        var starting = Task.Run(async () =>
        {
            var settings = ServerSettings.Load(ServerSettings.DefaultPath);
            if (settings.storePublicKey.Length == 0 && storePublicKey?.Invoke() is { } key)
            {
                settings.storePublicKey = key;
            }
            var options = new ServerOptions
            {
                Store = ServerStore.Sqlite(Path.Combine(userDataFolder, FileName)),
                Settings = settings,
                Clock = clock ?? TimeProvider.System,
            };
            var server = await GameServer.StartAsync(options, cancellation);
            Log.Info("server", string.Create(CultureInfo.InvariantCulture,
                $"local game server on {server.BaseAddress}, up in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms"));
            return server;
        }, cancellation);
        return new LocalGameServer(starting, calledOff);
    }

    /// <summary>
    /// For a program about to end: a start still under way is called off (nobody has its address yet, so nothing was
    /// asked of it), a running server commits the writes already queued; nothing else is waited for.
    /// </summary>
    public async ValueTask LeaveAsync()
    {
        if (!_starting.IsCompleted)
        {
            await _calledOff.CancelAsync();
            return;
        }
        if (_starting.IsCompletedSuccessfully)
        {
            await (await _starting).CommitQueuedAsync();
        }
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
        _calledOff.Dispose();
    }

    private static async Task<string> AddressAsync(Task<GameServer> starting, CancellationToken calledOff)
    {
        try
        {
            return (await starting).BaseAddress;
        }
        catch (OperationCanceledException) when (calledOff.IsCancellationRequested)
        {
            // Called off as the program ended: nothing went wrong.
            throw;
        }
        catch (Exception e)
        {
            // A warning, as for every writer of a home folder that cannot be written: the game goes on without it.
            Log.Warning("server", $"The local game server did not start: {e.Message}");
            throw;
        }
    }
}
