/*
 * Drives the PvP endpoints of a test server and checks the error codes and data they answer. The
 * public tests just pick a store and hand over to a private scenario taking the StoreKind, so
 * SQLite and Postgres must pass the same steps. A scenario starts its own server, joins players
 * through PvpCalls, writes copies or battles, then reads the board, an opponent, last season's
 * rank or the gift code check. Its steps build on the state stored before them, and the season
 * scenarios move the server's clock by hand, so the order of steps matters.
 */
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The PvP family form to reply: a battle kept and shown, fight copies followed, opponents, the board, last season's rank.</summary>
public sealed class PvpRoutesTests
{
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task KeepsABattleAndShowsItOnTheBoard(StoreKind kind) => KeepsABattle(kind);

    [PostgresFact]
    public Task KeepsABattleAndShowsItOnTheBoardOnPostgres() => KeepsABattle(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheFightCopyFollowsThePushTheSkinAndTheBattle(StoreKind kind) => CopyFollows(kind);

    [PostgresFact]
    public Task TheFightCopyFollowsThePushTheSkinAndTheBattleOnPostgres() => CopyFollows(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task MatchesAnotherPlayerNearestInWeeklyElo(StoreKind kind) => MatchesNearest(kind);

    [PostgresFact]
    public Task MatchesAnotherPlayerNearestInWeeklyEloOnPostgres() => MatchesNearest(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task RanksTheTopTenByWeeklyElo(StoreKind kind) => RanksTopTen(kind);

    [PostgresFact]
    public Task RanksTheTopTenByWeeklyEloOnPostgres() => RanksTopTen(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task LastRankIsThePlaceTheLastSeasonEndedWith(StoreKind kind) => LastRank(kind);

    [PostgresFact]
    public Task LastRankIsThePlaceTheLastSeasonEndedWithOnPostgres() => LastRank(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheBreakKeepsNoBattleAndFindsNoOpponent(StoreKind kind) => BreakEdges(kind);

    [PostgresFact]
    public Task TheBreakKeepsNoBattleAndFindsNoOpponentOnPostgres() => BreakEdges(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheGiftCodeCheckKnowsTheServersHeroes(StoreKind kind) => GiftCodeCheck(kind);

    [PostgresFact]
    public Task TheGiftCodeCheckKnowsTheServersHeroesOnPostgres() => GiftCodeCheck(StoreKind.Postgres);

    private static async Task KeepsABattle(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var alice = await PvpCalls.JoinAsync(server);
        // The counts are season totals and not increments: 5 battles here and 6 further down mean
        // one more battle. The 0.6f expected below is 3 wins over 5 battles.
        Assert.Equal(ErrorCode.Success, await alice.BattleEndAsync("Alice", battles: 5, wins: 3, weekElo: 1040, quits: 1, lifeElo: 1300, level: 42));

        var board = await alice.LeaderboardAsync("Alice");
        Assert.Equal((ErrorCode.Success, 0), (board.er, board.rk));
        var row = board.l10.l0;
        Assert.Equal((alice.PvpId, 5, 1040, 42, "Alice", 0, 0.6f, alice.Copy("Alice", 42)), (row.id, row.bc, row.el, row.lv, row.na, row.rk, row.wr, row.dig));
        // Places that no hero holds still come back as rows, and an empty copy marks them.
        Assert.All(board.l10.GetListLeaderboardData().Skip(1), empty => Assert.Equal("", empty.dig));

        // The next battle of the season carries on from it.
        Assert.Equal(ErrorCode.Success, await alice.BattleEndAsync("Alice", battles: 6, wins: 4, weekElo: 1060, quits: 1, lifeElo: 1320, level: 42));
        var next = (await alice.LeaderboardAsync()).l10.l0;
        // The new totals replace the earlier ones: 6 battles and not 5 + 6, 1060 and not the 1040
        // before.
        Assert.Equal((6, 1060), (next.bc, next.el));
    }

    private static async Task CopyFollows(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var alice = await PvpCalls.JoinAsync(server);
        var bob = await PvpCalls.JoinAsync(server);

        // The level runs 7, 8, 9 over the push, the skin update and the battle, so the copy Bob is
        // given tells which of the three calls wrote it last.
        Assert.Equal(ErrorCode.Success, await alice.PushAsync(alice.Copy("Alice", level: 7)));
        var found = await bob.MatchingAsync();
        // Pushed but never fought this season: at the season's start.
        Assert.Equal((ErrorCode.Success, "Alice", alice.Copy("Alice", 7), 1000, 0, 7, 0f), (found.er, found.na, found.dt, found.el, found.bc, found.lv, found.wr));

        Assert.Equal(ErrorCode.Success, await alice.UpdateSkinAsync(alice.Copy("Alice", level: 8)));
        Assert.Equal(alice.Copy("Alice", 8), (await bob.MatchingAsync()).dt);

        Assert.Equal(ErrorCode.Success, await alice.BattleEndAsync("Alice", battles: 1, wins: 1, weekElo: 1020, level: 9));
        var after = await bob.MatchingAsync();
        // One battle with one win gives 1f, and the Elo moves from the season's starting 1000 to
        // the 1020 reported.
        Assert.Equal((alice.Copy("Alice", 9), 1020, 1, 9, 1f), (after.dt, after.el, after.bc, after.lv, after.wr));
    }

    private static async Task MatchesNearest(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var asker = await PvpCalls.JoinAsync(server);
        // No other player exists yet, so the search answers None_Enemy rather than a success
        // without an opponent.
        Assert.Equal(ErrorCode.None_Enemy, (await asker.MatchingAsync()).er);

        // The asker's own other hero is nearest of all, and never met.
        Assert.Equal(ErrorCode.Success, await asker.Slot(1).BattleEndAsync("Selfie", battles: 10, wins: 9, weekElo: 1250));
        // Selfie, the same account's hero in slot 1, stands at 1250: 10 from the 1260 and 20 from
        // the 1230 tried below. A search that skipped just the asking hero, and not the whole
        // account, would return it here and in both of those searches.
        Assert.Equal(ErrorCode.None_Enemy, (await asker.MatchingAsync()).er);

        (string Name, int Elo)[] others = [("Lowly", 1000), ("Middy", 1150), ("Upper", 1330), ("Toppy", 1500)];
        // Halfway between Middy (1150) and Upper (1330) lies 1240, and the two Elos the asker
        // takes later fall on either side of it.
        foreach (var (name, elo) in others)
        {
            var other = await PvpCalls.JoinAsync(server);
            Assert.Equal(ErrorCode.Success, await other.BattleEndAsync(name, battles: 20, wins: 15, weekElo: elo));
        }
        // Without a battle this season the asker stands at 1000.
        Assert.Equal(("Lowly", 1000), Found(await asker.MatchingAsync()));
        Assert.Equal(ErrorCode.Success, await asker.BattleEndAsync("Asker", battles: 10, wins: 9, weekElo: 1260));
        // From 1260, Upper is 70 away and Middy 110, so the nearest may be a stronger opponent.
        Assert.Equal(("Upper", 1330), Found(await asker.MatchingAsync()));
        Assert.Equal(ErrorCode.Success, await asker.BattleEndAsync("Asker", battles: 12, wins: 9, weekElo: 1230));
        // From 1230, Middy is 80 away and Upper 100. The asker's Elo has gone down, so the search
        // must use the latest battle: with the best Elo so far, 1260, it would still find Upper.
        Assert.Equal(("Middy", 1150), Found(await asker.MatchingAsync()));
    }

    private static async Task RanksTopTen(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var heroes = new List<(PvpCalls Hero, int Elo)>();
        for (var i = 0; i < 12; i++)
        {
            var hero = await PvpCalls.JoinAsync(server);
            // Elo 1005, 1010, ... 1060, in an order that is not the joining one.
            var elo = 1000 + ((((i * 7) % 12) + 1) * 5);
            // 7 and 12 share no factor, so i * 7 % 12 takes each of 0 to 11 once and no two heroes
            // tie: i = 0 gives 1005, i = 1 gives 1040, i = 5 gives the top 1060.
            Assert.Equal(ErrorCode.Success, await hero.BattleEndAsync("Hero" + (char)('A' + i), battles: 10, wins: 5, weekElo: elo));
            heroes.Add((hero, elo));
        }
        var byPlace = heroes.OrderByDescending(entry => entry.Elo).Select(entry => entry.Hero).ToList();

        var stranger = await PvpCalls.JoinAsync(server);
        var board = await stranger.LeaderboardAsync();
        // -1 stands for no place: the stranger has fought no battle, yet still gets the list.
        Assert.Equal((ErrorCode.Success, -1), (board.er, board.rk));
        var rows = board.l10.GetListLeaderboardData();
        Assert.Equal(byPlace.Take(10).Select(hero => hero.PvpId), rows.Select(row => row.id));
        // Place 0 has 1060 and place 9 has 1060 - 45 = 1015; the heroes at 1010 and 1005 drop off
        // the list.
        Assert.Equal(Enumerable.Range(0, 10).Select(place => 1060 - (place * 5)), rows.Select(row => row.el));
        Assert.Equal(Enumerable.Range(0, 10), rows.Select(row => row.rk));
        for (var place = 0; place < byPlace.Count; place++)
        {
            // The loop runs past the ten listed: the heroes at places 10 and 11 are not shown but
            // still learn their own place.
            Assert.Equal(place, (await byPlace[place].LeaderboardAsync()).rk);
        }
    }

    private static async Task LastRank(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var first = await PvpCalls.JoinAsync(server);
        var second = await PvpCalls.JoinAsync(server);
        var late = await PvpCalls.JoinAsync(server);
        // The first season: there is no last one.
        server.Clock.Set(new DateTimeOffset(2024, 1, 3, 0, 0, 0, TimeSpan.Zero));
        // 3 January 2024 is a Wednesday; the seasons in this scenario turn on Mondays at 00:00
        // UTC.
        Assert.Equal(-1, await first.LastRankAsync());
        Assert.Equal(ErrorCode.Success, await first.BattleEndAsync("Firsty", battles: 10, wins: 8, weekElo: 1200));
        Assert.Equal(ErrorCode.Success, await second.BattleEndAsync("Second", battles: 10, wins: 5, weekElo: 1100));

        server.Clock.Set(new DateTimeOffset(2024, 1, 8, 0, 0, 0, TimeSpan.Zero));
        // Monday 8 January, 00:00 UTC, already belongs to the next season. Places count from 0, so
        // 1200 gives 0 and 1100 gives 1; a hero without a battle in the ended season gets -1.
        Assert.Equal((0, 1, -1), (await first.LastRankAsync(), await second.LastRankAsync(), await late.LastRankAsync()));
        // The new season starts empty, and each hero again from the season's start.
        Assert.Equal(-1, (await first.LeaderboardAsync()).rk);
        Assert.Equal(ErrorCode.Success, await second.BattleEndAsync("Second", battles: 1, wins: 1, weekElo: 1040));
        Assert.Equal(ErrorCode.Success, await late.BattleEndAsync("Latey", battles: 1, wins: 1, weekElo: 1020));
        // Battles of the running season leave last season's places alone, although Second now
        // leads with 1040.
        Assert.Equal((0, 1, -1), (await first.LastRankAsync(), await second.LastRankAsync(), await late.LastRankAsync()));

        server.Clock.Set(new DateTimeOffset(2024, 1, 15, 0, 0, 0, TimeSpan.Zero));
        // A season further back no longer counts: Firsty did not fight in the week from 8 January
        // and falls to -1, while Second (1040) and Latey (1020) take 0 and 1.
        Assert.Equal((-1, 0, 1), (await first.LastRankAsync(), await second.LastRankAsync(), await late.LastRankAsync()));
    }

    private static async Task BreakEdges(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var alice = await PvpCalls.JoinAsync(server);
        var bob = await PvpCalls.JoinAsync(server);
        server.Clock.Set(new DateTimeOffset(2024, 1, 7, 22, 0, 0, TimeSpan.Zero));
        Assert.Equal(ErrorCode.Success, await bob.BattleEndAsync("Bobby", battles: 3, wins: 2, weekElo: 1040));
        // The last second of play.
        server.Clock.Set(new DateTimeOffset(2024, 1, 7, 22, 59, 59, TimeSpan.Zero));
        Assert.Equal(ErrorCode.Success, await alice.BattleEndAsync("Alice", battles: 1, wins: 1, weekElo: 1020));
        Assert.Equal(ErrorCode.Success, (await alice.MatchingAsync()).er);

        server.Clock.Set(new DateTimeOffset(2024, 1, 7, 23, 0, 0, TimeSpan.Zero));
        // 23:00:00 itself is part of the break. The refused totals, 2 battles and 1040, differ
        // from the kept ones, so the board below can show that nothing was written.
        Assert.Equal(ErrorCode.Maintain, await alice.BattleEndAsync("Alice", battles: 2, wins: 2, weekElo: 1040));
        Assert.Equal(ErrorCode.Maintain, (await alice.MatchingAsync()).er);
        // The board stands final through the break.
        var board = await alice.LeaderboardAsync();
        // Alice is second with the 1020 of her last accepted battle; had the refused 1040 been
        // kept, she would be level with Bobby.
        Assert.Equal((1, 1, 1020), (board.rk, board.l10.l1.bc, board.l10.l1.el));

        server.Clock.Set(new DateTimeOffset(2024, 1, 8, 0, 0, 0, TimeSpan.Zero));
        // The fight copy outlives the season while the Elo does not: Bobby is found again, at 1000
        // instead of 1040.
        Assert.Equal(("Bobby", 1000), Found(await alice.MatchingAsync()));
    }

    private static async Task GiftCodeCheck(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var alice = await PvpCalls.JoinAsync(server);
        var form = PvpCalls.Form(("id", alice.PvpId));
        // Joining alone is not enough: the check knows a hero once a copy has been pushed, and the
        // very same form then passes.
        Assert.Equal(ErrorCode.Normal_Error, (await alice.PostAsync(Config.RouterCheckGiftCode, form, NetJsonContext.Default.Error)).er);
        Assert.Equal(ErrorCode.Success, await alice.PushAsync(alice.Copy("Alice")));
        Assert.Equal(ErrorCode.Success, (await alice.PostAsync(Config.RouterCheckGiftCode, form, NetJsonContext.Default.Error)).er);
    }

    /// <summary>
    /// Checks for success first, so that a refused search fails on its error code and not on a
    /// puzzling name and Elo.
    /// </summary>
    private static (string, int) Found(FindMatchingData found)
    {
        Assert.Equal(ErrorCode.Success, found.er);
        return (found.na, found.el);
    }
}
