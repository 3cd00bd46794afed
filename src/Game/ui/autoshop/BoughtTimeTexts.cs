namespace Game.Ui.AutoShop;

/// <summary>How the two shops write lengths of time: card titles, the toast after a purchase, the time left and the reset clock.</summary>
public static class BoughtTimeTexts
{
    public const int MIN = 60;
    public const int HOUR = 3600;
    public const int DAY = 86400;
    public const int WEEK = 604800;

    /// <summary>The opening colour tags of the shops' amounts.</summary>
    public const string Green = "<color=#00ff00>";
    public const string Red = "<color=#ff0000>";

    /// <summary>The rent shop's card title: whole units, the rest dropped (5400 s is 1 hour).</summary>
    public static string RentTitle(int seconds)
    {
        var (key, unit) = Unit(seconds, "rent_shop_bufftime_");
        return Filled(key, (seconds / unit).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The auto-play shop's card title: one decimal (5400 s is 1.5 hours, 7200 s is 2); exactly one unit reads "1 hour", not "1 hours".</summary>
    public static string AutoTitle(int seconds)
    {
        var (key, unit) = Unit(seconds, "rent_time_");
        var amount = Math.Round((decimal)seconds / unit, 1);
        return Filled(amount == 1m ? key + "_one" : key, amount.ToString("0.#", CultureInfo.InvariantCulture));
    }

    /// <summary>The amount a purchase added in the language's short units: hours below a week, else weeks (5400 s is "1.5 h", 604800 s "1 wk").</summary>
    public static string Amount(float seconds) => seconds < WEEK
        ? UtilityGame.Format(Localize.GetLocalizedString("rent_shop_bufftime_hour"), (seconds / HOUR).ToString(CultureInfo.InvariantCulture))
        : UtilityGame.Format(Localize.GetLocalizedString("rent_shop_bufftime_week"), (seconds / WEEK).ToString(CultureInfo.InvariantCulture));

    /// <summary>Time left as days and the clock: 93784 s is "1d 02:03:04"; under a day the clock alone, "00:59:58".</summary>
    public static string Span(double seconds) => seconds < DAY
        ? Clock((int)Math.Floor(Math.Max(0d, seconds)))
        : TimeFormats.DaysAndClock((long)Math.Floor(seconds));

    public static string Clock(int seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The day's purchases left: rest in red at 0, else in <paramref name="restColour"/>, then the day's limit.</summary>
    public static string Limit(int rest, int max, string restColour) =>
        UtilityGame.Format(Localize.GetLocalizedString("bm_limit"),
            UtilityGame.Format(rest < 1 ? Red + "{0}" : "<color=" + restColour + ">{0}", rest) + "</color>", max);

    private static (string Key, int Unit) Unit(int seconds, string prefix) => seconds switch
    {
        < HOUR => (prefix + "min", MIN),
        < DAY => (prefix + "hour", HOUR),
        < WEEK => (prefix + "day", DAY),
        _ => (prefix + "week", WEEK),
    };

    private static string Filled(string key, string value) =>
        UtilityGame.Format(Localize.GetLocalizedString(key), Green + value + "</color>");
}
