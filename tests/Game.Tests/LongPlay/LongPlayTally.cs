using System.Collections.Concurrent;
using System.Globalization;

namespace Game.Tests.LongPlay;

/// <summary>How often each kind of step did something, over every history played in this process: what a soak covered.</summary>
internal static class LongPlayTally
{
    private static readonly ConcurrentDictionary<string, long> _counts = new(StringComparer.Ordinal);

    public static void Count(string what) => _counts.AddOrUpdate(what, 1, static (_, n) => n + 1);

    public static string Report() => string.Join(Environment.NewLine,
        _counts.OrderBy(static c => c.Key, StringComparer.Ordinal).Select(static c => string.Create(CultureInfo.InvariantCulture, $"{c.Value,9}  {c.Key}")));
}
