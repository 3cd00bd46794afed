/*
 * Checks the panels showcase scene in two ways. The headless test loads it, runs 30 frames and
 * reads the cells, counters and badges back from the live objects; the window test draws the
 * scene, takes a picture and writes its path to the test output. Both register the scenes and
 * resources first, because LoadScene finds the scene by its registered name.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Framework.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Panels;

[Collection(SceneCollection.Name)]
public sealed class PanelsSceneTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    [Fact]
    public void TheShowcaseShowsFiveRewardsCountersInEveryShortFormAndTwoBadges()
    {
        using var game = HeadlessGame.Start(userData: _userData);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // The override is static, so the finally block clears it even when an assert fails;
        // otherwise later tests would run under this language.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        try
        {
            SceneLoader.LoadScene(PanelsScene.Name);
            game.RunFrames(30);

            var popup = QKPanel.Get<QKPPopup>();
            // The number of visible cells follows the showcase's own reward list, while the
            // sprites below are fixed names in cell order.
            Assert.Equal(PanelsShowcase.Rewards.Length, popup.cells.Count(c => c.View.Root.Visible));
            Assert.Equal(
                ["icon_accessory_border_ultimate", "icon_accessory_border_rare", "icon_border_normal", "icon_border_normal", "icon_currency_border_tier3"],
                popup.cells.Select(c => c.BorderSprite));
            // Sorting keeps the check independent of the order in which the counters are found.
            var counters = ObjectLifetime.FindObjectsOfType<QKItemMoney>().Select(c => c.value).Order();
            Assert.Equal(["1.2M", "12.3K", "2.5T", "3.4B"], counters);
            Assert.Equal(2, ObjectLifetime.FindObjectsOfType<QKNoti>().Count(b => b.IsShown));
            game.AssertNoErrors();
        }
        finally
        {
            DeviceLanguage.Override = null;
        }
    }

    [WindowFact]
    public void TheShowcaseInTheWindow()
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "panels", 40, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            SceneLoader.LoadScene(PanelsScene.Name);
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Panels", HostOptions.FindContentRoot(), width, height);
}
