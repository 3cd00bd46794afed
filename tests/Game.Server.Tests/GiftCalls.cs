using System.Globalization;
using System.Net;
using System.Text.Json;
using Game.Net;
using Game.Net.QeltoGiftCode;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>Gift-code posts as the game's client signs them, for one player bound by first contact; the replies read.</summary>
internal sealed class GiftCalls(TestServer server, string socialId, string token)
{
    public const int GameId = 2;
    public const string ApiVersion = "1";

    public TestServer Server { get; } = server;

    public string SocialId { get; } = socialId;

    public string Token { get; } = token;

    public static async Task<GiftCalls> JoinAsync(TestServer server)
    {
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        return new GiftCalls(server, id, token);
    }

    /// <summary>
    /// The form of a request for <paramref name="code"/> as typed, signed with <paramref name="secret"/>;
    /// <paramref name="identity"/> defaults to this player's, the stamp to the server's time now.
    /// </summary>
    public string Form(string code, string secret = "", string? identity = null, int gameId = GameId, int provider = (int)AuthProvider.GOOGLE, long? createTime = null) =>
        Signed(identity ?? "1_" + SocialId, code, createTime ?? Server.Clock.GetUtcNow().ToUnixTimeSeconds(), secret, gameId, provider);

    /// <summary>A request's form as the game's client signs it.</summary>
    public static string Signed(string identity, string code, long createTime, string secret = "", int gameId = GameId, int provider = (int)AuthProvider.GOOGLE)
    {
        var outbound = new GiftCodeOutbound((AuthProvider)provider, identity) { Code = code, CreateTime = createTime };
        var typed = outbound.Code;
        var hash = outbound.CreateHash(secret, gameId);
        return Encode(
            (BasicTag.AUTH_PROVIDER_TAG, provider.ToString(CultureInfo.InvariantCulture)),
            (BasicTag.AUTH_TOKEN_TAG, outbound.Token),
            (BasicTag.GIFT_CODE_TAG, typed),
            (BasicTag.GAME_ID_TAG, gameId.ToString(CultureInfo.InvariantCulture)),
            (BasicTag.CREATE_TIME_TAG, createTime.ToString(CultureInfo.InvariantCulture)),
            (BasicTag.INBOUND_HASH_TAG, hash));
    }

    public static string Encode(params (string Name, string Value)[] fields) =>
        string.Join("&", fields.Select(f => f.Name + "=" + Uri.EscapeDataString(f.Value)));

    public Task<GiftCodeInbound> CheckAsync(string code) => PostAsync(Route.CHECK_ROUTE, Form(code));

    public Task<GiftCodeInbound> ClaimAsync(string code) => PostAsync(Route.CLAIM_ROUTE, Form(code));

    /// <summary>A post of <paramref name="body"/> to a gift route with this player's token and the version header; the reply must be the service's.</summary>
    public async Task<GiftCodeInbound> PostAsync(string route, string body, string? apiVersion = ApiVersion)
    {
        using var reply = await SendAsync(route, body, apiVersion);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.StatusCode == HttpStatusCode.OK, $"{route} answered {(int)reply.StatusCode}: {text}");
        return JsonSerializer.Deserialize(text, NetJsonContext.Default.GiftCodeInbound)!;
    }

    /// <summary>The post as it goes, under <paramref name="requestId"/> (a retry's) or a new Request-Id.</summary>
    public async Task<HttpResponseMessage> SendAsync(string route, string body, string? apiVersion = ApiVersion, string? requestId = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Url("/" + route))
        {
            Content = new StringContent(body, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded"),
        };
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + Token);
        request.Headers.TryAddWithoutValidation("Request-Id", requestId ?? ServerCalls.NewRequestId());
        if (apiVersion is not null)
        {
            request.Headers.TryAddWithoutValidation(BasicTag.API_VERSION, apiVersion);
        }
        return await TestServer.Client.SendAsync(request);
    }
}
