/*
 * Takes screenshots of the older main menu at two window sizes, first as it loads and then with a
 * notice opened over its settings window. Each shot gets its own host callback, which registers
 * scenes, resources and language before loading the scene by name. The path of each picture goes
 * to the test output, and no assertion here looks at the picture itself.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderMainMenuWindowTests(ITestOutputHelper output)
{
    private const string OverWindow = "OlderMenuNotice";

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheMenuAndANoticeOverAHiddenWindowAtTwoSizes(int width, int height)
    {
        foreach (var scene in (string[])[OlderMainMenuScene.Name, OverWindow])
        {
            var path = WindowGame.Shoot(Open, width, height, scene, 90, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                OlderMenuStandIns.RegisterAll(host.Resources);
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                // Registered by hand under its own name, so one LoadScene call serves both shots.
                // Setting is opened first, then the notice over it.
                SceneLoader.Register(OverWindow, s =>
                {
                    var menu = OlderMainMenuScene.Build(s);
                    menu.controlsUI.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.Setting);
                    menu.controlsUI.OpenNotificationBuyResource(Game.Economy.TypeResourcesValue.Soul);
                });
                SceneLoader.LoadScene(scene);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Older main menu", HostOptions.FindContentRoot(), width, height);
}
