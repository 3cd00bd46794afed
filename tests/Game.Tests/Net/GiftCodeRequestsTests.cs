/*
 * Runs the gift-code service against a scripted loopback server, so both the form sent and the
 * handling of each reply can be checked exactly. Option builds the settings and turns each
 * callback into one line of text, the code and then the data, with "-" for null. Tests send a
 * request, run the game until a line is heard and compare the whole list, so a second callback
 * would fail them. The address tests need no reply: they read the addresses the service builds, or
 * see it refuse a bad host.
 */
using System.Security.Cryptography;
using System.Text;
using Game.Net.QeltoGiftCode;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The gift-code requests as a server sees them (header, fields in order, the code as typed, the hash over it
/// normalised, the token) and every reply the client must survive, each ending in one callback; the addresses a
/// host of its own is given.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class GiftCodeRequestsTests
{
    private const string Check = "/" + Route.CHECK_ROUTE;
    private const string Claim = "/" + Route.CLAIM_ROUTE;

    [Theory]
    [InlineData(Check)]
    [InlineData(Claim)]
    public void TheFormCarriesTheCodeAsTypedAndTheHashCoversItNormalised(string route)
    {
        using var net = new NetGame();
        net.Server.Reply(route, 200, """{"Code":0,"Data":"{}"}""");
        var heard = new List<string>();
        var service = new GiftCodeService(Option(heard, secret: "s3cret"));
        var outbound = new GiftCodeOutbound(AuthProvider.GOOGLE, "1_abc") { Code = " ab12 ", CreateTime = 99 };

        Send(service, route, outbound);
        net.RunUntil(() => heard.Count > 0, "the answer");

        var sent = Assert.Single(net.On(route));
        // The signature is provider 2, token 1_abc, code AB12, game 7 and time 99 run together,
        // with the secret s3cret at the end.
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("21_abcAB12799s3cret")));
        // Compared as a sequence, so field order counts too. The code field keeps its spaces and
        // lower case although the hash covers AB12, and a server has to normalise the code before
        // checking the hash.
        Assert.Equal(["auth_provider=2", "auth_token=1_abc", "code= ab12 ", "game_id=7", "create_time=99", "hash=" + hash], sent.Form.Select(f => f.Key + "=" + f.Value));
        Assert.Equal("3", sent.Headers["api_version"]);
        Assert.Equal("Bearer " + ServerClient.Token, sent.Headers["Authorization"]);
        Assert.Matches("^[0-9a-f]{32}$", sent.Headers["Request-Id"]);
        // Hashing has normalised the record's own code by now, so the form must have taken the
        // typed text before that.
        Assert.Equal("AB12", outbound.Code);
        Assert.Equal(["0 {}"], heard);
    }

    /// <summary>
    /// Data is passed on with code 0 alone: the reply with 51 carries data, yet the callback hears
    /// null. Code 0 without data gives an empty string, not null. A 403 that carries a code still
    /// delivers it, while a missing code, a body that isn't JSON, an empty body, a 500 or the 401
    /// all end as 1.
    /// </summary>
    public static TheoryData<int, string, string> Replies => new()
    {
        // status, body, what the callback hears
        { 200, """{"Code":0,"Data":"{\"gold\":1}"}""", """0 {"gold":1}""" },
        { 200, """{"Code":0}""", "0 " },
        { 200, """{"Code":51,"Data":"{\"gold\":1}"}""", "51 -" },
        { 403, """{"Code":54}""", "54 -" },
        { 200, """{"Data":"{\"gold\":1}"}""", "1 -" },
        { 200, "<html>busy</html>", "1 -" },
        { 200, "", "1 -" },
        { 500, """{"Code":0,"Data":"{}"}""", "1 -" },
        { 401, """{"er":408,"error":"Authorization: missing"}""", "1 -" },
    };

    [Theory, MemberData(nameof(Replies))]
    public void EachReplyEndsInOneCallback(int status, string body, string expected)
    {
        using var net = new NetGame();
        net.Server.Reply(Claim, status, body);
        var heard = new List<string>();

        new GiftCodeService(Option(heard)).ClaimGiftCode(new GiftCodeOutbound(AuthProvider.GOOGLE, "1_abc") { Code = "AB12" });
        net.RunUntil(() => heard.Count > 0, "the answer");
        // Runs on after the first answer, so that a late second callback would show up in the
        // list.
        net.Settle();

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void NoServerAnswersFail()
    {
        using var net = new NetGame();
        var heard = new List<string>();
        // Nothing listens on this port, so the connection itself fails and no HTTP status ever
        // arrives.
        var service = new GiftCodeService(Option(heard, host: "127.0.0.1", port: LoopbackServer.FindUnusedPort()));

        service.CheckGiftCode(new GiftCodeOutbound(AuthProvider.GOOGLE, "1_abc") { Code = "AB12" });
        net.RunUntil(() => heard.Count > 0, "the answer");

        Assert.Equal(["1 -"], heard);
    }

    [Fact]
    public void ACallbackThatFailsIsLoggedAndTheClientGoesOn()
    {
        using var net = new NetGame();
        net.Server.Reply(Claim, 200, """{"Code":54}""");
        var heard = new List<string>();
        var option = Option(heard);
        option.ClaimGiftCodeCallback = (_, _) => throw new InvalidOperationException("the panel is gone");
        var service = new GiftCodeService(option);

        service.ClaimGiftCode(new GiftCodeOutbound(AuthProvider.GOOGLE, "1_abc") { Code = "AB12" });
        // The failing callback adds nothing to the list, so the wait is for the logged error
        // instead.
        net.RunUntil(() => net.Game.Errors.Count > 0, "the logged failure");
        Assert.Contains("the panel is gone", Assert.Single(net.Game.Errors).Message, StringComparison.Ordinal);
        net.Game.Errors.Clear();

        // The callback is replaced on the option the service was built with. That the second
        // answer reaches it shows that the service looks the callback up when it answers, not when
        // it is constructed.
        option.ClaimGiftCodeCallback = (code, _) => heard.Add($"{code}");
        service.ClaimGiftCode(new GiftCodeOutbound(AuthProvider.GOOGLE, "1_abc") { Code = "AB12" });
        net.RunUntil(() => heard.Count > 0, "the second answer");
        Assert.Equal(["54"], heard);
    }

    /// <summary>
    /// Loopback hosts get plain http and the named host https. Port 443 disappears from the address
    /// as the https default, an IPv6 host gains brackets, and an empty host gives an empty address.
    /// </summary>
    public static TheoryData<string, int, string> Hosts => new()
    {
        // host, port, the check's address
        { "gifts.example", 8443, "https://gifts.example:8443/giftcode/check" },
        { "gifts.example", 443, "https://gifts.example/giftcode/check" },
        { "127.0.0.1", 5080, "http://127.0.0.1:5080/giftcode/check" },
        { "localhost", 5080, "http://localhost:5080/giftcode/check" },
        { "::1", 5080, "http://[::1]:5080/giftcode/check" },
        { "", 0, "" },
    };

    [Theory, MemberData(nameof(Hosts))]
    public void AHostOfItsOwnIsHttpsUnlessItIsThisMachine(string host, int port, string checkUri)
    {
        var service = new GiftCodeService(new GiftCodeOption(host, port));

        Assert.Equal(checkUri, service.checkUri);
        Assert.Equal(checkUri.Replace("check", "claim", StringComparison.Ordinal), service.claimUri);
    }

    /// <summary>
    /// A scheme, a path, port 0 and a port above 65535 each make the address unusable.
    /// </summary>
    [Theory]
    [InlineData("http://gifts.example", 80)]
    [InlineData("gifts.example/path", 80)]
    [InlineData("gifts.example", 0)]
    [InlineData("gifts.example", 70000)]
    public void AHostThatIsNoHostNameWithAPortSendsNothingAndAnswersFail(string host, int port)
    {
        using var net = new NetGame();
        var heard = new List<string>();
        var service = new GiftCodeService(Option(heard, host: host, port: port));

        service.ClaimGiftCode(new GiftCodeOutbound(AuthProvider.GOOGLE, "1_abc") { Code = "AB12" });

        // Checked before the game runs again, so the failure is answered inside the claim call.
        // The later Settle gives a stray request time to reach the server before the last check.
        Assert.Equal(["1 -"], heard);
        Assert.Equal("", service.claimUri);
        Assert.Contains("gift-code host", Assert.Single(net.Game.Errors).Message, StringComparison.Ordinal);
        net.Game.Errors.Clear();
        net.Settle();
        Assert.Empty(net.On(Claim));
    }

    /// <summary>
    /// One handler serves both callbacks, so a test need not know which operation answered. With
    /// the default empty host and port 0 the requests go to the game's own server, which is how the
    /// scripted replies are reached.
    /// </summary>
    private static GiftCodeOption Option(List<string> heard, string host = "", int port = 0, string secret = "")
    {
        void Heard(int code, string? data) => heard.Add($"{code} {data ?? "-"}");
        return new GiftCodeOption(host, port) { ApiVersion = 3, GameId = 7, SecretKey = secret, CheckGiftCodeCallback = Heard, ClaimGiftCodeCallback = Heard };
    }

    private static void Send(GiftCodeService service, string route, GiftCodeOutbound outbound)
    {
        if (route == Check)
        {
            service.CheckGiftCode(outbound);
        }
        else
        {
            service.ClaimGiftCode(outbound);
        }
    }
}
