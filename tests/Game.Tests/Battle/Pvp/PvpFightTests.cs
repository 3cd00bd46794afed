/*
 * Plays arena fights to their end and checks what is settled: wins, losses, elo, stakes and the
 * report to the server. A test opens a PvpGame, ends the fight by itself or through GameOver or
 * Surrender, then runs to the result panel. Where the server's view matters, SettleRequests has to
 * come before RankOnServer, because the report is still in flight when the panel appears. Profile,
 * wallet and stakes are prepared in the set-up action, before the scene loads.
 */
using Game.App;
using Game.Net;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The arena fight in its scene against the real server: from the start to a result that is settled once and stored.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpFightTests
{
    [Fact]
    public void OpenedByItselfTheFightReachesItsResultSettlesOnceAndTheServerStoresIt()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;
        // A fresh profile's first hero against the bot, nothing staked.
        Assert.Equal((0, "Player", "Enemy"), (mode.mController!.id, mode.mController.GameObject.Name, mode.eTransform!.Name));
        Assert.Equal((0, 0), (mode.goldBet, mode.soulBet));
        // The bot goes by a stranger's name from the name table, as the lobby names the bots it makes up.
        var names = Game.Data.ObjectDataManager.Instance!.nameData!;
        var parts = mode.nameEnemy.Split(' ');
        Assert.Equal(2, parts.Length);
        Assert.Contains(parts[0], names.firstName.Select(n => n.Trim()));
        Assert.Contains(parts[1], names.lastName.Select(n => n.Trim()));

        // 12000 frames are 240 s, longer than the 180 s battle, so the clock ends the fight if
        // neither hero falls.
        pvp.RunToResult(12000);
        pvp.SettleRequests();

        var hero = GameManager.Current.currentDataPlayer!;
        Assert.Equal(1, hero.totalPvpBattleCount);
        // The sum is checked because an unscripted fight may go either way; it must still count
        // exactly once.
        Assert.Equal(1, hero.battleWin + hero.battleLose);
        Assert.Equal(hero.eloWeek, mode.outcome!.Value.CurrentElo);
        Assert.Contains(hero.eloWeek.ToString(System.Globalization.CultureInfo.InvariantCulture), PvpGame.Result.View.EloChangeTxt.Text);
        Assert.Equal(ErrorCode.Success, RankOnServer(pvp));
    }

    // The stored battle puts the player on the season's board.
    private static int RankOnServer(PvpGame pvp)
    {
        var answers = new List<int>();
        var profile = GameManager.Current.dataPlayerCreated!;
        var id = Game.Save.DataPlayer.GetPVPId(profile, GameManager.Current.selectedSlotId, false);
        // The answer is folded into one number: a rank of zero or more passes the server's code
        // on, a rank of -1 becomes 1, and a missing board becomes -1. The request is forced.
        pvp.Client.GetLeaderBoard(id, GameManager.Current.currentDataPlayer!.namePVP, (er, board) => answers.Add(board is { rk: >= 0 } ? er : -board?.rk ?? -1), force: true);
        pvp.Game.RunUntilAnswered(() => answers.Count == 1, "the board");
        return answers[0];
    }

    [Fact]
    public void ThePlayersOwnHeroWearsItsNameTagThroughTheFightAndTheRivalNone()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;
        var hero = mode.mController!;
        var rival = mode.eController!;

        Assert.True(hero.playerTag!.ActiveInHierarchy);
        var label = hero.playerTag.GetComponent<Engine.Rendering.TextRenderer>()!;
        Assert.Equal(GameManager.Current.currentDataPlayer!.namePVP, label.Text);
        // Without this check, two empty strings would satisfy the comparison above.
        Assert.NotEmpty(label.Text);
        // ActiveSelf reads the tag's own switch, so the rival's tag must be off itself and not
        // merely hidden by a parent.
        Assert.False(rival.playerTag!.ActiveSelf);

        mode.GameOver(true);
        Assert.False(hero.playerTag.ActiveSelf);
        Assert.False(rival.playerTag.ActiveSelf);
    }

    [Fact]
    public void BothHeroesFallingInOneMomentSettleTheFirstEndOnly()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;

        mode.GameOver(true);
        // The second end contradicts the first; the record must keep one win, no loss and one
        // battle.
        mode.GameOver(false);
        pvp.RunToResult(1000);
        pvp.SettleRequests();

        var hero = GameManager.Current.currentDataPlayer!;
        Assert.Equal((1, 0, 1), (hero.battleWin, hero.battleLose, hero.totalPvpBattleCount));
        Assert.True(mode.outcome!.Value.IsWin);
    }

    [Fact]
    public void ASurrenderConfirmedIsALossAndTheButtonStaysOff()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;

        mode.Surrender();
        pvp.Game.RunFrames(2);
        Assert.True(PvpGame.PopupShown);
        // The fight stands still while the question is open; declining it has to bring the time
        // scale back to 1.
        Assert.Equal(0f, Engine.Timing.Time.TimeScale);
        // Button 1 confirms the surrender and button 0 declines it.
        pvp.ClickPopupButton(1);

        Assert.False(mode.surrenderBtn!.Enabled);
        pvp.RunToResult(1000);
        Assert.False(mode.outcome!.Value.IsWin);
        Assert.Equal(1, GameManager.Current.currentDataPlayer!.battleLose);
    }

    [Fact]
    public void ASurrenderDeclinedLetsTheFightGoOn()
    {
        using var pvp = new PvpGame();
        var mode = PvpGame.Mode;

        mode.Surrender();
        pvp.Game.RunFrames(2);
        pvp.ClickPopupButton(0);

        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
        Assert.True(mode.surrenderBtn!.Enabled);
        // The declined surrender must leave no trace of an ending, or the fight could not be
        // played on.
        Assert.False(mode.isFinishGame);
    }

    [Fact]
    public void ATriedHeroGetsNoResultOnItsRecord()
    {
        using var pvp = new PvpGame(game => game.isTryingHero = true);
        var hero = GameManager.Current.currentDataPlayer!;
        var elo = hero.eloWeek;

        PvpGame.Mode.GameOver(true);
        // A stopped time scale marks the end here. RunToResult would not do, since it waits for an
        // outcome and this fight leaves it null.
        pvp.Game.RunUntil(() => Engine.Timing.Time.TimeScale == 0f, 1000, "the win step");

        Assert.Null(PvpGame.Mode.outcome);
        Assert.Equal((0, elo), (hero.totalPvpBattleCount, hero.eloWeek));
    }

    /// <summary>
    /// At a 50 percent share the loss is 500 gold and 10 Soul: 50000 - 500 = 49500 and 500 - 10 =
    /// 490. A holder of 300 gold and 4 Soul has less than that, so both stop at 0 instead of going
    /// negative.
    /// </summary>
    public static TheoryData<long, long, long, long> Stakes => new()
    {
        // gold and Soul held, gold and Soul left after a lost bet of 1000 gold and 20 Soul at a half share
        { 50000, 500, 49500, 490 },
        { 300, 4, 0, 0 },
    };

    [Theory, MemberData(nameof(Stakes))]
    public void ALossSpendsHalfTheStakeWithinWhatIsHeldAndStillPaysTheEventCoins(long gold, long soul, long goldLeft, long soulLeft)
    {
        using var pvp = new PvpGame(game =>
        {
            // The profile has to exist before its lose ratio and wallet are touched.
            Game.Ui.MainMenu.MenuProfile.Ensure();
            game.dataPlayerCreated!.ratioBetLose = 50;
            var wallet = game.Wallet;
            // Adding the difference to the present balance brings it to the wanted amount,
            // whatever the profile started with.
            wallet.AddResource(Game.Foundation.TypeResources.Resources, (int)Game.Economy.TypeResourcesValue.Gold, gold - wallet.GetResourceGold(), "test", "");
            wallet.AddResource(Game.Foundation.TypeResources.Resources, (int)Game.Economy.TypeResourcesValue.Soul, soul - wallet.GetResourceSoul(), "test", "");
            Assert.True(Game.Battle.Modes.Pvp.PvpHandOff.TryHandOver(Game.Ui.Arena.ArenaBotName.Bot(GameManager.Current), 0));
            DataSceneManager.Instance.goldBet = 1000;
            DataSceneManager.Instance.soulBet = 20;
        });
        var mode = PvpGame.Mode;
        var wallet = GameManager.Current.Wallet;
        // Read before the fight ends, so the final check isolates the 7 coins earned in it; losing
        // must not cut them.
        var coins = wallet.GetResourceEventCoin();
        mode.AddValueResourcesCommon(Game.Economy.TypeResourcesValue.EventCoin, 7);

        mode.GameOver(false);
        pvp.RunToResult(1000);

        Assert.Equal((goldLeft, soulLeft, coins + 7), (wallet.GetResourceGold(), wallet.GetResourceSoul(), wallet.GetResourceEventCoin()));
    }

    [Fact]
    public void AReportTheServerRefusesLeavesTheResultStoredAtHome()
    {
        using var pvp = new PvpGame(game =>
        {
            Game.Ui.MainMenu.MenuProfile.Ensure();
            // A name the server does not take: it answers the report with the rename verdict.
            game.currentDataPlayer!.namePVP = "<Ace>";
        });
        var hero = GameManager.Current.currentDataPlayer!;

        PvpGame.Mode.GameOver(true);
        pvp.RunToResult(1000);
        pvp.SettleRequests();

        // The win and the battle count stay in the local record although the server refused the
        // report.
        Assert.Equal((1, 1), (hero.battleWin, hero.totalPvpBattleCount));
        Assert.NotEqual(ErrorCode.Success, RankOnServer(pvp));
    }

    [Fact]
    public void APlayerWithoutAPvpIdHasNoReport()
    {
        using var pvp = new PvpGame();
        // The PvP id depends on the Google login flag; with it off, Build returns null instead of
        // a report without an owner.
        GameManager.Current.dataPlayerCreated!.isLoggedGoogle = false;

        Assert.Null(Game.Battle.Modes.Pvp.PvpReport.Build(GameManager.Current));
    }
}
