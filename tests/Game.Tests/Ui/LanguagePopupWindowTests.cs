/*
 * Takes a picture of the language popup in a real window, once in English at 1280x720 and once in
 * Japanese at 1920x1080, and writes each picture's path to the test output. It asserts nothing
 * about the look.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Menu.Settings;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class LanguagePopupWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void LanguagePopupInTheWindowAtTwoSizesInTwoLanguages()
    {
        foreach (var (width, height, language) in new[] { (1280, 720, LanguageType.English), (1920, 1080, LanguageType.Japanese) })
        {
            var path = WindowGame.Shoot(Open, width, height, "language-popup-" + language, 30, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                // The language is stored and applied before the scene loads, so the popup is built
                // in it from the start.
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
                LanguageManager.SetLanguageSelected();
                SceneLoader.LoadScene(LanguageSelectScene.Name);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Language popup", HostOptions.FindContentRoot(), width, height);
}
