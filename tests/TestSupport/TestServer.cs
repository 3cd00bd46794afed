using Engine.Diagnostics;
using Game.Server.Hosting;
using Microsoft.AspNetCore.Routing;

namespace TestSupport;

/// <summary>
/// The real game server on a free 127.0.0.1 port, for one test: its own store (SQLite in a temporary folder by
/// default, or a fresh PostgreSQL database), its own clock that only the test moves. An error the server logs
/// while it runs fails the test when it is disposed.
/// </summary>
public sealed class TestServer : IDisposable
{
    private readonly TestStore _store;
    private readonly bool _ownsStore;
    private readonly List<string> _errors = [];
    private GameServer? _server;

    private TestServer(TestStore store, bool ownsStore, ManualClock clock, ServerSettings settings, Action<IEndpointRouteBuilder>? extraRoutes)
    {
        _store = store;
        _ownsStore = ownsStore;
        Clock = clock;
        Settings = settings;
        ExtraRoutes = extraRoutes;
        Log.Written += OnLog;
    }

    public ManualClock Clock { get; }

    public ServerSettings Settings { get; }

    public Action<IEndpointRouteBuilder>? ExtraRoutes { get; }

    public ServerStore Store => _store.Store;

    public string BaseAddress => (_server ?? throw new InvalidOperationException("The server is stopped.")).BaseAddress;

    /// <summary>One client for every test: it opens no connection of its own to anything but 127.0.0.1.</summary>
    public static HttpClient Client { get; } = new();

    /// <summary>Starts a server; with <paramref name="store"/> on that store (the caller keeps it), else on a fresh one of <paramref name="kind"/>.</summary>
    public static TestServer Start(
        StoreKind kind = StoreKind.Sqlite,
        ServerSettings? settings = null,
        Action<IEndpointRouteBuilder>? extraRoutes = null,
        TestStore? store = null,
        ManualClock? clock = null)
    {
        var owned = store is null;
        store ??= TestStore.Create(kind);
        var server = new TestServer(store, owned, clock ?? new ManualClock(), settings ?? new ServerSettings(), extraRoutes);
        try
        {
            server.StartServer();
        }
        catch
        {
            server.Dispose();
            throw;
        }
        return server;
    }

    /// <summary>The full address of a route.</summary>
    public string Url(string route) => BaseAddress + route;

    /// <summary>Stops the server the orderly way (queued writes committed) and starts it again on the same store and clock.</summary>
    public void Restart()
    {
        StopServer();
        StartServer();
    }

    public void Dispose()
    {
        StopServer();
        Log.Written -= OnLog;
        if (_ownsStore)
        {
            _store.Dispose();
        }
        lock (_errors)
        {
            if (_errors.Count > 0)
            {
                throw new Xunit.Sdk.XunitException("The server logged errors:" + Environment.NewLine + string.Join(Environment.NewLine, _errors));
            }
        }
    }

    private void StartServer()
    {
        var options = new ServerOptions { Store = _store.Store, Clock = Clock, Settings = Settings, ExtraRoutes = ExtraRoutes };
        _server = GameServer.StartAsync(options, CancellationToken.None).GetAwaiter().GetResult();
    }

    private void StopServer()
    {
        _server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _server = null;
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error && entry.Channel == "server")
        {
            lock (_errors)
            {
                _errors.Add(entry.Message);
            }
        }
    }
}
