/*
 * Checks the arena's rules on plain records, without a scene or a server: penalties, season
 * changes, prizes, the kept leaderboard, the choice of opponent, find-next prices and a few texts.
 * The tests pass a hero and a small design to the static rule methods, then read the returned
 * value and the changed record. TakeReward either grants a season's prize or, when the bag refuses
 * it, stores it on the hero, from where TakePending grants it later. Ranks passed in and returned
 * count from 0, while stored places count from 1.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Pvp;
using Game.Save;
using Game.Tests.Economy;
using Game.Ui.Arena;
using Xunit;

namespace Game.Tests.Ui.Arena;

/// <summary>The arena's rules on the hero record and on server replies, one table per rule.</summary>
public sealed class ArenaRulesTests
{
    /// <summary>
    /// Each call builds a new design, so a test can put prizes on its rows without touching
    /// another's. The rows cover places 1-10, 11-20 and so on up to 121-130, and one more holds -1
    /// at both ends. That makes 14 rows, the size the hero's rank history must have.
    /// </summary>
    private static ManagerPVPData Design() => new()
    {
        eloWin = 20,
        eloLose = 10,
        eloQuit = 15,
        eloFindNext = 2,
        listSoulNextFind = [0, 0, 5],
        listPrizeRankWeekData = [.. Enumerable.Range(0, 13).Select(i => new PrizeRankWeekData(i * 10 + 1, i * 10 + 10)), new PrizeRankWeekData(-1, -1)],
    };

    /// <summary>
    /// An abandoned fight costs eloLose, 10, and counts as a quit; leaving the versus screen costs
    /// eloQuit, 15, and does not. With 5 elo the result stops at 0, yet the reported penalty stays
    /// the full 10 or 15.
    /// </summary>
    public static TheoryData<bool, bool, int, int, int, int> Penalties => new()
    {
        // fighting, on the versus screen, season elo before; season elo, abandoned fights, penalty after
        { true, false, 1000, 990, 1, 10 },
        { false, true, 1000, 985, 0, 15 },
        { false, false, 1000, 1000, 0, 0 },
        { true, false, 5, 0, 1, 10 },
        { false, true, 5, 0, 0, 15 },
    };

    [Theory, MemberData(nameof(Penalties))]
    public void AFightTheAppStoppedInCostsItsEloOnceAndNeverBelowZero(bool fighting, bool matching, int elo, int eloAfter, int quits, int penalty)
    {
        var hero = new DataPlayer { isPlayingBattlePVP = fighting, isFindMatchingPVP = matching, eloWeek = elo, eloLifeTime = elo };

        Assert.Equal(penalty, ArenaElo.ChargeAbandoned(hero, Design()));
        Assert.Equal((eloAfter, eloAfter, quits, quits, penalty), (hero.eloWeek, hero.eloLifeTime, hero.battleQuit, hero.totalPvpBattleCount, hero.unnoticeLoseBattlePoint));
        Assert.False(hero.isPlayingBattlePVP || hero.isFindMatchingPVP);
        // The first charge cleared both flags, so a second one finds nothing to take. This keeps a
        // lobby opened twice from charging twice.
        Assert.Equal(0, ArenaElo.ChargeAbandoned(hero, Design()));
    }

    /// <summary>
    /// Local season first, then the server's. A local 0 or a local number ahead of the server
    /// resets, equal numbers keep the record, and a server number ahead, 6 against 7, starts a new
    /// season.
    /// </summary>
    public static TheoryData<int, int, ArenaSeason.Step> Seasons => new()
    {
        { 0, 7, ArenaSeason.Step.Reset },
        { 7, 7, ArenaSeason.Step.Same },
        { 8, 7, ArenaSeason.Step.Reset },
        { 6, 7, ArenaSeason.Step.New },
    };

    [Theory, MemberData(nameof(Seasons))]
    public void ASeasonNumberFromTheServerResetsKeepsOrRollsOver(int local, int got, ArenaSeason.Step step) =>
        Assert.Equal(step, ArenaSeason.Compare(local, got));

    [Fact]
    public void TheFirstPlaceWinsTheFirstRowAndAWrongSizedHistoryIsResetWithoutAGrant()
    {
        var design = Design();
        design.listPrizeRankWeekData[0].listPrizeResources = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 500)];
        var fixture = new WalletFixture();
        var hero = fixture.Hero;

        // Rank 0 is place 1, which falls in the first row, 1-10. The 5 is the season the prize
        // belongs to.
        var prize = ArenaSeason.TakeReward(hero, design, 0, 5, fixture.Wallet, fixture);

        Assert.Equal(500, Assert.Single(prize!.Items).value);
        Assert.Equal(1, hero.rankHistoryRecord[0]);
        // The fixture's wallet holds 50 soul at the start, and the prize adds 500.
        Assert.Equal(550, fixture.Wallet.GetResource(TypeResourcesValue.Soul));
        // Rank 20000 lies far beyond place 130, the end of the last ranged row, and brings no
        // prize.
        Assert.Null(ArenaSeason.TakeReward(hero, design, 20000, 5, fixture.Wallet, fixture));

        // Three entries do not match the design's 14 rows. The history is replaced by 14 zeros and
        // the call stops there, so rank 0 earns nothing this time and the soul stays at 550.
        hero.rankHistoryRecord = [1, 2, 3];
        Assert.Null(ArenaSeason.TakeReward(hero, design, 0, 5, fixture.Wallet, fixture));
        Assert.Equal(new int[14], hero.rankHistoryRecord);
        Assert.Equal(550, fixture.Wallet.GetResource(TypeResourcesValue.Soul));
    }

    [Fact]
    public void APrizeAFullBagRefusesWaitsOnTheRecordUntilTheBagHasRoom()
    {
        var design = Design();
        // Row 1 covers places 11-20, where rank 14, place 15, belongs. An accessory needs a bag
        // slot, unlike soul, so a full bag can refuse it.
        design.listPrizeRankWeekData[1].listPrizeResources = [new Item(TypeResources.Accessory, 9, 1)];
        var fixture = new WalletFixture(freeSlots: 0);
        var hero = fixture.Hero;
        hero.eloWeek = 1420;

        Assert.Null(ArenaSeason.TakeReward(hero, design, 14, 5, fixture.Wallet, fixture));
        var waiting = Assert.Single(hero.pendingSeasonPrizes);
        // The history slot stays 0 because nothing was granted. The waiting entry stores rank 14
        // as place 15, together with the season and the elo of that moment.
        Assert.Equal((0, PendingSeasonPrize.Arena, 5, 15, 1420), (hero.rankHistoryRecord[1], waiting.kind, waiting.season, waiting.place, waiting.elo));
        // One save of the hero goes with the refusal; without it a restart would lose the waiting
        // prize.
        Assert.Equal(["hero"], fixture.Saves);

        // The new season starts while the prize waits; a bag still full keeps it waiting.
        hero.eloWeek = 1000;
        Assert.Empty(ArenaSeason.TakePending(hero, design, fixture.Wallet, fixture));
        Assert.Single(hero.pendingSeasonPrizes);

        fixture.Profile.slotInventoryUnlockFree = 2;
        var prize = Assert.Single(ArenaSeason.TakePending(hero, design, fixture.Wallet, fixture));

        // The stored place 15 comes back as rank 14, and the elo is the 1420 of the old season,
        // not the 1000 the hero has now.
        Assert.Equal((14, 1420, 5), (prize.Rank, prize.Elo, prize.Season));
        Assert.Single(fixture.Profile.inventoryNew.accessories);
        Assert.Equal(1, hero.rankHistoryRecord[1]);
        Assert.Empty(hero.pendingSeasonPrizes);
        // Granting removes the entry, so asking again gives nothing and the bag still holds one
        // accessory.
        Assert.Empty(ArenaSeason.TakePending(hero, design, fixture.Wallet, fixture));
        Assert.Single(fixture.Profile.inventoryNew.accessories);
    }

    /// <summary>
    /// Selects how the first prize comes to wait on the record. Each way ends with season 5, place
    /// 15 and elo 1420 waiting, after which the test adds a refused prize of season 6.
    /// </summary>
    public enum Waiting
    {
        /// <summary>The player stayed away for two seasons: both prizes were refused.</summary>
        TwoSeasons,

        /// <summary>A record of an older version held its one waiting prize in two fields, and a newer season was refused too.</summary>
        OlderRecordAndANewSeason,

        /// <summary>A ladder prize waits beside the arena's.</summary>
        LadderBeside,
    }

    [Theory]
    [InlineData(Waiting.TwoSeasons)]
    [InlineData(Waiting.OlderRecordAndANewSeason)]
    [InlineData(Waiting.LadderBeside)]
    public void EveryWaitingPrizeIsKeptAndGrantedOnceOldestFirst(Waiting waiting)
    {
        var design = Design();
        design.listPrizeRankWeekData[0].listPrizeResources = [new Item(TypeResources.Accessory, 3, 1)];
        design.listPrizeRankWeekData[1].listPrizeResources = [new Item(TypeResources.Accessory, 9, 1)];
        var fixture = new WalletFixture(freeSlots: 0);
        var hero = fixture.Hero;
        hero.sessionPVP = 5;
        hero.eloWeek = 1420;
        // This entry differs from the arena's in its kind, which is how TakePending can tell it
        // apart and leave it alone.
        var ladder = new PendingSeasonPrize { kind = PendingSeasonPrize.Ladder, season = 2, place = 4, points = 300 };
        switch (waiting)
        {
            case Waiting.TwoSeasons:
                Assert.Null(ArenaSeason.TakeReward(hero, design, 14, 5, fixture.Wallet, fixture));
                break;
            case Waiting.OlderRecordAndANewSeason:
                // The two old fields hold the place, counted from 1, and the elo; the season comes
                // from sessionPVP. TakeReward is not called here, as the record already carries
                // its waiting prize.
                Assert.True(RecordJson.TryDeserialize<DataPlayer>("{\"sessionPVP\":5,\"pendingSeasonPlace\":15,\"pendingSeasonElo\":1420}", out var older, out var error), error);
                hero = older;
                // The parsed record is a new object, so the wallet must be pointed at it;
                // otherwise wallet and rules would work on different heroes.
                fixture.Wallet.InitCharacter(hero);
                break;
            case Waiting.LadderBeside:
                hero.pendingSeasonPrizes.Add(ladder);
                Assert.Null(ArenaSeason.TakeReward(hero, design, 14, 5, fixture.Wallet, fixture));
                break;
        }
        // The elo changes before the second refusal, so each prize can be recognised by the value
        // it was stored with.
        hero.eloWeek = 1510;
        Assert.Null(ArenaSeason.TakeReward(hero, design, 0, 6, fixture.Wallet, fixture));
        Assert.Empty(ArenaSeason.TakePending(hero, design, fixture.Wallet, fixture));

        // Five slots are more than the two accessories need, so one call can grant both.
        fixture.Profile.slotInventoryUnlockFree = 5;
        var prizes = ArenaSeason.TakePending(hero, design, fixture.Wallet, fixture);

        // Season 5 comes before season 6, each with its own rank and elo.
        Assert.Equal([(14, 1420, 5), (0, 1510, 6)], prizes.Select(p => (p.Rank, p.Elo, p.Season)));
        Assert.Equal(2, fixture.Profile.inventoryNew.accessories.Count);
        Assert.Equal((1, 1), (hero.rankHistoryRecord[0], hero.rankHistoryRecord[1]));
        Assert.Equal(waiting == Waiting.LadderBeside ? [ladder] : [], hero.pendingSeasonPrizes);
        // The old place field has to read 0 afterwards, or the same prize could be taken up from
        // it again.
        Assert.Equal(0, hero.pendingSeasonPlace);
        Assert.Empty(ArenaSeason.TakePending(hero, design, fixture.Wallet, fixture));
    }

    [Fact]
    public void AKeptBoardTakesThePlayersCurrentEloDropsTheEleventhAndRenumbers()
    {
        // A rank of -1 means the player is not on the board yet.
        var board = new LeaderBoardData { rk = -1 };
        // The ten rows run from 2000 down to 1100 in steps of 100.
        var rows = Enumerable.Range(0, 10).Select(i => new BaseUserLeaderBoard { id = "p" + i, na = "P" + i, el = 2000 - (i * 100), rk = i, dig = "x" }).ToList();
        (board.l10.l0, board.l10.l1, board.l10.l2, board.l10.l3, board.l10.l4) = (rows[0], rows[1], rows[2], rows[3], rows[4]);
        (board.l10.l5, board.l10.l6, board.l10.l7, board.l10.l8, board.l10.l9) = (rows[5], rows[6], rows[7], rows[8], rows[9]);

        LeaderBoardPatch.UpdateUserRankOnCacheList(board, new BaseUserLeaderBoard { id = "me0", na = "Me", el = 1650, dig = "y" });

        var list = board.l10.GetListLeaderboardData();
        // 1650 fits between P3 with 1700 and P4 with 1600, so the player enters at index 4. P9,
        // the lowest, becomes the eleventh row and drops out.
        Assert.Equal(["P0", "P1", "P2", "P3", "Me", "P4", "P5", "P6", "P7", "P8"], list.Select(r => r.na));
        Assert.Equal(Enumerable.Range(0, 10), list.Select(r => r.rk));
        Assert.Equal(4, board.rk);

        // The player's row is rewritten in place when his elo changes.
        LeaderBoardPatch.UpdateUserRankOnCacheList(board, new BaseUserLeaderBoard { id = "me0", na = "Me", el = 2500, dig = "y" });
        // 2500 passes P0's 2000, so the player moves to index 0, and both his row and the board's
        // own rank must follow.
        Assert.Equal(("Me", 0, 0), (board.l10.l0.na, board.l10.l0.rk, board.rk));
        // The row with the same id is reused; adding another would show the player twice and push
        // somebody else off the board.
        Assert.Single(board.l10.GetListLeaderboardData(), r => r.na == "Me");
    }

    /// <summary>
    /// 3725 seconds are one hour (3600), two minutes (120) and five seconds.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(0, "00:00:00")]
    public void TheBreakCountdownReadsHoursMinutesSeconds(int seconds, string text) => Assert.Equal(text, ArenaClockText.BreakLeft(seconds));

    /// <summary>
    /// The gap between the levels does not decide alone: 100 against 99 brings a bot, while 40
    /// against 20 stays a real fight. Having no enemy to offer also brings a bot, but the other
    /// errors give no opponent at all.
    /// </summary>
    public static TheoryData<int, int, int, ArenaOpponentPick.Pick> Picks => new()
    {
        // code, opponent's level value, player's level value
        { ErrorCode.Success, 100, 99, ArenaOpponentPick.Pick.Bot },
        { ErrorCode.Success, 100, 100, ArenaOpponentPick.Pick.Real },
        { ErrorCode.Success, 40, 20, ArenaOpponentPick.Pick.Real },
        { ErrorCode.None_Enemy, 0, 20, ArenaOpponentPick.Pick.Bot },
        { ErrorCode.Normal_Error, 0, 20, ArenaOpponentPick.Pick.None },
        { ErrorCode.Maintain, 0, 20, ArenaOpponentPick.Pick.None },
    };

    [Theory, MemberData(nameof(Picks))]
    public void ALowLevelPlayerOfferedAHighOneMeetsABot(int er, int opponentLevel, int heroLevel, ArenaOpponentPick.Pick pick) =>
        Assert.Equal(pick, ArenaOpponentPick.Of(er, new FindMatchingData { er = er, lv = opponentLevel }, heroLevel));

    /// <summary>
    /// The price index is the day's count less one, so a count of 3 reads index 2, and the call
    /// itself does not raise the count. A missing last search or one from another day first puts
    /// the count back to 1; two minutes across midnight are enough for that.
    /// </summary>
    public static TheoryData<string?, int, string, int, int> FindNexts => new()
    {
        // last search shown, find-nexts counted, now; price index, count after
        { null, 0, "2026-12-29 10:00", 0, 1 },
        { "2026-12-29 08:00", 1, "2026-12-29 10:00", 0, 1 },
        { "2026-12-29 08:00", 3, "2026-12-29 10:00", 2, 3 },
        { "2026-12-28 23:59", 5, "2026-12-29 00:01", 0, 1 },
        // The same day of another month, and of another year, is another day.
        { "2026-11-29 08:00", 5, "2026-12-29 10:00", 0, 1 },
        { "2025-12-29 08:00", 5, "2026-12-29 10:00", 0, 1 },
    };

    [Theory, MemberData(nameof(FindNexts))]
    public void TheFirstTwoFindNextsOfAServerDayAreFreeThenTheThirdPriceApplies(string? last, int count, string now, int index, int countAfter)
    {
        var hero = new DataPlayer { numFindNextToday = count, timeLastFindNext = last is null ? null : new TimeInGame(Parse(last)) };
        // Three different prices, so the returned number tells which index was read.
        var prices = new List<int> { 7, 8, 9 };

        Assert.Equal(prices[index], FindNextPrice.UpdateFindNextSoul(hero, prices, Parse(now)));
        Assert.Equal(countAfter, hero.numFindNextToday);
        // The call also stamps the record with the current time, which is what the next call
        // compares its day with.
        Assert.True(hero.timeLastFindNext!.IsSameDay(Parse(now)));
    }

    /// <summary>
    /// The first letter stays and three stars follow whatever the length, so "a" and "kestrel" give
    /// no hint of how long they are. Without an @ there is no domain to append.
    /// </summary>
    [Theory]
    [InlineData("kestrel@example.com", "k***@example.com")]
    [InlineData("a@b.c", "a***@b.c")]
    [InlineData("nodomain", "n***")]
    public void TheWrongAccountPopupShowsTheOwnersEmailMasked(string email, string shown) => Assert.Equal(shown, QKPArenaLobby.MaskedEmail(email));

    /// <summary>
    /// The fixed format and invariant culture make the table's dates read the same under any
    /// machine's regional settings.
    /// </summary>
    private static DateTime Parse(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
