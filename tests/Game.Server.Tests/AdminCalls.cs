using System.Net;
using System.Text.Json;
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The operator's posts as the developer tools send them: `pa` first, then the route's fields.</summary>
internal static class AdminCalls
{
    public const string Credential = "op-secret-4417";

    /// <summary>Posts with <paramref name="credential"/> as `pa` (null: no `pa` at all); the HTTP status and the reply's `er`.</summary>
    public static async Task<(int Status, int Er)> PostAsync(TestServer server, string route, string? credential = Credential, params (string Name, string Value)[] fields)
    {
        var form = credential is null ? fields : [("pa", credential), .. fields];
        using var reply = await ServerCalls.PostAsync(server, route, PvpCalls.Form(form), requestId: null);
        var text = await reply.Content.ReadAsStringAsync();
        using var json = JsonDocument.Parse(text);
        return ((int)reply.StatusCode, json.RootElement.GetProperty("er").GetInt32());
    }

    /// <summary>Posts with the credential; the reply must be 200 and 500.</summary>
    public static async Task DoneAsync(TestServer server, string route, params (string Name, string Value)[] fields) =>
        Assert.Equal((200, ErrorCode.Server_Success), await PostAsync(server, route, Credential, fields));

    public static async Task<T> GetAsync<T>(TestServer server, string route, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info)
    {
        using var reply = await TestServer.Client.GetAsync(server.Url(route));
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), info)!;
    }

    public static async Task<VersionRequiredData> RequiredAsync(TestServer server, int platform)
    {
        using var reply = await ServerCalls.PostAsync(server, Config.RouterGetVersion, "pf=" + platform.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.VersionRequiredData)!;
    }
}
