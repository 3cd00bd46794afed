namespace Game.Services.Analytics;

/// <summary>One event kept until the analytics client is ready, as the tracker built it.</summary>
public sealed class FirebaseTrackingData(string eventName, AnalyticsParameter[] args)
{
    public string eventName { get; } = eventName;

    public AnalyticsParameter[] args { get; } = args;

    /// <summary>Sends the event as it was kept, without asking the gate again.</summary>
    public void LogEvent(IAnalyticsClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        client.LogEvent(eventName, args);
    }
}
