using Game.Foundation;

namespace Game.Save;

public sealed class UserDataRentShop
{
    public int countBoostVideo;
    public int countBoostPlatium;
    public int countBoostIAP;
    public bool isBoostIAP;
    public string timeStack = "";

    public UserDataRentShop()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataRentShop(ShortUserRentShop s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        countBoostVideo = s.cbv;
        countBoostPlatium = s.cbp;
        countBoostIAP = s.ciap;
        isBoostIAP = s.bi;
        timeStack = s.ts;
    }

    /// <summary>
    /// The boost's end as date-and-time text. A text that does not read is taken as an older day/month form in
    /// another locale: its first two "/" parts swap and the locale's day-half marks become AM and PM.
    /// </summary>
    public string TimeStack
    {
        get
        {
            if (string.IsNullOrEmpty(timeStack) || TryRead(timeStack, out _))
            {
                return timeStack ?? "";
            }
            var parts = timeStack.Split('/');
            if (parts.Length >= 2)
            {
                (parts[0], parts[1]) = (parts[1], parts[0]);
            }
            return string.Join('/', parts).Replace("CH", "PM", StringComparison.Ordinal).Replace("SA", "AM", StringComparison.Ordinal);
        }
        set => timeStack = value;
    }

    /// <summary>Seconds from the server time to the end; 0 without an end, negative once past.</summary>
    public double GetSecondsRemain(DateTime serverNow)
    {
        var text = TimeStack;
        if (text.Length == 0 || !TryRead(text, out var end))
        {
            return 0;
        }
        return (end - serverNow).TotalSeconds;
    }

    private static bool TryRead(string text, out DateTime time) => EndTimes.TryParse(text, out time);
}
