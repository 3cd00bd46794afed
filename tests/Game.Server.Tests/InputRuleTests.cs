/*
 * Posts names and ids with forbidden characters to the ranking, event-rank, duel, ladder and
 * profile routes, then checks the status, the error text and the rows left in the store. The test
 * methods only choose a store and pass their row to one of four private methods, so SQLite and
 * PostgreSQL go through the same steps. The servers come from a class fixture and outlive a single
 * case, so each case joins as a new player and reads back only that player's rows.
 */
using System.Globalization;
using System.Text.Json;
using Game.Net;
using Game.Save;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Services.Ranking;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// One rule for every text a player sends, judged after it is decoded: a control character is refused 400 whether it
/// comes raw in a form field or as an escape in the JSON a field carries, on both stores, and nothing of the post is
/// stored; a name other players see is printable text.
/// </summary>
public sealed class InputRuleTests(SharedServers servers) : IClassFixture<SharedServers>
{
    // A character, and whether it comes as a JSON escape (else raw, escaped only by the form).
    public static TheoryData<int, bool> Controls()
    {
        // Eight codes, each in both forms, give sixteen cases. U+2028 is a line separator that
        // char.IsControl does not count, so a rule built on that call alone would fail its two
        // rows.
        var rows = new TheoryData<int, bool>();
        foreach (var code in new[] { 0x00, 0x01, 0x1F, 0x7F, 0x85, 0x2028, 0x09, 0x0A })
        {
            rows.Add(code, true);
            rows.Add(code, false);
        }
        return rows;
    }

    [Theory, MemberData(nameof(Controls))]
    public Task ARankingNameHoldingAControlCharacterIsRefusedAndNotStored(int code, bool escaped) => RefusesControlAsync(StoreKind.Sqlite, code, escaped);

    [PostgresTheory, MemberData(nameof(Controls))]
    public Task ARankingNameHoldingAControlCharacterIsRefusedAndNotStoredOnPostgres(int code, bool escaped) => RefusesControlAsync(StoreKind.Postgres, code, escaped);

    // A name; whether it is printable text and so taken.
    public static TheoryData<string, bool> Names => new()
    {
        { "Héros", true },
        { "北斗七星", true },
        { "Ana María", true },
        { "Zoë 🐉", true },
        { "A\u202Emod", false }, // turns what follows around
        { "Mi\u200Bra", false }, // a zero-width space: two names that look one
        { "\uFEFFMira", false },
        { "Mira\uE000", false }, // private use
        { "Mira\u0378", false }, // unassigned
    };

    [Theory, MemberData(nameof(Names))]
    public Task ARankingNameIsTakenOnlyAsPrintableText(string name, bool taken) => RankingNameAsync(StoreKind.Sqlite, name, taken);

    [PostgresTheory, MemberData(nameof(Names))]
    public Task ARankingNameIsTakenOnlyAsPrintableTextOnPostgres(string name, bool taken) => RankingNameAsync(StoreKind.Postgres, name, taken);

    /// <summary>
    /// The same rows as for the ranking name, which holds both routes to one rule for names.
    /// </summary>
    [Theory, MemberData(nameof(Names))]
    public Task AnEventRankNameIsTakenOnlyAsPrintableText(string name, bool taken) => EventNameAsync(StoreKind.Sqlite, name, taken);

    [PostgresTheory, MemberData(nameof(Names))]
    public Task AnEventRankNameIsTakenOnlyAsPrintableTextOnPostgres(string name, bool taken) => EventNameAsync(StoreKind.Postgres, name, taken);

    // Where the JSON goes; the error named.
    public static TheoryData<string, string> JsonFields => new()
    {
        { "a ladder report's id", "dt: holds a control character" },
        { "an id in a duel list", "ids: holds a control character" },
        { "a fight copy's name", "dt: the snapshot holds a control character" },
    };

    [Theory, MemberData(nameof(JsonFields))]
    public Task AnEscapedControlCharacterInAnyJsonFieldIsRefused(string where, string error) => RefusesJsonAsync(StoreKind.Sqlite, where, error);

    [PostgresTheory, MemberData(nameof(JsonFields))]
    public Task AnEscapedControlCharacterInAnyJsonFieldIsRefusedOnPostgres(string where, string error) => RefusesJsonAsync(StoreKind.Postgres, where, error);

