using Engine.Resources;

namespace Game.Ui.Older.Social;

/// <summary>The older menu's account windows: the login window and the news feed.</summary>
public static class OlderAccountWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlSocialBuilder.Register(registry);
        News.ControlUINewFeedBuilder.Register(registry);
    }
}
