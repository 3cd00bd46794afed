/*
 * Checks over HTTP that the shared sale counts rise only when a spend backs the raise. Four
 * scenarios are private methods taking the store kind, so SQLite and PostgreSQL run the same
 * steps; the proxy scenario starts several servers on one PostgreSQL store. A scenario contacts
 * the server for an id and token, may buy through StoreReceipts, posts raises, then reads the
 * counts back out of the event schedule. Status 422 means that nothing backs the raise, while 200
 * with Normal_Error means that a limit is reached. The request helpers work on a base address, so
 * they serve a single server and the proxy alike.
 */
using System.Globalization;
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Net.QeltoGiftCode;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Trust;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The shared counters other players read as sales rise only for spending the server itself saw, each spend once: a
/// fresh token that bought nothing takes nothing of a limited stock, however many there are, and buyers spread by a
/// proxy over several servers never take more than the stock.
/// </summary>
public sealed class SalesCounterTests
{
    /// <summary>
    /// Event ids, sent as `eid` in a raise and matched in the schedule. The counter id `cid` then
    /// picks one count inside the event: the item's id for the limited sale, 0 for buying together.
    /// </summary>
    private const int LimitedSale = 18;
    private const int BuyTogether = 19;

    /// <summary>The limited sale's item sold for money, and one sold for game currency (2 a player a window).</summary>
    private const int StoreItem = 1;
    private const int CurrencyItem = 3;

    /// <summary>
    /// The scenario's steps live in one method, entered here with SQLite and below with PostgreSQL,
    /// so a change to the steps holds both stores to the same answers.
    /// </summary>
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task FreshPlayersWhoBoughtNothingTakeNoneOfALimitedStock(StoreKind kind) => StockHeldAsync(kind);

