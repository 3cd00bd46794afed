namespace Game.Services.Ads;

/// <summary>What the ads network reports, on the main thread, for rewarded videos and interstitials.</summary>
public interface IAdsListener
{
    void OnRewardedVideoOpened();

    void OnRewardedVideoClosed();

    void OnRewardedVideoAvailabilityChanged(bool available);

    void OnRewardedVideoRewarded(string placement);

    void OnRewardedVideoShowFailed(string error);

    void OnInterstitialReady();

    void OnInterstitialLoadFailed(string error);

    void OnInterstitialShowFailed(string error);

    void OnInterstitialClosed();
}
