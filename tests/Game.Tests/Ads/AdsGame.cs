/*
 * Builds the shared fixture of the ads tests: a headless game brought up step by step to the point
 * where a video can be shown. The static properties look up the current game's managers on each
 * read, so they make sense only while a game is running. Disposing the fixture disposes that game.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Services;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Tests.Analytics;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Game.Tests.Ads;

/// <summary>A headless game in English with the records loaded, the panels' root, analytics on and the ads network started as <c>answer</c> says.</summary>
internal sealed class AdsGame : IDisposable
{
    public const string SceneName = "AdsTest";

    /// <summary>
    /// The order matters: scenes and resources are registered before the scene loads, the player's
    /// record is loaded before analytics starts, and the answer is set before LoadAds. With start
    /// false the ads stay unloaded, so a test can swap the network or try the offline case.
    /// </summary>
    public AdsGame(AdsAnswer answer = AdsAnswer.Watch, bool start = true)
    {
        Game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(SceneName, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(1);
        Manager.LoadPlayerCreated();
        BaseTracking.Of(Manager).Init();
        Game.RunUntil(() => BaseTracking.Instance!.IsReady, 200, "analytics ready");
        Service.Local!.Answer = answer;
        if (start)
        {
            AdvertisementManager.Instance.LoadAds();
        }
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => GameManager.Current;

    public static AdvertisementService Service => (AdvertisementService)AdvertisementManager.Instance;

    public static AdsManager Ads => AdsManager.Instance;

    public static QKPPopup Popup => QKPanel.Get<QKPPopup>();

    /// <summary>
    /// True only while the popup is the last panel, so one covered by another panel does not count
    /// as open.
    /// </summary>
    public static bool PopupOpen => QKPanel.IsLast(Popup);

    public static int Watched => Manager.Counter.dailyCounterData.watchAdsCount;

    public static int NumberAds => Manager.dataAccount!.userTrackingData.numberAds;

    /// <summary>The analytics client's ad events, as "name params".</summary>
    public List<string> AdEvents() => [.. AnalyticsLogFile.Events(Game).Where(e => e.StartsWith("ads_", StringComparison.Ordinal))];

    /// <summary>The attribution ad views, by ad type.</summary>
    public List<string> AdViews() =>
        [.. AnalyticsLogFile.Read(Game).Where(l => l.Name == AppsflyerConstants.AdsView).Select(l => l[AppsflyerConstants.AdsType])];

    public void Dispose() => Game.Dispose();
}
