using Game.Net;
using Game.Server.Trust;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>Buy together's shared counter: a purchase raises it by one; only the operator's credential raises it by more.</summary>
public sealed class BuyTogetherCounterTests
{
    private const int BuyTogether = 19;

    // The credential presented (null: none) and the raise; the status and the counter after.
    public static TheoryData<string?, int, int, int> Raises => new()
    {
        { null, 1, 200, 1 },
        { null, 5, 422, 0 },
        { "guess", 5, 422, 0 },
        { AdminCalls.Credential, 5, 200, 5 },
        { AdminCalls.Credential, 0, 422, 0 },
        { AdminCalls.Credential, -3, 422, 0 },
    };

    [Theory, MemberData(nameof(Raises))]
    public async Task OnlyTheOperatorRaisesTheSharedCountByMoreThanOne(string? credential, int value, int status, int after)
    {
        using var receipts = new StoreReceipts();
        var settings = receipts.Settings();
        settings.operatorCredential = AdminCalls.Credential;
        using var server = TestServer.Start(settings: settings);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // A purchase the server saw, which a player's raise of one needs.
        await receipts.BuyAsync(server, token, StoreReceipts.SoldProduct);
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url(Config.RouterIncEventCount))
        {
            Content = new FormUrlEncodedContent([new("pwd", ""), new("eid", "19"), new("cid", "0"), new("vl", value.ToString(System.Globalization.CultureInfo.InvariantCulture)), new("id", id)]),
        };
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        request.Headers.TryAddWithoutValidation("Request-Id", ServerCalls.NewRequestId());
        if (credential is not null)
        {
            request.Headers.TryAddWithoutValidation(OperatorHeader.Name, credential);
        }

        using var reply = await TestServer.Client.SendAsync(request);

        Assert.Equal(status, (int)reply.StatusCode);
        var counted = await ProgressCalls.ColumnAsync(server, $"SELECT COALESCE(SUM(value), 0) FROM event_counts WHERE event_id = {BuyTogether}");
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), Assert.Single(counted));
    }
}
