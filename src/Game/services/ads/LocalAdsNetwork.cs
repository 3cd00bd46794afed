using Engine.Hosting;
using Engine.Reactive;
using Game.Ui.Ads;

namespace Game.Services.Ads;

/// <summary>
/// The stand-in ads network: started per ad unit, it has a video ready a moment after it starts (never, with the
/// switch at "none"), plays it in its own overlay with a countdown and a close button, and reports as the switch
/// says. Without a window there is nothing to watch: it loads and answers at once.
/// </summary>
public sealed class LocalAdsNetwork : IAdsNetworkClient
{
    public const string RewardedUnit = "rewarded";
    public const string InterstitialUnit = "interstitial";

    /// <summary>The placement names it knows; another name throws, as a misconfigured network does.</summary>
    public static readonly IReadOnlyList<string> Placements = AdvertisementManager.ADS_PLACE;

    private readonly AdsSettings _settings;
    private IAdsListener? _rewarded;
    private IAdsListener? _interstitial;
    private bool _interstitialLoading;

    public LocalAdsNetwork(AdsSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _settings = settings;
        Answer = AdsAnswers.Parse(settings.StandInAds);
        PlaysVideo = !Application.IsHeadless;
    }

    public AdsAnswer Answer { get; set; }

    /// <summary>Whether videos play in the overlay; otherwise they end at once.</summary>
    public bool PlaysVideo { get; set; }

    public bool DebugOutput { get; set; }

    public bool IsRewardedVideoAvailable { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    /// <summary>The app key each unit started with, for checks; never logged.</summary>
    public IReadOnlyDictionary<string, string> StartedUnits => _units;

    /// <summary>The video or interstitial on screen, or null.</summary>
    public StandInVideo? Playing { get; private set; }

    private readonly Dictionary<string, string> _units = [];

    public void Start(string appKey, string adUnit, IAdsListener listener)
    {
        ArgumentNullException.ThrowIfNull(appKey);
        ArgumentNullException.ThrowIfNull(listener);
        _units[adUnit] = appKey;
        if (adUnit == RewardedUnit)
        {
            _rewarded = listener;
            Load(() =>
            {
                IsRewardedVideoAvailable = Answer != AdsAnswer.None;
                _rewarded.OnRewardedVideoAvailabilityChanged(IsRewardedVideoAvailable);
            });
        }
        else if (adUnit == InterstitialUnit)
        {
            _interstitial = listener;
        }
    }

    public void ShowRewardedVideo(string? placement)
    {
        if (placement is not null && !Placements.Contains(placement))
        {
            throw new ArgumentException($"No placement '{placement}' at the ads network.", nameof(placement));
        }
        if (_rewarded is not { } listener)
        {
            return;
        }
        if (!IsRewardedVideoAvailable || Answer == AdsAnswer.Fail || Playing is not null)
        {
            listener.OnRewardedVideoShowFailed(IsRewardedVideoAvailable ? "the video could not be shown" : "no video is ready");
            return;
        }
        listener.OnRewardedVideoOpened();
        var name = placement ?? AdvertisementManager.ADS_PLACE[0];
        if (!PlaysVideo)
        {
            EndVideo(listener, name, watched: true);
            return;
        }
        Playing = StandInVideo.Open(_settings.videoSeconds, rewarded: true, watched =>
        {
            Playing = null;
            EndVideo(listener, name, watched);
        });
    }

    public void LoadInterstitial()
    {
        if (_interstitial is not { } listener || IsInterstitialReady || _interstitialLoading)
        {
            return;
        }
        _interstitialLoading = true;
        Load(() =>
        {
            _interstitialLoading = false;
            if (Answer == AdsAnswer.None)
            {
                listener.OnInterstitialLoadFailed("no interstitial is ready");
                return;
            }
            IsInterstitialReady = true;
            listener.OnInterstitialReady();
        });
    }

    public void ShowInterstitial()
    {
        if (_interstitial is not { } listener)
        {
            return;
        }
        if (!IsInterstitialReady || Answer == AdsAnswer.Fail || Playing is not null)
        {
            listener.OnInterstitialShowFailed("the interstitial could not be shown");
            return;
        }
        IsInterstitialReady = false;
        if (!PlaysVideo)
        {
            listener.OnInterstitialClosed();
            return;
        }
        Playing = StandInVideo.Open(_settings.interstitialSeconds, rewarded: false, _ =>
        {
            Playing = null;
            listener.OnInterstitialClosed();
        });
    }

    public void OnApplicationPause(bool paused)
    {
    }

    // A video closed early only closes; one watched to the end reports as the switch says.
    private void EndVideo(IAdsListener listener, string placement, bool watched)
    {
        if (!watched)
        {
            listener.OnRewardedVideoClosed();
            return;
        }
        switch (Answer)
        {
            case AdsAnswer.Skip:
                listener.OnRewardedVideoClosed();
                break;
            case AdsAnswer.Late:
                listener.OnRewardedVideoClosed();
                listener.OnRewardedVideoRewarded(placement);
                break;
            case AdsAnswer.Double:
                listener.OnRewardedVideoRewarded(placement);
                listener.OnRewardedVideoRewarded(placement);
                listener.OnRewardedVideoClosed();
                break;
            default:
                listener.OnRewardedVideoRewarded(placement);
                listener.OnRewardedVideoClosed();
                break;
        }
    }

    private void Load(Action loaded)
    {
        if (!PlaysVideo || _settings.loadSeconds <= 0f)
        {
            loaded();
            return;
        }
        FrameStreams.Timer(_settings.loadSeconds, realtime: true).Subscribe(_ => loaded());
    }
}
