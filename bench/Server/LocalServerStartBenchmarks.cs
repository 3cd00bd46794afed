using BenchmarkDotNet.Attributes;
using Game.Server.Hosting;
using TestSupport;

namespace Bench.Server;

/// <summary>
/// The in-process server's start as the desktop game does it (SQLite in the user-data folder, a free port), up to
/// the moment it answers its address: on a first run (an empty folder, every migration to run) and on a later one.
/// </summary>
public class LocalServerStartBenchmarks
{
    private TempFolder _folder = null!;
    private LocalGameServer? _server;

    [IterationSetup(Target = nameof(FirstRun))]
    public void EmptyFolder() => _folder = TempFolder.Create();

    [IterationSetup(Target = nameof(LaterRun))]
    public void FolderOfAnEarlierRun()
    {
        _folder = TempFolder.Create();
        var earlier = LocalGameServer.Start(_folder);
        earlier.Address.GetAwaiter().GetResult();
        earlier.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    [IterationCleanup]
    public void Stop()
    {
        _server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _server = null;
        _folder.Dispose();
    }

    [Benchmark, InvocationCount(1)]
    public string FirstRun() => StartAndWait();

    [Benchmark, InvocationCount(1)]
    public string LaterRun() => StartAndWait();

    private string StartAndWait()
    {
        _server = LocalGameServer.Start(_folder);
        return _server.Address.GetAwaiter().GetResult();
    }
}
