/*
 * Tests the bet panel of the versus screen, mostly without a search: the panel is taken straight
 * from the arena window and its methods are called directly. ResetBet sets the limits from the two
 * elos and clears the stakes, and the add and subtract steps then move a stake between zero and
 * the lower of wallet and limit. The held-button test goes through real pointer input instead, so
 * it must first make the panel visible and laid out.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Pvp;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The versus screen's bet panel against the real server: its lock by level, the steps within wallet and limit, and the held buttons.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpOldBetPanelTests
{
    private static int ArenaLevel => Game.Battle.Modes.ModeManager.RequireLevelToUnlockPVP + 5;

    // Bets open at level 10: below it the stakes stay hidden and the panel dims, unless this device already unlocked them.
    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(8, 1, true)]
    [InlineData(9, 0, true)]
    public void TheBetPanelUnlocksByLevelOncePerDevice(int level, int unlockedBefore, bool unlocked)
    {
        using var duel = new DuelGame(level: ArenaLevel);
        // Written for 0 as well as 1, and before UpdateCanBet, which reads it to decide whether a
        // low level stays unlocked.
        GamePrefs.Store.SetInt(PvpBot.KeyUnlockBet, unlockedBefore);
        // The game starts at the arena's level and is lowered here. The number passed is one below
        // the level named above: 9 already unlocks, 8 does not.
        GameManager.Current.HeroLv!.SetLevel(level);
        var panel = ControlUIPVPMainMenu.Window!.controlVs.betPanel;

        panel.UpdateCanBet();

        Assert.Equal(unlocked, panel.IsUnlocked);
        Assert.Equal(unlocked, panel.View.BetGold.Visible);
        Assert.Equal(unlocked ? 1f : PvpBetPanel.LockedAlpha, panel.View.SprBet.Color.A);
        // The unlock is stored: level 9 turns a 0 into 1, so a lower level on this device finds
        // the bets open later.
        Assert.Equal(unlocked ? 1 : 0, GamePrefs.Store.GetInt(PvpBot.KeyUnlockBet, 0));
    }

    [Fact]
    public void AStakeStepsWithinTheWalletAndTheLimitAndGoesToTheFight()
    {
        using var duel = new DuelGame(level: ArenaLevel);
        var panel = ControlUIPVPMainMenu.Window!.controlVs.betPanel;
        var step = panel.Bets.Design.stepGold;
        var wallet = GameManager.Current.Wallet;
        // The wallet is emptied and given exactly two steps, so the third add below is the one it
        // cannot cover.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, wallet.GetResourceGold(), "test", "");
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, step * 2, "test", "");
        panel.ResetBet(1000, 1000, 1f);

        panel.AddBetGold();
        panel.AddBetGold();
        panel.AddBetGold();

        Assert.Equal(step * 2, panel.Bets.goldBet);
        Assert.Equal(step * 2, GameManager.Current.currentDataPlayer!.goldBet);
        // The stake is kept in step in three places: the panel's bets, the hero's data and
        // DataSceneManager, which takes it to the fight.
        Assert.Equal(step * 2, DataSceneManager.Instance.goldBet);
        Assert.Equal(UtilityGame.ConvertKMT(step * 2), panel.View.BetGold.Text);
        Assert.Equal(Engine.Mathematics.Color.White, panel.View.SubBetGold.Color);

        panel.SubBetGold();
        panel.SubBetGold();
        // A third step down from a stake of two finds zero and changes nothing; the minus button
        // then loses its white.
        panel.SubBetGold();
        Assert.Equal(0, panel.Bets.goldBet);
        Assert.NotEqual(Engine.Mathematics.Color.White, panel.View.SubBetGold.Color);

        // The soul limit falls to one step: the first step reaches it and shows the mark.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 1000, "test", "");
        panel.AddBetSoul();
        panel.AddBetSoul();
        Assert.Equal(panel.Bets.Design.stepSoul, panel.Bets.soulBet);
        Assert.True(panel.View.BetMaxSoul.Visible);
    }

    [Fact]
    public void AHeldButtonRepeatsItsStepAfterASecondThenTenTimesASecond()
    {
        using var duel = new DuelGame(level: ArenaLevel);
        var game = duel.Menu.Game;
        var panel = ControlUIPVPMainMenu.Window!.controlVs.betPanel;
        var step = panel.Bets.Design.stepGold;
        // Gold for 100 steps, so the wallet does not cut the repeats short.
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, step * 100, "test", "");
        Game.Ui.Older.MainMenu.OlderMenuClicks.Replace(Game.Ui.Older.Registry.TypeWindowInMainMenu.PVPMainMenu);
        var window = ControlUIPVPMainMenu.Window!;
        window.controlPanelPvp.DisableLeaderBoard();
        window.controlPanelPvp.EnableVs();
        panel.ResetBet(1000, 1000, 1f);
        panel.View.BetFeatureObj.Visible = true;
        panel.View.BetObj.Visible = true;
        // The layout must settle before the button's centre is read, or the pointer could miss it.
        duel.Menu.Settle();
        var add = panel.View.AddBetGold.WorldRect.Center;

        game.Host.InputState.SetPointer(add, true);
        // At 60 frames a second this is 0.9 s: the press alone adds nothing.
        game.RunFrames(54);
        Assert.Equal(0, panel.Bets.goldBet);
        // 1.45 s held: the first repeat at 1 s, then four more.
        game.RunFrames(33);
        game.Host.InputState.SetPointer(add, false);
        game.RunFrames(2);

        // 54 + 33 frames make 1.45 s, with steps at 1.0, 1.1, 1.2, 1.3 and 1.4 s. The total of
        // five also shows that the release adds none.
        Assert.Equal(step * 5, panel.Bets.goldBet);
    }
}
