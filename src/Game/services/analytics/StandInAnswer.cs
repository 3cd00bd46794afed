namespace Game.Services.Analytics;

/// <summary>The stand-in analytics client's answer to the dependency check, and after how many real seconds.</summary>
public readonly record struct StandInAnswer(DependencyStatus Status, double Seconds)
{
    public static readonly StandInAnswer Ready = new(DependencyStatus.Available, 0);

    /// <summary>"ready", "late:N" or "fail"; anything else counts as ready (warned).</summary>
    public static StandInAnswer Parse(string? text)
    {
        var value = (text ?? "").Trim();
        if (value.Equals("ready", StringComparison.OrdinalIgnoreCase))
        {
            return Ready;
        }
        if (value.Equals("fail", StringComparison.OrdinalIgnoreCase))
        {
            return new(DependencyStatus.UnavailableOther, 0);
        }
        if (value.StartsWith("late:", StringComparison.OrdinalIgnoreCase)
            && double.TryParse(value.AsSpan(5), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && double.IsFinite(seconds) && seconds >= 0)
        {
            return new(DependencyStatus.Available, seconds);
        }
        Log.Warning("analytics", $"The analytics answer '{value}' is not ready, late:N or fail: it counts as ready.");
        return Ready;
    }
}
