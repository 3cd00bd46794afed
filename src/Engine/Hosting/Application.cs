namespace Engine.Hosting;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    public static bool IsHeadless => GameHost.Require().Platform.IsHeadless;

    public static bool IsFocused => GameHost.Require().Platform.HasFocus;

    public static string ContentRoot => GameHost.Require().Options.ContentRoot;

    public static string UserDataFolder => GameHost.Require().Options.UserDataFolder;

    /// <summary>Ends the main loop after this frame.</summary>
    public static void Quit() => GameHost.Require().Quit();
}
