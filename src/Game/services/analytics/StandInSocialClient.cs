namespace Game.Services.Analytics;

/// <summary>The social network's event client until a real one is wired in: calls go to the analytics log.</summary>
public sealed class StandInSocialClient(AnalyticsLog log) : ISocialEventsClient
{
    public const string Client = "social";

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        log.Write(Client, "event", name, valueToSum is { } sum ? parameters.Append(new("_valueToSum", sum)) : parameters);

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        log.Write(Client, "purchase", currency, parameters.Prepend(new("amount", amount)));

    public void NotSent(string name) => log.Write(Client, "event", name, status: "not sent");
}
