/*
 * Plays signed gift-code requests from GiftCalls against a TestServer started afresh for each
 * case, and reads the logic code and gift data of the replies. EachCode and LastUse hold the
 * bodies of the tests that run on both Sqlite and Postgres. The other tests send one altered
 * request and then a good one, whose answer shows whether the first left a claim behind.
 * UnlockAsync plays the operator.
 */
using System.Net;
using Game.Net;
using Game.Net.QeltoGiftCode;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The gift-code service against the shipped code table: each code to its logic code for the players who claim it,
/// claims kept across a restart, checks in their order, the claimer always the token's player, one last use for one
/// player only, and the operator re-opening a code.
/// </summary>
public sealed class GiftCodeRoutesTests
{
    private const string ForAll = "WELCOMEHERO";
    private const string SingleUse = "FIRSTLUCK";
    private const string GroupGold = "SPRINGGOLD";
    private const string GroupSoul = "SPRINGSOUL";
    private const string Expiring = "NEWYEAR2026";
    /// <summary>
    /// The first moment at which the expiring code is refused; one second earlier it can still be
    /// claimed.
    /// </summary>
    private static readonly DateTimeOffset _expiry = new(2026, 1, 7, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Keyed by the normalised code and compared as text, so a change of key order or spacing in
    /// the shipped table's data fails EachCode just as a changed amount does.
    /// </summary>
    private static readonly Dictionary<string, string> _gifts = new()
    {
        [ForAll] = """{"gold":5000,"soul":50,"stamina":30}""",
        [SingleUse] = """{"coin_vip":100,"resource":"Resources:Soul:20"}""",
        [GroupGold] = """{"gold":20000,"materials_1":10005}""",
        [GroupSoul] = """{"soul":200,"recipes_1":60001}""",
        [Expiring] = """{"gold":100000,"skip":20}""",
    };

    // player, route, code as typed, logic code
    private static readonly (string Player, string Route, string Code, int Expected)[] _steps =
    [
        ("alice", Route.CHECK_ROUTE, " welcomehero ", LogicCode.SUCCESS),
        ("alice", Route.CLAIM_ROUTE, "WelcomeHero", LogicCode.SUCCESS),
        ("alice", Route.CLAIM_ROUTE, ForAll, LogicCode.ALREADY_CLAIMED),
        ("alice", Route.CHECK_ROUTE, ForAll, LogicCode.ALREADY_CLAIMED),
        ("bob", Route.CLAIM_ROUTE, ForAll, LogicCode.SUCCESS),
        ("bob", Route.CHECK_ROUTE, SingleUse, LogicCode.SUCCESS),
        ("alice", Route.CLAIM_ROUTE, SingleUse, LogicCode.SUCCESS),
        ("bob", Route.CHECK_ROUTE, SingleUse, LogicCode.GIFT_CODE_IS_ALREADY_USED),
        ("bob", Route.CLAIM_ROUTE, SingleUse, LogicCode.GIFT_CODE_IS_ALREADY_USED),
        ("alice", Route.CLAIM_ROUTE, SingleUse, LogicCode.ALREADY_CLAIMED),
        ("alice", Route.CLAIM_ROUTE, GroupGold, LogicCode.SUCCESS),
        ("alice", Route.CHECK_ROUTE, GroupSoul, LogicCode.ALREADY_CLAIMED_OTHER_FROM_SAME_GROUP),
        ("alice", Route.CLAIM_ROUTE, GroupSoul, LogicCode.ALREADY_CLAIMED_OTHER_FROM_SAME_GROUP),
        ("bob", Route.CLAIM_ROUTE, GroupSoul, LogicCode.SUCCESS),
        ("bob", Route.CLAIM_ROUTE, GroupGold, LogicCode.ALREADY_CLAIMED_OTHER_FROM_SAME_GROUP),
        ("bob", Route.CLAIM_ROUTE, "NOSUCHCODE", LogicCode.GIFT_CODE_NOT_FOUND),
        ("bob", Route.CHECK_ROUTE, Expiring, LogicCode.SUCCESS),
    ];

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task EachCodeAnswersItsLogicCodeAndClaimsAreKept(StoreKind kind) => EachCode(kind);

    [PostgresFact]
    public Task EachCodeAnswersItsLogicCodeAndClaimsAreKeptOnPostgres() => EachCode(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task OfManyPlayersClaimingTheLastUseAtOnceOneGetsIt(StoreKind kind) => LastUse(kind);

    [PostgresFact]
    public Task OfManyPlayersClaimingTheLastUseAtOnceOneGetsItOnPostgres() => LastUse(StoreKind.Postgres);

    /// <summary>
    /// Computed on each read because static fields are set in the order they are written: an
    /// initialised field here would find _badRequests still null. Only the names go to the theory,
    /// plain strings that a test runner can list, and the test looks the rest up.
    /// </summary>
    public static TheoryData<string> BadRequests => [.. _badRequests.Keys];

    // What is wrong with the claim: its body (from the player's good form of the for-all code) and version header, and the code it answers.
    private static readonly Dictionary<string, (Func<GiftCalls, string> Body, string? Version, int Expected)> _badRequests = new()
    {
        ["a code the hash does not cover"] = (p => p.Form(ForAll).Replace("code=" + ForAll, "code=" + SingleUse, StringComparison.Ordinal), GiftCalls.ApiVersion, LogicCode.INVALID_INBOUND_HASH),
        ["a secret the server does not share"] = (p => p.Form(ForAll, secret: "s3cret"), GiftCalls.ApiVersion, LogicCode.INVALID_INBOUND_HASH),
        ["a hash of capitals"] = (p => HashInCapitals(p.Form(ForAll)), GiftCalls.ApiVersion, LogicCode.INVALID_INBOUND_HASH),
        ["another game"] = (p => p.Form(ForAll, gameId: GiftCalls.GameId + 1), GiftCalls.ApiVersion, LogicCode.GAME_NOT_FOUND),
        ["no version header"] = (p => p.Form(ForAll), null, LogicCode.INVALID_API_VERSION),
        ["another version"] = (p => p.Form(ForAll), "2", LogicCode.INVALID_API_VERSION),
        ["an empty code"] = (p => p.Form(""), GiftCalls.ApiVersion, LogicCode.INVALID_INPUT_DATA),
        ["a code of blanks"] = (p => p.Form("   "), GiftCalls.ApiVersion, LogicCode.INVALID_INPUT_DATA),
        ["an empty identity"] = (p => p.Form(ForAll, identity: ""), GiftCalls.ApiVersion, LogicCode.INVALID_INPUT_DATA),
        ["a provider that does not exist"] = (p => p.Form(ForAll, provider: 3), GiftCalls.ApiVersion, LogicCode.INVALID_INPUT_DATA),
    };

    [Theory, MemberData(nameof(BadRequests))]
    public async Task AClaimThatFailsItsChecksAnswersItsCodeAndClaimsNothing(string name)
    {
        // The body is a function because the form needs the joined player's identity and the
        // server's clock, and neither exists before the server runs.
        var (body, version, expected) = _badRequests[name];
        using var server = TestServer.Start();
        var alice = await GiftCalls.JoinAsync(server);

        var answer = await alice.PostAsync(Route.CLAIM_ROUTE, body(alice), version);

        Assert.Equal((expected, ""), (answer.Code, answer.Data));
        // A good claim of the same code succeeds afterwards; had the refused one been recorded,
        // this would answer ALREADY_CLAIMED.
        Assert.Equal(LogicCode.SUCCESS, (await alice.ClaimAsync(ForAll)).Code);
    }

    /// <summary>
    /// The window is 15 minutes either way with both ends inside: 15 is taken, 16 is not. The last
    /// two rows shift the event clock by 5 hours: a stamp of the real time still passes, while one
    /// 300 minutes ahead, which matches the shifted time, is refused.
    /// </summary>
    public static TheoryData<int, int, bool> Stamps => new()
    {
        // the tester's clock shift in hours, the stamp's minutes from the real time now, whether it is claimed
        { 0, 0, true },
        { 0, -15, true },
        { 0, 15, true },
        { 0, -16, false },
        { 0, 16, false },
        { 5, 0, true },
        { 5, 5 * 60, false },
    };

    [Theory, MemberData(nameof(Stamps))]
    public async Task ASignedRequestIsTakenOnlyWithinTheStampsWindowOfTheRealTime(int shiftHours, int stampMinutes, bool claimed)
    {
        using var server = TestServer.Start(settings: new ServerSettings { eventClockShiftHours = shiftHours });
        var alice = await GiftCalls.JoinAsync(server);
        var stamp = server.Clock.GetUtcNow().AddMinutes(stampMinutes).ToUnixTimeSeconds();

        // Sent with SendAsync, as a stamp outside the window is answered with a plain 400 and
        // PostAsync would fail the test on any status but 200.
        using var reply = await alice.SendAsync(Route.CLAIM_ROUTE, alice.Form(ForAll, createTime: stamp));

        Assert.Equal(claimed ? HttpStatusCode.OK : HttpStatusCode.BadRequest, reply.StatusCode);
        // Refused, the code is still the player's to claim.
        Assert.Equal(claimed ? LogicCode.ALREADY_CLAIMED : LogicCode.SUCCESS, (await alice.ClaimAsync(ForAll)).Code);
    }

    [Fact]
    public async Task TheSecretOfTheSettingsSignsEveryRequest()
    {
        using var server = TestServer.Start(settings: new ServerSettings { gift = new GiftSettings { secretKey = "s3cret" } });
        var alice = await GiftCalls.JoinAsync(server);

        // ClaimAsync signs without the secret of the settings, so the hash doesn't match; the same
        // claim signed with that secret goes through.
        Assert.Equal(LogicCode.INVALID_INBOUND_HASH, (await alice.ClaimAsync(ForAll)).Code);
        Assert.Equal(LogicCode.SUCCESS, (await alice.PostAsync(Route.CLAIM_ROUTE, alice.Form(ForAll, secret: "s3cret"))).Code);
    }

    [Fact]
    public async Task AClaimIsTheTokensPlayersWhateverIdentityTheFormNames()
    {
        using var server = TestServer.Start();
        var alice = await GiftCalls.JoinAsync(server);
        var bob = await GiftCalls.JoinAsync(server);

        // The form is properly signed but names alice. It succeeds as bob's claim: below, alice
        // can still claim the code and bob can't.
        Assert.Equal(LogicCode.SUCCESS, (await bob.PostAsync(Route.CLAIM_ROUTE, bob.Form(ForAll, identity: "1_" + alice.SocialId))).Code);

        Assert.Equal(LogicCode.SUCCESS, (await alice.ClaimAsync(ForAll)).Code);
        Assert.Equal(LogicCode.ALREADY_CLAIMED, (await bob.ClaimAsync(ForAll)).Code);
        // Has alice's id but not her token, and is turned away with a 401 before any logic code.
        // The code tried has a single use, so alice's good check afterwards shows that the use
        // wasn't spent.
        var stranger = new GiftCalls(server, alice.SocialId, new string('0', 64));
        using var refused = await stranger.SendAsync(Route.CLAIM_ROUTE, stranger.Form(SingleUse));
        Assert.Equal(HttpStatusCode.Unauthorized, refused.StatusCode);
        Assert.Equal(LogicCode.SUCCESS, (await alice.CheckAsync(SingleUse)).Code);
    }

    public static TheoryData<string, string?, int> Credentials => new()
    {
        // the server's credential, the one sent (null: no field), the answer
        { "op-7", null, ErrorCode.Server_Error_Pass },
        { "op-7", "op-8", ErrorCode.Server_Error_Pass },
        { "", "", ErrorCode.Server_Error_Pass },
        { "op-7", "op-7", ErrorCode.Server_Success },
    };

    [Theory, MemberData(nameof(Credentials))]
    public async Task OnlyTheOperatorReopensAUsedUpCodeAndItsClaimerStaysClaimed(string setting, string? sent, int expected)
    {
        using var server = TestServer.Start(settings: new ServerSettings { operatorCredential = setting });
        var alice = await GiftCalls.JoinAsync(server);
        var bob = await GiftCalls.JoinAsync(server);
        // Spends the only use, so that bob's claim further down tells whether the unlock gave it
        // back.
        Assert.Equal(LogicCode.SUCCESS, (await alice.ClaimAsync(SingleUse)).Code);

        // Typed with a blank and in lower case, as the operator's code is matched in the same
        // forgiving way as a player's.
        Assert.Equal(expected, await UnlockAsync(server, sent, " firstluck"));

        Assert.Equal(expected == ErrorCode.Server_Success ? LogicCode.SUCCESS : LogicCode.GIFT_CODE_IS_ALREADY_USED, (await bob.ClaimAsync(SingleUse)).Code);
        // The unlock returns the use but doesn't forget who had it: alice hears ALREADY_CLAIMED
        // whether or not the code was re-opened.
        Assert.Equal(LogicCode.ALREADY_CLAIMED, (await alice.ClaimAsync(SingleUse)).Code);
        // An unknown code is reported only once the credential is accepted; with a refused one the
        // answer would be Server_Error_Pass again.
        if (expected == ErrorCode.Server_Success)
        {
            Assert.Equal(ErrorCode.Server_Normal_Error, await UnlockAsync(server, sent, "NOSUCHCODE"));
        }
    }

    private static async Task EachCode(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var players = new Dictionary<string, GiftCalls> { ["alice"] = await GiftCalls.JoinAsync(server), ["bob"] = await GiftCalls.JoinAsync(server) };

        // The steps share one server and build on each other, so their order matters. Bob's check
        // of the single-use code succeeds only because it comes before alice's claim; after it he
        // hears that the code is used, while alice hears that she already claimed it.
        foreach (var (player, route, code, expected) in _steps)
        {
            var answer = await players[player].PostAsync(route, players[player].Form(code));
            // Only a success carries a gift. The code is normalised to find it, as " welcomehero "
            // stands under "WELCOMEHERO"; a new step that succeeds needs its gift in _gifts, or
            // the lookup throws.
            var data = expected == LogicCode.SUCCESS ? _gifts[GiftCodeOutbound.Normalise(code)] : "";
            Assert.True((expected, data) == (answer.Code, answer.Data), $"{player} {route} '{code}': {answer.Code} {answer.Data}");
        }

        // The players keep their tokens across the restart, so these answers show that both the
        // claims and the spent use were kept in the store.
        server.Restart();
        Assert.Equal(LogicCode.ALREADY_CLAIMED, (await players["alice"].ClaimAsync(ForAll)).Code);
        Assert.Equal(LogicCode.GIFT_CODE_IS_ALREADY_USED, (await players["bob"].ClaimAsync(SingleUse)).Code);
        // No step claims the expiring code, only bob checks it, so alice's claim at the last
        // second is her first.
        server.Clock.Set(_expiry.AddSeconds(-1));
        Assert.Equal(LogicCode.SUCCESS, (await players["alice"].ClaimAsync(Expiring)).Code);
        server.Clock.Set(_expiry);
        Assert.Equal(LogicCode.GIFT_CODE_IS_EXPIRED, (await players["bob"].ClaimAsync(Expiring)).Code);
        // A player's own claim is answered ahead of the expiry: alice hears ALREADY_CLAIMED at the
        // moment when bob, who never claimed, hears that the code is expired.
        Assert.Equal(LogicCode.ALREADY_CLAIMED, (await players["alice"].CheckAsync(Expiring)).Code);
    }

    private static async Task LastUse(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        // All eight join before any claims, so the claims alone run against each other.
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => GiftCalls.JoinAsync(server)));

        var answers = await Task.WhenAll(players.Select(p => p.ClaimAsync(SingleUse)));

        // Sorting makes the result the same whoever wins. The expected list puts SUCCESS first,
        // which relies on its number being the lower of the two.
        Assert.Equal([LogicCode.SUCCESS, .. Enumerable.Repeat(LogicCode.GIFT_CODE_IS_ALREADY_USED, 7)], answers.Select(a => a.Code).Order());
    }

    private static async Task<int> UnlockAsync(TestServer server, string? credential, string code)
    {
        // Null leaves the field out altogether, which is a different request from one with a blank
        // credential.
        var body = credential is null ? GiftCalls.Encode(("id", code)) : GiftCalls.Encode(("pa", credential), ("id", code));
        using var reply = await ServerCalls.PostAsync(server, Config.RouterUnlockGiftCode, body);
        var er = System.Text.Json.JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.Error)!.er;
        // The operator's refusal is a 403, as on every route of the operator's.
        Assert.Equal(er == ErrorCode.Server_Error_Pass ? HttpStatusCode.Forbidden : HttpStatusCode.OK, reply.StatusCode);
        return er;
    }

    /// <summary>
    /// Raises everything after the hash tag's "=" to capitals, which touches the hash alone because
    /// GiftCalls.Signed writes it as the last field. A field added behind it would be changed too.
    /// </summary>
    private static string HashInCapitals(string form)
    {
        var at = form.IndexOf(BasicTag.INBOUND_HASH_TAG + "=", StringComparison.Ordinal) + BasicTag.INBOUND_HASH_TAG.Length + 1;
        return form[..at] + form[at..].ToUpperInvariant();
    }
}
