/*
 * Follows the older arena from its entry checks to the board, the search and the versus screen,
 * then tests the prices and stakes on their own. PvpArenaEntry.Open either answers with a notice
 * or the name window, or opens ControlUIPVPMainMenu on the board. From there the static typePopup
 * tells which stage is showing, and tests wait on it because the stages change as server answers
 * arrive. The hero's elo, streak and search flags live on GameManager.Current, so tests set them
 * after the game is built and just before the step that charges them.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Data;
using Game.Foundation;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The older PvP window against the real server: its entry, the season check, the board, the versus screen's prices and penalties, and the stakes.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpOldArenaTests
{
    /// <summary>
    /// The player's state at the entry, listed in the order in which the checks are expected to
    /// answer.
    /// </summary>
    public enum Entry
    {
        BelowLevel,
        BannedNotSignedIn,
        NotSignedIn,
        NoName,
        Accepted,
    }

    /// <summary>
    /// Five levels above the requirement, so the level check passes and a test reaches what lies
    /// behind it.
    /// </summary>
    private static int ArenaLevel => ModeManager.RequireLevelToUnlockPVP + 5;

    [Theory]
    [InlineData(Entry.BelowLevel)]
    [InlineData(Entry.BannedNotSignedIn)]
    [InlineData(Entry.NotSignedIn)]
    [InlineData(Entry.NoName)]
    [InlineData(Entry.Accepted)]
    public void TheEntryRefusesByNoticeAndOpensOnlyOnTheBoard(Entry entry)
    {
        var required = ModeManager.RequireLevelToUnlockPVP;
        using var duel = new DuelGame(rivals: entry == Entry.Accepted ? 4 : 0, signedIn: entry is not (Entry.BannedNotSignedIn or Entry.NotSignedIn),
            level: entry == Entry.BelowLevel ? required - 2 : ArenaLevel, name: entry == Entry.NoName ? "" : "Tester");
        // This player is both banned and signed out, so the notice shows which of the two checks
        // comes first: the ban.
        GameManager.Current.dataPlayerCreated!.isCheated = entry == Entry.BannedNotSignedIn;

        PvpArenaEntry.Open(GameManager.Current);
        duel.Menu.SettleRequests();
        duel.Menu.Settle();

        var current = SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow;
        switch (entry)
        {
            case Entry.BelowLevel:
                Assert.Equal(UtilityGame.Format(UtilityGame.TryPlayPVPMode, required), DuelGame.Notice);
                break;
            case Entry.BannedNotSignedIn:
                Assert.Equal(Localize.GetLocalizedString("banned_user"), DuelGame.Notice);
                break;
            case Entry.NotSignedIn:
                Assert.Equal(Localize.GetLocalizedString("login_to_play_arena"), DuelGame.Notice);
                break;
            case Entry.NoName:
                Assert.Equal(TypeWindowInMainMenu.InputNamePVP, current);
                Assert.True(ControlUINamePVP.Window!.isOpenPVP);
                break;
            case Entry.Accepted:
                Assert.Equal(TypeWindowInMainMenu.PVPMainMenu, current);
                var board = ControlUIPVPMainMenu.Window!.controlLeaderBoard;
                // Checks the order of the board as well as its content: the top row must hold this
                // one of the four rivals.
                Assert.Equal(OlderPvpScenes.RivalName(3), board.listItemLeaderboardPVP[0].lbName.Text);
                Assert.All(board.figures, figure => Assert.True(figure.Root.Visible));
                Assert.Equal(TypePVPPopup.Leaderboard, ControlUIPVPMainMenu.typePopup);
                break;
        }
        // A refusal must also leave the arena window closed, which the notice alone would not
        // show.
        if (entry != Entry.Accepted)
        {
            Assert.NotEqual(TypeWindowInMainMenu.PVPMainMenu, current);
        }
    }

    // Server season 12 against the stored one: 11 waits for the last rank, 12 only shows the board, 13 and 0 start over at 12.
    [Theory]
    [InlineData(11, 11)]
    [InlineData(12, 12)]
    [InlineData(13, 12)]
    [InlineData(0, 12)]
    public void TheSeasonCheckResetsAnOlderOrMissingSeasonAndOpensTheBoard(int stored, int heldAtOnce)
    {
        using var duel = new DuelGame(rivals: 1, level: ArenaLevel);
        var hero = GameManager.Current.currentDataPlayer!;
        hero.sessionPVP = stored;
        hero.eloWeek = 1234;

        ControlUIPVPMainMenu.CheckSeason(GameManager.Current, 12);

        // Read before any request is settled: a stored 11 is still held while its last rank is
        // asked for, whereas 13 and 0 have already become 12.
        Assert.Equal(heldAtOnce, hero.sessionPVP);
        duel.Menu.RunUntil(() => ControlUIPVPMainMenu.Window is { IsOpened: true }, "the window on the board");
    }

    /// <summary>
    /// Rows at index 0 and 2 spell the level out, rows at 3 and 5 show the bare number. The rank
    /// counts from 0 and is shown plus one: 0 gives 1 and 10000 gives 10001, but 10001 is past the
    /// cap and gives 10000+. A rank of -1 leaves the cell empty.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, 55, 2, -1, "Level: 55", "")]
    [InlineData(LanguageType.English, 55, 3, 10000, "55", "10001")]
    [InlineData(LanguageType.English, 7, 5, 10001, "7", "10000+")]
    [InlineData(LanguageType.English, 7, 0, 0, "Level: 7", "1")]
    [InlineData(LanguageType.Russian, 7, 0, 0, "Уровень: 7", "1")]
    public void ABoardRowNamesTheLevelUnderTheFiguresAndCapsTheRank(LanguageType language, int level, int index, int rank, string levelText, string rankText)
    {
        using var game = Localization.PvpScreenTextsTests.Start(language);
        // Makes a new label per call, so the row's six cells can be filled and read without a
        // window around them.
        static Engine.Ui.Widgets.Label Cell() => new();
        var row = new ControlUIItemLeaderboardPVP(Cell(), Cell(), Cell(), Cell(), Cell(), Cell());

        row.UpdateUIInfo("id", index, rank, "Name", level, 1000, 20, 0.55f);

        Assert.Equal(levelText, row.lbLevel.Text);
        Assert.Equal(rankText, row.lbRank.Text);
        Assert.Equal("55.0%", row.lbWinRating.Text);
    }

    [Fact]
    public void TheVersusScreenIsAStateThatCostsTheLeaveAndTheLeaveBringsABotNext()
    {
        using var duel = new DuelGame(rivals: 2, level: ArenaLevel);
        var hero = GameManager.Current.currentDataPlayer!;
        var window = Entered(duel);

        window.OnClickFind();
        duel.Menu.RunUntil(() => ControlUIPVPMainMenu.typePopup == TypePVPPopup.Vs, "the versus screen");

        // A restart here is an abandoned search, charged eloQuit, not a lost fight.
        Assert.True(hero.isFindMatchingPVP);
        Assert.False(hero.isPlayingBattlePVP);
        Assert.Equal(1, window.searches);

        // A known score low enough to test the floor: the leave takes eloQuit from 20, and the
        // result stops at 0 if eloQuit is larger.
        hero.eloLifeTime = hero.eloWeek = 20;
        window.OnClickBackVs();
        // The back button only asks; the charge and the return to the board follow the Yes.
        DuelGame.Popups.controlNotification!.ClickBtnYes();
        duel.Menu.RunUntil(() => ControlUIPVPMainMenu.typePopup == TypePVPPopup.Leaderboard, "the board after the leave");
        Assert.Equal(Math.Max(0, 20 - ControlUIVsPVP.Design.eloQuit), hero.eloWeek);
        Assert.False(hero.isFindMatchingPVP);
        // This flag carries the leave over to the next find, which then takes a bot and clears it.
        Assert.True(window.isQuit);

        window.OnClickFind();
        duel.Menu.RunUntil(() => ControlUIPVPMainMenu.typePopup == TypePVPPopup.Vs, "a bot after the leave");
        // Still the one search from before the leave: the second find reached the versus screen
        // without starting another.
        Assert.Equal(1, window.searches);
        Assert.False(window.isQuit);
    }

    [Fact]
    public void AFindNextAlwaysBringsABotAndIsChargedWhenItShows()
    {
        using var duel = new DuelGame(rivals: 2, level: ArenaLevel);
        var hero = GameManager.Current.currentDataPlayer!;
        var window = Entered(duel);
        window.OnClickFind();
        // The price depends on the server's day, so the test waits for timeServer as well as the
        // screen before it reads soulFindNext.
        duel.Menu.RunUntil(() => ControlUIPVPMainMenu.typePopup == TypePVPPopup.Vs && window.controlVs.timeServer.Length > 0, "the versus screen and its price");
        var vs = window.controlVs;
        hero.battleStreak = 4;
        hero.eloLifeTime = hero.eloWeek = 500;
        var soul = GameManager.Current.Wallet.GetResourceSoul();
        // Kept before the click, because the find raises the day's count to 2 and that moves the
        // price to its next entry.
        var price = vs.soulFindNext;

        window.OnClickFindNext();
        // Both conditions are needed: the count shows that the find was charged, the cleared flag
        // that the next opponent has arrived.
        duel.Menu.RunUntil(() => !vs.isFindNext && hero.numFindNextToday == 2, "the next opponent");

        Assert.Equal(500 - ControlUIVsPVP.Design.eloFindNext, hero.eloWeek);
        Assert.Equal(0, hero.battleStreak);
        Assert.Equal(soul - price, GameManager.Current.Wallet.GetResourceSoul());
        Assert.Equal(1, window.searches);
    }

    // The day's finds: counted again on another date (the whole date, not the day of the month), the last price past the list.
    [Theory]
    [InlineData("20270103120000", 1, "20270103080000", 1, 0)]
    [InlineData("20270103120000", 2, "20270103080000", 2, 1)]
    [InlineData("20270103120000", 3, "20270103080000", 3, 2)]
    [InlineData("20270103120000", 9, "20270103080000", 9, 2)]
    [InlineData("20270103120000", 4, "20261203080000", 1, 0)]
    [InlineData("20270103120000", 4, "20260103080000", 1, 0)]
    [InlineData("20270103120000", 4, "", 1, 0)]
    public void TheFindNextPriceFollowsTheServerDay(string now, int finds, string last, int countAfter, int priceIndex)
    {
        using var duel = new DuelGame(level: ArenaLevel);
        var hero = GameManager.Current.currentDataPlayer!;
        hero.numFindNextToday = finds;
        // An empty text does not convert, so it stands for a player with no find on record: the
        // time is null and the count starts again at 1.
        hero.timeLastFindNext = Game.Foundation.TimeFormats.TryConvertStringTime(last, out var at) ? new TimeInGame(at) : null;
        var vs = ControlUIPVPMainMenu.Window!.controlVs;

        vs.SetFindNextSoul(hero, now);

        Assert.Equal(countAfter, hero.numFindNextToday);
        // The price index is the count less one and stops at 2, so counts of 3 and 9 share the
        // last price, while a count started again at 1 takes the first.
        Assert.Equal(ControlUIVsPVP.listSoulFindNext[priceIndex], vs.soulFindNext);
        // A price of zero is shown as the word for free, not as an amount of 0.
        Assert.Equal(vs.soulFindNext == 0 ? Localize.GetLocalizedString("free") : Game.Ui.Icons.CurrencyAmount.Of(Game.Economy.TypeResourcesValue.Soul, vs.soulFindNext.ToString(System.Globalization.CultureInfo.InvariantCulture)), vs.lbSoulFindNext.Text);
    }

    /// <summary>
    /// The gold rows fit goldDefault plus stepGold for each elo point the enemy is ahead, held
    /// between stepGold and goldMax, then multiplied by the ratio. 1002 against 1000 gives 1000 -
    /// 200 = 800; 1050 against 1000 would fall below zero and gives 100; 900 against 1000 would
    /// give 11000, is cut to 5000, and becomes 7500 at 1.5. The soul limit is one step in all five
    /// rows, whatever the gap or ratio.
    /// </summary>
    [Theory]
    [InlineData(1002, 1000, 1f, 800, 100)]
    [InlineData(1050, 1000, 1f, 100, 100)]
    [InlineData(1000, 1002, 1f, 1200, 100)]
    [InlineData(900, 1000, 1f, 5000, 100)]
    [InlineData(900, 1000, 1.5f, 7500, 100)]
    public void TheStakesLimitsFollowTheEloGapAndTheSoulLimitFallsToItsStep(int myElo, int enemyElo, float ratio, int maxGold, int maxSoul)
    {
        var design = new ManagerPVPData { goldDefault = 1000, stepGold = 100, goldMax = 5000, soulDefault = 500, stepSoul = 100, soulMax = 2000 };
        var bets = new PvpBets(design) { RatioBetLimit = ratio };

        bets.ResetBet(myElo, enemyElo);

        Assert.Equal((maxGold, maxSoul), (bets.maxGold, bets.maxSoul));
        Assert.Equal((0, 0), (bets.goldBet, bets.soulBet));
        // 150 gold covers one step: a second is refused by the wallet, or by the limit where that is one step.
        Assert.True(bets.AddBetGold(held: 150));
        // The bet stays at 100 either way, but the result tells the reasons apart: true when the
        // limit is reached, false when the wallet falls short. With a limit of 100 both apply and
        // true comes back, so the limit is checked first.
        Assert.Equal(maxGold == 100, bets.AddBetGold(held: 150));
        Assert.Equal(100, bets.goldBet);
        bets.SubBetGold();
        // The second step down finds the bet at 0 and must leave it there, not below.
        bets.SubBetGold();
        Assert.Equal(0, bets.goldBet);
    }

    [Fact]
    public void TheBackKeyClosesTheBoardAndWaitsWhileTheGateIsShut()
    {
        using var duel = new DuelGame(rivals: 1, level: ArenaLevel);
        var window = Entered(duel);

        // Set by hand to put the window in its searching stage without a real search; typePopup is
        // what BackWindow goes by here.
        ControlUIPVPMainMenu.typePopup = TypePVPPopup.Finding;
        window.BackWindow();
        Assert.Equal(TypeWindowInMainMenu.PVPMainMenu, SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow);

        ControlUIPVPMainMenu.typePopup = TypePVPPopup.Leaderboard;
        window.BackWindow();
        duel.Menu.Settle();
        Assert.NotEqual(TypeWindowInMainMenu.PVPMainMenu, SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow);
    }

    /// <summary>
    /// Opens the arena the way a player does, so the given game must have a hero who passes the
    /// entry's level, sign-in and name checks. Window may be null until the wait has ended.
    /// </summary>
    private static ControlUIPVPMainMenu Entered(DuelGame duel)
    {
        PvpArenaEntry.Open(GameManager.Current);
        duel.Menu.RunUntil(() => ControlUIPVPMainMenu.Window is { IsOpened: true }, "the older PvP window");
        duel.Menu.Settle();
        return ControlUIPVPMainMenu.Window!;
    }
}
