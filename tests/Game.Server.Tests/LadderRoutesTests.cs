/*
 * Plays the ladder through LadderCalls, from a hero's first push to the reward of an ended season,
 * on a server started anew for each test case. Paired tests hand a store kind to one private
 * method, so both stores run the same steps, while the tests with their own body start a server
 * without naming a store. Days and seasons pass when a test sets or advances server.Clock. Heroes
 * are seated with SeatAsync before their reports are expected to count, and results are read back
 * from later group, board or reward replies.
 */
using System.Net;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The ladder service on both stores: who gets a seat and where, what a battle report counts, the day's turns, the
/// season's calendar, the board's tabs and last season's reward. The test clock starts inside season 10 of the
/// shipped calendar (weekly from 1 January 2024).
/// </summary>
public sealed class LadderRoutesTests
{
    /// <summary>
    /// The distance between two season starts. Added to the starting clock, 5 March 07:08:09, it
    /// gives 12 March at the same hour, well inside season 11 and clear of the break.
    /// </summary>
    private static readonly TimeSpan _week = TimeSpan.FromDays(7);

    [Fact]
    public Task AHeroIsUnknownUntilItsPushAndThenSitsAloneWithBots() => UnknownThenSeatedAsync(StoreKind.Sqlite);

    [PostgresFact]
    public Task AHeroIsUnknownUntilItsPushAndThenSitsAloneWithBotsOnPostgres() => UnknownThenSeatedAsync(StoreKind.Postgres);

    [Fact]
    public Task GroupsFillTheirSeatsByBattlePoint() => GroupsFillAsync(StoreKind.Sqlite);

    [PostgresFact]
    public Task GroupsFillTheirSeatsByBattlePointOnPostgres() => GroupsFillAsync(StoreKind.Postgres);

    [Fact]
    public Task AWinCountsOnceOverAnOpponentOfTheGroup() => WinsAsync(StoreKind.Sqlite);

    [PostgresFact]
    public Task AWinCountsOnceOverAnOpponentOfTheGroupOnPostgres() => WinsAsync(StoreKind.Postgres);

    [Fact]
    public Task EachReportUsesOneOfTheDaysTurnsAndLossesStopCountingAtTheCap() => TurnsAsync(StoreKind.Sqlite);

    [PostgresFact]
    public Task EachReportUsesOneOfTheDaysTurnsAndLossesStopCountingAtTheCapOnPostgres() => TurnsAsync(StoreKind.Postgres);

    [Fact]
    public Task LastSeasonsRewardFollowsItsRankOnceAndTheRankMovesOn() => RewardAsync(StoreKind.Sqlite);

    [PostgresFact]
    public Task LastSeasonsRewardFollowsItsRankOnceAndTheRankMovesOnOnPostgres() => RewardAsync(StoreKind.Postgres);

    [Fact]
    public Task TheBoardsTabsListTheSeasonBestFirstWithTheAskersRow() => BoardAsync(StoreKind.Sqlite);

    [PostgresFact]
    public Task TheBoardsTabsListTheSeasonBestFirstWithTheAskersRowOnPostgres() => BoardAsync(StoreKind.Postgres);

    [Fact]
    public async Task TheCalendarAnswersTheOpenSeasonOrTheNextAndNothingCountsInTheBreak()
    {
        using var server = TestServer.Start();
        var hero = await LadderCalls.JoinAsync(server);
        // Seated while the season is open, so the refusals in the break cannot come from a missing
        // seat.
        await hero.SeatAsync(1000);

        var open = await LadderCalls.TimeAsync(server);
        // Season 1 starts on 1 January 2024, and nine weeks later, on 4 March, season 10 starts.
        // It ends at 23:00 on the seventh day, one hour before the next begins.
        Assert.Equal((200, 10, "20240304000000", "20240310230000", "20240305070809"), (open.er, open.ss, open.ts, open.te, open.ti));

        // Half past eleven falls between season 10's end at 23:00 and season 11's start at
        // midnight. The calendar still answers 200 but names the coming season, while the group
        // and the report answer Maintain, the report under HTTP 200.
        server.Clock.Set(new DateTimeOffset(2024, 3, 10, 23, 30, 0, TimeSpan.Zero));
        var pause = await LadderCalls.TimeAsync(server);
        Assert.Equal((200, 11, "20240311000000", "20240317230000"), (pause.er, pause.ss, pause.ts, pause.te));
        Assert.Equal(ErrorCode.Maintain, (await hero.GroupAsync()).Er);
        Assert.Equal((HttpStatusCode.OK, ErrorCode.Maintain), await hero.ReportAsync(""));
    }

