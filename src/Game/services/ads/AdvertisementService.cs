using Engine.Hosting;
using Engine.Reactive;
using Game.Services.Ads;

namespace Game.Services;

/// <summary>
/// The ads network layer over the ads network client (the stand-in <see cref="LocalAdsNetwork"/> in this game):
/// starts it once, shows videos by placement name and turns the network's reports into one of the video's actions.
/// </summary>
public sealed class AdvertisementService : AdvertisementManager, IAdsListener
{
    private IAdsNetworkClient? _network;
    private AdsSettings? _settings;
    private Action? _finishVideo;
    private Action? _skipVideo;
    private Action? _failVideo;

    public bool isInit { get; private set; }

    public bool isAdsRewarded { get; private set; }

    /// <summary>The network client; the stand-in with the shipped settings unless one was given.</summary>
    public IAdsNetworkClient Network
    {
        // A client set after StartNetwork has run is not started by it, since isInit is already
        // true.
        get => _network ??= new LocalAdsNetwork(Settings);
        set => _network = value;
    }

    public AdsSettings Settings => _settings ??= AdsSettings.Load(GameHost.Require().Resources);

    public LocalAdsNetwork? Local => Network as LocalAdsNetwork;

    public override bool IsReadyVideo => Network.IsRewardedVideoAvailable;

    public override bool IsLoadedInterstitial
    {
        get
        {
            if (!Network.IsInterstitialReady)
            {
                Network.LoadInterstitial();
            }
            return Network.IsInterstitialReady;
        }
    }

    public override void ShowVideo(AdsPlacement placement, Action? finishVideo, Action? failVideo, Action? skipVideo)
    {
        _finishVideo = finishVideo;
        _failVideo = failVideo;
        _skipVideo = skipVideo;
        try
        {
            Network.ShowRewardedVideo(ADS_PLACE[(int)placement]);
        }
        catch (ArgumentException e)
        {
            Log.Warning("ads", $"The placement was refused ({e.Message}): the video shows without one.");
            Network.ShowRewardedVideo(null);
        }
    }

    public override void RequestInterstitial() => Network.LoadInterstitial();

    // A later frame: the interstitial may have gone in between.
    public override void ShowInterstitial()
    {
        if (IsLoadedInterstitial)
        {
            FrameStreams.Timer(0f, realtime: true).Subscribe(_ =>
            {
                if (Network.IsInterstitialReady)
                {
                    Network.ShowInterstitial();
                }
            });
        }
    }

    protected override void StartNetwork()
    {
        if (isInit)
        {
            return;
        }
        isInit = true;
        var key = Settings.AppKey;
        Network.DebugOutput = UtilityGame.IS_TEST;
        Network.Start(key, LocalAdsNetwork.RewardedUnit, this);
        Network.Start(key, LocalAdsNetwork.InterstitialUnit, this);
    }

    public void OnRewardedVideoOpened() => isAdsRewarded = false;

    public void OnRewardedVideoRewarded(string placement)
    {
        isAdsRewarded = true;
        Events.Missions.DynamicEvent.WatchedVideo(App.GameManager.Current);
        Once(ref _finishVideo);
    }

    public void OnRewardedVideoClosed()
    {
        // With the answer Skip, the flag is still false from the opening, so the skip callback
        // runs; after a reward, closing runs nothing.
        if (!isAdsRewarded)
        {
            Once(ref _skipVideo);
        }
    }

    public void OnRewardedVideoShowFailed(string error) => Once(ref _failVideo);

    public void OnRewardedVideoAvailabilityChanged(bool available)
    {
    }

    public void OnInterstitialReady()
    {
    }

    public void OnInterstitialLoadFailed(string error)
    {
    }

    public void OnInterstitialShowFailed(string error) => RequestInterstitial();

    public void OnInterstitialClosed() => RequestInterstitial();

    private static void Once(ref Action? action)
    {
        // Emptying the field before the call means a second reward report finds null, and a
        // callback that shows another video keeps the actions it stores.
        var run = action;
        action = null;
        run?.Invoke();
    }
}
