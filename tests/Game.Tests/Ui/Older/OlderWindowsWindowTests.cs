/*
 * Takes a picture of each scene listed in OlderWindowsScene.Starts in a real window, once per
 * size, and writes the paths to the test output.
 */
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
    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheChainedWindowsAndEachPopupInTheWindowAtTwoSizes(int width, int height)
    {
        foreach (var scene in OlderWindowsScene.Starts.Keys)
        {
            var path = WindowGame.Shoot(Open, width, height, scene, 60, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                // The language is stored first, then applied by SetLanguageSelected, and the scene
                // is loaded last, so its texts are built with English already chosen. The enum is
                // stored as an integer.
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.LoadScene(scene);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Older windows", HostOptions.FindContentRoot(), width, height);
}