    [Fact]
    public async Task ALadderWithoutAStartIsClosed()
    {
        var settings = new ServerSettings();
        settings.ladder.ss = "";
        using var server = TestServer.Start(settings: settings);
        var hero = await LadderCalls.JoinAsync(server);
        // Pushing a profile does not depend on an open ladder; only the calendar and the group are
        // refused.
        Assert.Equal(ErrorCode.Success, await hero.PushAsync(1000));

        Assert.Equal(ErrorCode.Maintain, (await LadderCalls.TimeAsync(server)).er);
        Assert.Equal(ErrorCode.Maintain, (await hero.GroupAsync()).Er);
    }

    [Fact]
    public async Task EveryRanksRewardReadsAsACodeAndAsRows()
    {
        using var server = TestServer.Start();
        var text = await TestServer.Client.GetStringAsync(server.Url(Config.RouterGetAllRewardLadder));

        // The same text is read twice, since one reply holds both the code and the rows.
        Assert.Equal(ErrorCode.Success, System.Text.Json.JsonSerializer.Deserialize(text, NetJsonContext.Default.Error)!.er);
        var rows = System.Text.Json.JsonSerializer.Deserialize(text, NetJsonContext.Default.AllRewardLadder)!.dt;
        // Ranks run from 0 to 9, in that order.
        Assert.Equal(Enumerable.Range(0, 10), rows.Select(r => r.id));
        Assert.Equal((100, 2000), (rows[0].lp, rows[9].lp));
    }

    /// <summary>
    /// The labels are matched by the switch in the test below, where the last one is handled by the
    /// default arm.
    /// </summary>
    public static TheoryData<string, HttpStatusCode, int> BadReports => new()
    {
        // what the report says, the status and er
        { "not JSON", HttpStatusCode.BadRequest, ErrorCode.Normal_Error },
        { "the beaten seat given twice", HttpStatusCode.BadRequest, ErrorCode.Normal_Error },
        { "another player's id", HttpStatusCode.Forbidden, ErrorCode.Login_Required },
        { "itself beaten", HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error },
        { "a member of another group", HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error },
        { "a bot seat of another group", HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error },
        { "a bot seat past the group's", HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error },
    };

    [Theory, MemberData(nameof(BadReports))]
    public async Task AReportNamingNoOpponentOfTheGroupCountsNothing(string report, HttpStatusCode status, int er)
    {
        using var server = TestServer.Start();
        var alice = await LadderCalls.JoinAsync(server);
        var far = await LadderCalls.JoinAsync(server);
        // 1000 and 90,000 battle points are far enough apart to seat the two in different groups,
        // which the rows about another group rely on.
        var group = await alice.SeatAsync(1000);
        var farGroup = await far.SeatAsync(90_000);
        // One report is sent per case. The doubled did is written by hand, as the serializer
        // writes a property once; its first value is a valid opponent and its second is not, so it
        // must be refused whichever a reader would keep. The default arm changes the last
        // character of a bot's id to 9, meant as a seat the group does not list.
        var reply = report switch
        {
            "not JSON" => await alice.ReportTextAsync("{id:"),
            "the beaten seat given twice" => await alice.ReportTextAsync($"{{\"id\":\"{alice.PvpId}\",\"did\":\"{group.lbid[0]}\",\"did\":\"{alice.PvpId}\"}}"),
            "another player's id" => await alice.ReportAsync("", id: far.PvpId),
            "itself beaten" => await alice.ReportAsync(alice.PvpId),
            "a member of another group" => await alice.ReportAsync(far.PvpId),
            "a bot seat of another group" => await alice.ReportAsync(farGroup.lbid[0]),
            _ => await alice.ReportAsync(group.lbid[0][..^1] + "9"),
        };

        Assert.Equal((status, er), reply);
        var (_, after, turns) = await alice.GroupAsync();
        // No win, no beaten opponent and all five turns left: a refused report costs nothing.
        Assert.Equal((0, 0, 5), (after!.pdt.wi, after.ldid.Count, turns));
        // Guards the case where alice reports a loss under far's id: far must not be charged with
        // it.
        Assert.Equal(0, (await far.GroupAsync()).Group!.pdt.wa);
    }

