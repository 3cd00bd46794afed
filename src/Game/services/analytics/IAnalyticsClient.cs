namespace Game.Services.Analytics;

/// <summary>The analytics service as the trackers use it: events with typed parameters, user properties and the user id.</summary>
public interface IAnalyticsClient
{
    /// <summary>Checks what the client needs; the task's result says whether it can send.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name, AnalyticsParameter[] parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);
}
