using Engine.Reactive;
using Engine.Timing;
using Game.App;
using Game.Battle.Modes;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Ui.Framework.Panels;

namespace Game.Services;

/// <summary>
/// The ads facade every screen calls: whether a video or an interstitial may be shown at all, the no-ads popups,
/// exactly one of the caller's three outcomes per video (a frame after the network answers), the counts and the
/// ad analytics.
/// </summary>
public sealed class AdsManager
{
    public const string NoAdsKey = "notification_no_ads";
    public const string NoVideoKey = "notification_dont_have_ads";
    public const string ConfirmKey = "confirm";
    public const string RewardType = "reward";
    public const string InterstitialType = "interstitial";
    public const string ShowCategory = "show";

    private readonly List<string> _videoRequests = [];
    private Action? _finishAds;
    private Action? _failedAds;
    private Action? _skipAds;

    public static AdsManager Instance => GameManager.Current.Part<AdsManager>();

    /// <summary>Whether a rewarded video is ready to show.</summary>
    public static bool HaveAds => AdvertisementManager.Instance.IsReadyVideo;

    public string lastSource { get; private set; } = "";

    /// <summary>Every location a rewarded video was requested from, in order.</summary>
    public IReadOnlyList<string> VideoRequests => _videoRequests;

    /// <summary>How many interstitials were asked for.</summary>
    public int InterstitialAsks { get; private set; }

    /// <summary>Whether a video's outcome is still to come.</summary>
    public bool IsWaiting => _finishAds is not null || _failedAds is not null || _skipAds is not null;

    public void Init(string location)
    {
        if (!GameManager.Current.Lifecycle.removeAds)
        {
            RequestInterstitial(location);
        }
        RequestVideo(location);
    }

    public static void RequestInterstitial(string location)
    {
        AdvertisementManager.Instance.RequestInterstitial();
        BaseTracking.Instance?.firebase?.EventAdsRequest(InterstitialType, location);
    }

    public void RequestVideo(string location)
    {
        _videoRequests.Add(location);
        BaseTracking.Instance?.firebase?.EventAdsRequest(RewardType, location);
    }

    /// <summary>
    /// Shows a rewarded video; exactly one of the actions runs: finished (also at once, without a video, for the
    /// VIP perk or in a test build), failed (after the no-ads popup) or skipped.
    /// </summary>
    public void ShowAds(AdsPlacement placement, string source, Action? finishVideo, Action? failedVideo = null, Action? skippedVideo = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        RequestVideo(source);
        if (!HaveAds)
        {
            NoAdsPopup(NoAdsKey, failedVideo);
            return;
        }
        lastSource = source;
        var lifecycle = GameManager.Current.Lifecycle;
        // The test flag is only ever on in test builds; a shipped game pays for a video only when one was watched.
        if (UtilityGame.IS_TEST || lifecycle.removeAdsDailyBonus)
        {
            Finished(source, finishVideo);
            return;
        }
        _finishAds = () => Finished(source, finishVideo);
        _failedAds = () => NoAdsPopup(NoVideoKey, failedVideo);
        _skipAds = skippedVideo;
        AdvertisementManager.Instance.ShowVideo(placement, () => Relay(() => _finishAds), () => Relay(() => _failedAds), () => Relay(() => _skipAds));
    }

    public void ClearAction()
    {
        _finishAds = null;
        _failedAds = null;
        _skipAds = null;
    }

    /// <summary>Starts an interstitial when ads are on and one is ready (otherwise a load is asked for); true when one started.</summary>
    public bool ShowInterstitialAds()
    {
        InterstitialAsks++;
        if (GameManager.Current.Lifecycle.removeAds || !AdvertisementManager.Instance.IsLoadedInterstitial)
        {
            return false;
        }
        AdvertisementManager.Instance.ShowInterstitial();
        var location = ModeManager.currentModePlay.ToString();
        BaseTracking.Instance?.firebase?.EventAdsImpression(ShowCategory, nameof(AdsType.Intersititial), location, isRequestSuccess: true);
        BaseTracking.Instance?.appsflyer?.AdsView(nameof(AdsType.Intersititial));
        return true;
    }

    // The network may answer from anywhere in a frame, and more than once: the first answer runs a frame later, alone.
    private void Relay(Func<Action?> pending) =>
        FrameStreams.Timer(Time.UnscaledDeltaTime, realtime: true).Subscribe(_ =>
        {
            var outcome = pending();
            ClearAction();
            outcome?.Invoke();
        });

    private static void Finished(string source, Action? finishVideo)
    {
        finishVideo?.Invoke();
        var manager = GameManager.Current;
        manager.Counter.AddWatchAdsCount(1);
        manager.dataAccount?.userTrackingData.AddNumberAds();
        BaseTracking.Instance?.firebase?.EventAdsImpression(ShowCategory, nameof(AdsType.Rewarded), source, isRequestSuccess: true);
        BaseTracking.Instance?.appsflyer?.AdsView(nameof(AdsType.Rewarded));
    }

    private static void NoAdsPopup(string messageKey, Action? failedVideo)
    {
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen("", Localize.GetLocalizedString(messageKey), new ButtonData(Localize.GetLocalizedString(ConfirmKey), failedVideo));
        popup.SetOnClose(failedVideo, isBgInteractable: false, overrideBackKey: true);
    }
}
