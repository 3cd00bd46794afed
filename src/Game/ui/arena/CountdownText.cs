using System.Globalization;

using Game.Foundation;

namespace Game.Ui.Arena;

/// <summary>The time text of the countdowns: "05s" or "01:02:03", a negative time written as 0.</summary>
public static class CountdownText
{
    /// <summary>The text of <paramref name="seconds"/>, or <paramref name="previous"/> for a format that writes none.</summary>
    public static string Format(int seconds, TimeCountFormat format, string previous)
    {
        seconds = Math.Max(0, seconds);
        return format switch
        {
            TimeCountFormat.S => Two(seconds) + "s",
            TimeCountFormat.HMS => (seconds > 35999 ? (seconds / 3600).ToString(CultureInfo.InvariantCulture) : Two(seconds / 3600))
                + ":" + Two(seconds / 60 % 60) + ":" + Two(seconds % 60),
            _ => previous,
        };
    }

    private static string Two(int value) => value > 9 ? value.ToString(CultureInfo.InvariantCulture) : "0" + value.ToString(CultureInfo.InvariantCulture);
}
