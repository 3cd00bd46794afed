using System.Globalization;

namespace Game.Server.Rules;

/// <summary>Which group a newcomer joins (by battle point), and the ids of the seats bots take.</summary>
public static class LadderGroups
{
    private const string BotPrefix = "bot:";

    /// <summary>A group's name: its season and its number in that season.</summary>
    public static string Name(int season, int number) => string.Create(CultureInfo.InvariantCulture, $"{season}-{number}");

    /// <summary>The id of bot seat <paramref name="seat"/> (from 0) of a group; no player's PvP id starts so.</summary>
    public static string BotId(string group, int seat) => string.Create(CultureInfo.InvariantCulture, $"{BotPrefix}{group}:{seat}");

    /// <summary>Whether <paramref name="id"/> names one of the bot seats a group of <paramref name="seats"/> can ever have.</summary>
    public static bool IsBotOf(string id, string group, int seats)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(group);
        var prefix = BotPrefix.Length + group.Length + 1;
        if (id.Length <= prefix || !id.StartsWith(BotPrefix, StringComparison.Ordinal)
            || !id.AsSpan(BotPrefix.Length).StartsWith(group, StringComparison.Ordinal) || id[prefix - 1] != ':')
        {
            return false;
        }
        var seat = id.AsSpan(prefix);
        return (seat.Length == 1 || seat[0] != '0') && int.TryParse(seat, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n < seats - 1;
    }

    /// <summary>
    /// The open group (fewer members than seats) whose founder's battle point is nearest to <paramref name="point"/>,
    /// within <paramref name="band"/> of it; null when none is, and the newcomer founds a group.
    /// </summary>
    public static string? Pick(IReadOnlyList<(string Group, int Founder, int Members)> open, int point, float band, int seats)
    {
        ArgumentNullException.ThrowIfNull(open);
        string? best = null;
        var bestGap = long.MaxValue;
        var reach = (long)MathF.Ceiling(Math.Max(point, 0) * band);
        foreach (var (group, founder, members) in open)
        {
            var gap = Math.Abs((long)founder - point);
            if (members < seats && gap <= reach && gap < bestGap)
            {
                best = group;
                bestGap = gap;
            }
        }
        return best;
    }
}