    private async Task RefusesControlAsync(StoreKind kind, int code, bool escaped)
    {
        var server = servers.Get(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var name = escaped ? "Mi\\u" + code.ToString("X4", CultureInfo.InvariantCulture) + "ra" : "Mi" + (char)code + "ra";

        using (var reply = await PostRankingAsync(server, token, RankingPost(id, name)))
        {
            Assert.Equal(400, (int)reply.StatusCode);
            // The prefix shows where the character was found: an escape in the decoded na, a raw
            // one already in the whole data field.
            Assert.Equal((escaped ? "data.na: " : "data: ") + "holds a control character", (await ServerCalls.RefusalAsync(reply)).Error);
        }
        Assert.Empty(await StoredNamesAsync(server, id));

        // The store is not left broken by the refused post: the same post with a plain name is taken.
        using (var plain = await PostRankingAsync(server, token, RankingPost(id, "Mira")))
        {
            Assert.Equal(200, (int)plain.StatusCode);
        }
        // Exactly one row proves both that the refused post left nothing and that the plain one
        // was stored.
        Assert.Equal(["Mira"], await StoredNamesAsync(server, id));
    }

    private async Task RankingNameAsync(StoreKind kind, string name, bool taken)
    {
        var server = servers.Get(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // Written by the serializer, so the name is quoted correctly whatever it holds. The id is
        // the social id with a 0 appended, the same text the board is searched for below.
        var data = JsonSerializer.Serialize(new UserRanking { tr = (int)RankType.Survival, id = id + "0", na = name, hi = 1, lv = 10, rp = 60, mp = 0 },
            NetJsonContext.Default.UserRanking);

        using var reply = await PostRankingAsync(server, token, data);

        // A refused name has no row to look for on the board, so the case ends here after checking
        // the table.
        if (!taken)
        {
            Assert.Equal(400, (int)reply.StatusCode);
            Assert.Equal("data.na: not printable text", (await ServerCalls.RefusalAsync(reply)).Error);
            Assert.Empty(await StoredNamesAsync(server, id));
            return;
        }
        Assert.Equal(200, (int)reply.StatusCode);
        // The name is read back through the board instead of the table, which also covers its way
        // out to other players. The board's data is JSON text inside the JSON reply, hence the
        // second decoding; Single picks this player among rows left by other cases.
        var (status, board) = await ProgressCalls.PostAsync(server, Config.RouterGetRankingData, "tr=0&sl=100&mp=0", null, NetJsonContext.Default.ResultRequestData);
        Assert.Equal(200, status);
        var shown = JsonSerializer.Deserialize(board!.data, NetJsonContext.Default.RankResultData)!.users.Single(user => user.UserId == id + "0");
        Assert.Equal(name, shown.Name);
    }

    private async Task EventNameAsync(StoreKind kind, string name, bool taken)
    {
        var server = servers.Get(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // Here the name is a form field of its own, not part of a JSON text, so the error below
        // names na without a data prefix.
        var form = PvpCalls.Form(("pwd", ""), ("eid", "10"), ("na", name), ("id", id), ("ti", WireTime.Write(server.Clock.GetUtcNow())));

        using var reply = await ServerCalls.PostAsync(server, Config.RouterRegisterEventRank, form, token);

        Assert.Equal(taken ? 200 : 400, (int)reply.StatusCode);
        if (!taken)
        {
            Assert.Equal("na: not printable text", (await ServerCalls.RefusalAsync(reply)).Error);
        }
        // Read in both outcomes: one row with the exact name when taken, no row when refused.
        var stored = await ProgressCalls.ColumnAsync(server, "SELECT name FROM event_ranks WHERE social_id = @id", ("@id", id));
        Assert.Equal(taken ? [name] : [], stored);
    }

    private async Task RefusesJsonAsync(StoreKind kind, string where, string error)
    {
        var server = servers.Get(kind);
        var hero = await PvpCalls.JoinAsync(server);
        // The labels come from JsonFields, and one that matches no arm falls to the last, so a new
        // row there needs an arm here. The first two arms write the escape by hand; the last puts
        // the real character into the object and leaves the encoding to PvpCalls.CopyOf.
        var (route, form) = where switch
        {
            "a ladder report's id" => (Config.RouterUpdateWinLose, PvpCalls.Form(("pa", ""), ("dt", "{\"id\":\"" + hero.PvpId + "\\u0000\",\"did\":\"\"}"))),
            "an id in a duel list" => (Config.Duel_GetListDataFightByListId, PvpCalls.Form(("pa", ""), ("id", hero.PvpId), ("ids", "[\"a\\u0000b\"]"))),
            _ => (Config.RouterUpdatePlayerData, PvpCalls.Form(("pa", ""),
                ("dt", PvpCalls.CopyOf(new DataPlayerInGamePlay { id = hero.PvpId, n = "Mi\u0001ra", h = 1, l = 10, w = 3, a = 3, sl = [100, 2] })))),
        };

        using var reply = await ServerCalls.PostAsync(server, route, form, hero.Token);

        Assert.Equal(400, (int)reply.StatusCode);
        Assert.Equal(error, (await ServerCalls.RefusalAsync(reply)).Error);
        // COUNT(*) gives one row even when nothing matches, so the check is on its value, read as
        // text. It also shows that joining alone creates no hero row.
        Assert.Equal("0", Assert.Single(await ProgressCalls.ColumnAsync(server, "SELECT COUNT(*) FROM pvp_heroes WHERE social_id = @id", ("@id", hero.SocialId))));
    }

    /// <summary>
    /// The name is pasted in as it stands, because a serializer would double the backslash of an
    /// escape and so send harmless text. A name with a quote would break the JSON.
    /// </summary>
    private static string RankingPost(string socialId, string name) =>
        $"{{\"tr\":0,\"id\":\"{socialId}0\",\"na\":\"{name}\",\"hi\":0,\"lv\":1,\"rp\":10,\"lr\":0,\"mp\":0}}";

    /// <summary>
    /// Percent-encoding carries a raw character through the form unchanged, a line feed as %0A, and
    /// keeps any &amp; or + in the JSON from being read as form syntax.
    /// </summary>
    private static Task<HttpResponseMessage> PostRankingAsync(TestServer server, string token, string data) =>
        ServerCalls.PostAsync(server, Config.RouterUpdateRankingData, "pa=&data=" + Uri.EscapeDataString(data), token);

    private static Task<List<string>> StoredNamesAsync(TestServer server, string socialId) =>
        ProgressCalls.ColumnAsync(server, "SELECT name FROM rank_entries WHERE social_id = @id", ("@id", socialId));
}
