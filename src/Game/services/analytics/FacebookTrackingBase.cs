namespace Game.Services.Analytics;

/// <summary>
/// The social-network tracker: it reports only when the social network's own client is the trusted source of its
/// events. The attribution postbacks are, so every call is kept back and noted as not sent.
/// </summary>
public class FacebookTrackingBase
{
    private readonly ISocialEventsClient _client;

    internal FacebookTrackingBase(ISocialEventsClient client) => _client = client;

    public SourceLogFacebook TrustSource { get; set; } = SourceLogFacebook.AppsflyerPostback;

    private bool isEnable => TrustSource == SourceLogFacebook.FacebookClientSDK;

    protected void LogEvent(string eventName, Dictionary<string, object>? parameters = null, float? valueToSum = null)
    {
        if (!isEnable)
        {
            _client.NotSent(eventName);
            return;
        }
        _client.LogAppEvent(eventName, valueToSum, parameters ?? []);
    }

    protected void LogEvent(string eventName, string description, string value, float valueToSum = -999f) =>
        LogEvent(eventName, new Dictionary<string, object> { [description] = value }, valueToSum == -999f ? null : valueToSum);

    public void LogPurchase(float amount, string currency, string productId, Dictionary<string, object>? parameters = null)
    {
        if (!isEnable)
        {
            _client.NotSent("purchase");
            return;
        }
        var all = parameters ?? [];
        all["id"] = productId;
        _client.LogPurchase(amount, currency, all);
    }

    public void LogCompleteFirstTutorial() => LogEvent(FacebookConstants.CompleteTutorial);

    public void LogUnlockVip(int vip) => LogEvent(FacebookConstants.UnlockVip, new() { [FacebookConstants.ParamVipLevelTag] = vip });

    /// <summary>A campaign stage cleared: the stage text is (map + 1) * 100 then stage + 1, as "1005".</summary>
    public void LogPlayMap(string difficulty, string stage, bool first) =>
        LogEvent(string.Format(CultureInfo.InvariantCulture, FacebookConstants.UnlockMap, difficulty), new()
        {
            [FacebookConstants.ParamStageTag] = stage,
            [FacebookConstants.ParamIsFirstTag] = first,
        });

    public void LogReceivedDailyReward(int day) => LogEvent(FacebookConstants.DailyReward, new() { [FacebookConstants.ParamDayTag] = day });

    public void UnlockAchievement(int achievementId, string name) =>
        LogEvent(FacebookConstants.UnlockAchievement, new() { [FacebookConstants.ParamIdTag] = achievementId, [FacebookConstants.ParamNameTag] = name });

    public void LevelAchievement() => LogEvent(FacebookConstants.LevelAchieved);
}
