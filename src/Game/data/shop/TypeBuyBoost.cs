namespace Game.Data;

/// <summary>How a boost or auto-play offer is paid for.</summary>
public enum TypeBuyBoost
{
    WatchAds = 0,
    Resources = 1,
    Purchase = 2,
}
