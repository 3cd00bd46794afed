/*
 * Loads the two showcase scenes by name in a headless game and checks what they show once they
 * have settled. Open registers scenes and resources, loads the scene and runs two seconds of
 * frames, so the tests look at a running scene and not at its first frame.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.Effects;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Helpers.Showcase;
using TestSupport;
using Xunit;

namespace Game.Tests.Helpers;

[Collection(SceneCollection.Name)]
public sealed class HelpersSceneTests
{
    private static HeadlessGame Open(string scene)
    {
        var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // The popup's text is compared in English, so the language is fixed before the scene
        // builds its texts.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(scene);
        game.RunFrames(120);
        return game;
    }

    [Fact]
    public void TheListsSceneShowsRowTwentyOneFirstAndTheStaminaStop()
    {
        using var game = Open(HelpersScene.Name);
        var popup = QKPanel.Get<QKPPopup>();
        Assert.Contains("there is not enough stamina", popup.txtMessage.Text, StringComparison.Ordinal);
        var first = game.Node("Ranking/List");
        // Twenty whole rows lie above the view, which puts the twenty-first at its top.
        Assert.Equal(20 * HelpersSceneBuilder.RankingRowHeight, ((ScrollView)first).Offset.Y);
        Assert.Equal(4, ((RecycledList)game.Node("Shop/Rows")).ItemCount);
    }

    [Fact]
    public void TheBattleSceneAimsItsBeamAtTheHeroWhileTheAttackShowsItsEffects()
    {
        using var game = Open(HelpersScene.BattleName);
        var beam = ObjectLifetime.FindObjectsOfType<BeamController>().Single();
        Assert.True(beam._haveValidTarget);
        var hero = GameObject.Find("Hero")!;
        Assert.True(hero.GetComponent<PlayEffectByFrame>()!.IsPlayingAnimation(ShowcaseHero.Attack));
        Assert.Equal(3, ObjectLifetime.FindObjectsOfType<BatController>().Length);
    }
}
