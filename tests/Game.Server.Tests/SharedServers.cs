using Game.Server.Hosting;
using TestSupport;

namespace Game.Server.Tests;

/// <summary>One server with the probe per store, started on first use, for a class whose cases each use players of their own.</summary>
public sealed class SharedServers : IDisposable
{
    private readonly Dictionary<StoreKind, TestServer> _servers = [];

    public TestServer Get(StoreKind kind)
    {
        lock (_servers)
        {
            if (!_servers.TryGetValue(kind, out var server))
            {
                server = ServerCalls.StartWithProbe(kind);
                _servers[kind] = server;
            }
            return server;
        }
    }

    public void Dispose()
    {
        foreach (var server in _servers.Values)
        {
            server.Dispose();
        }
    }
}
