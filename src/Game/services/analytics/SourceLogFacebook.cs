namespace Game.Services.Analytics;

/// <summary>Who reports the social network's app events: the attribution service's postbacks, or its own client.</summary>
public enum SourceLogFacebook
{
    AppsflyerPostback = 0,
    FacebookClientSDK = 1,
}
