using System.Net.Sockets;
using TestSupport;

namespace Bench.Server;

/// <summary>The game server as a child process on 127.0.0.1, as an operator runs it, on a fresh store of its own.</summary>
public sealed class ServerChild : IDisposable
{
    private const string Listening = "listening on ";
    private readonly ChildProcess _process;
    private readonly TempFolder? _folder;
    private readonly Task _drain;

    private ServerChild(ChildProcess process, TempFolder? folder, string baseAddress)
    {
        _process = process;
        _folder = folder;
        BaseAddress = baseAddress;
        // The child's warnings must not fill the pipe and stall it.
        _drain = Task.Run(() =>
        {
            while (process.ReadLine() is not null)
            {
            }
        });
    }

    public string BaseAddress { get; }

    public TimeSpan ProcessorTime => _process.ProcessorTime;

    public static ServerChild Start(string? postgres)
    {
        var folder = postgres is null ? TempFolder.Create() : null;
        var store = postgres is null ? (IEnumerable<string>)["--sqlite", folder!.File("load.db")] : ["--postgres", postgres];
        var process = ChildProcess.Start("Game.Server", ["--urls", "http://127.0.0.1:" + FreePort(), .. store]);
        string? line;
        while ((line = process.ReadLine()) is not null)
        {
            var at = line.IndexOf(Listening, StringComparison.Ordinal);
            if (at >= 0)
            {
                var address = line[(at + Listening.Length)..].Split(',')[0].Trim();
                return new ServerChild(process, folder, address);
            }
        }
        var (code, output, errors) = process.WaitForExit();
        process.Dispose();
        folder?.Dispose();
        throw new InvalidOperationException($"The server exited with {code} before it listened: {output}{errors}");
    }

    public void Dispose()
    {
        _process.Dispose();
        _drain.Wait(TimeSpan.FromSeconds(10));
        _folder?.Dispose();
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        return ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
    }
}
