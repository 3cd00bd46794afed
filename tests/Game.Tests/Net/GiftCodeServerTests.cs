/*
 * Plays gift-code conversations between the client and a real server with its shipped codes. Start
 * brings up the client and builds a service from the client's settings, SignIn swaps the current
 * player, and Send issues one request and waits until it is answered. Both callbacks write to the
 * shared list of heard lines, as the logic code and the data or "-", and Send checks that each
 * request adds exactly one. The server keeps its record of claims through a test, so the order of
 * the steps decides the answers.
 */
using Game.App;
using Game.Net.QeltoGiftCode;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The gift-code client against the real server and its shipped codes, with the shipped client settings: each answer as the caller gets it, once.</summary>
[Collection(SceneCollection.Name)]
public sealed class GiftCodeServerTests : IDisposable
{
    // The client stamps its requests with the device's clock, and the server takes them only near its own time.
    private readonly TestServer _server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<string> _heard = [];

    public void Dispose()
    {
        // The client side is closed before the server it talks to, and the server is closed even
        // if that throws.
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    /// <summary>
    /// A check does not use a code up, so the claim after it still succeeds; once claimed, the same
    /// player hears 54 for both operations. FIRSTLUCK goes to one player, so bob hears 51.
    /// SPRINGGOLD and SPRINGSOUL exclude each other for a player: alice hears 53 on the second,
    /// while bob may still take it. An unknown code gives 50.
    /// </summary>
    public static TheoryData<string[], string[]> Conversations => new()
    {
        // player:operation:code as typed, what each callback heard
        { ["alice:claim: welcomehero "], ["""0 {"gold":5000,"soul":50,"stamina":30}"""] },
        { ["alice:check:WELCOMEHERO", "alice:claim:WELCOMEHERO", "alice:claim:WELCOMEHERO", "alice:check:WELCOMEHERO"],
            ["""0 {"gold":5000,"soul":50,"stamina":30}""", """0 {"gold":5000,"soul":50,"stamina":30}""", "54 -", "54 -"] },
        { ["alice:claim:FIRSTLUCK", "bob:claim:FIRSTLUCK", "bob:claim:WELCOMEHERO"],
            ["""0 {"coin_vip":100,"resource":"Resources:Soul:20"}""", "51 -", """0 {"gold":5000,"soul":50,"stamina":30}"""] },
        { ["alice:claim:SPRINGGOLD", "alice:claim:SPRINGSOUL", "bob:claim:SPRINGSOUL"],
            ["""0 {"gold":20000,"materials_1":10005}""", "53 -", """0 {"soul":200,"recipes_1":60001}"""] },
        { ["alice:claim:NOSUCHCODE", "alice:check:NOSUCH CODE"], ["50 -", "50 -"] },
    };

    [Theory, MemberData(nameof(Conversations))]
    public void EachCodeReachesItsCallerAsItsLogicCodeOnce(string[] steps, string[] heard)
    {
        var service = Start();

        foreach (var step in steps)
        {
            // The code is everything after the second colon, kept as it stands, so "alice:claim:
            // welcomehero " sends the code with both its spaces.
            var (player, operation, code) = (step.Split(':')[0], step.Split(':')[1], step[(step.IndexOf(':', step.IndexOf(':') + 1) + 1)..]);
            SignIn(player);
            Send(service, operation, code);
        }

        Assert.Equal(heard, _heard);
    }

    [Fact]
    public void AnExpiredCodeAnswers52()
    {
        var service = Start();
        SignIn("alice");
        // The server's clock follows the device, so a device set too early would get another
        // answer. This stops the test with that reason before the request is sent.
        Assert.True(_server.Clock.GetUtcNow() >= new DateTimeOffset(2026, 1, 7, 0, 0, 0, TimeSpan.Zero), "the device's time is past the code's end");

        Send(service, "claim", "NEWYEAR2026");

        Assert.Equal(["52 -"], _heard);
    }

    [Theory]
    [InlineData("", "1_local-alice")]
    [InlineData("WELCOMEHERO", "")]
    public void AnEmptyCodeOrTokenAnswers5AtOnceAndSendsNothing(string code, string token)
    {
        var service = Start();
        SignIn("alice");

        service.ClaimGiftCode(new GiftCodeOutbound(AuthProvider.GOOGLE, token) { Code = code });

        // Answered inside the call, with no request in flight. The same list after settling shows
        // that no second answer follows.
        Assert.Equal(["5 -"], _heard);
        Assert.Equal(0, _game.RequestsInFlight);
        ServerClient.Settle(_game, "nothing in flight");
        Assert.Equal(["5 -"], _heard);
    }

    [Fact]
    public void AServiceAddressOfItsOwnOnThisMachineIsReachedOverPlainHttp()
    {
        // Called for the running client it leaves behind; its service is dropped, since this test
        // builds one with an explicit address.
        Start();
        SignIn("alice");
        var port = new Uri(_server.BaseAddress).Port;
        var service = new GiftCodeService(Callbacks(new GiftCodeOption("127.0.0.1", port) { ApiVersion = 1, GameId = 2 }));

        Assert.Equal($"http://127.0.0.1:{port}/giftcode/claim", service.claimUri);
        Send(service, "claim", "WELCOMEHERO");

        Assert.Equal(["""0 {"gold":5000,"soul":50,"stamina":30}"""], _heard);
    }

    [Fact]
    public void ASignedOutPlayerHasNoTokenSoNothingIsClaimedAndTheAnswerIs1()
    {
        var service = Start();
        // Replaces the player after the set-up has finished. Send still puts "1_" in front of the
        // id, so the token is not empty and the answer is 1, not the 5 that an empty token gets.
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer { isLoggedGoogle = false };

        Send(service, "claim", "WELCOMEHERO");

        Assert.Equal(["1 -"], _heard);
    }

    /// <summary>
    /// Waits for the set-up's own requests to finish, so that a later count of requests in flight
    /// concerns gift codes alone.
    /// </summary>
    private GiftCodeService Start()
    {
        var client = ServerClient.Start(_game, _server.BaseAddress);
        ServerClient.Settle(_game, "the set-up's requests");
        return new GiftCodeService(Callbacks(client.Settings!.giftCode.Option()));
    }

    private GiftCodeOption Callbacks(GiftCodeOption option)
    {
        option.CheckGiftCodeCallback = Heard;
        option.ClaimGiftCodeCallback = Heard;
        return option;
    }

    private void Heard(int logicCode, string? data) => _heard.Add($"{logicCode} {data ?? "-"}");

    /// <summary>
    /// The "local-" prefix makes the social id, so signing in as alice matches the token
    /// 1_local-alice used above.
    /// </summary>
    private static void SignIn(string player) =>
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-" + player };

    // As the settings panel sends it: the provider GOOGLE, "1_" and the social id.
    private void Send(GiftCodeService service, string operation, string code)
    {
        // The list grows over a whole conversation, so the wait is for more lines than before this
        // request. After settling, exactly one new line is allowed, which catches a callback that
        // fires twice.
        var count = _heard.Count;
        var outbound = new GiftCodeOutbound(AuthProvider.GOOGLE, "1_" + GameManager.Current.dataPlayerCreated!.GetSocialId(false)) { Code = code };
        if (operation == "check")
        {
            service.CheckGiftCode(outbound);
        }
        else
        {
            service.ClaimGiftCode(outbound);
        }
        _game.RunUntilAnswered(() => _heard.Count > count, operation + " " + code);
        ServerClient.Settle(_game, "the answer");
        Assert.Equal(count + 1, _heard.Count);
    }
}