    [PostgresFact]
    public Task FreshPlayersWhoBoughtNothingTakeNoneOfALimitedStockOnPostgres() => StockHeldAsync(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task EachSpendTheServerSawBacksOneRaiseOfBuyTogether(StoreKind kind) => OneRaisePerSpendAsync(kind);

    [PostgresFact]
    public Task EachSpendTheServerSawBacksOneRaiseOfBuyTogetherOnPostgres() => OneRaisePerSpendAsync(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task RaisesSentTogetherOnOnePurchaseCountItOnce(StoreKind kind) => TogetherAsync(kind);

    [PostgresFact]
    public Task RaisesSentTogetherOnOnePurchaseCountItOnceOnPostgres() => TogetherAsync(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AnItemSoldForCurrencyRisesNoMoreThanThePlayersPurchasesOfIt(StoreKind kind) => CurrencyItemAsync(kind);

    [PostgresFact]
    public Task AnItemSoldForCurrencyRisesNoMoreThanThePlayersPurchasesOfItOnPostgres() => CurrencyItemAsync(StoreKind.Postgres);

    /// <summary>
    /// With three units left, eight players who each hold a valid purchase compete through the
    /// proxy. Exactly three may win, which holds only if the servers decide on the count in their
    /// shared database and not on a count each keeps for itself.
    /// </summary>
    [PostgresTheory, InlineData(2), InlineData(4)]
    public async Task BuyersSpreadOverServersBehindAProxyTakeTheLastOfAStockOnceEach(int processes)
    {
        using var receipts = new StoreReceipts();
        using var store = TestStore.Create(StoreKind.Postgres);
        var settings = receipts.Settings();
        // Without this credential the operator's raise below, a large value with no purchase
        // behind it, could not be told from a player's.
        settings.operatorCredential = AdminCalls.Credential;
        settings.postgresConnections = 4;
        // Declared outside the try so that the finally block also disposes the servers already
        // running when a later one fails to start.
        var servers = new List<TestServer>();
        try
        {
            for (var i = 0; i < processes; i++)
            {
                servers.Add(TestServer.Start(store: store, settings: settings));
            }
            // Scoped to the try block, so the proxy is disposed before the finally block stops the
            // servers it forwards to.
            await using var proxy = await ForwardingProxy.StartAsync([.. servers.Select(server => server.BaseAddress)]);
            var at = proxy.BaseAddress;
            var item = await SaleItemAsync(at, StoreItem);
            var (operatorId, operatorToken) = await ContactAsync(at);
            // Leaves exactly three units: a total of 100 would be raised to 97 in one post.
            Assert.Equal(200, await RaiseAsync(at, operatorId, operatorToken, LimitedSale, StoreItem, item.totalQuantity - 3, AdminCalls.Credential));

            var fresh = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => ContactAsync(at)));
            // Forty raises against three free units would fill the stock if even a few were taken
            // unbacked, and the buyers' results below would then no longer be three.
            Assert.All(await Task.WhenAll(fresh.Select(player => RaiseAsync(at, player.Id, player.Token, LimitedSale, StoreItem))), status => Assert.Equal(422, status));
            // The contact, the purchase and the later raise are separate requests through the
            // proxy, so a raise may reach a server other than the one that saw the purchase.
            var buyers = await Task.WhenAll(Enumerable.Range(0, 8).Select(async _ =>
            {
                var buyer = await ContactAsync(at);
                await receipts.BuyAsync(at, buyer.Token, item.keyAndroid);
                return buyer;
            }));
            // All buyers have paid before the first raise is sent, so the raises compete only for
            // stock. RaiseCodeAsync requires status 200 even from the losers: their purchase is
            // recognised, and only `er` tells them that the stock is gone.
            var answers = await Task.WhenAll(buyers.Select(buyer => RaiseCodeAsync(at, buyer.Id, buyer.Token, StoreItem)));

            Assert.Equal(3, answers.Count(er => er == ErrorCode.Success));
            Assert.All(answers.Where(er => er != ErrorCode.Success), er => Assert.Equal(ErrorCode.Normal_Error, er));
            // Each server shows the stock sold out once what it keeps of the counts is a second old.
            foreach (var server in servers)
            {
                // Servers have their own clocks, so each is moved on before it is read; otherwise
                // it could still answer from counts built before the last raises.
                server.Clock.Advance(Game.Server.Routes.EventReplies.SharedStoreAge);
                Assert.Equal(item.totalQuantity, await CountAsync(server.BaseAddress, LimitedSale, StoreItem));
            }
        }
        finally
        {
            servers.ForEach(server => server.Dispose());
        }
    }

    /// <summary>
    /// Fills the limited stock to twelve below its total, shows that raises without a matching
    /// purchase leave it there, then that one real purchase moves it by one.
    /// </summary>
    private static async Task StockHeldAsync(StoreKind kind)
    {
        using var receipts = new StoreReceipts();
        using var server = Start(kind, receipts);
        var item = await SaleItemAsync(server, StoreItem);
        var (operatorId, operatorToken) = await ServerCalls.FirstContactAsync(server);
        // Twelve units stay free while forty fresh players try, so their refusals come from the
        // missing purchase and not from a sold-out stock.
        Assert.Equal(200, await RaiseAsync(server, operatorId, operatorToken, LimitedSale, StoreItem, item.totalQuantity - 12, AdminCalls.Credential));

        var fresh = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => ServerCalls.FirstContactAsync(server)));
        var answers = await Task.WhenAll(fresh.Select(player => RaiseAsync(server, player.Id, player.Token, LimitedSale, StoreItem)));
        Assert.All(answers, status => Assert.Equal(422, status));
        // A purchase of something else is no sale of the item.
        var (other, otherToken) = await ServerCalls.FirstContactAsync(server);
        // This player did spend money, which separates "bought nothing" from "bought something
        // else": the limited sale wants a purchase of the raised item itself.
        await receipts.BuyAsync(server, otherToken, StoreReceipts.SoldProduct);
        Assert.Equal(422, await RaiseAsync(server, other, otherToken, LimitedSale, StoreItem));
        Assert.Equal(item.totalQuantity - 12, await CountAsync(server, LimitedSale, StoreItem));

