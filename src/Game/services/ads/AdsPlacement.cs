namespace Game.Services.Ads;

/// <summary>Where a rewarded video is shown; each has its placement name at the ads network.</summary>
public enum AdsPlacement
{
    ADS_MAIN = 0,
    ADS_ENDGAME = 1,
    ADS_POWERUP = 2,
    ADS_REVIVE = 3,
}