    private static async Task UnknownThenSeatedAsync(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var hero = await LadderCalls.JoinAsync(server);

        // Before the first push there is no group and there are no turns, and a report is turned
        // away with the same code.
        Assert.Equal((ErrorCode.Server_User_Not_Exist, (AllDataGroupMem?)null, 0), await hero.GroupAsync());
        Assert.Equal((HttpStatusCode.OK, ErrorCode.Server_User_Not_Exist), await hero.ReportAsync(""));
        Assert.Equal(ErrorCode.Success, await hero.PushAsync(1200));
        var (er, group, turns) = await hero.GroupAsync();

        Assert.Equal((ErrorCode.Success, 5), (er, turns));
        Assert.Empty(group!.ldtu);
        // Nine different bots and the hero make a group of ten.
        Assert.Equal(9, group.lbid.Distinct().Count());
        // The last two figures are the battle points and their change since seating, so a new seat
        // shows 1200 and 0.
        Assert.Equal((hero.PvpId, 0, 0, 1200, 0), (group.pdt.id, group.pdt.rk, group.pdt.wi, group.pdt.poh, group.pdt.poch));
    }

    private static async Task GroupsFillAsync(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var near = new List<LadderCalls>();
        // Ten heroes from 1000 to 1180 points, 20 apart, are close enough to share one group and
        // fill it.
        for (var i = 0; i < 10; i++)
        {
            near.Add(await LadderCalls.JoinAsync(server));
            await near[i].SeatAsync(1000 + (i * 20));
        }
        var eleventh = await LadderCalls.JoinAsync(server);
        var far = await LadderCalls.JoinAsync(server);

        // Asked for again after all ten have joined, because the group the first hero got on
        // seating still held bots.
        var full = (await near[0].GroupAsync()).Group!;
        // 1010 lies within the full group's range, yet the eleventh hero opens a new group with
        // nine bots: a full group takes nobody more. The hero of 2000 then sits alone too, not in
        // that new group.
        var overflow = await eleventh.SeatAsync(1010);
        var alone = await far.SeatAsync(2000);

        // The asker is left out of the member list, so the first hero sees the other nine.
        Assert.Equal(near.Skip(1).Select(h => h.PvpId), full.ldtu.Select(m => m.dtl.id));
        Assert.Empty(full.lbid);
        Assert.All(full.ldtu, m => Assert.Equal(m.dtl.id, m.dt.id));
        Assert.Equal((0, 9), (overflow.ldtu.Count, overflow.lbid.Count));
        Assert.Equal((0, 9), (alone.ldtu.Count, alone.lbid.Count));
        // Bot ids differ between groups, which lets a report on another group's bot be recognised.
        Assert.Empty(overflow.lbid.Intersect(alone.lbid));
    }

    private static async Task WinsAsync(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var alice = await LadderCalls.JoinAsync(server);
        var bob = await LadderCalls.JoinAsync(server);
        await alice.SeatAsync(1000);
        // Bob sits down second, 100 points above alice, so his group already holds her and the
        // bots fill the rest.
        var group = await bob.SeatAsync(1100);
        var bot = group.lbid[0];

        // The first win over alice counts and the repeat is refused with 422. A bot counts as an
        // opponent as well, and alice may still beat bob, since beaten opponents are kept for each
        // reporter.
        Assert.Equal((HttpStatusCode.OK, ErrorCode.Success), await bob.ReportAsync(alice.PvpId));
        Assert.Equal((HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error), await bob.ReportAsync(alice.PvpId));
        Assert.Equal((HttpStatusCode.OK, ErrorCode.Success), await bob.ReportAsync(bot));
        Assert.Equal((HttpStatusCode.OK, ErrorCode.Success), await alice.ReportAsync(bob.PvpId));

        var (_, after, turns) = await bob.GroupAsync();
        Assert.Equal([alice.PvpId, bot], after!.ldid);
        // Two wins counted, and five turns less two leave three, so the refused repeat used no
        // turn.
        Assert.Equal((2, 2, 3), (after.pdt.wi, after.pdt.tw, turns));
        var aliceSeen = Assert.Single(after.ldtu);
        Assert.Equal((alice.PvpId, 1), (aliceSeen.dtl.id, aliceSeen.dtl.wi));
    }

    private static async Task TurnsAsync(StoreKind kind)
    {
        var settings = new ServerSettings();
        // With a cap of one, the second loss of the day is already past it.
        settings.ladder.lossesPerDay = 1;
        using var server = TestServer.Start(kind, settings);
        var hero = await LadderCalls.JoinAsync(server);
        await hero.SeatAsync(1000);
        var turns = new List<int>();
        // Six reports against five turns: the sixth still answers Success, and the count stays at
        // 0 instead of going below.
        for (var report = 0; report < 6; report++)
        {
            Assert.Equal((HttpStatusCode.OK, ErrorCode.Success), await hero.ReportAsync(""));
            turns.Add((await hero.GroupAsync()).Turns);
        }
        var marks = (await hero.GroupAsync()).Group!.pdt.wa;
        // The next day, 6 March, is still in season 10, so only the daily limits start afresh.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(ErrorCode.Success, (await hero.ReportAsync("")).Er);
        var nextDay = (await hero.GroupAsync()).Group!;

        Assert.Equal([4, 3, 2, 1, 0, 0], turns);
        Assert.Equal(1, marks);
        // One loss from the first day and one from the second: the total is kept over the season
        // while the cap applies per day. The new day's report leaves four of five turns.
        Assert.Equal(2, nextDay.pdt.wa);
        Assert.Equal(4, (await hero.GroupAsync()).Turns);
    }

