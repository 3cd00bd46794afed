using Game.Services.Platform;

namespace Game.Services.Analytics;

/// <summary>The social-network tracker the game runs.</summary>
public sealed class TarvoFacebookTracking : FacebookTrackingBase
{
    internal TarvoFacebookTracking(ISocialEventsClient client)
        : base(client)
    {
    }

    /// <summary>A daily reward collected; the day's number is the one entry's key.</summary>
    public void LogEventReceiveDailyReward(int day) =>
        LogEvent(FacebookManager.EventRecieveDailyReward, day.ToString(CultureInfo.InvariantCulture), "Success");
}
