using System.Net.Http.Headers;
using System.Security.Cryptography;
using Game.Net;
using Game.Server.Hosting;
using Game.Services.Store;
using TestSupport;

namespace Game.Server.Tests;

/// <summary>A store key for one test, the server settings that trust it, and purchase reports signed with it.</summary>
internal sealed class StoreReceipts : IDisposable
{
    /// <summary>A product the shipped shop table sells for money.</summary>
    public const string SoldProduct = "shop.soul.1";

    public ECDsa Key { get; } = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public ServerSettings Settings() => new() { storePublicKey = StoreSigningKey.PublicKeyText(Key) };

    public string Sign(string product, string transactionId, ECDsa? key = null) => new StoreReceipt
    {
        product = product,
        transactionId = transactionId,
        time = 1_700_000_000,
        token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)),
    }.Sign(key ?? Key);

    /// <summary>A purchase report as the game sends it, with the player's token.</summary>
    public static HttpRequestMessage Report(string url, string token, string receipt, string transactionId, string product, bool confirmed = false)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(receipt) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("text/plain") { CharSet = "utf-8" };
        foreach (var (name, value) in Headers(transactionId, product))
        {
            request.Headers.TryAddWithoutValidation(name, value);
        }
        request.Headers.TryAddWithoutValidation(ServerModuleLog.ConfirmedHeader, confirmed ? "1" : "0");
        request.Headers.TryAddWithoutValidation("Request-Id", ServerCalls.NewRequestId());
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return request;
    }

    public static Dictionary<string, string> Headers(string transactionId, string product, string authToken = "") => new()
    {
        ["transaction_id"] = transactionId,
        ["product_metadata"] = "{\"isoCurrencyCode\":\"USD\"}",
        ["product_definition"] = "{\"id\":\"" + product + "\"}",
        ["game_version"] = "1.2.3",
        ["device_model"] = "Desktop PC",
        ["auth_token"] = authToken,
        ["auth_provider"] = "1",
    };

    /// <summary>Reports a purchase of <paramref name="product"/> as the game does once the store took the money; the server must grant it.</summary>
    public Task BuyAsync(TestServer server, string token, string product, string? transactionId = null) =>
        BuyAsync(server.BaseAddress, token, product, transactionId);

    /// <summary>As above, to the server (or the proxy in front of servers) at <paramref name="baseAddress"/>.</summary>
    public async Task BuyAsync(string baseAddress, string token, string product, string? transactionId = null)
    {
        transactionId ??= "tx-" + Guid.NewGuid().ToString("N");
        using var request = Report(baseAddress + Config.RouterLogIAP, token, Sign(product, transactionId), transactionId, product);
        using var reply = await TestServer.Client.SendAsync(request);
        Xunit.Assert.Equal("{\"er\":200,\"verdict\":\"grant\"}", await reply.Content.ReadAsStringAsync());
    }

    public void Dispose() => Key.Dispose();
}
