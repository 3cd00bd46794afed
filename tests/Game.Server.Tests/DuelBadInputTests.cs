/*
 * Runs the refusals of the duel routes, and the replay of a result, through a real test server
 * against both stores. Each named row holds a route, a form built from two joined players and the
 * expected refusal. The shared check opens Annie's fight first, posts the row, then closes that
 * fight normally to prove the refused post left it alone. The replay check sends one result twice
 * under one request id with a new fight opened in between, so a second count would show up in the
 * score.
 */
using System.Net;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// What the duel routes refuse, row by row, with the status, `er` and the field and rule named; and that a refused
/// post changes nothing: Annie's open fight against Bobby stays open and uncounted, for the one result that closes it.
/// </summary>
public sealed class DuelBadInputTests
{
    // Annie has asked her score against Bobby, so her fight against him is open; Cidney is a third player.
    private sealed record Row(string Route, Func<DuelCalls, DuelCalls, string> Body, HttpStatusCode Status, int Er, string Error, bool WithToken = true);

    /// <summary>
    /// Each body gets Annie first and Bobby second, and the post carries Annie's token unless
    /// WithToken is false. Swapping the two ids is therefore enough to speak in another player's
    /// name. The index initializer assigns rather than adds, so a repeated key would silently
    /// replace the earlier row and drop its case.
    /// </summary>
    private static readonly Dictionary<string, Row> _rows = new()
    {
        ["an id_win naming neither"] = new(Config.Duel_UpdateResult, (a, b) => DuelCalls.Form(("pa", ""), ("id_1", a.Id), ("id_2", b.Id), ("id_win", a.Id + "9")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "id_win: names neither id_1 nor id_2"),
        ["a result without its winner"] = new(Config.Duel_UpdateResult, (a, b) => DuelCalls.Form(("pa", ""), ("id_1", a.Id), ("id_2", b.Id)),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "id_win: missing"),
        ["a result in another player's name"] = new(Config.Duel_UpdateResult, (a, b) => DuelCalls.Form(("pa", ""), ("id_1", b.Id), ("id_2", a.Id), ("id_win", b.Id)),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id_1: not a PvP id of the token's player"),
        ["a result without a token"] = new(Config.Duel_UpdateResult, (a, b) => a.ResultForm(b.Id, a.Id),
            HttpStatusCode.Unauthorized, ErrorCode.Login_Required, "Authorization: missing", WithToken: false),
        ["a score in another player's name"] = new(Config.Duel_GetDataScoreById, (a, b) => DuelCalls.Form(("pa", ""), ("id", b.Id), ("ide", a.Id)),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id of the token's player"),
        ["a hide in another player's name"] = new(Config.Duel_HideResult, (a, b) => DuelCalls.Form(("pa", ""), ("id", b.Id), ("id_h", a.Id)),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id of the token's player"),
        ["results read in another player's name"] = new(Config.Duel_GetCurrentFightData, (a, b) => DuelCalls.Form(("pa", ""), ("id", b.Id), ("ids", "[]")),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id of the token's player"),
        ["ids that are no list"] = new(Config.Duel_GetListDataFightByListId, (a, b) => DuelCalls.Form(("pa", ""), ("id", a.Id), ("ids", "{\"a\":1}")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "ids: not a JSON list of ids"),
        ["ids of numbers"] = new(Config.Duel_GetCurrentFightData, (a, b) => DuelCalls.Form(("pa", ""), ("id", a.Id), ("ids", "[1,2]")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "ids: not a JSON list of ids"),
        ["an empty id in the list"] = new(Config.Duel_GetCurrentFightData, (a, b) => DuelCalls.Form(("pa", ""), ("id", a.Id), ("ids", DuelCalls.Ids(b.Id, ""))),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "ids: not up to 100 ids"),
        ["101 ids"] = new(Config.Duel_GetListDataFightByListId,
            (a, b) => DuelCalls.Form(("pa", ""), ("id", a.Id), ("ids", DuelCalls.Ids([.. Enumerable.Range(0, 101).Select(i => b.Id + i)]))),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "ids: not up to 100 ids"),
        ["a page below the first"] = new(Config.Duel_GetListDataFightByName, (a, _) => DuelCalls.Form(("pa", ""), ("id", a.Id), ("na", "Bobby"), ("pg", "-1")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "pg: outside 0 to 10000"),
        ["a name longer than any"] = new(Config.Duel_GetListDataFightByName, (a, _) => DuelCalls.Form(("pa", ""), ("id", a.Id), ("na", new string('B', 17)), ("pg", "0")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "na: not 4 to 16 characters long"),
        // The window asks only with a valid name; a shorter text would walk a large part of every copy.
        ["a name shorter than any"] = new(Config.Duel_GetListDataFightByName, (a, _) => DuelCalls.Form(("pa", ""), ("id", a.Id), ("na", "Bob"), ("pg", "0")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "na: not 4 to 16 characters long"),
        ["the last duel of another player"] = new(Config.Duel_GetLastBattleTime, (_, b) => DuelCalls.Form(("id", b.Id)),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id of the token's player"),
    };

    /// <summary>
    /// Only the keys travel through the theory data; each test looks its row up again, since a row
    /// holds a delegate and the key alone names the case.
    /// </summary>
    public static TheoryData<string> Rows => [.. _rows.Keys];

    /// <summary>
    /// The same rows run on both stores, so a new row is covered twice without further code.
    /// </summary>
    [Theory, MemberData(nameof(Rows))]
    public Task RefusesOnSqlite(string row) => RefusesAndChangesNothing(StoreKind.Sqlite, _rows[row]);

    [PostgresTheory, MemberData(nameof(Rows))]
    public Task RefusesOnPostgres(string row) => RefusesAndChangesNothing(StoreKind.Postgres, _rows[row]);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AReplayedResultIsCountedOnce(StoreKind kind) => CountsOnce(kind);

    [PostgresFact]
    public Task AReplayedResultIsCountedOnceOnPostgres() => CountsOnce(StoreKind.Postgres);

    /// <summary>
    /// The order matters: the fight must be open before the bad post, or the successful result at
    /// the end would prove nothing about it.
    /// </summary>
    private static async Task RefusesAndChangesNothing(StoreKind kind, Row row)
    {
        using var server = TestServer.Start(kind);
        var annie = await DuelCalls.JoinAsync(server, "Annie");
        var bobby = await DuelCalls.JoinAsync(server, "Bobby");
        // Asking the score is what opens Annie's fight; 0-0 also shows that the pair starts
        // uncounted.
        Assert.Equal("0-0", await annie.ScoreAsync(bobby.Id));

        // A null token leaves the caller unnamed, which the row without a token needs to reach its
        // 401.
        using var reply = await ServerCalls.PostAsync(server, row.Route, row.Body(annie, bobby), row.WithToken ? annie.Hero.Token : null);

        var (er, error) = await ServerCalls.RefusalAsync(reply);
        Assert.Equal((row.Status, row.Er), (reply.StatusCode, er));
        // Only the start of the message is compared, so a row fixes the field and the rule but not
        // any detail that follows.
        Assert.StartsWith(row.Error, error, StringComparison.Ordinal);
        // Neither side lists the other while no result has counted, so an entry here would mean
        // the refused post was stored.
        Assert.Empty(await annie.CurrentAsync());
        Assert.Empty(await bobby.CurrentAsync());
        // Success is possible only while the fight is still open, so this shows the refused post
        // did not close it.
        Assert.Equal(ErrorCode.Success, await annie.ResultAsync(bobby.Id, annie.Id));
        // Exactly 1-0: a win counted by the refused post would make it 2-0 or 1-1.
        Assert.Equal(["Bobby 1-0"], await annie.CurrentAsync());
    }

    /// <summary>
    /// Traces one pair through 0-0, 1-0, a replay that stays at 1-0, and a second real result that
    /// gives 1-1.
    /// </summary>
    private static async Task CountsOnce(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var annie = await DuelCalls.JoinAsync(server, "Annie");
        var bobby = await DuelCalls.JoinAsync(server, "Bobby");
        Assert.Equal("0-0", await annie.ScoreAsync(bobby.Id));
        // One id is shared by both posts below; it is what marks the second as a repeat and not as
        // a new result.
        var requestId = ServerCalls.NewRequestId();

        using var first = await ServerCalls.PostAsync(server, Config.Duel_UpdateResult, annie.ResultForm(bobby.Id, annie.Id), annie.Hero.Token, requestId);
        // A score asked again meanwhile opens a new fight; the replayed result must not close it.
        Assert.Equal("1-0", await annie.ScoreAsync(bobby.Id));
        // Form, token and request id all equal the first post, while an open fight is waiting that
        // a new result would close.
        using var again = await ServerCalls.PostAsync(server, Config.Duel_UpdateResult, annie.ResultForm(bobby.Id, annie.Id), annie.Hero.Token, requestId);

        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (first.StatusCode, again.StatusCode));
        // The repeat must get the first answer word for word, so a client that lost the reply
        // can't tell the difference.
        Assert.Equal(await first.Content.ReadAsStringAsync(), await again.Content.ReadAsStringAsync());
        Assert.Equal(["Bobby 1-0"], await annie.CurrentAsync());
        // The second fight is still open after the replay, and this result, won by Bobby, closes
        // it.
        Assert.Equal(ErrorCode.Success, await annie.ResultAsync(bobby.Id, bobby.Id));
        Assert.Equal(["Bobby 1-1"], await annie.CurrentAsync());
    }
}