    private static async Task RewardAsync(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var winner = await LadderCalls.JoinAsync(server);
        var idle = await LadderCalls.JoinAsync(server);
        var stranger = await LadderCalls.JoinAsync(server);
        var group = await winner.SeatAsync(1000);
        await idle.SeatAsync(90_000);
        // Six wins on one day are one more than the five turns, and the reward below still reports
        // all six.
        foreach (var bot in group.lbid.Take(6))
        {
            Assert.Equal(ErrorCode.Success, (await winner.ReportAsync(bot)).Er);
        }
        // While the season runs there is no reward to take and no earlier season to find.
        Assert.Equal(ErrorCode.Normal_Error, (await winner.RewardAsync()).Er);
        Assert.Equal(ErrorCode.Normal_Error, await winner.CheckBeforeAsync(winner.PvpId));

        server.Clock.Advance(_week);
        // The second call must find nothing: a reward is given out once.
        var (er, reward) = await winner.RewardAsync();
        var again = await winner.RewardAsync();
        var next = await winner.SeatAsync(1000);
        var idleNext = await idle.SeatAsync(90_000);

        Assert.Equal(ErrorCode.Success, er);
        // The id 0 and lp 100 match the first row of the reward table, cr 1 is the rank the winner
        // holds in the new season, and the last two figures are its six wins and the ended season
        // 10.
        Assert.Equal((0, 100, 0, 1, 6, 10), (reward!.id, reward.lp, reward.lrr, reward.cr, reward.lw, reward.lsr));
        Assert.Equal((ErrorCode.Normal_Error, (PlayerRewardLadder?)null), again);
        // The season's wins start again at 0 while the total keeps its 6, and the rank has gone
        // from 0 to 1. The idle hero, with no win, stays at rank 0.
        Assert.Equal((1, 0, 6), (next.pdt.rk, next.pdt.wi, next.pdt.tw));
        Assert.Equal(0, idleNext.pdt.rk);
        // The stranger joined but never pushed a profile, so it is unknown here. The winner's
        // check still succeeds after its reward is taken.
        Assert.Equal(ErrorCode.Server_User_Not_Exist, (await stranger.RewardAsync()).Er);
        Assert.Equal(ErrorCode.Success, await winner.CheckBeforeAsync(winner.PvpId));
        Assert.Equal(ErrorCode.Normal_Error, await stranger.CheckBeforeAsync(stranger.PvpId));
    }

    private static async Task BoardAsync(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var strong = await LadderCalls.JoinAsync(server);
        var winner = await LadderCalls.JoinAsync(server);
        var grower = await LadderCalls.JoinAsync(server);
        await strong.SeatAsync(1200);
        var group = await winner.SeatAsync(1000);
        await grower.SeatAsync(1100);
        Assert.Equal(ErrorCode.Success, (await winner.ReportAsync(group.lbid[0])).Er);
        // A second push in the season lifts grower from 1100 to 1150, the only gain among the
        // three.
        Assert.Equal(ErrorCode.Success, await grower.PushAsync(1150));

        var board = await grower.BoardAsync();

        // Battle points differ for all three, 1200, 1150 and 1000, so this whole order can be
        // checked.
        Assert.Equal([strong.PvpId, grower.PvpId, winner.PvpId], board.bpl.dt.Select(r => r.id));
        // Equal figures stand in id order, which the fresh social ids leave to chance: only the leaders are fixed.
        Assert.Equal((3, winner.PvpId), (board.wll.dt.Count, board.wll.dt[0].id));
        Assert.Equal((3, grower.PvpId), (board.bpcl.dt.Count, board.bpcl.dt[0].id));
        // Each tab repeats the asker's own row, here grower with 1150 points and a gain of 50,
        // wherever it stands in the list.
        Assert.All(new[] { board.bpl, board.wll, board.bpcl }, tab => Assert.Equal((grower.PvpId, 1150, 50), (tab.dtl.id, tab.dtl.poh, tab.dtl.poch)));
        Assert.Equal((1, 1), (board.wll.dt[0].wi, board.wll.dt[0].tw));
    }
}
