/*
 * Posts the page's plain form through GiftCalls.SendAsync, with a player's token but neither hash
 * nor version header, to the same check and claim routes the signed requests use. Page builds the
 * form and PostAsync reduces the reply to its status. Each test case starts its own server, so
 * claims never carry over from one to the next; within a case they do, and the later posts show
 * what the earlier ones left behind.
 */
using System.Net;
using Game.Net.QeltoGiftCode;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The older gift page's unsigned posts against the shipped code table: every answer is a status, the claimer is
/// the token's player, and a form that is not the page's is refused before any code is looked at.
/// </summary>
public sealed class GiftPageRoutesTests
{
    /// <summary>
    /// The user id goes in bare, without the "1_" that GiftCalls.Form puts before it; the provider
    /// has a field of its own here.
    /// </summary>
    private static string Page(string userId, string code, int gameId = 2) =>
        GiftCalls.Encode(("game_id", gameId.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("login_provider", "1"), ("user_id", userId), ("code", code));

    private static async Task<HttpStatusCode> PostAsync(GiftCalls player, string route, string body)
    {
        using var reply = await player.SendAsync(route, body, apiVersion: null);
        return reply.StatusCode;
    }

    // player, route, code as typed, status
    public static TheoryData<string[]> Conversations => new()
    {
        { ["alice check  welcomehero  200", "alice claim WELCOMEHERO 200", "alice claim WELCOMEHERO 403", "alice check WELCOMEHERO 403", "bob claim WELCOMEHERO 200"] },
        { ["alice claim FIRSTLUCK 200", "bob check FIRSTLUCK 403", "bob claim FIRSTLUCK 403"] },
        { ["alice claim SPRINGGOLD 200", "alice check SPRINGSOUL 403", "alice claim SPRINGSOUL 403", "bob claim SPRINGSOUL 200"] },
        { ["alice check NOSUCHCODE 404", "alice claim NOSUCHCODE 404", "alice check EVENTMAIN 200", "alice check EVENTBONUS 200"] },
    };

    [Theory, MemberData(nameof(Conversations))]
    public async Task EachCodeAnswersByStatusForThePlayerOfTheToken(string[] steps)
    {
        using var server = TestServer.Start();
        var players = new Dictionary<string, GiftCalls> { ["alice"] = await GiftCalls.JoinAsync(server), ["bob"] = await GiftCalls.JoinAsync(server) };

        foreach (var step in steps)
        {
            var parts = step.Split(' ');
            // The code is whatever stands between the second word and the status, joined again
            // with the blanks it was split at. "alice check  welcomehero  200" splits into six
            // parts, and the middle three, two of them empty, give back " welcomehero " with a
            // blank on either side.
            var (player, route, code) = (players[parts[0]], parts[1] == "check" ? Route.CHECK_ROUTE : Route.CLAIM_ROUTE, string.Join(' ', parts[2..^1]));
            // The step is rebuilt with the status that really came and compared whole, so a
            // failure shows the player, the code and both statuses.
            Assert.Equal(step, $"{parts[0]} {parts[1]} {code} {(int)await PostAsync(player, route, Page(player.SocialId, code))}");
        }
    }

    // The network lost a claim's answer and the page sends it again under its Request-Id: it hears the first status,
    // bare as it was, and nothing is claimed twice.
    [Theory]
    [InlineData(false, HttpStatusCode.OK)]
    [InlineData(true, HttpStatusCode.Forbidden)]
    public async Task AClaimSentAgainUnderItsRequestIdHearsItsFirstStatus(bool claimedBefore, HttpStatusCode status)
    {
        using var server = TestServer.Start();
        var alice = await GiftCalls.JoinAsync(server);
        var claim = Page(alice.SocialId, "WELCOMEHERO");
        if (claimedBefore)
        {
            // Goes under a Request-Id of its own, so the claim sent twice below is new to the
            // server and its first answer is already a 403.
            Assert.Equal(HttpStatusCode.OK, await PostAsync(alice, Route.CLAIM_ROUTE, claim));
        }
        var requestId = ServerCalls.NewRequestId();

        using var first = await alice.SendAsync(Route.CLAIM_ROUTE, claim, apiVersion: null, requestId);
        using var again = await alice.SendAsync(Route.CLAIM_ROUTE, claim, apiVersion: null, requestId);

        // With nothing claimed before, both answers are 200; without the memory of the Request-Id
        // the second would be a 403, as the code is claimed by then.
        Assert.Equal((status, status), (first.StatusCode, again.StatusCode));
        Assert.Empty(await again.Content.ReadAsStringAsync());
        // The same form under a new Request-Id is judged afresh and refused, so it's the id and
        // not the body that brings back the first status.
        Assert.Equal(HttpStatusCode.Forbidden, await PostAsync(alice, Route.CLAIM_ROUTE, claim));
    }

    [Fact]
    public async Task ACheckAnswersTheGiftAndAnExpiredCode404()
    {
        using var server = TestServer.Start();
        var alice = await GiftCalls.JoinAsync(server);

        using var reply = await alice.SendAsync(Route.CHECK_ROUTE, Page(alice.SocialId, "WELCOMEHERO"), apiVersion: null);
        Assert.Equal("""{"gold":5000,"soul":50,"stamina":30}""", await reply.Content.ReadAsStringAsync());
        // Set to the very moment of expiry, from which the code answers 404, the same status as a
        // code that doesn't exist.
        server.Clock.Set(new DateTimeOffset(2026, 1, 7, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal(HttpStatusCode.NotFound, await PostAsync(alice, Route.CLAIM_ROUTE, Page(alice.SocialId, "NEWYEAR2026")));
    }

    [Fact]
    public async Task AUserIdThatIsNotTheTokensIsRefusedAndClaimsNothing()
    {
        using var server = TestServer.Start();
        var alice = await GiftCalls.JoinAsync(server);
        var bob = await GiftCalls.JoinAsync(server);

        // Bob's token with alice's id gives a 401. The code has a single use, so alice's claim
        // after it can succeed only if bob's post neither spent it nor claimed it in her name.
        Assert.Equal(HttpStatusCode.Unauthorized, await PostAsync(bob, Route.CLAIM_ROUTE, Page(alice.SocialId, "FIRSTLUCK")));

        Assert.Equal(HttpStatusCode.OK, await PostAsync(alice, Route.CLAIM_ROUTE, Page(alice.SocialId, "FIRSTLUCK")));
    }

    /// <summary>
    /// The rows are made before any player has joined, so {id} holds the place of the user id until
    /// the test has a real one.
    /// </summary>
    public static TheoryData<string, string> BadForms => new()
    {
        { "no code", GiftCalls.Encode(("game_id", "2"), ("login_provider", "1"), ("user_id", "{id}")) },
        { "the code twice", Page("{id}", "WELCOMEHERO") + "&code=FIRSTLUCK" },
        { "a code over 64 characters", Page("{id}", new string('A', 65)) },
        { "a code outside printable ASCII", Page("{id}", "WELCOME\u00e9HERO") },
        { "a code with a line break", Page("{id}", "WELCOME\nHERO") },
        { "a provider that is not 0 or 1", Page("{id}", "WELCOMEHERO").Replace("login_provider=1", "login_provider=7", StringComparison.Ordinal) },
    };

    [Theory, MemberData(nameof(BadForms))]
    public async Task AFormThatIsNotThePagesIsRefused400AndTheCodeStaysUnclaimed(string why, string body)
    {
        using var server = TestServer.Start();
        var alice = await GiftCalls.JoinAsync(server);

        // Encode has escaped the braces, so the placeholder usually stands in the body as
        // %7Bid%7D. It must be filled in, or the form would also carry a user id that isn't the
        // token's, and the case would no longer test its own fault alone.
        Assert.True(HttpStatusCode.BadRequest == await PostAsync(alice, Route.CLAIM_ROUTE, body.Replace("%7Bid%7D", alice.SocialId, StringComparison.Ordinal).Replace("{id}", alice.SocialId, StringComparison.Ordinal)), why);

        // The page's proper form still claims the code, so the refused one left no claim behind.
        Assert.Equal(HttpStatusCode.OK, await PostAsync(alice, Route.CLAIM_ROUTE, Page(alice.SocialId, "WELCOMEHERO")));
    }
}
