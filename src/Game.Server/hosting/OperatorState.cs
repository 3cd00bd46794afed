/*
 * Merges the settings with the texts the operator stored into one snapshot for the server to read.
 * From reads the texts through Time, Number and Flag, puts the setting, or nothing, where one is
 * missing or unreadable, and passes the results to the private constructor. The Write methods
 * produce the text that Number and Flag read back.
 */
using System.Collections.Frozen;
using System.Globalization;
using Engine.Diagnostics;
using Game.Server.Rules;
using Game.Server.Storage;

namespace Game.Server.Hosting;

/// <summary>
/// What the server runs by at one moment: the settings with the operator's values over them. Made whole from the
/// store and never changed; a change of the operator's makes a new one.
/// </summary>
public sealed class OperatorState
{
    /// <summary>Platform numbers of the required versions: 0 other, 1 Android and the desktop, 2 iPhone.</summary>
    public const int MaxPlatform = 2;

    /// <summary>
    /// Indexed by platform number; From fills every slot from 0 to MaxPlatform, which Required
    /// relies on.
    /// </summary>
    private readonly (int Forced, int Current)[] _required;
    private readonly FrozenSet<string> _banned;

    private OperatorState(ArenaCalendar arena, string rewarded, bool lockIos, bool locked, string android, string ios, (int, int)[] required, FrozenSet<string> banned)
    {
        Arena = arena;
        Rewarded = rewarded;
        LockIos = lockIos;
        Locked = locked;
        AndroidVersion = android;
        IosVersion = ios;
        _required = required;
        _banned = banned;
    }

    public ArenaCalendar Arena { get; }

    public string Rewarded { get; }

    public bool LockIos { get; }

    /// <summary>The whole server is locked: players are answered 401.</summary>
    public bool Locked { get; }

    public string AndroidVersion { get; }

    public string IosVersion { get; }

    /// <summary>
    /// A number out of range is clamped, not refused: -1 reads slot 0 and 7 reads slot 2.
    /// </summary>
    public (int Forced, int Current) Required(int platform) => _required[Math.Clamp(platform, 0, MaxPlatform)];

    /// <summary>
    /// The set compares ordinally, so an id that differs only in letter case does not match.
    /// </summary>
    public bool IsBanned(string socialId) => _banned.Contains(socialId);

    /// <summary>The settings with the stored values over them; a stored value that does not read is left out, logged.</summary>
    public static OperatorState From(ServerSettings settings, IReadOnlyDictionary<string, string> values, IEnumerable<string> banned)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(values);
        var seasons = ArenaSeason.FromSetting(settings.arenaEpoch);
        // A window needs both ends: if either is missing or unreadable it stays null. The end is
        // read only once the start has been, so a bad end next to a missing start is not logged.
        ArenaCalendar.Window? window = Time(values, OperatorStore.ArenaStart) is { } start && Time(values, OperatorStore.ArenaEnd) is { } end
            ? new ArenaCalendar.Window(start, end)
            : null;
        // Likewise both or nothing: a start time without its season number gives no anchor.
        ArenaCalendar.Anchor? session = Time(values, OperatorStore.SessionFrom) is { } from && Number(values, OperatorStore.SessionNumber) is { } number
            ? new ArenaCalendar.Anchor(from, number)
            : null;
        var required = new (int, int)[MaxPlatform + 1];
        for (var platform = 0; platform <= MaxPlatform; platform++)
        {
            // The two halves fall back separately: with only a forced 5 stored and a current 3 in
            // the settings, the pair is (5, 3).
            required[platform] = (Number(values, OperatorStore.Forced(platform)) ?? settings.versions.forced,
                Number(values, OperatorStore.Current(platform)) ?? settings.versions.current);
        }
        return new OperatorState(
            new ArenaCalendar(seasons, window, session),
            values.GetValueOrDefault(OperatorStore.Rewarded, ""),
            Flag(values, OperatorStore.LockIos),
            Flag(values, OperatorStore.LockServer),
            values.GetValueOrDefault(OperatorStore.VersionAndroid, settings.versions.android),
            values.GetValueOrDefault(OperatorStore.VersionIos, settings.versions.ios),
            required,
            banned.ToFrozenSet(StringComparer.Ordinal));
    }

    /// <summary>
    /// Written in the invariant culture because Number parses in it, whatever the machine's own
    /// culture.
    /// </summary>
    public static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Write(bool flag) => flag ? "1" : "0";

    /// <summary>
    /// Null stands for both a missing and an unreadable value; only the unreadable one is logged.
    /// </summary>
    private static DateTimeOffset? Time(IReadOnlyDictionary<string, string> values, string name)
    {
        if (!values.TryGetValue(name, out var text))
        {
            return null;
        }
        if (WireTime.TryRead(text, out var time))
        {
            return time;
        }
        Unreadable(name);
        return null;
    }

    private static int? Number(IReadOnlyDictionary<string, string> values, string name)
    {
        if (!values.TryGetValue(name, out var text))
        {
            return null;
        }
        // Takes a leading sign but no spaces or separators: "-3" reads as -3, while " 5", "1,000"
        // and a number too large for an int give null.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }
        Unreadable(name);
        return null;
    }

    /// <summary>
    /// Only exactly "1" is true; a missing value or other text, "true" included, is false and,
    /// unlike in Number, not logged.
    /// </summary>
    private static bool Flag(IReadOnlyDictionary<string, string> values, string name) => values.GetValueOrDefault(name) == "1";

    private static void Unreadable(string name) => Log.Warning("server", $"The operator's stored value '{name}' does not read; the settings' stands.");
}
