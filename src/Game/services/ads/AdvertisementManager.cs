using Game.App;

namespace Game.Services;

/// <summary>
/// The exchangeable ads network layer. Alone it has no ads: no video is ever ready and a video shown pays at once;
/// <see cref="AdvertisementService"/> drives a real network. It records the calls start-up makes of it.
/// </summary>
public class AdvertisementManager
{
    /// <summary>The placement names the network knows, by <see cref="Ads.AdsPlacement"/>.</summary>
    public static readonly IReadOnlyList<string> ADS_PLACE = ["rewardedVideo", "ads_endgame", "ads_power_up", "ads_revive"];

    private readonly List<string> _calls = [];
    private bool _isReadyVideo;
    private bool _isLoadedInterstitial;

    public static AdvertisementManager Instance => GameManager.Current.Part<AdvertisementService>();

    public IReadOnlyList<string> Calls => _calls;

    public bool TestMode { get; set; }

    public virtual bool IsReadyVideo
    {
        get => _isReadyVideo;
        set => _isReadyVideo = value;
    }

    public virtual bool IsLoadedInterstitial
    {
        get => _isLoadedInterstitial;
        set => _isLoadedInterstitial = value;
    }

    public void Init() => _calls.Add(nameof(Init));

    public virtual void ShowVideo(Ads.AdsPlacement placement, Action? finishVideo, Action? failVideo, Action? skipVideo) => finishVideo?.Invoke();

    public virtual void RequestInterstitial()
    {
    }

    public virtual void RequestVideo()
    {
    }

    public virtual void ShowInterstitial()
    {
    }

    public void LoadAds()
    {
        _calls.Add(nameof(LoadAds));
        StartNetwork();
    }

    protected virtual void StartNetwork()
    {
    }
}
