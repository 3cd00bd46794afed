namespace Game.Ui.Older.Social;

/// <summary>The older menu's account windows: the login window, the news feed, the social, friends and share windows, and the social manager.</summary>
public static class OlderAccountWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlSocialBuilder.Register(registry);
        Services.Platform.Social.FBManager.RegisterTemplate(registry);
        Community.ControlUIFacebookBuilder.Register(registry);
        Friends.ControlUIFriendsLeaderBoardBuilder.Register(registry);
        Share.ControlUIShareScreenBuilder.Register(registry);
        News.ControlUINewFeedBuilder.Register(registry);
    }
}
