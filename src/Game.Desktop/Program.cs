using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;

namespace Game.Desktop;

public static class Program
{
    private const string Title = "Action RPG";

    public static int Main(string[] args)
    {
        Game.App.StartUpWarmUp.Begin(static () => Engine.Storage.PreferencesAhead.DefaultFilePath);
        if (!LaunchOptions.TryParse(args, out var launch, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("Usage: Game.Desktop [--headless] [--frames N] [--screenshot FILE] [--scene NAME] [--seed N] [--skip-tutorials | --tutorials]");
            return 2;
        }
        if (launch.Screenshot is { } shot && !Screenshots.TryPrepareFolder(shot))
        {
            return 1;
        }

        var options = new HostOptions
        {
            MaxFrames = launch.Frames,
            Seed = launch.Seed,
        };
        IPlatform? platform = launch.Headless ? new HeadlessPlatform() : RaylibPlatform.Open(Title, options.ContentRoot);
        if (platform is null)
        {
            return 1;
        }
        Game.Tutorial.TutorialSwitch.SkipByDefault = launch.SkipTutorials(GameScenes.First);
        using var host = new GameHost(platform, options);
#if DEVELOPER_TOOLS
        // Before anything is registered: the game's managers read the test flag as they are made.
        Game.Developer.TestBuildSettings.Register(host.Resources);
#endif
        GameScenes.RegisterAll();
        GameResources.RegisterAll(host.Resources);
#if DEVELOPER_TOOLS
        Game.Developer.DeveloperTools.RegisterAll(host.Resources);
#endif
        var scene = launch.Scene ?? GameScenes.First;
        if (!SceneLoader.Exists(scene))
        {
            Log.Error("app", SceneRefusal.For(scene));
            return 2;
        }
        var server = LocalServerLaunch.StartIfNoAddress(host);
        try
        {
            SceneLoader.LoadScene(scene);
            host.Run();
            // Taken here rather than by the host, so that a missing picture fails the run a script relies on.
            if (launch.Screenshot is { } path && !host.SaveScreenshot(path))
            {
                Log.Error("app", $"No screenshot was written to {path}.");
                return 1;
            }
            return 0;
        }
        finally
        {
            // The window is closed: the server commits what it queued and ends with the process.
            server?.LeaveAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}
