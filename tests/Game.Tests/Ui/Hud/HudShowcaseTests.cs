/*
 * Loads the showcase scenes one after another as theory cases and checks which panel ends on top
 * of the panel stack, that three reward texts are listed and that no errors were logged.
 */
using System.Globalization;
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.Hud.Showcase;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class HudShowcaseTests
{
    [Theory]
    [InlineData(HudShowcaseScene.Variant.Hud, null)]
    [InlineData(HudShowcaseScene.Variant.Pause, typeof(QKPPauseController))]
    [InlineData(HudShowcaseScene.Variant.AutoRunPopup, typeof(QKPPopup))]
    [InlineData(HudShowcaseScene.Variant.Victory, typeof(QKControlUIPVEWinLose))]
    [InlineData(HudShowcaseScene.Variant.Defeat, typeof(QKControlUIPVEWinLose))]
    [InlineData(HudShowcaseScene.Variant.LevelUp, typeof(QKControlUIBonusLevelUp))]
    public void EachShowcaseBuildsWithItsPanelOnTop(HudShowcaseScene.Variant variant, Type? top)
    {
        using var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(HudShowcaseScene.SceneName(variant));
        game.RunFrames(100);
        // The last entry of the stack is the top panel. A null in the case data means that nothing
        // covers the HUD, so the HUD's own panel has to be last.
        Assert.Equal(top ?? typeof(QKPHUD), QKPanel.stackPanel[^1]);
        Assert.Equal(3, Engine.Scenes.ObjectLifetime.FindObjectOfType<ControlUIPVE>()!.textRewards.listTexts.Count);
        game.AssertNoErrors();
    }
}
