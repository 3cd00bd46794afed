using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// `--window-memory`: the memory a window holds, the published game at its home screen against a bare Raylib-cs window
/// (`bench/BareWindow`) of the same size, in alternating pairs. Each program runs in a fresh user folder, on an English
/// system, for a few seconds; then its resident memory is read from Linux's own accounts (`/proc/PID/smaps`) and told
/// apart by what holds it: the program's image, the runtime, the graphics driver, other libraries, anonymous memory (the
/// collector's heap and other reservations), malloc's heap. Needs a display (under `xvfb-run -a`) and both programs
/// built: `dotnet publish src/Game.Desktop -c Release --use-current-runtime -o publish` and
/// `dotnet build -c Release bench/BareWindow`.
/// </summary>
public static class WindowMemory
{
    private const string GameProgram = "publish/Game.Desktop";
    private const string BareProgram = "bench/BareWindow/bin/Release/net10.0/BareWindow.dll";
    private static readonly string[] _driver = ["/dri/", "libLLVM", "libGL", "libEGL", "libgallium", "libglapi", "libdrm", "mesa", "libxcb", "libX"];

    public static int Run(int pairs, double seconds, string game)
    {
        if (!File.Exists(game) || !File.Exists(BareProgram))
        {
            Console.Error.WriteLine($"--window-memory needs {game} and {BareProgram}: see the class's summary for the two builds.");
            return 2;
        }
        var ratios = new List<double>();
        for (var pair = 0; pair < pairs; pair++)
        {
            var bare = Measure("dotnet", [Path.GetFullPath(BareProgram), "--hold"], seconds);
            var home = Measure(Path.GetFullPath(game), ["--scene", "QKMainMenu"], seconds);
            if (bare is null || home is null)
            {
                return 1;
            }
            Print("bare window", bare);
            Print("game at home", home);
            ratios.Add(home.Total / (double)bare.Total);
            Console.WriteLine(Say($"pair {pair + 1}: {ratios[^1]:F2}x the bare window"));
        }
        ratios.Sort();
        Console.WriteLine(Say($"the game at home holds {ratios[ratios.Count / 2]:F2}x a bare window (median of {pairs} pairs; {ratios[0]:F2}-{ratios[^1]:F2}x)"));
        return 0;
    }

    private static Usage? Measure(string program, string[] args, double seconds)
    {
        var folder = Path.Combine(Path.GetTempPath(), "window-memory-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        // A fresh player on an English system (the language chooser would open first on one the game lacks): the
        // user folder is where the runtime looks for local application data.
        info.Environment["XDG_DATA_HOME"] = folder;
        info.Environment["LANG"] = "en_US.UTF-8";
        try
        {
            using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start.");
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (process.WaitForExit(TimeSpan.FromSeconds(seconds)))
            {
                Console.Error.WriteLine($"{program} ended after {seconds} s before its memory was read (exit code {process.ExitCode}).");
                return null;
            }
            var usage = Read(process.Id, program == "dotnet" ? Path.GetFileNameWithoutExtension(args[0]) : Path.GetFileName(program));
            process.Kill();
            process.WaitForExit();
            return usage;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Usage Read(int pid, string name)
    {
        var parts = new Dictionary<string, long>();
        var kind = "anonymous";
        foreach (var line in File.ReadLines($"/proc/{pid}/smaps"))
        {
            // A mapping's header starts with its address range; the lines about it start with a field name and a colon.
            var first = line.AsSpan(0, Math.Max(0, line.IndexOf(' ')));
            if (first.Length > 0 && !first.EndsWith(":"))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                kind = Kind(fields.Length > 5 ? fields[5].Trim() : "", name);
                continue;
            }
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kb = long.Parse(line["Rss:".Length..].Replace("kB", "", StringComparison.Ordinal).Trim(), CultureInfo.InvariantCulture);
                parts[kind] = parts.GetValueOrDefault(kind) + kb;
            }
        }
        return new Usage(parts);
    }

    private static string Kind(string path, string name) => path switch
    {
        "" or "[anon]" => "anonymous",
        "[heap]" => "malloc heap",
        "[stack]" => "stacks",
        _ when path.StartsWith("[anon:", StringComparison.Ordinal) => "anonymous",
        _ when path.StartsWith('[') => "kernel",
        _ when Path.GetFileNameWithoutExtension(path) == name || Path.GetFileName(path) == name => "program image",
        _ when path.Contains("/shared/Microsoft.NETCore.App/", StringComparison.Ordinal) => "runtime",
        _ when _driver.Any(d => path.Contains(d, StringComparison.Ordinal)) => "graphics driver",
        _ when path.StartsWith("/memfd:", StringComparison.Ordinal) || path.StartsWith("/dev/", StringComparison.Ordinal) => "shared buffers",
        _ when path.Contains(".so", StringComparison.Ordinal) => "other libraries",
        _ => "other files",
    };

    private static void Print(string what, Usage usage) =>
        Console.WriteLine(Say($"{what,-13} {usage.Total / 1024.0,6:F1} MiB: ") + string.Join(", ",
            usage.Parts.OrderByDescending(p => p.Value).Select(p => Say($"{p.Key} {p.Value / 1024.0:F1}"))));

    private static string Say(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private sealed record Usage(Dictionary<string, long> Parts)
    {
        public long Total => Parts.Values.Sum();
    }
}
