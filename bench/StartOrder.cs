using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bench;

/// <summary>
/// `--start-order GAME`: writes the list of managed methods the published game runs from its start to its settled
/// home, in the order they first ran, to src/Game.Desktop/start.order, which the native publish lays out first. Code
/// is mapped in 64 KiB runs around each page a program touches, so the few thousand methods a start runs, spread over
/// a 22 MB image, kept almost all of it resident; side by side they keep a fifth of it.
/// The game runs twice under callgrind (valgrind's call-graph tool, which names every function that ran): once for a
/// new player and once more in the same folder for a returning one. Each run is dumped every half minute until a dump
/// adds only a handful of methods, then ended. Needs valgrind, binutils' nm and objcopy, a display (under `xvfb-run -a`) and the
/// published game: `dotnet publish src/Game.Desktop -c Release --use-current-runtime -o publish`. Run it again after
/// a change to what the start or the home runs; a method missing from the list only costs a page run of its own.
/// </summary>
public static partial class StartOrder
{
    private const string OrderFile = "src/Game.Desktop/start.order";
    private const int AtRest = 10;
    private static readonly TimeSpan _dumpEvery = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan _longest = TimeSpan.FromMinutes(15);

    public static int Run(string game)
    {
        var published = Path.GetDirectoryName(Path.GetFullPath(game))!;
        if (!File.Exists(game) || !File.Exists(game + ".dbg") || !File.Exists(OrderFile))
        {
            Console.Error.WriteLine($"--start-order needs {game} with its symbols ({game}.dbg), run from the repository's root ({OrderFile}).");
            return 2;
        }
        var work = Path.Combine(Path.GetTempPath(), "start-order-" + Guid.NewGuid().ToString("N"));
        try
        {
            var copy = CopyWithPlainSymbols(published, Path.GetFileName(game), work);
            var managed = ManagedMethods(copy + ".dbg");
            var user = Directory.CreateDirectory(Path.Combine(work, "user")).FullName;
            var order = new List<string>();
            var listed = new HashSet<string>(StringComparer.Ordinal);
            foreach (var start in new[] { "new player", "returning player" })
            {
                var before = order.Count;
                foreach (var name in RunToTheSettledHome(copy, user, Path.Combine(work, start.Replace(' ', '-')), managed))
                {
                    if (listed.Add(name))
                    {
                        order.Add(name);
                    }
                }
                Console.WriteLine(Say($"{start}: {order.Count - before} methods more, {order.Count} in all"));
            }
            if (order.Count == 0)
            {
                Console.Error.WriteLine("No managed method was seen: the symbols did not load, so the order file is left as it was.");
                return 1;
            }
            File.WriteAllLines(OrderFile, order);
            Console.WriteLine(Say($"{order.Count} methods of {managed.Count} written to {OrderFile}"));
            return 0;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    // This valgrind cannot read the compiler's newer debug information, so the copy's symbol file keeps only its symbol
    // table, and the program's link to it is made again for the file that now differs.
    private static string CopyWithPlainSymbols(string published, string program, string work)
    {
        var folder = Path.Combine(work, "game");
        foreach (var file in Directory.EnumerateFiles(published, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(published, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var copy = Path.Combine(folder, program);
        Tool("objcopy", "--strip-debug", copy + ".dbg");
        Tool("objcopy", "--remove-section=.gnu_debuglink", copy);
        Tool("objcopy", "--add-gnu-debuglink=" + copy + ".dbg", copy);
        return copy;
    }

    /// <summary>The names of the compiled managed methods, which lie in the image's managed code section.</summary>
    private static HashSet<string> ManagedMethods(string symbols)
    {
        var rows = new List<(ulong Address, string Name)>();
        foreach (var line in Tool("nm", "--defined-only", symbols).Split('\n'))
        {
            var fields = line.Split(' ', 3);
            if (fields.Length == 3 && ulong.TryParse(fields[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var address))
            {
                rows.Add((address, fields[2]));
            }
        }
        var start = rows.Single(r => r.Name == "__start___managedcode").Address;
        var stop = rows.Single(r => r.Name == "__stop___managedcode").Address;
        return rows.Where(r => r.Address >= start && r.Address < stop && !r.Name.StartsWith("__", StringComparison.Ordinal))
            .Select(r => r.Name).ToHashSet(StringComparer.Ordinal);
    }

    private static List<string> RunToTheSettledHome(string game, string user, string output, HashSet<string> managed)
    {
        var info = new ProcessStartInfo("valgrind") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "--tool=callgrind", "--callgrind-out-file=" + output, "--smc-check=all-non-file", game, "--scene", "QKMainMenu" })
        {
            info.ArgumentList.Add(arg);
        }
        // As the window-memory bench starts it: an English system, so that the home opens at once.
        info.Environment["XDG_DATA_HOME"] = user;
        info.Environment["LANG"] = "en_US.UTF-8";
        using var process = Process.Start(info) ?? throw new InvalidOperationException("valgrind did not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var seen = new List<string>();
        var known = new HashSet<string>(StringComparer.Ordinal);
        var clock = Stopwatch.StartNew();
        try
        {
            for (var dump = 1; clock.Elapsed < _longest; dump++)
            {
                if (process.WaitForExit(_dumpEvery))
                {
                    throw new InvalidOperationException($"The game ended under valgrind (exit code {process.ExitCode}) before its home settled.");
                }
                Tool("callgrind_control", "--dump", process.Id.ToString(CultureInfo.InvariantCulture));
                var added = 0;
                foreach (var name in FunctionsIn(Dumped(output, dump)))
                {
                    if (managed.Contains(name) && known.Add(name))
                    {
                        seen.Add(name);
                        added++;
                    }
                }
                Console.WriteLine(Say($"  dump {dump} at {clock.Elapsed.TotalSeconds:F0} s: {added} methods first seen"));
                // The first dumps come while the start still runs; after that, a dump with a handful new is the home
                // at rest, its timers now and then running a method that a page run of its own then holds.
                if (added < AtRest && dump > 2)
                {
                    return seen;
                }
            }
            return seen;
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    // callgrind_control returns once the dump is asked for; the file is whole once callgrind has closed it.
    private static string Dumped(string output, int dump)
    {
        var file = output + "." + dump.ToString(CultureInfo.InvariantCulture);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < _dumpEvery)
        {
            if (File.Exists(file) && File.ReadLines(file).Any(l => l.StartsWith("totals:", StringComparison.Ordinal)))
            {
                return file;
            }
            Thread.Sleep(200);
        }
        throw new InvalidOperationException($"callgrind wrote no dump {file}.");
    }

    /// <summary>
    /// Every function a dump names, in the order callgrind first met them: a name is spelled out once with its number,
    /// numbered as met, and called by the number after that.
    /// </summary>
    private static SortedDictionary<int, string>.ValueCollection FunctionsIn(string dump)
    {
        var named = new SortedDictionary<int, string>();
        foreach (var line in File.ReadLines(dump))
        {
            var match = NamedFunction().Match(line);
            if (match.Success)
            {
                named.TryAdd(int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture), match.Groups[2].Value);
            }
        }
        return named.Values;
    }

    [GeneratedRegex(@"^c?fn=\((\d+)\) (.+)$")]
    private static partial Regex NamedFunction();

    private static string Tool(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start.");
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} failed ({process.ExitCode}): {error.Result}");
    }

    private static string Say(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
