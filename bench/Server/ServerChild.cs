using System.Globalization;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using TestSupport;

namespace Bench.Server;

/// <summary>
/// The game server as a child process on 127.0.0.1, as an operator runs it: on a store of its own (a SQLite file), or
/// on the PostgreSQL database it shares with the other children. Its settings are the shipped ones with the rate limits
/// opened: every simulated player comes from the one loopback address.
/// </summary>
public sealed class ServerChild : IDisposable
{
    private const string Listening = "listening on ";
    private readonly ChildProcess _process;
    private readonly TempFolder _folder;
    private readonly Task _drain;

    private ServerChild(ChildProcess process, TempFolder folder, string baseAddress, int port)
    {
        _process = process;
        _folder = folder;
        BaseAddress = baseAddress;
        Port = port;
        // The child's warnings must not fill the pipe and stall it.
        _drain = Task.Run(() =>
        {
            while (process.ReadLine() is not null)
            {
            }
        });
    }

    public string BaseAddress { get; }

    public int Port { get; }

    public TimeSpan ProcessorTime => _process.ProcessorTime;

    /// <summary>The most memory the child has held resident so far, in bytes (Linux's high-water mark); 0 where it cannot be read.</summary>
    public long PeakMemoryBytes
    {
        get
        {
            var pid = ProcessId();
            if (pid is null)
            {
                return 0;
            }
            var line = File.ReadLines($"/proc/{pid}/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(line["VmHWM:".Length..].Replace("kB", "", StringComparison.Ordinal).Trim(), CultureInfo.InvariantCulture) * 1024;
        }
    }

    public static ServerChild Start(string? postgres)
    {
        var folder = TempFolder.Create();
        var settings = folder.File("GameServer.json");
        File.WriteAllText(settings, OpenSettings());
        var store = postgres is null ? (IEnumerable<string>)["--sqlite", folder.File("load.db")] : ["--postgres", postgres];
        var port = FreePort();
        var process = ChildProcess.Start("Game.Server", ["--urls", "http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture), "--settings", settings, .. store]);
        string? line;
        while ((line = process.ReadLine()) is not null)
        {
            var at = line.IndexOf(Listening, StringComparison.Ordinal);
            if (at >= 0)
            {
                var address = line[(at + Listening.Length)..].Split(',')[0].Trim();
                return new ServerChild(process, folder, address, port);
            }
        }
        var (code, output, errors) = process.WaitForExit();
        process.Dispose();
        folder.Dispose();
        throw new InvalidOperationException($"The server exited with {code} before it listened: {output}{errors}");
    }

    public void Dispose()
    {
        _process.Dispose();
        _drain.Wait(TimeSpan.FromSeconds(10));
        _folder.Dispose();
    }

    // The shipped settings, with every limit per caller far above what the simulated players send together.
    private static string OpenSettings()
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Settings", "GameServer.json")))!.AsObject();
        settings["limits"] = new JsonObject
        {
            ["tokenBurst"] = 1_000_000,
            ["tokenPerMinute"] = 60_000_000,
            ["addressBurst"] = 1_000_000,
            ["addressPerMinute"] = 60_000_000,
            ["firstContactBurst"] = 1_000_000,
            ["firstContactsPerMinute"] = 60_000_000,
            ["exceptionReportBurst"] = 1_000_000,
            ["exceptionReportsPerMinute"] = 60_000_000,
        };
        return settings.ToJsonString();
    }

    // The child is the one process whose command line names its port.
    private int? ProcessId()
    {
        if (!Directory.Exists("/proc"))
        {
            return null;
        }
        var urls = "http://127.0.0.1:" + Port.ToString(CultureInfo.InvariantCulture);
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), NumberStyles.None, CultureInfo.InvariantCulture, out var pid))
            {
                try
                {
                    if (File.ReadAllText(Path.Combine(folder, "cmdline")).Split('\0').Contains(urls))
                    {
                        return pid;
                    }
                }
                catch (IOException)
                {
                    // Gone while it was read.
                }
                catch (UnauthorizedAccessException)
                {
                    // Another user's.
                }
            }
        }
        return null;
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        return ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
    }
}
