using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using TestSupport;
using Xunit.Abstractions;

namespace Game.Tests.Ui;

/// <summary>Shoots each of the game's scenes in a real window at the two sizes the game is laid out for.</summary>
public static class SceneShots
{
    public static void AtTwoSizes(string title, ITestOutputHelper output, params string[] scenes)
    {
        foreach (var scene in scenes)
        {
            foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
            {
                var path = WindowGame.Shoot((w, h) => RaylibPlatform.Open(title, HostOptions.FindContentRoot(), w, h), width, height, scene, 200, host =>
                {
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    SceneLoader.LoadScene(scene);
                });
                output.WriteLine(path);
            }
        }
    }
}
