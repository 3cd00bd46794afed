using System.Globalization;
using Game.Foundation;

namespace Game.Server.Rules;

/// <summary>PvP names: the game's name rule, one holder per name ignoring case, and free names drawn from the pools.</summary>
public static class PvpNames
{
    public const int MaxLength = 16;

    /// <summary>What two names share when they differ only in case.</summary>
    public static string Key(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name.ToUpperInvariant();
    }

    public static bool IsValid(string name) => UtilityGame.IsNameValid(name);

    /// <summary>
    /// A name to offer: a first and a last name from the pools; from the second attempt on, run together with a
    /// number, so a crowded pool still yields free names. <paramref name="random"/> draws from its first bound up to,
    /// not including, its second.
    /// </summary>
    public static string Candidate(PvpDesign design, Func<int, int, int> random, int attempt)
    {
        ArgumentNullException.ThrowIfNull(design);
        ArgumentNullException.ThrowIfNull(random);
        var first = Pick(design.FirstNames, random, "Hero");
        var last = Pick(design.LastNames, random, "");
        var suffix = attempt == 0 ? "" : random(10, 10000).ToString(CultureInfo.InvariantCulture);
        var stem = attempt == 0 ? (first + " " + last).Trim() : first + last;
        stem = stem[..Math.Min(stem.Length, MaxLength - suffix.Length)].TrimEnd();
        var name = stem + suffix;
        return IsValid(name) ? name : "Hero" + random(1000, 100000000).ToString(CultureInfo.InvariantCulture);
    }

    private static string Pick(IReadOnlyList<string> pool, Func<int, int, int> random, string fallback) =>
        pool.Count == 0 ? fallback : pool[random(0, pool.Count)].Trim();
}
