using System.Globalization;
using Game.Net;
using Game.Server.Hosting;
using Game.Server.Rules;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The duel family form to reply: other players' copies found by name a page at a time, by id and by list; a score per
/// pair and season that a score request opens a fight for and one result closes; hides per viewer; the reset and the
/// last duel's time.
/// </summary>
public sealed class DuelRoutesTests
{
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheNameSearchPagesThirtyAtATimeWithTheTotal(StoreKind kind) => Pages(kind);

    [PostgresFact]
    public Task TheNameSearchPagesThirtyAtATimeWithTheTotalOnPostgres() => Pages(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheNameSearchMatchesAPrefixIgnoringCaseAndNothingElse(StoreKind kind) => Prefixes(kind);

    [PostgresFact]
    public Task TheNameSearchMatchesAPrefixIgnoringCaseAndNothingElseOnPostgres() => Prefixes(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task CopiesAreFoundByIdAndByListWithTheScoreAgainstEach(StoreKind kind) => Lists(kind);

    [PostgresFact]
    public Task CopiesAreFoundByIdAndByListWithTheScoreAgainstEachOnPostgres() => Lists(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AScoreOpensOneFightAndOneResultClosesIt(StoreKind kind) => ScoreThenResult(kind);

    [PostgresFact]
    public Task AScoreOpensOneFightAndOneResultClosesItOnPostgres() => ScoreThenResult(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AResultWithoutItsFightCountsNothing(StoreKind kind) => ResultWithoutFight(kind);

    [PostgresFact]
    public Task AResultWithoutItsFightCountsNothingOnPostgres() => ResultWithoutFight(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AHideIsTheViewersOwnForTheSeason(StoreKind kind) => Hide(kind);

    [PostgresFact]
    public Task AHideIsTheViewersOwnForTheSeasonOnPostgres() => Hide(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ScoresStartAgainAtTheWeeklyReset(StoreKind kind) => Reset(kind);

    [PostgresFact]
    public Task ScoresStartAgainAtTheWeeklyResetOnPostgres() => Reset(StoreKind.Postgres);

    private static async Task Pages(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var asker = await DuelCalls.JoinAsync(server, "Duelist Me");
        var names = new List<string>();
        for (var i = 0; i < 31; i++)
        {
            var name = "Duelist" + i.ToString("00", CultureInfo.InvariantCulture);
            names.Add(name);
            await DuelCalls.JoinAsync(server, name);
        }
        await DuelCalls.JoinAsync(server, "Dueling Other");
        // The asker's own heroes are no opponents.
        var own = asker.Hero.Slot(1);
        Assert.Equal(ErrorCode.Success, await own.PushAsync(own.Copy("Duelist Mine")));

        var first = await asker.SearchAsync("dUeLiSt", 0);
        var second = await asker.SearchAsync("DUELIST", 1);
        var past = await asker.SearchAsync("duelist", 2);

        // The window shows "30/31" with its next page open, then "31/31".
        Assert.Equal((31, 31, 31), (first.Total, second.Total, past.Total));
        Assert.Equal(names[..30], first.Names);
        Assert.Equal(names[30..], second.Names);
        Assert.Empty(past.Names);
    }

    private static async Task Prefixes(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var asker = await DuelCalls.JoinAsync(server, "Asker");
        foreach (var name in (string[])["Zedd_Ray", "ZeddXRay", "zedd(1)", "Zeddy", "Zedd ray", "Ze'd"])
        {
            await DuelCalls.JoinAsync(server, name);
        }
        (string Prefix, string[] Found)[] cases =
        [
            // In the order of the upper-case names' characters.
            ("zedd", ["Zedd ray", "zedd(1)", "ZeddXRay", "Zeddy", "Zedd_Ray"]),
            ("ZEDD_", ["Zedd_Ray"]),
            ("zedd(", ["zedd(1)"]),
            ("Zedd R", ["Zedd ray"]),
            ("ze'd", ["Ze'd"]),
            ("zeddx", ["ZeddXRay"]),
            ("Zedd%", []),
            ("aske", []),
        ];
        foreach (var (prefix, found) in cases)
        {
            var page = await asker.SearchAsync(prefix, 0);
            Assert.Equal($"{prefix} {found.Length}: {string.Join(", ", found)}", $"{prefix} {page.Total}: {string.Join(", ", page.Names)}");
        }
    }

    private static async Task Lists(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var ann = await DuelCalls.JoinAsync(server, "Annie");
        var bob = await DuelCalls.JoinAsync(server, "Bobby");
        var cid = await DuelCalls.JoinAsync(server, "Cidney");
        Assert.Equal("0-0", await ann.ScoreAsync(cid.Id));
        Assert.Equal(ErrorCode.Success, await ann.ResultAsync(cid.Id, ann.Id));

        Assert.Equal((ErrorCode.Success, "Bobby"), await ann.FindAsync(bob.Id));
        Assert.Equal((ErrorCode.Normal_Error, ""), await ann.FindAsync(bob.Hero.Slot(5).PvpId));
        // In the list's order, each once, heroes without a copy and the asker left out.
        Assert.Equal(["Cidney 1-0", "Bobby 0-0"], await ann.ListAsync(cid.Id, bob.Hero.Slot(5).PvpId, bob.Id, cid.Id, ann.Id));
        Assert.Equal(["Annie 0-1"], await cid.ListAsync(ann.Id));
        Assert.Empty(await ann.ListAsync());
    }

    private static async Task ScoreThenResult(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var ann = await DuelCalls.JoinAsync(server, "Annie");
        var bob = await DuelCalls.JoinAsync(server, "Bobby");
        Assert.Equal(ErrorCode.Normal_Error, (await bob.LastBattleAsync()).er);

        Assert.Equal("0-0", await ann.ScoreAsync(bob.Id));
        // Asked twice before the duel: still one fight, which the one result closes.
        Assert.Equal("0-0", await ann.ScoreAsync(bob.Id));
        server.Clock.Advance(TimeSpan.FromMinutes(3));
        Assert.Equal(ErrorCode.Success, await ann.ResultAsync(bob.Id, ann.Id));
        Assert.Equal(ErrorCode.Normal_Error, await ann.ResultAsync(bob.Id, ann.Id));

        Assert.Equal("1-0", await ann.ScoreAsync(bob.Id));
        Assert.Equal(ErrorCode.Success, await ann.ResultAsync(bob.Id, bob.Id));
        // One score for the pair, whoever attacks: Bob's own duel against Annie counts into it.
        Assert.Equal("1-1", await bob.ScoreAsync(ann.Id));
        Assert.Equal(ErrorCode.Success, await bob.ResultAsync(ann.Id, bob.Id));

        Assert.Equal(["Bobby 1-2"], await ann.CurrentAsync());
        Assert.Equal(["Annie 2-1"], await bob.CurrentAsync(ann.Id));
        // The badge's question: when the last duel against the asker's copy ended.
        var last = await bob.LastBattleAsync();
        // The default epoch's tenth week.
        Assert.Equal((ErrorCode.Success, WireTime.Write(server.Clock.GetUtcNow()), 10), (last.er, last.ti, last.ss));
        Assert.Equal(ErrorCode.Success, (await ann.LastBattleAsync()).er);
    }

    private static async Task ResultWithoutFight(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var ann = await DuelCalls.JoinAsync(server, "Annie");
        var bob = await DuelCalls.JoinAsync(server, "Bobby");
        var own = ann.Hero.Slot(1);
        Assert.Equal(ErrorCode.Success, await own.PushAsync(own.Copy("Annie Two")));

        Assert.Equal(ErrorCode.Normal_Error, await ann.ResultAsync(bob.Id, ann.Id));
        // Bob's fight against Annie is no fight of Annie's against Bob.
        Assert.Equal("0-0", await bob.ScoreAsync(ann.Id));
        Assert.Equal(ErrorCode.Normal_Error, await ann.ResultAsync(bob.Id, ann.Id));
        // No fight opens against an unknown hero or one of the asker's own.
        Assert.Equal("404", await ann.ScoreAsync(bob.Hero.Slot(4).PvpId));
        Assert.Equal("404", await ann.ScoreAsync(own.PvpId));
        Assert.Equal(ErrorCode.Normal_Error, await ann.ResultAsync(own.PvpId, ann.Id));

        Assert.Empty(await ann.CurrentAsync());
        Assert.Equal(ErrorCode.Normal_Error, (await bob.LastBattleAsync()).er);
        // Bob's own fight is still open, and closes once.
        Assert.Equal(ErrorCode.Success, await bob.ResultAsync(ann.Id, ann.Id));
        Assert.Equal(["Annie 0-1"], await bob.CurrentAsync());
    }

    private static async Task Hide(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var ann = await DuelCalls.JoinAsync(server, "Annie");
        var bob = await DuelCalls.JoinAsync(server, "Bobby");
        var cid = await DuelCalls.JoinAsync(server, "Cidney");
        await DuelAsync(server, ann, bob, winner: ann);
        await DuelAsync(server, cid, ann, winner: cid);
        await DuelAsync(server, ann, cid, winner: ann);
        // Followed players first, in the list's order, then the latest duel first.
        Assert.Equal(["Bobby 1-0", "Cidney 1-1"], await ann.CurrentAsync(bob.Id));
        Assert.Equal(["Cidney 1-1", "Bobby 1-0"], await ann.CurrentAsync());

        Assert.Equal(ErrorCode.Success, await ann.HideAsync(cid.Id));
        Assert.Equal(ErrorCode.Success, await ann.HideAsync(cid.Id));
        Assert.Equal(["Bobby 1-0"], await ann.CurrentAsync(cid.Id));
        Assert.Equal(["Annie 1-1"], await cid.CurrentAsync());
        // Hidden from the results only: the follower list still shows the score.
        Assert.Equal(["Cidney 1-1"], await ann.ListAsync(cid.Id));

        server.Clock.Advance(DuelSeason.Length);
        Assert.Equal("0-0", await ann.ScoreAsync(cid.Id));
        Assert.Equal(ErrorCode.Success, await ann.ResultAsync(cid.Id, cid.Id));
        Assert.Equal(["Cidney 0-1"], await ann.CurrentAsync());
    }

    private static async Task DuelAsync(TestServer server, DuelCalls attacker, DuelCalls defender, DuelCalls winner)
    {
        Assert.Matches("^[0-9]+-[0-9]+$", await attacker.ScoreAsync(defender.Id));
        Assert.Equal(ErrorCode.Success, await attacker.ResultAsync(defender.Id, winner.Id));
        server.Clock.Advance(TimeSpan.FromMinutes(1));
    }

    private static async Task Reset(StoreKind kind)
    {
        var settings = new ServerSettings();
        settings.duel.epoch = "20240304000000";
        using var server = TestServer.Start(kind, settings);
        var ann = await DuelCalls.JoinAsync(server, "Annie");
        var bob = await DuelCalls.JoinAsync(server, "Bobby");
        // The clock starts at 2024-03-05 07:08:09, in the first season.
        var reset = await DuelCalls.TimeResetAsync(server);
        Assert.Equal((ErrorCode.Success, "20240311000000", 1), (reset.er, reset.ti, reset.ss));
        Assert.Equal("0-0", await ann.ScoreAsync(bob.Id));
        Assert.Equal(ErrorCode.Success, await ann.ResultAsync(bob.Id, ann.Id));

        server.Clock.Set(new DateTimeOffset(2024, 3, 10, 23, 59, 59, TimeSpan.Zero));
        Assert.Equal("1-0", await ann.ScoreAsync(bob.Id));
        server.Clock.Set(new DateTimeOffset(2024, 3, 11, 0, 0, 0, TimeSpan.Zero));
        reset = await DuelCalls.TimeResetAsync(server);
        Assert.Equal(("20240318000000", 2), (reset.ti, reset.ss));
        // The fight opened in the last second of the old season counts in the new one.
        Assert.Equal(ErrorCode.Success, await ann.ResultAsync(bob.Id, bob.Id));
        Assert.Equal("0-1", await ann.ScoreAsync(bob.Id));
        Assert.Equal(["Bobby 0-1"], await ann.CurrentAsync());
        Assert.Equal(2, (await bob.LastBattleAsync()).ss);
    }
}
