namespace Game.Data;

/// <summary>The remote values that the downloaded dynamic data carries; field names are its JSON keys.</summary>
public sealed class RemoteConfigDynamicValue
{
    public bool EnableOldDropRateOld;
    public bool EnableFeatureStarterGift = true;
    public bool EnableFeaturePlayGift = true;
    public bool EnableFeatureRetensionGift = true;
    public bool EnableFeatureOnlineGift;
    public bool EnableVideoAdsEndGame = true;
    public int IndexMapTutorials;

    /// <summary>Seconds between interstitial adverts.</summary>
    public int TimeBetweenShowAds = 300;

    public float[] BonusPVE = [0.15f, 0.2f, 0.05f, 0.1f];
}
