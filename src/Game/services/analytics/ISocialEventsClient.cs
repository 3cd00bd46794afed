namespace Game.Services.Analytics;

/// <summary>The social network's app events and purchases, reached only when it is the trusted source of them.</summary>
public interface ISocialEventsClient
{
    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);

    /// <summary>A call the tracker kept back because the social network is not the trusted source.</summary>
    void NotSent(string name);
}
