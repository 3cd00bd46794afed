/*
 * Plays the autoplay wave in a real window through WindowGame.Shoot and writes the path it returns
 * to the test output.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Battle.Arena;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Battle.Ai;

[Collection(SceneCollection.Name)]
public sealed class AutoplayWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheSwordHeroOnAutoplayMidFightInTheWindow()
    {
        // The callback registers scenes and resources before loading, because the wave scene is
        // looked up by name.
        var path = WindowGame.Shoot(Open, 1280, 720, "autoplay-wave", 400, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            SceneLoader.LoadScene(TestArenaScene.WavesAutoName);
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Autoplay", HostOptions.FindContentRoot(), width, height);
}
