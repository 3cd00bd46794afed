using System.Globalization;

namespace Game.Ui.Framework.Countdown;

/// <summary>
/// "mm:ss" texts, each made once and kept: a countdown ticking every second then makes no new strings,
/// whichever second it shows. Past the 99th minute the text is made each time.
/// </summary>
public static class MinuteSecondTexts
{
    private const int Minutes = 100;
    private const int Seconds = 60;

    private static readonly string?[] _texts = new string?[Minutes * Seconds];

    public static string Of(int minutes, int seconds)
    {
        if (minutes is < 0 or >= Minutes || seconds is < 0 or >= Seconds)
        {
            return Make(minutes, seconds);
        }
        return _texts[minutes * Seconds + seconds] ??= Make(minutes, seconds);
    }

    private static string Make(int minutes, int seconds) =>
        minutes.ToString("D2", CultureInfo.InvariantCulture) + ":" + seconds.ToString("D2", CultureInfo.InvariantCulture);
}
