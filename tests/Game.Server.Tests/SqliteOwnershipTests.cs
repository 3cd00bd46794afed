using System.Diagnostics;
using System.Runtime.Versioning;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// One SQLite file, one server: a second server is refused whichever name of the file it is given (the same path, a
/// symbolic link, a hard link), inside one process and as a program of its own, and the file is free once the first stops.
/// </summary>
public sealed class SqliteOwnershipTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> Names => ["same path", "symbolic link", "hard link", "link to the folder"];

    [UnixTheory, MemberData(nameof(Names)), UnsupportedOSPlatform("windows")]
    public void ASecondServerInTheSameProcessIsRefusedAndTheFileIsFreeOnceTheFirstStops(string name)
    {
        using var store = TestStore.Create(StoreKind.Sqlite);
        var other = OtherName(store.Store.Target, name);
        var first = TestServer.Start(store: store);
        var refused = Assert.Throws<StoreInUseException>(() => Start(other));
        Assert.Contains("SQLite serves one server process", refused.Message, StringComparison.Ordinal);
        first.Dispose();
        using var second = TestServer.Start(store: store);
    }

    [UnixTheory, MemberData(nameof(Names)), UnsupportedOSPlatform("windows")]
    public void ASecondServerProgramSaysSoInOneLineAndEndsWithAnError(string name)
    {
        using var store = TestStore.Create(StoreKind.Sqlite);
        var other = OtherName(store.Store.Target, name);
        using var first = TestServer.Start(store: store);
        using var child = ChildProcess.Start("Game.Server", ["--urls", "http://127.0.0.1:0", "--sqlite", other]);
        var (code, output, errors) = child.WaitForExit();

        Assert.Equal(3, code);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains("Another game server is running on SQLite at " + other, line, StringComparison.Ordinal);
        Assert.DoesNotContain(" at Game.", output + errors, StringComparison.Ordinal);
        Assert.DoesNotContain("listening on", output, StringComparison.Ordinal);
    }

    // Another way to reach the store's file, made in this test's folder.
    private string OtherName(string file, string name)
    {
        switch (name)
        {
            case "same path":
                return file;
            case "symbolic link":
                File.CreateSymbolicLink(_folder.File("link.db"), file);
                return _folder.File("link.db");
            case "hard link":
                // The first server has not made the file yet when the link is taken, so it is made here, empty, as SQLite would.
                File.WriteAllBytes(file, []);
                Run("ln", file, _folder.File("hard.db"));
                return _folder.File("hard.db");
            case "link to the folder":
                Directory.CreateSymbolicLink(_folder.File("folder"), Path.GetDirectoryName(file)!);
                return Path.Combine(_folder.File("folder"), Path.GetFileName(file));
            default:
                throw new ArgumentOutOfRangeException(nameof(name), name, null);
        }
    }

    private static void Start(string file)
    {
        var server = GameServer.StartAsync(new ServerOptions { Store = ServerStore.Sqlite(file) }, CancellationToken.None).GetAwaiter().GetResult();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static void Run(string program, params string[] args)
    {
        using var process = Process.Start(program, args);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
