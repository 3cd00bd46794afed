namespace Game.Services.Analytics;

/// <summary>The attribution tracker the game runs.</summary>
public sealed class TarvoAppsflyerTracking : AppsflyerTrackingBase
{
    internal TarvoAppsflyerTracking(IAttributionClient client, AnalyticsSettings settings)
        : base(client, settings)
    {
    }

    /// <summary>The attribution client's device id; never written to a log.</summary>
    public string GetAppsflyerUID() => Client.GetDeviceId();
}
