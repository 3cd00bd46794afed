/*
 * Checks how levels gained in battle reach the level-up popup, in the current menu and in the
 * older one. Each test raises the hero through experience, goes to a menu, waits for the popup and
 * compares its texts with the hero's levels and either the wallet or the hero's stats. Two counts
 * of level meet here: the battle's Lv starts at 0, while UILevel, ShownLevel and the popup start
 * at 1, so Lv 2 is shown as 3. Wallet amounts are read before the menu opens, because the bonus is
 * paid there.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Ai;
using Game.Data;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Tests.Ui.Older;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Road;

/// <summary>
/// The level-up popup through the real scenes: levels won in a battle are paid and shown once, back in the home or on
/// entering the older menu, from the last level announced to the new one, with what the wallet took.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LevelUpRoadTests
{
    private static BonusLevelUp Bonus => ObjectDataManager.Instance!.bonusLevelUp;

    private static QKControlUIBonusLevelUp Popup => QKPanel.Get<QKControlUIBonusLevelUp>();

    /// <summary>
    /// The popup has to be both visible and on the panel stack; Popup fetches the panel even when
    /// it is not shown, so having the object proves nothing.
    /// </summary>
    private static bool Shown(QKControlUIBonusLevelUp popup) => popup.Root.Visible && QKPanel.stackPanel.Contains(typeof(QKControlUIBonusLevelUp));

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void TwoLevelsWonMidBattleShowOnceBackHomeWithWhatTheWalletTook()
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        game.RunFrames(60);
        var battle = FirstStageRoad.Fight(game);
        var hero = battle.mController!;

        // The costs of levels 0 and 1 together, plus one point, carry a new hero from Lv 0 past
        // two thresholds to Lv 2.
        battle.AddExpToPlayer(hero.heroLevel.GetExpRequiredForLevel(0) + hero.heroLevel.GetExpRequiredForLevel(1) + 1, false);
        Assert.Equal(2, hero.Level.Lv);
        AutoplayBot.SetAuto(hero.playerAI!, autoAttack: true, autoSkill: true);
        // At 0.02 seconds a frame, the 12,000 frames allow 240 seconds of game time.
        game.RunUntil(() => battle.isFinishGame, 60 * 200, "the stage to end");
        var result = QKPanel.Get<QKControlUIPVEWinLose>();
        game.RunUntil(() => result.IsOpen, 1000, "the result panel");
        game.RunFrames(120);
        // The battle's own check finds no popup to show the levels in: they wait for the menu, unpaid.
        Assert.False(Shown(Popup));
        var wallet = GameManager.Current.Wallet;
        // Read after the result panel has opened, so what the stage itself paid is already in and
        // only the level bonus can make the difference below.
        var (soul, stamina) = (wallet.GetResourceSoul(), wallet.GetResourceStamina());
        var reached = GameManager.Current.HeroLv!.UILevel;
        // Two levels were given, which is shown level 3; kills on autoplay may add more, so the
        // test works from the level actually reached.
        Assert.True(reached >= 3, $"the hero reached level {reached}");

        CampaignResultSource.Instance.NextStage();
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 600, "the menu");
        game.RunUntil(() => Shown(Popup), 200, "the level-up popup");
        var popup = Popup;

        // The popup counts from level 1, so reaching 3 means two levels and twice the bonus of
        // one.
        var levels = reached - 1;
        Assert.Equal(("1", Text(reached)), (popup.level.before.Text, popup.level.after.Text));
        Assert.Equal((Text(Bonus.gem * levels), Text(Bonus.stamina * levels)), (popup.soul.Text, popup.stamina.Text));
        Assert.Equal((soul + (Bonus.gem * levels), stamina + (Bonus.stamina * levels)), (wallet.GetResourceSoul(), wallet.GetResourceStamina()));

        popup.OnClickClose();
        // Asks for the check again with no new level: the popup must stay away and the Soul must
        // not be paid a second time.
        GameManager.Current.CheckLevelUp(null);
        game.RunFrames(120);
        Assert.False(Shown(popup));
        Assert.Equal(soul + (Bonus.gem * levels), wallet.GetResourceSoul());
        game.AssertNoErrors();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShortHandFoughtStageThatRaisesTheHeroShowsThatLevelBackInTheMenuWithTheHeroCardsStats(bool older)
    {
        using var folder = TempFolder.Create();
        // Just one of the two games is created, depending on the menu under test, and using skips
        // the null one when disposing.
        using var menu = older ? new OlderMainMenuGame(folder.Path) : null;
        using var own = older ? null : HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        var game = menu?.Game ?? own!;
        if (older)
        {
            // The older menu is walked by its own windows, map then request, while the other
            // branch uses the shared road; both come together at AwaitHero.
            ControlUIPanelBottom.StartPVEOnClick();
            menu!.Settle();
            var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;
            Assert.True(((ControlMapLevel)registry.GetControllerUI(TypeWindowInMainMenu.MapSelect)!).ClickStage(0));
            menu.Settle();
            ((ControlRequestMap)registry.GetControllerUI(TypeWindowInMainMenu.MapRequest)!).PlayGame();
        }
        else
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(game.Host.Resources);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            SceneLoader.LoadScene(QKMainMenuScene.Name);
            game.RunFrames(60);
            FirstStageRoad.PressFight(game);
        }
        var battle = FirstStageRoad.AwaitHero(game);
        var hero = battle.mController!;
        var manager = GameManager.Current;
        // Taken while the hero is still at shown level 1, to supply the "before" half of the
        // expected stats.
        var before = HeroSheet.Selected(manager)!;
        Assert.Equal(1, before.ShownLevel);
        // One kill short of the next level: the fight's kills raise the hero, well before any periodic save.
        hero.Level.ExpCurrent = hero.heroLevel.GetExpRequiredForLevel(0) - 1;

        // The condition does the fighting: each time it is polled it strikes through the helper,
        // then looks whether the stage has ended. The hero is not put on autoplay here.
        game.RunUntil(() =>
        {
            Battle.Modes.PveGame.StrikeDown(battle);
            return battle.isFinishGame;
        }, 60 * 25, "the stage won by hand");
        Assert.True(battle.isWinGame);
        // Lv 1 in the battle's count is the shown level 2: the kills raised the hero by exactly
        // one level.
        Assert.Equal(1, hero.Level.Lv);
        // The victory effect and the result.
        game.RunFrames(300);
        CampaignResultSource.Instance.NextStage();

        // Read before any further frame is run, so the new level must already be in the player's
        // data when the result is left.
        var after = HeroSheet.Selected(manager)!;
        Assert.Equal(2, after.ShownLevel);
        string[] shown;
        if (older)
        {
            game.RunUntil(() => PopupManager.Instance.currentPopup == PopupType.BonusLevelUp, 900, "the older level-up popup");
            var popup = PopupManager.Instance.controlUIBonusLevelUp!;
            shown = [popup.levelBefore.Text, popup.levelAfter.Text, popup.atk.before.Text, popup.atk.after.Text, popup.def.before.Text,
                popup.def.after.Text, popup.hp.before.Text, popup.hp.after.Text];
            // The hero box under the popup has the new level too.
            Assert.StartsWith("Lv 2 ", OlderMainMenuGame.Menu.controlsUI.controlUIPlayer.Box.Title.Text, StringComparison.Ordinal);
        }
        else
        {
            // The scene is tested first, so the popup is looked up only once the menu is the
            // active scene.
            game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name && Shown(Popup), 900, "the level-up popup");
            var popup = Popup;
            shown = [popup.level.before.Text, popup.level.after.Text, popup.atk.before.Text, popup.atk.after.Text, popup.def.before.Text,
                popup.def.after.Text, popup.hp.before.Text, popup.hp.after.Text];
        }
        // The order is level, attack, defense, health, each as before and after; both branches
        // above fill their array in this same order.
        Assert.Equal(["1", "2", Text(before.Attack!.Value), Text(after.Attack!.Value), Text(before.Defense!.Value), Text(after.Defense!.Value),
            Text(before.Health!.Value), Text(after.Health!.Value)], shown);
        game.AssertNoErrors();
    }

    [Fact]
    public void BackInTheOlderMenuTheBattlesLevelsShowAsItOpensAndThenEachNewOneOnce()
    {
        using var battle = new Battle.Modes.PveGame(before: static _ => MenuProfile.Ensure());
        var game = battle.Game;
        var manager = GameManager.Current;
        var wallet = manager.Wallet;
        // Taken before the level is won, as the base for both payments checked below.
        var soul = wallet.GetResourceSoul();
        var fighter = battle.Mode.mController!;
        // The full cost of the current level plus one point gives one more level, whatever level
        // the fighter starts at.
        battle.Mode.AddExpToPlayer(fighter.heroLevel.GetExpRequiredForLevel(fighter.Level.Lv) + 1, false);
        // The battle is left without an ending, so the test saves the fighter's progress itself;
        // the manager's level is read from that on the next line.
        battle.Mode.SaveDataPlayerInGamePlay();
        var reached = manager.HeroLv!.UILevel;
        Assert.Equal(fighter.Level.Lv + 1, reached);

        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        game.RunUntil(() => PopupManager.Instance.currentPopup == PopupType.BonusLevelUp, 200, "the older level-up popup");
        var popup = PopupManager.Instance.controlUIBonusLevelUp!;
        // With nothing announced yet, the popup starts from 1 and pays for all levels up to the
        // one reached, not just for the one won in this battle.
        var levels = reached - 1;
        Assert.Equal(("1", Text(reached)), (popup.levelBefore.Text, popup.levelAfter.Text));
        Assert.Equal((Text(Bonus.gem * levels), Text(Bonus.stamina * levels)), (popup.gem.Text, popup.stamina.Text));
        Assert.Equal(soul + (Bonus.gem * levels), wallet.GetResourceSoul());
        popup.OnClickClose();
        // The first popup has to be gone before the next wait, which tests for the same popup type
        // and would otherwise be met at once.
        game.RunFrames(10);

        // A level won in the menu itself: only that one, from the last level announced.
        manager.UpdateLevelPlayer(reached, 0f, -1);
        game.RunUntil(() => PopupManager.Instance.currentPopup == PopupType.BonusLevelUp, 200, "the popup of the next level");
        Assert.Equal((Text(reached), Text(reached + 1)), (popup.levelBefore.Text, popup.levelAfter.Text));
        // The space after the number makes the match exact: "Lv 3 " does not accept a title that
        // begins with "Lv 30".
        Assert.StartsWith($"Lv {Text(reached + 1)} ", OlderMainMenuGame.Menu.controlsUI.controlUIPlayer.Box.Title.Text, StringComparison.Ordinal);
        Assert.Equal(Text(Bonus.gem), popup.gem.Text);
        // The first popup paid reached - 1 levels and this one pays one more, which makes reached
        // in total: for 2, one bonus and then another.
        Assert.Equal(soul + (Bonus.gem * reached), wallet.GetResourceSoul());
        game.AssertNoErrors();
    }
}
