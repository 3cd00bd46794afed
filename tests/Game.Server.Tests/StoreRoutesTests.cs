/*
 * Posts signed purchase reports to a running test server and checks both the answer and the rows
 * left in the store. One test spoils a single part of an otherwise good report per case and
 * expects a 422 naming the broken rule, with nothing stored. The other, GrantsOnce, runs on SQLite
 * and on Postgres and walks one transaction through its life: granted, repeated, claimed by a
 * second player, confirmed, then asked for again after a restart. Its steps depend on each other,
 * so their order matters.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// A purchase report is judged: a receipt the store signed for a product the server sells is granted to the first
/// player who reports it until that player confirms it, and is granted for good after; everything else is refused.
/// </summary>
public sealed class StoreRoutesTests
{
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task APurchaseIsGrantedUntilConfirmedThenNeverAgainAndNeverToAnotherPlayer(StoreKind kind) => GrantsOnce(kind);

    [PostgresFact]
    public Task APurchaseIsGrantedUntilConfirmedThenNeverAgainAndNeverToAnotherPlayerOnPostgres() => GrantsOnce(StoreKind.Postgres);

    // What is wrong with a report; the rule the refusal names.
    public static TheoryData<string, string> BadReports => new()
    {
        { "a changed signature", "receipt: the receipt's signature does not match" },
        { "another key's signature", "receipt: the receipt's signature does not match" },
        { "a receipt that does not decode", "receipt: the receipt is not two base64url parts" },
        { "a product swapped in the definition", "receipt: the receipt is for another purchase" },
        { "another transaction's receipt", "receipt: the receipt is for another purchase" },
        { "a product no table sells", "receipt: no table sells the product" },
        { "a definition that does not read", "receipt: the product definition does not read" },
        { "a server without the store's key", "receipt: the server has no store key" },
    };

    [Theory, MemberData(nameof(BadReports))]
    public async Task AReportThatIsNotARealPurchaseIsRefusedAndKeepsNothing(string what, string error)
    {
        using var receipts = new StoreReceipts();
        using var other = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Default settings carry no store key, so in that case even a properly signed receipt has
        // nothing to be checked against.
        using var server = TestServer.Start(settings: what == "a server without the store's key" ? new ServerSettings() : receipts.Settings());
        var (_, token) = await ServerCalls.FirstContactAsync(server);
        var product = what == "a product no table sells" ? "shop.nothing" : StoreReceipts.SoldProduct;
        // Each report is sent as tx-1, so a receipt signed for tx-2 has a valid signature yet
        // belongs to another purchase. Cases not listed here get a good receipt and are spoiled
        // elsewhere in the test.
        var receipt = what switch
        {
            "another key's signature" => receipts.Sign(product, "tx-1", other),
            "a receipt that does not decode" => "not a receipt",
            "another transaction's receipt" => receipts.Sign(product, "tx-2"),
            _ => receipts.Sign(product, "tx-1"),
        };
        if (what == "a changed signature")
        {
            // Changes the last character but one, turning A into B and anything else into A, so
            // the text is sure to differ. The very last character of unpadded base64url can hold
            // leftover bits, and a change there might decode to the same signature bytes.
            receipt = receipt[..^2] + (receipt[^2] == 'A' ? "B" : "A") + receipt[^1];
        }
        // The receipt is signed for shop.soul.1 while the product_definition header names
        // shop.soul.2, so the two disagree although the signature holds.
        var named = what == "a product swapped in the definition" ? "shop.soul.2" : product;
        using var request = StoreReceipts.Report(server.Url(Config.RouterLogIAP), token, receipt, "tx-1", named);
        if (what == "a definition that does not read")
        {
            // Report has already set a readable definition, and adding a header appends a value
            // rather than replacing one, so the old value must go first.
            request.Headers.Remove("product_definition");
            request.Headers.TryAddWithoutValidation("product_definition", "{not json");
        }

        using var reply = await TestServer.Client.SendAsync(request);

        Assert.Equal(HttpStatusCode.UnprocessableEntity, reply.StatusCode);
        Assert.Equal(error, (await ServerCalls.RefusalAsync(reply)).Error);
        // Both tables must stay empty: a refused report leaves neither a transaction nor a record
        // of having been reported.
        Assert.Equal(["0"], await ProgressCalls.ColumnAsync(server, "SELECT COUNT(*) FROM store_transactions"));
        Assert.Equal(["0"], await ProgressCalls.ColumnAsync(server, "SELECT COUNT(*) FROM transaction_reports"));
    }

    private static async Task GrantsOnce(StoreKind kind)
    {
        using var receipts = new StoreReceipts();
        using var server = TestServer.Start(kind, receipts.Settings());
        var (buyer, token) = await ServerCalls.FirstContactAsync(server);
        var (_, otherToken) = await ServerCalls.FirstContactAsync(server);
        var receipt = receipts.Sign(StoreReceipts.SoldProduct, "tx-7");

        Assert.Equal(PurchaseVerdict.Grant, await VerdictAsync(server, token, receipt, confirmed: false));
        // The same unconfirmed report is granted a second time, so a game that lost the first
        // reply can ask again and still deliver the purchase.
        Assert.Equal(PurchaseVerdict.Grant, await VerdictAsync(server, token, receipt, confirmed: false));
        // The first report already tied tx-7 to the buyer, so another player holding the same
        // valid receipt gets 403 even before it is confirmed.
        Assert.Equal(HttpStatusCode.Forbidden, await StatusAsync(server, otherToken, receipt, confirmed: false));
        Assert.Equal(PurchaseVerdict.Confirmed, await VerdictAsync(server, token, receipt, confirmed: true));
        Assert.Equal(PurchaseVerdict.AlreadyGranted, await VerdictAsync(server, token, receipt, confirmed: false));
        // Confirming twice does no harm: the first confirmation answers Confirmed, a repeat
        // answers AlreadyGranted.
        Assert.Equal(PurchaseVerdict.AlreadyGranted, await VerdictAsync(server, token, receipt, confirmed: true));
        // After a restart the verdicts have to come from the stored transaction, not from anything
        // the server held in memory.
        server.Restart();
        Assert.Equal(PurchaseVerdict.AlreadyGranted, await VerdictAsync(server, token, receipt, confirmed: false));
        Assert.Equal(HttpStatusCode.Forbidden, await StatusAsync(server, otherToken, receipt, confirmed: true));

        // Seven reports leave one confirmed row, and it still names the buyer, so neither the
        // repeats nor the other player's attempts added or took over a transaction.
        Assert.Equal([buyer + "|" + StoreReceipts.SoldProduct], await ProgressCalls.ColumnAsync(server,
            "SELECT social_id || '|' || product_id FROM store_transactions WHERE confirmed_at > 0"));
    }

    /// <summary>
    /// Fits reports that are expected to be accepted: it fails unless the reply is 200 with a
    /// success code. The receipt must be signed for tx-7 and the sold product, which are fixed
    /// here.
    /// </summary>
    private static async Task<string> VerdictAsync(TestServer server, string token, string receipt, bool confirmed)
    {
        using var request = StoreReceipts.Report(server.Url(Config.RouterLogIAP), token, receipt, "tx-7", StoreReceipts.SoldProduct, confirmed);
        using var reply = await TestServer.Client.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        var verdict = JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.PurchaseVerdict)!;
        Assert.Equal(ErrorCode.Success, verdict.er);
        return verdict.verdict;
    }

    /// <summary>
    /// Returns the bare status, for reports expected to be refused, where VerdictAsync would fail
    /// on its 200 check.
    /// </summary>
    private static async Task<HttpStatusCode> StatusAsync(TestServer server, string token, string receipt, bool confirmed)
    {
        using var request = StoreReceipts.Report(server.Url(Config.RouterLogIAP), token, receipt, "tx-7", StoreReceipts.SoldProduct, confirmed);
        using var reply = await TestServer.Client.SendAsync(request);
        return reply.StatusCode;
    }
}
