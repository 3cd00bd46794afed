using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Older.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderWindowsWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheChainedWindowsAndEachPopupInTheWindowAtTwoSizes()
    {
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            foreach (var scene in OlderWindowsScene.Starts.Keys)
            {
                var path = WindowGame.Shoot(Open, width, height, scene, 60, host =>
                {
                    GameScenes.RegisterAll();
                    GameResources.RegisterAll(host.Resources);
                    GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                    LanguageManager.SetLanguageSelected();
                    SceneLoader.LoadScene(scene);
                });
                output.WriteLine(path);
            }
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Older windows", HostOptions.FindContentRoot(), width, height);
}
