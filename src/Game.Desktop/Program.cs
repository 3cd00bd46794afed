using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scenes;

namespace Game.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!LaunchOptions.TryParse(args, out var launch, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("Usage: Game.Desktop [--headless] [--frames N] [--screenshot FILE] [--scene NAME] [--seed N]");
            return 2;
        }

        IPlatform platform = new HeadlessPlatform();
        using var host = new GameHost(platform, new HostOptions
        {
            MaxFrames = launch.Frames,
            ScreenshotPath = launch.Screenshot,
            Seed = launch.Seed,
        });
        GameScenes.RegisterAll();
        GameResources.RegisterAll(host.Resources);
        var scene = launch.Scene ?? GameScenes.First;
        if (!SceneManager.Exists(scene))
        {
            Log.Error("app", $"Unknown scene '{scene}'. Known: {string.Join(", ", SceneManager.RegisteredNames)}.");
            return 2;
        }
        SceneManager.LoadScene(scene);
        host.Run();
        return 0;
    }
}
