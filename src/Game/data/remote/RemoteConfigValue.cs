using System.Diagnostics.CodeAnalysis;

namespace Game.Data;

/// <summary>
/// Gives each remotely switched feature its answer. A switch is "bool~start~end": the truth value, and an
/// optional window of two times (yyyyMMddHHmmss, zone 0), both bounds exclusive, read against the server
/// clock as it runs now.
/// </summary>
public sealed class RemoteConfigValue : Behaviour
{
    /// <summary>The cached tutorial-map pick; -1 until it is made.</summary>
    public int index = -1;

    /// <summary>Whether the player has begun collecting the starter gift; set by the game manager.</summary>
    public Func<bool>? IsStarterGiftBegun { get; set; }

    /// <summary>The clock the windows are read against; the server's time now, advanced since the fetch.</summary>
    public Func<DateTime> Now { get; set; } = static () => UtilityGame.CurrentTimeServerNowTimeZoneZero;

    public bool EnableOldDropRateOld => Switch(RemoteConfigKey.KeyEnableOldDropRate);
    public bool EnableFeatureWaitVideoAds => Switch(RemoteConfigKey.KeyEnableWaitVideoMain);
    public bool EnableFeatureStarterGift => IsStarterGiftBegun?.Invoke() == true || Switch(RemoteConfigKey.KeyEnableStarterGift);
    public bool EnableFeaturePlayGift => Switch(RemoteConfigKey.KeyEnablePlayGift);
    public bool EnableFeatureRetensionGift => Switch(RemoteConfigKey.KeyEnableRetensionGift);
    public bool EnableFeatureOnlineGift => Switch(RemoteConfigKey.KeyFeatureOnlineGift);
    public bool EnableIntensityAds => Switch(RemoteConfigKey.KeyEnableIntensityAds);
    public bool EnableDuelMode => Switch(RemoteConfigKey.KeyEnableDuelMode);

    /// <summary>True when the mode's number is in the list of modes that end with a video offer.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Read through the game manager's component like every other switch.")]
    public bool EnableVideoAdsEndGame(int mode) => TryGetListIdFromRemove(Text(RemoteConfigKey.KeyEnableVideoAdsEndGame)).Contains(mode);

    /// <summary>The number of end-of-battle videos, 0 when the service fails.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Read through the game manager's component like every other switch.")]
    public int NumberVideoEndGame
    {
        get
        {
            try
            {
                return unchecked((int)Service.GetLongValue(RemoteConfigKey.KeyVideoBonus));
            }
            catch (InvalidOperationException e)
            {
                Log.Warning("remote", $"No video bonus from the remote service: {e.Message}");
                return 0;
            }
        }
    }

    /// <summary>The tutorial map, drawn once from "id:rate~id:rate" (rates are running totals) and kept.</summary>
    public int IndexMapTutorials
    {
        get
        {
            if (index < 0)
            {
                index = PickTutorialMap(Text(RemoteConfigKey.KeyTutorials));
            }
            return index;
        }
    }

    /// <summary>"bool", "bool~start" or "bool~start~end"; anything unreadable is off.</summary>
    public static bool TryGetStateFeatureOnOffCanHaventTime(string? remote, DateTime currentTime) =>
        ReadSwitch(remote, currentTime, requireStart: false);

    /// <summary>The same grammar, but a value without a start time is off.</summary>
    public static bool TryGetStateEvent(string? remote, DateTime currentTime) =>
        ReadSwitch(remote, currentTime, requireStart: true);

    /// <summary>Integers joined by "~"; one bad piece empties the whole list.</summary>
    public static List<int> TryGetListIdFromRemove(string? remote)
    {
        var ids = new List<int>();
        if (string.IsNullOrEmpty(remote))
        {
            return ids;
        }
        foreach (var piece in remote.Split('~'))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                return [];
            }
            ids.Add(id);
        }
        return ids;
    }

    private static RemoteConfig Service =>
        RemoteConfig.Instance ?? throw new InvalidOperationException("The remote service has no instance (is its template registered?).");

    private static string Text(string key) => Service.GetStringValue(key);

    private bool Switch(string key) => TryGetStateFeatureOnOffCanHaventTime(Text(key), Now());

    private static bool ReadSwitch(string? remote, DateTime currentTime, bool requireStart)
    {
        if (remote is null)
        {
            return false;
        }
        var parts = remote.Split('~');
        if (!bool.TryParse(parts[0], out var on) || !on)
        {
            return false;
        }
        if (parts.Length == 1)
        {
            return !requireStart;
        }
        if (!TryReadTime(parts[1], out var start))
        {
            return false;
        }
        if (parts.Length == 2)
        {
            return currentTime > start;
        }
        return TryReadTime(parts[2], out var end) && currentTime > start && currentTime < end;
    }

    private static bool TryReadTime(string text, out DateTime time)
    {
        time = default;
        try
        {
            time = UtilityGame.ConvertStringTime(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
        catch (ArgumentOutOfRangeException)
        {
            // An impossible date such as month 13.
            return false;
        }
    }

    private static int PickTutorialMap(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return 0;
        }
        var items = new List<RateItem>();
        foreach (var piece in text.Split('~'))
        {
            var parts = piece.Split(':');
            if (parts.Length != 2
                || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var rate))
            {
                return 0;
            }
            items.Add(new RateItem { idItem = id, rate = rate });
        }
        return UtilityGame.GetRateId(items);
    }
}
