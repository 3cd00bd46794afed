using Game.App;

namespace Game.Services.Analytics;

/// <summary>
/// The attribution tracker: starts the attribution client when made and sends its events at once, whatever the
/// analytics readiness; nothing is sent while the test flag is on.
/// </summary>
public class AppsflyerTrackingBase
{
    // What the store keeps of a local price, as the attribution reports have always counted revenue.
    private const float RevenueShare = 0.65f;

    internal AppsflyerTrackingBase(IAttributionClient client, AnalyticsSettings settings)
    {
        Client = client;
        client.SetIsDebug(UtilityGame.IS_TEST);
        client.InitSdk(settings.attributionKey, settings.appId);
        client.StartSdk();
    }

    protected IAttributionClient Client { get; }

    /// <summary>Whether the uninstall token is passed on; set once the analytics client is ready.</summary>
    public bool IsListeningUninstall { get; private set; }

    protected void AddTracking(string eventName, Dictionary<string, string> values)
    {
        if (!UtilityGame.IS_TEST)
        {
            Client.SendEvent(eventName, values);
        }
    }

    public void StartSession(int count) => AddTracking(AppsflyerConstants.SessionEvent, new() { ["count"] = Text(count) });

    /// <summary>A completed purchase; the revenue is the local price times 0.65 in single precision.</summary>
    public void Purchase(string transactionId, string productId, decimal localPrice, string currency)
    {
        Log.Info("analytics", $"Purchase {productId} {localPrice.ToString(CultureInfo.InvariantCulture)} {currency}");
        AddTracking(AppsflyerConstants.Purchase, new()
        {
            ["af_order_id"] = transactionId,
            ["af_receipt_id"] = transactionId,
            ["af_quantity"] = "1",
            ["af_content_id"] = productId,
            ["af_revenue"] = Revenue(localPrice),
            ["af_currency"] = currency,
        });
    }

    public static string Revenue(decimal localPrice) => ((float)localPrice * RevenueShare).ToString(CultureInfo.InvariantCulture);

    public void ComnpleteFirstTutorial() => AddTracking(AppsflyerConstants.TutorialCompleteEvent, []);

    public void SkipFirstTutorial() => AddTracking(AppsflyerConstants.TutorialSkipEvent, []);

    public void VipReach(int vip) => AddTracking(AppsflyerConstants.VipReachEvent, new() { [AppsflyerConstants.Vip] = Text(vip) });

    public void UnlockMap(int stageId) => AddTracking(AppsflyerConstants.MapUnlock, new() { [AppsflyerConstants.StageParam] = Text(stageId) });

    public void FacebookLogin() => AddTracking(AppsflyerConstants.FacebookLoginEvent, []);

    public void AdsView(string adsType) => AddTracking(AppsflyerConstants.AdsView, new() { [AppsflyerConstants.AdsType] = adsType });

    public void LevelUp(int level) => AddTracking(AppsflyerConstants.LevelAchieved, new()
    {
        [AppsflyerConstants.Level] = Text(level),
        [AppsflyerConstants.HeroID] = Text(GameManager.Instance?.selectedHeroId ?? 0),
    });

    /// <summary>From now on a push token is passed to the client as the uninstall token; no push service sends one in this game yet.</summary>
    public void ListenerUninstallApp() => IsListeningUninstall = true;

    public void OnTokenReceived(string token)
    {
        if (IsListeningUninstall)
        {
            Client.UpdateUninstallToken(token);
        }
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
