namespace Game.Services.Analytics;

/// <summary>
/// The analytics client until a real service is wired in: it sends nothing over the network and writes each
/// call to the analytics log. Its dependency check answers as the settings say, after that many real seconds;
/// the answer is given from the frame loop, so it lands on the main thread.
/// </summary>
public sealed class StandInAnalyticsClient(AnalyticsLog log, StandInAnswer answer, Func<double> realNow) : IAnalyticsClient
{
    public const string Client = "analytics";

    private TaskCompletionSource<DependencyStatus>? _check;
    private double _dueAt;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        log.Write(Client, "dependency_check", "asked");
        _check = new TaskCompletionSource<DependencyStatus>();
        _dueAt = realNow() + answer.Seconds;
        Tick();
        return _check.Task;
    }

    /// <summary>Answers the pending check once its time has come.</summary>
    public void Tick()
    {
        if (_check is { Task.IsCompleted: false } check && realNow() >= _dueAt)
        {
            log.Write(Client, "dependency_check", answer.Status.ToString());
            check.SetResult(answer.Status);
        }
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) =>
        log.Write(Client, "collection", enabled ? "on" : "off");

    public void LogEvent(string name, AnalyticsParameter[] parameters) => log.Write(Client, "event", name, parameters);

    public void SetUserProperty(string name, string value) =>
        log.Write(Client, "property", name, [AnalyticsParameter.Of("value", value)]);

    // The id names the player: the line says only that it was set.
    public void SetUserId(string userId) => log.Write(Client, "user_id", "set");
}
