/*
 * Posts PvP requests that must be refused and checks the status, the er code and the start of the
 * error text. A table gives each named row its route, body builder, token choice and expected
 * refusal, and theories run the rows by name on Sqlite and on Postgres. A run stores battles for
 * two players, reads the board, posts the row's request and compares the board again. The rows'
 * numbers are chosen against that stored state, so setup and table must change together. Separate
 * tests post two bodies under one Request-Id and expect a single change.
 */
using System.Buffers.Binary;
using System.Net;
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// What the PvP routes refuse, row by row: the status, the `er` and the field and rule named; and that nothing is
/// kept of a refused request, while what both players had stored stays as it was.
/// </summary>
public sealed class PvpBadInputTests
{
    /// <summary>
    /// One row rewrites the literal text na=Alice in the form, so with another value here that
    /// replacement would find nothing and the row would send an unbroken name.
    /// </summary>
    private const string AliceName = "Alice";

    // Alice has fought 10 battles (6 won, 1 quit) to weekly elo 1100, lifetime 1500; Bob is the other player.
    // The token sent: Alice's own, none, or one the server never issued.
    private sealed record Row(string Route, Func<PvpCalls, PvpCalls, string> Body, HttpStatusCode Status, int Er, string Error, string Token = Own);

    /// <summary>
    /// Constants, because this one is a parameter's default in Row and the token switch matches on
    /// them as patterns; both uses need compile-time values.
    /// </summary>
    private const string Own = "own";
    /// <summary>
    /// Has no arm of its own in the token switch: it falls to the default arm, which gives null, as
    /// an unknown value would.
    /// </summary>
    private const string None = "none";
    private const string Forged = "forged";

