namespace Game.Services.Ads;

/// <summary>
/// An ads-mediation network as the game uses it: started with the app's key and an ad unit, it loads rewarded
/// videos by itself, loads interstitials when asked, and shows either, reporting to its listener.
/// </summary>
public interface IAdsNetworkClient
{
    /// <summary>Whether the network writes its own debug output.</summary>
    bool DebugOutput { get; set; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    /// <summary>Starts the ad unit (<see cref="LocalAdsNetwork.RewardedUnit"/> or <see cref="LocalAdsNetwork.InterstitialUnit"/>) under the app key.</summary>
    void Start(string appKey, string adUnit, IAdsListener listener);

    /// <summary>Shows a rewarded video for the placement name, or without one when it is null; a name it does not know throws.</summary>
    void ShowRewardedVideo(string? placement);

    void LoadInterstitial();

    void ShowInterstitial();

    void OnApplicationPause(bool paused);
}