        var (buyer, buyerToken) = await ServerCalls.FirstContactAsync(server);
        await receipts.BuyAsync(server, buyerToken, item.keyAndroid);
        Assert.Equal(200, await RaiseAsync(server, buyer, buyerToken, LimitedSale, StoreItem));
        // One backed raise on top of total - 12 gives total - 11, so none of the 41 refused raises
        // left a trace.
        Assert.Equal(item.totalQuantity - 11, await CountAsync(server, LimitedSale, StoreItem));
    }

    /// <summary>
    /// Walks one player through spends and raises in turn. Each 200 uses up the spend before it, so
    /// the following 422 proves that nothing is left over; the order of the steps is therefore part
    /// of the test.
    /// </summary>
    private static async Task OneRaisePerSpendAsync(StoreKind kind)
    {
        using var receipts = new StoreReceipts();
        using var server = Start(kind, receipts);
        var player = await GiftCalls.JoinAsync(server);
        var (id, token) = (player.SocialId, player.Token);

        await receipts.BuyAsync(server, token, StoreReceipts.SoldProduct);
        // Buying together accepts a purchase of any product used here, unlike the limited sale,
        // where the same product backs nothing.
        Assert.Equal(200, await RaiseAsync(server, id, token, BuyTogether, 0));
        Assert.Equal(422, await RaiseAsync(server, id, token, BuyTogether, 0));
        // A gift code that counts as spent money is a spend too, once.
        Assert.Equal(LogicCode.SUCCESS, (await player.ClaimAsync("SPENDGIFT")).Code);
        Assert.Equal(200, await RaiseAsync(server, id, token, BuyTogether, 0));
        Assert.Equal(422, await RaiseAsync(server, id, token, BuyTogether, 0));
        // A gift that is no money backs nothing.
        Assert.Equal(LogicCode.SUCCESS, (await player.ClaimAsync("WELCOMEHERO")).Code);
        Assert.Equal(422, await RaiseAsync(server, id, token, BuyTogether, 0));
        // The same product bought again is a new spend, so it backs another raise.
        await receipts.BuyAsync(server, token, StoreReceipts.SoldProduct);
        Assert.Equal(200, await RaiseAsync(server, id, token, BuyTogether, 0));
        // Three raises were taken: after the first purchase, after the SPENDGIFT claim and after
        // the second purchase. The refused ones added nothing.
        Assert.Equal(3, await CountAsync(server, BuyTogether, 0));

        // A purchase of the last window backs nothing in the next.
        await receipts.BuyAsync(server, token, StoreReceipts.SoldProduct);
        // The purchase just made has not been used for a raise, so the refusal after this jump
        // comes from the change of window alone. The count starts again from 0 as well.
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal(422, await RaiseAsync(server, id, token, BuyTogether, 0));
        Assert.Equal(0, await CountAsync(server, BuyTogether, 0));
    }

    /// <summary>
    /// Eight raises are sent at once on a single purchase, each with its own Request-Id, so they
    /// are rivals for the purchase and not repeats of one request.
    /// </summary>
    private static async Task TogetherAsync(StoreKind kind)
    {
        using var receipts = new StoreReceipts();
        using var server = Start(kind, receipts);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        await receipts.BuyAsync(server, token, StoreReceipts.SoldProduct);

        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => RaiseAsync(server, id, token, BuyTogether, 0)));

        // Replies arrive in no fixed order, so they are sorted first; 200 sorts before 422,
        // leaving one success followed by seven refusals.
        Assert.Equal([200, 422, 422, 422, 422, 422, 422, 422], answers.Order());
        Assert.Equal(1, await CountAsync(server, BuyTogether, 0));
    }

    /// <summary>
    /// No receipt is bought here: raises of an item sold for currency are bounded by the item's
    /// `maxBuy` for each player instead of by a purchase the server recorded.
    /// </summary>
    private static async Task CurrencyItemAsync(StoreKind kind)
    {
        using var receipts = new StoreReceipts();
        using var server = Start(kind, receipts);
        var item = await SaleItemAsync(server, CurrencyItem);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var (other, otherToken) = await ServerCalls.FirstContactAsync(server);

        var answers = new List<int>();
        // Raises go one after another, since the check below depends on their order. With a
        // `maxBuy` of 2 there are four tries: two successes, then two answers of Normal_Error.
        for (var i = 0; i < item.maxBuy + 2; i++)
        {
            answers.Add(await RaiseCodeAsync(server, id, token, CurrencyItem));
        }

        Assert.Equal([.. Enumerable.Repeat(ErrorCode.Success, item.maxBuy), ErrorCode.Normal_Error, ErrorCode.Normal_Error], answers);
        // A second player still succeeds, so the limit is held per player and not for the item as
        // a whole. The shared count then reads `maxBuy` + 1, for example 3.
        Assert.Equal(ErrorCode.Success, await RaiseCodeAsync(server, other, otherToken, CurrencyItem));
        Assert.Equal(item.maxBuy + 1, await CountAsync(server, LimitedSale, CurrencyItem));
    }

    /// <summary>
    /// The operator credential must be in the settings before the server starts, because
    /// StockHeldAsync raises the count with it.
    /// </summary>
    private static TestServer Start(StoreKind kind, StoreReceipts receipts)
    {
        var settings = receipts.Settings();
        settings.operatorCredential = AdminCalls.Credential;
        return TestServer.Start(kind, settings);
    }

    /// <summary>The item of the pack the running window of the limited sale plays.</summary>
    private static Task<Game.Data.EventLimitedSaleItemData> SaleItemAsync(TestServer server, int id) => SaleItemAsync(server.BaseAddress, id);

    /// <summary>
    /// Finds the running pack through the schedule: the limited sale's first `dt` entry gives
    /// `did`, which indexes the pack list loaded from EventStock, and the item is then matched by
    /// id. Single fails the test if the event or the item is missing or listed twice.
    /// </summary>
    private static async Task<Game.Data.EventLimitedSaleItemData> SaleItemAsync(string at, int id)
    {
        var events = JsonSerializer.Deserialize(StringCompressor.DecompressString((await ScheduleAsync(at)).dt), NetJsonContext.Default.ListEventData)!;
        var pack = events.Single(entry => entry.eid == LimitedSale).dt[0].did;
        var packs = EventStock.Load().Rows?.listEventLimitedSalePackData;
        Assert.NotNull(packs);
        var item = packs[pack].packList.Single(row => row.id == id);
        // Compares two booleans: a price above 0 must go with StoreItem and no price with the
        // other item. CurrencyItem with a price of 5 would give true == false and stop the test
        // here, before it misleads.
        Assert.True(item.price > 0 == (id == StoreItem), "the shipped item is not sold the way the test needs");
        return item;
    }

    private static async Task<ServerEventResult> ScheduleAsync(string at) =>
        JsonSerializer.Deserialize(await TestServer.Client.GetStringAsync(at + Config.RouterGetEventCurrent), NetJsonContext.Default.ServerEventResult)!;

    private static Task<int> CountAsync(TestServer server, int kind, int counter) => CountAsync(server.BaseAddress, kind, counter);

    /// <summary>
    /// The event itself must be present in the counts, or Single throws; a counter without an entry
    /// reads as 0, which is how a count nobody raised appears.
    /// </summary>
    private static async Task<int> CountAsync(string at, int kind, int counter)
    {
        var counts = JsonSerializer.Deserialize(StringCompressor.DecompressString((await ScheduleAsync(at)).count), NetJsonContext.Default.ListEventCount)!;
        return counts.Single(count => count.eid == kind).dt.GetValueOrDefault(counter);
    }

    /// <summary>A raise as the game posts it (with the operator's credential when given); the HTTP status.</summary>
    private static Task<int> RaiseAsync(TestServer server, string id, string token, int kind, int counter, int value = 1, string? credential = null) =>
        RaiseAsync(server.BaseAddress, id, token, kind, counter, value, credential);

    /// <summary>
    /// Keeps only the status, enough to tell a taken raise from a 422. A caller that must tell
    /// success from a reached limit needs RaiseCodeAsync, since both answer 200.
    /// </summary>
    private static async Task<int> RaiseAsync(string at, string id, string token, int kind, int counter, int value = 1, string? credential = null)
    {
        using var reply = await PostRaiseAsync(at, id, token, kind, counter, value, credential);
        return (int)reply.StatusCode;
    }

    /// <summary>A raise of a limited-sale item the server takes (200); the `er` it answers.</summary>
    private static Task<int> RaiseCodeAsync(TestServer server, string id, string token, int counter) => RaiseCodeAsync(server.BaseAddress, id, token, counter);

    private static async Task<int> RaiseCodeAsync(string at, string id, string token, int counter)
    {
        using var reply = await PostRaiseAsync(at, id, token, LimitedSale, counter, 1, null);
        Assert.Equal(200, (int)reply.StatusCode);
        return JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.ServerEventResult)!.er;
    }

    /// <summary>
    /// Builds the form post behind both kinds of raise; the caller owns the reply and disposes it.
    /// Each call takes a new Request-Id, so repeated raises count as separate requests.
    /// </summary>
    private static async Task<HttpResponseMessage> PostRaiseAsync(string at, string id, string token, int kind, int counter, int value, string? credential)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, at + Config.RouterIncEventCount)
        {
            Content = new FormUrlEncodedContent([new("pwd", ""), new("eid", Text(kind)), new("cid", Text(counter)), new("vl", Text(value)), new("id", id)]),
        };
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        request.Headers.TryAddWithoutValidation("Request-Id", ServerCalls.NewRequestId());
        // Null leaves the header out entirely, which makes the raise an ordinary player's.
        if (credential is not null)
        {
            request.Headers.TryAddWithoutValidation(OperatorHeader.Name, credential);
        }
        // Awaited here and not handed back as a task, because `using` would otherwise dispose the
        // request while it is still being sent.
        return await TestServer.Client.SendAsync(request);
    }

    /// <summary>A first contact for a fresh id at <paramref name="at"/>; the id and its token.</summary>
    private static async Task<(string Id, string Token)> ContactAsync(string at)
    {
        // Takes an address where ServerCalls.FirstContactAsync takes a TestServer, so that a
        // contact can also go through the proxy.
        var id = ServerCalls.NewSocialId();
        using var request = new HttpRequestMessage(HttpMethod.Post, at + Config.RouterFirstContact) { Content = new FormUrlEncodedContent([new("id", id)]) };
        request.Headers.TryAddWithoutValidation("Request-Id", ServerCalls.NewRequestId());
        using var reply = await TestServer.Client.SendAsync(request);
        Assert.Equal(200, (int)reply.StatusCode);
        return (id, JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.FirstContactData)!.tk);
    }

    /// <summary>
    /// Form values are written independently of the machine's culture.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