    /// <summary>
    /// Bodies are functions because the ids exist only once both players have joined. The common
    /// base is one battle past Alice's stored ten: 11 battles, 7 wins, weekly elo 1120. Without
    /// lifeElo it sends lel=1120 as well, 380 below her stored 1500, so the rows about her elo step
    /// pass lifeElo to put just one field out of range: 1181 is 81 above 1100 while 1540 is 40
    /// above 1500, and 1581 is 81 above 1500 while 1140 is 40 above 1100. Repeating a row name
    /// silently replaces the earlier row.
    /// </summary>
    private static readonly Dictionary<string, Row> _rows = new()
    {
        ["no token"] = new(Config.RouterPvp, (a, _) => a.BattleEndForm(AliceName, 11, 7, 1120), HttpStatusCode.Unauthorized, ErrorCode.Login_Required,
            "Authorization: missing", Token: None),
        ["a forged token"] = new(Config.RouterPvp, (a, _) => a.BattleEndForm(AliceName, 11, 7, 1120), HttpStatusCode.Unauthorized, ErrorCode.Login_Required,
            "Authorization: not issued by this server", Token: Forged),
        ["an id twice, the second another's"] = Battle((a, b) => a.BattleEndForm(AliceName, 11, 7, 1120) + "&id=" + b.PvpId, HttpStatusCode.BadRequest,
            ErrorCode.Normal_Error, "id: given twice"),
        ["a name not UTF-8"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 7, 1120).Replace("na=Alice", "na=Ali%FFce", StringComparison.Ordinal),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "na: not UTF-8 or a broken escape"),
        ["a body over the cap"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 7, 1120) + "&pad=" + new string('a', 256 * 1024),
            HttpStatusCode.RequestEntityTooLarge, ErrorCode.Normal_Error, "body: over 262144 bytes"),
        ["another player's PvP id"] = Battle((a, b) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120, copy: b.Copy(AliceName)), "id", b.PvpId),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id of the token's player"),
        ["a social id without a slot"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "id", a.SocialId),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id"),
        ["a slot written with a leading zero"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "id", a.SocialId + "00"),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id"),
        ["a field missing"] = Battle((a, _) => Drop(a.BattleEndForm(AliceName, 11, 7, 1120), "bw"), HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "bw: missing"),
        ["a level past the last"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 7, 1120, level: 500), HttpStatusCode.BadRequest, ErrorCode.Normal_Error,
            "lv: outside 0 to 499"),
        ["a negative elo"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "wel", "-5"), HttpStatusCode.BadRequest, ErrorCode.Normal_Error,
            "wel: outside"),
        ["a win rate above one"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "wr", "1.5"), HttpStatusCode.BadRequest,
            ErrorCode.Normal_Error, "wr: outside 0 to 1"),
        ["a name too long"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "na", new string('a', 17)), HttpStatusCode.BadRequest,
            ErrorCode.Normal_Error, "na: not 1 to 16 characters long"),
        ["a snapshot not decoding"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "dt", "not*base64"), HttpStatusCode.BadRequest,
            ErrorCode.Normal_Error, "dt: does not decompress"),
        ["a snapshot cut short"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "dt", a.Copy(AliceName)[..24]),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: does not decompress"),
        ["a snapshot announcing 64 KiB"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "dt", Announcing(a.Copy(AliceName), 64 * 1024)),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: does not inflate to under 65536 bytes"),
        ["a snapshot of 64 KiB"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "dt", new string('A', 64 * 1024)),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: not 1 to 65535 characters long"),
        ["a snapshot that is no fight snapshot"] = Battle((a, _) => Replace(a.BattleEndForm(AliceName, 11, 7, 1120), "dt", StringCompressor.CompressString("[1,2]")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: is not a fight snapshot"),
        ["a snapshot naming its hero twice"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 7, 1120,
            copy: StringCompressor.CompressString($"{{\"id\":\"{a.PvpId}\",\"n\":\"{AliceName}\",\"h\":0,\"h\":5}}")), HttpStatusCode.BadRequest, ErrorCode.Normal_Error,
            "dt: is not a fight snapshot"),
        ["a snapshot with a hero past the last"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 7, 1120,
            copy: PvpCalls.CopyOf(new DataPlayerInGamePlay { id = a.PvpId, n = AliceName, h = 6 })), HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: h outside 0 to 5"),
        ["a snapshot with a skill level past the last"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 7, 1120,
            copy: PvpCalls.CopyOf(new DataPlayerInGamePlay { id = a.PvpId, n = AliceName, sl = [100, 21] })), HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: sl"),
        ["another hero's snapshot"] = Battle((a, b) => a.BattleEndForm(AliceName, 11, 7, 1120, copy: b.Copy(AliceName)), HttpStatusCode.BadRequest,
            ErrorCode.Normal_Error, "dt: the snapshot is another hero's"),
        ["more wins than battles"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 11, 1120, quits: 1), HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error,
            "bw: bw and bs add up to more than bc"),
        ["battles falling within the season"] = Battle((a, _) => a.BattleEndForm(AliceName, 9, 6, 1100), HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error,
            "bc: falls within a season"),
        ["an elo jump"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 7, 1181, lifeElo: 1540), HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error,
            "wel: moves more than 80 in 1 battles"),
        ["an elo fall"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 6, 1019, lifeElo: 1460), HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error,
            "wel: moves more than 80"),
        ["a lifetime elo jump"] = Battle((a, _) => a.BattleEndForm(AliceName, 11, 7, 1140, lifeElo: 1581), HttpStatusCode.UnprocessableEntity, ErrorCode.Normal_Error,
            "lel: moves more than 80"),
        ["a new hero's first report far from the start"] = Battle((a, _) => a.Slot(1).BattleEndForm("Alicia", 1, 1, 1081), HttpStatusCode.UnprocessableEntity,
            ErrorCode.Normal_Error, "wel: moves more than 80 in 1 battles"),
        ["a skin of another player's hero"] = new(Config.RouterUpdateSkin, (_, b) => PvpCalls.Form(("id", b.PvpId), ("dt", b.Copy("Bobby")), ("pa", "")),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id of the token's player"),
        ["a skin of another hero's snapshot"] = new(Config.RouterUpdateSkin, (a, b) => PvpCalls.Form(("id", a.PvpId), ("dt", b.Copy(AliceName)), ("pa", "")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: the snapshot is another hero's"),
        ["a skin not decoding"] = new(Config.RouterUpdateSkin, (a, _) => PvpCalls.Form(("id", a.PvpId), ("dt", "%%%"), ("pa", "")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: does not decompress"),
        ["a skin without its password field"] = new(Config.RouterUpdateSkin, (a, _) => PvpCalls.Form(("id", a.PvpId), ("dt", a.Copy(AliceName))),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "pa: missing"),
        ["a push of another player's hero"] = new(Config.RouterUpdatePlayerData, (_, b) => PvpCalls.Form(("pa", ""), ("dt", b.Copy("Bobby"))),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "dt: the snapshot's id is not a PvP id of the token's player"),
        ["a push of a hero without an id"] = new(Config.RouterUpdatePlayerData, (a, _) => PvpCalls.Form(("pa", ""), ("dt", a.Copy(AliceName, id: ""))),
            HttpStatusCode.Forbidden, ErrorCode.Login_Required, "dt: the snapshot's id"),
        ["a push without a token"] = new(Config.RouterUpdatePlayerData, (a, _) => PvpCalls.Form(("pa", ""), ("dt", a.Copy(AliceName))),
            HttpStatusCode.Unauthorized, ErrorCode.Login_Required, "Authorization: missing", Token: None),
        ["a push not decoding"] = new(Config.RouterUpdatePlayerData, (_, _) => PvpCalls.Form(("pa", ""), ("dt", "AAAA")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "dt: does not"),
        ["matching for another player"] = Read(Config.RouterMatching, (_, b) => PvpCalls.Form(("id", b.PvpId))),
        ["the board for another player"] = Read(Config.RouterLeaderboard, (_, b) => PvpCalls.Form(("id", b.PvpId), ("na", "Bobby"))),
        ["last rank for another player"] = Read(Config.RouterLastRank, (_, b) => PvpCalls.Form(("id", b.PvpId), ("na", "Bobby"))),
        ["a name check for another player"] = Read(Config.RouterCheckRequireChangeName, (_, b) => PvpCalls.Form(("id", b.PvpId), ("na", "Bobby"))),
        ["a join for another player"] = Read(Config.RouterIsValidPVP, (_, b) => PvpCalls.Form(("id", b.PvpId), ("na", "Bobby"), ("vs", "1.0.0"), ("pf", "7"))),
        ["a gift-code check for another player"] = Read(Config.RouterCheckGiftCode, (_, b) => PvpCalls.Form(("id", b.PvpId))),
        ["matching without a token"] = new(Config.RouterMatching, (a, _) => PvpCalls.Form(("id", a.PvpId)), HttpStatusCode.Unauthorized, ErrorCode.Login_Required,
            "Authorization: missing", Token: None),
        ["a join with a version that is none"] = new(Config.RouterIsValidPVP, (a, _) => PvpCalls.Form(("id", a.PvpId), ("na", AliceName), ("vs", "1.0"), ("pf", "7")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "vs: not a version a.b.c"),
        ["a join without its platform"] = new(Config.RouterIsValidPVP, (a, _) => PvpCalls.Form(("id", a.PvpId), ("na", AliceName), ("vs", "1.0.0")),
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "pf: missing"),
    };

    /// <summary>
    /// Only the names are theory data; a test looks its row up again. That keeps the delegates out
    /// of the test arguments and lets a failure be told by its row's name.
    /// </summary>
    public static TheoryData<string> Rows => [.. _rows.Keys];

    [Theory, MemberData(nameof(Rows))]
    public Task RefusesOnSqlite(string row) => RefusesAndKeepsNothing(StoreKind.Sqlite, _rows[row]);

    /// <summary>
    /// Repeats the same table on Postgres, so both stores are held to the same status, code and
    /// error text.
    /// </summary>
    [PostgresTheory, MemberData(nameof(Rows))]
    public Task RefusesOnPostgres(string row) => RefusesAndKeepsNothing(StoreKind.Postgres, _rows[row]);

    /// <summary>
    /// Shares AppliesOnce with the Postgres test below, so a change to the replay rule is checked
    /// on both stores.
    /// </summary>
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AReplayedBattleIsAppliedOnce(StoreKind kind) => AppliesOnce(kind);

    [PostgresFact]
    public Task AReplayedBattleIsAppliedOnceOnPostgres() => AppliesOnce(StoreKind.Postgres);

    /// <summary>
    /// Runs one row from a known state: the board is read before and after the request, so a write
    /// that slips through shows as a difference even when the reply itself looks like a refusal.
    /// </summary>
    private static async Task RefusesAndKeepsNothing(StoreKind kind, Row row)
    {
        // The setup gives new players the names Alice and Bobby, and names are unique between
        // players, so it needs a store where nobody holds them yet. Hence a server for this row
        // alone.
        using var server = TestServer.Start(kind);
        var (alice, bob) = await TwoPlayersAsync(server);
        // Bob asks both times, with his own valid token, so the comparison does not depend on the
        // token the row sends. The asker must stay the same because the board also carries a rank
        // for whoever asks.
        var before = await BoardAsync(bob);

        // The forged token is 32 random bytes as 64 lower-case hex digits, so the server cannot
        // have issued it. The null of the default arm stands for no token, and those rows expect
        // "Authorization: missing".
        var token = row.Token switch
        {
            Own => alice.Token,
            Forged => Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32)),
            _ => null,
        };
        // The body is built only now, from the ids the two players were given. The post goes
        // through ServerCalls and not PvpCalls.PostAsync, which would fail the test on a status
        // other than 200.
        using var reply = await ServerCalls.PostAsync(server, row.Route, row.Body(alice, bob), token);
        Assert.Equal(row.Status, reply.StatusCode);
        var (er, error) = await ServerCalls.RefusalAsync(reply);
        Assert.Equal(row.Er, er);
        // Only the start is compared, so a row may leave out the tail of a message: "dt: sl" or
        // "wel: outside" pins the field and the kind of rule without repeating its bounds.
        Assert.StartsWith(row.Error, error, StringComparison.Ordinal);
        // Compares the whole board as JSON text, so a change to a count, an elo, a name or a fight
        // copy of either player fails here.
        Assert.Equal(before, await BoardAsync(bob));
        // Asks for Alice's second hero, which has no battles from the setup. Success means an
        // opponent was found; a store holding no other player's hero answers None_Enemy instead.
        Assert.Equal(ErrorCode.Success, (await alice.Slot(1).MatchingAsync()).er);
        // A refused write claims no name either.
        Assert.Equal(ErrorCode.Success, await bob.CheckRequireChangeNameAsync("Alicia"));
    }

    /// <summary>
    /// Posts two different reports under one Request-Id. The second must get the first one's answer
    /// back and leave the board as the first one made it.
    /// </summary>
    private static async Task AppliesOnce(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var (alice, bob) = await TwoPlayersAsync(server);
        // Made once and passed to both posts: the shared id is what marks the second post as a
        // replay, since the two bodies differ.
        var requestId = ServerCalls.NewRequestId();
        // Declared outside the using block because the first reply is disposed before its text is
        // compared with the replay's.
        string firstAnswer;
        // One battle past the setup, and within the limit of 80: weekly elo goes from 1100 to 1140
        // and lifetime elo from 1500 to 1540.
        using (var first = await ServerCalls.PostAsync(server, Config.RouterPvp, alice.BattleEndForm(AliceName, 11, 7, 1140, lifeElo: 1540), alice.Token, requestId))
        {
            Assert.Equal(HttpStatusCode.OK, first.StatusCode);
            firstAnswer = await first.Content.ReadAsStringAsync();
        }
        // Taken between the two posts, so the later comparison isolates what the replay did.
        var applied = await BoardAsync(bob);
        // This body would be a proper next step by itself: 12 battles, 8 wins and both elos up by
        // another 40. If the server acted on it the board would move to 12 battles, so an
        // identical second body would prove less.
        using var replayed = await ServerCalls.PostAsync(server, Config.RouterPvp, alice.BattleEndForm(AliceName, 12, 8, 1180, lifeElo: 1580), alice.Token, requestId);
        Assert.Equal((HttpStatusCode.OK, firstAnswer), (replayed.StatusCode, await replayed.Content.ReadAsStringAsync()));
        Assert.Equal(applied, await BoardAsync(bob));
        // Guards against both boards being equal because neither post was applied: the count must
        // have gone from 10 to 11.
        Assert.Contains("\"bc\":11", applied, StringComparison.Ordinal);
    }

    /// <summary>
    /// Builds the state the rows are measured against. Changing Alice's 10 battles, 6 wins, 1100 or
    /// 1500 moves the boundaries that rows such as 1181 or 1581 sit just past.
    /// </summary>
    private static async Task<(PvpCalls Alice, PvpCalls Bob)> TwoPlayersAsync(TestServer server)
    {
        var alice = await PvpCalls.JoinAsync(server);
        var bob = await PvpCalls.JoinAsync(server);
        // The reports are asserted, because a refused setup would leave rows failing, or passing,
        // for the wrong reason. Wins and quits add up to 7, within the 10 battles.
        Assert.Equal(ErrorCode.Success, await alice.BattleEndAsync(AliceName, battles: 10, wins: 6, weekElo: 1100, quits: 1, lifeElo: 1500));
        // Bob gives no lifetime elo, so his form repeats the weekly 1200. His stored hero also
        // supplies the foreign id and snapshot that the ownership rows send.
        Assert.Equal(ErrorCode.Success, await bob.BattleEndAsync("Bobby", battles: 20, wins: 12, weekElo: 1200));
        return (alice, bob);
    }

    /// <summary>Everything both players have stored shows on the board: counts, elo, level, name and fight copy.</summary>
    private static async Task<string> BoardAsync(PvpCalls asker) =>
        JsonSerializer.Serialize(await asker.LeaderboardAsync(), NetJsonContext.Default.LeaderBoardData);

    /// <summary>
    /// Leaves the token at its default, so a battle row runs as Alice; rows that need another token
    /// call the Row constructor directly.
    /// </summary>
    private static Row Battle(Func<PvpCalls, PvpCalls, string> body, HttpStatusCode status, int er, string error) =>
        new(Config.RouterPvp, body, status, er, error);

    /// <summary>
    /// For routes asked about a hero that is not the caller's. They share one refusal, so a row
    /// gives only its route and form.
    /// </summary>
    private static Row Read(string route, Func<PvpCalls, PvpCalls, string> body) =>
        new(route, body, HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not a PvP id of the token's player");

    /// <summary>The form with one field's value replaced.</summary>
    private static string Replace(string form, string field, string value) =>
        string.Join("&", form.Split('&').Select(pair => pair.StartsWith(field + "=", StringComparison.Ordinal) ? field + "=" + Uri.EscapeDataString(value) : pair));

    /// <summary>
    /// Matches the name together with its equals sign at the start of a pair, so dropping bw turns
    /// "bc=11&amp;bw=7&amp;bs=0" into "bc=11&amp;bs=0". Splitting on the ampersand is sound because
    /// Form escapes any inside a value.
    /// </summary>
    private static string Drop(string form, string field) =>
        string.Join("&", form.Split('&').Where(pair => !pair.StartsWith(field + "=", StringComparison.Ordinal)));

    /// <summary>A real compressed snapshot whose length prefix claims <paramref name="bytes"/>.</summary>
    private static string Announcing(string copy, int bytes)
    {
        // The copy must decode to at least four bytes, since the write below throws on a shorter
        // array.
        var raw = Convert.FromBase64String(copy);
        // Overwrites only the first four bytes; 65536 becomes 00 00 01 00. The compressed data
        // behind them stays intact, so the announced length alone is what the server has to
        // refuse.
        BinaryPrimitives.WriteInt32LittleEndian(raw, bytes);
        return Convert.ToBase64String(raw);
    }
}
