using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Ui.Lobby.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Lobby;

[Collection(SceneCollection.Name)]
public sealed class LobbyWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheMapTheStagePanelAndASweepResultInTheWindow()
    {
        foreach (var scene in new[] { LobbyScene.MapName, LobbyScene.PanelName, LobbyScene.SweepName })
        {
            foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
            {
                var path = WindowGame.Shoot(Open, width, height, scene, 200, host =>
                {
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    SceneLoader.LoadScene(scene);
                });
                output.WriteLine(path);
            }
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Campaign lobby", HostOptions.FindContentRoot(), width, height);
}
