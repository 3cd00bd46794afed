/*
 * Takes the whole way from the main menu to the end of a stage, with a profile in a temporary
 * folder. The hero is put into the profile once the menu is up and before the road to the stage
 * begins, because the battle builds its hero from there. Shots are counted through animation
 * events, so a win without real shooting still fails.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Ai;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Tests.Road;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Heroes;

/// <summary>A shooting hero chosen in the profile fights the first campaign stage on autoplay, through the real scenes.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShooterCampaignTests
{
    [Theory]
    [InlineData(1, "Archer")]
    [InlineData(2, "Gunner")]
    public void TheHeroWinsTheFirstStageOnAutoplay(int heroId, string name)
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        game.RunFrames(60);
        PlayAs(heroId, name);

        var battle = FirstStageRoad.Fight(game);
        var hero = battle.mController!;
        // Confirms that the choice in the profile reached the battle, before minutes of game time
        // are spent on the fight.
        Assert.Equal(heroId, hero.id);
        AutoplayBot.SetAuto(hero.playerAI!, autoAttack: true, autoSkill: true);
        var shots = 0;
        void Count(Engine.Animation.TrackEntry _, Engine.Animation.AnimationEvent e) => shots += e.Name.StartsWith("shoot", StringComparison.Ordinal) ? 1 : 0;
        // The count starts here, after the battle has been built, as the skeleton's animation
        // state belongs to that hero.
        hero.Skeleton!.State!.Event += Count;
        game.RunUntil(() => battle.isFinishGame, 60 * 200, "the stage to end");
        Assert.True(battle.isWinGame);
        Assert.True(shots > 10, $"only {shots} shots were fired");
        game.AssertNoErrors();
    }

    // The profile's playing hero becomes a new slot of this hero, as the hero choice makes it.
    private static void PlayAs(int heroId, string name)
    {
        var manager = GameManager.Current;
        var slot = manager.Slots.CreateHero(heroId, name);
        // The slot is selected by its place in the list, so the new slot has to be looked up
        // first.
        var index = manager.dataPlayerCreated!.listPlayerCreated.IndexOf(slot);
        manager.Slots.SelectPlayerStartGame(index);
        manager.dataPlayerCreated.curHeroPlay = heroId;
        // This comes last, once both the selected slot and the playing hero id name the new hero.
        manager.ChangeCharacter();
    }
}
