/*
 * Builds the HTTP posts shared by the server tests and reads the replies they commonly need.
 * PostAsync is the base: FirstContactAsync uses it to obtain the id and token that later calls
 * pass back in.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>Requests as the game sends them (form posts with a bearer token and a fresh Request-Id), and their replies read.</summary>
internal static class ServerCalls
{
    /// <summary>
    /// 16 random bytes become 32 lowercase hex digits.
    /// </summary>
    public static string NewRequestId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    public static string NewSocialId() => "local-" + Guid.NewGuid().ToString("N");

    /// <summary>A server with the probe route beside the game's.</summary>
    public static TestServer StartWithProbe(StoreKind kind, TestStore? store = null) =>
        TestServer.Start(kind, extraRoutes: Probe.Map, store: store);

    /// <summary>
    /// An empty `requestId` sends a fresh one, null sends no header, and other text goes out as
    /// given, which lets a test repeat a request. A null body sends no content at all. The caller
    /// disposes the reply.
    /// </summary>
    public static async Task<HttpResponseMessage> PostAsync(TestServer server, string route, string? body, string? token = null, string? requestId = "",
        string contentType = "application/x-www-form-urlencoded")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url(route));
        if (body is not null)
        {
            // Raw bytes bring no content type of their own, so the header is exactly the one
            // given.
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        }
        if (token is not null)
        {
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        }
        if (requestId is not null)
        {
            request.Headers.TryAddWithoutValidation("Request-Id", requestId.Length == 0 ? NewRequestId() : requestId);
        }
        return await TestServer.Client.SendAsync(request);
    }

    /// <summary>Binds a fresh social id; its id and token.</summary>
    public static async Task<(string Id, string Token)> FirstContactAsync(TestServer server, string? socialId = null)
    {
        socialId ??= NewSocialId();
        using var reply = await PostAsync(server, Config.RouterFirstContact, "id=" + Uri.EscapeDataString(socialId));
        // Read before the status is checked, so that a failure can show the server's answer.
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.StatusCode == HttpStatusCode.OK, $"first contact answered {(int)reply.StatusCode}: {text}");
        var data = JsonSerializer.Deserialize(text, NetJsonContext.Default.FirstContactData)!;
        Assert.Equal(ErrorCode.Success, data.er);
        return (socialId, data.tk);
    }

    /// <summary>
    /// Reads the number of writes the probe holds for this id.
    /// </summary>
    public static async Task<long> ProbeCountAsync(TestServer server, string socialId) =>
        long.Parse(await TestServer.Client.GetStringAsync(server.Url(Probe.Count + "?id=" + Uri.EscapeDataString(socialId))), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The refusal body: its `er` and `error`.</summary>
    public static async Task<(int Er, string Error)> RefusalAsync(HttpResponseMessage reply)
    {
        // Throws when the body is not JSON or lacks either property, so a refusal of another shape
        // fails the test.
        using var json = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        return (json.RootElement.GetProperty("er").GetInt32(), json.RootElement.GetProperty("error").GetString()!);
    }
}
