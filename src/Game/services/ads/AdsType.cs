namespace Game.Services.Ads;

/// <summary>The kinds of ads; their names are the ad types analytics hears.</summary>
public enum AdsType
{
    Rewarded = 0,
    Intersititial = 1,
}
