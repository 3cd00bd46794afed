using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace TestSupport;

/// <summary>
/// The measured cost of the suite's slow test methods, for dealing them to shards by time rather than by name: a
/// handful of window tests take minutes each, and dealt by a hash two or three of them land on one shard, which then
/// runs long after the others are done. Each line reads "seconds-per-case cases Namespace.Class.Method"; a case of a
/// listed method goes to the shard with the least listed time so far, heaviest first, and every other case by its hash.
/// </summary>
public sealed class TestCosts
{
    /// <summary>The name of the embedded resource holding a test assembly's costs.</summary>
    public const string ResourceName = "TestCosts.txt";

    public static TestCosts None { get; } = new([]);

    private readonly (string Method, int Cases, double Seconds)[] _methods;
    private readonly ConcurrentDictionary<int, IReadOnlyDictionary<string, int>> _deals = new();

    private TestCosts((string Method, int Cases, double Seconds)[] methods) => _methods = methods;

    /// <summary>The methods listed, each with its number of cases and the seconds each case takes.</summary>
    public IReadOnlyList<(string Method, int Cases, double Seconds)> Methods => _methods;

    /// <summary>The costs <paramref name="assembly"/> carries, or none when it carries no list.</summary>
    public static TestCosts Of(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        using var stream = assembly.GetManifestResourceStream(ResourceName);
        if (stream is null)
        {
            return None;
        }
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd().Split('\n'));
    }

    /// <summary>Reads the lines of a cost list; blank lines and lines starting with '#' are notes.</summary>
    public static TestCosts Parse(IEnumerable<string> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var methods = new List<(string, int, double)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 3
                || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || seconds < 0
                || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var cases) || cases < 1)
            {
                throw new FormatException($"A test cost reads \"seconds-per-case cases Namespace.Class.Method\", not \"{line}\".");
            }
            if (!seen.Add(parts[2]))
            {
                throw new FormatException($"{parts[2]} is listed twice among the test costs.");
            }
            methods.Add((parts[2], cases, seconds));
        }
        return new TestCosts([.. methods]);
    }

    /// <summary>
    /// The shard (from 0) a listed case goes to among <paramref name="count"/>, or null for a case the list does not
    /// hold. <paramref name="testCase"/> is "Namespace.Class.Method#n", n counting the method's cases from 0.
    /// </summary>
    public int? ShardOf(string testCase, int count)
    {
        ArgumentNullException.ThrowIfNull(testCase);
        return _methods.Length > 0 && _deals.GetOrAdd(count, Deal).TryGetValue(testCase, out var shard) ? shard : null;
    }

    /// <summary>The listed seconds each of <paramref name="count"/> shards gets.</summary>
    public double[] Loads(int count)
    {
        var loads = new double[count];
        var deal = _deals.GetOrAdd(count, Deal);
        foreach (var (method, cases, seconds) in _methods)
        {
            for (var i = 0; i < cases; i++)
            {
                loads[deal[method + "#" + i]] += seconds;
            }
        }
        return loads;
    }

    // Heaviest first, each to the least loaded shard (the first of equals): every process deals alike.
    private IReadOnlyDictionary<string, int> Deal(int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        var cases = _methods
            .SelectMany(m => Enumerable.Range(0, m.Cases).Select(i => (Name: m.Method + "#" + i, m.Seconds)))
            .OrderByDescending(c => c.Seconds)
            .ThenBy(c => c.Name, StringComparer.Ordinal);
        var loads = new double[count];
        var deal = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (name, seconds) in cases)
        {
            var least = 0;
            for (var shard = 1; shard < count; shard++)
            {
                if (loads[shard] < loads[least])
                {
                    least = shard;
                }
            }
            loads[least] += seconds;
            deal[name] = least;
        }
        return deal;
    }
}
