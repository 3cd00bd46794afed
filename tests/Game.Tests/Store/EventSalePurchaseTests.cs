/*
 * Buys event sale row 0 through the store and a game server, and checks that its grant counts the
 * purchase once and pays its souls once. One test varies the store's answer; the other kills the
 * game between the server's answer and the grant, then starts it again. The set-up keeps one
 * order: event rows loaded, store ready, event products registered and seen in the store.
 */
using Game.Events.Sale;
using Game.Foundation;
using Game.Services;
using Game.Services.Store;
using Xunit;

namespace Game.Tests.Store;

/// <summary>A sale offer bought through the store and the real game server with its tab never opened: the grant counts it, once.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventSalePurchaseTests
{
    [Theory]
    [InlineData(LocalStore.AnswerSucceed, 1)]
    [InlineData(LocalStore.AnswerCancel, 0)]
    [InlineData("fail:declined", 0)]
    public void EventSaleOfferBoughtWithTheTabClosedIsCountedByItsGrant(string answer, int counted)
    {
        using var device = new StoreGame();
        var game = device.Run(answer);
        DynamicDataLoader.Instance.LoadServerData();
        game.RunUntilAnswered(() => DynamicDataLoader.Instance.IsReady, "the event rows");
        device.Settle("the store ready");
        StoreGame.Store.RegisterEventProducts();
        device.Settle("the event offers in the store", () => StoreGame.Store.Local!.WithId("event.sale.0") is not null);
        var record = StoreGame.Account.dataEventSale;
        record.idpack = 0;
        var row = SaleRows.SalePack(DynamicDataLoader.EventData, 0).Find(o => o.id == 0)!;
        var wallet = StoreGame.Manager.Wallet;
        var soul = wallet.GetResourceSoul();
        var heard = 0;
        EventDispatcher.Instance.RegisterListener(EventID.BuyEventSaleSuccess, (_, _) => heard++);

        StoreGame.Store.BuyIAP(row);
        device.SettleAnswered("the offer answered");

        Assert.Equal(counted, record.GetNumberBuy(0));
        Assert.Equal(counted, heard);
        // The row is worth 120 souls: a counted purchase adds 1 * 120, a cancelled or declined one
        // 0 * 120.
        Assert.Equal(soul + (counted * 120), wallet.GetResourceSoul());
        Assert.Equal(counted == 1 ? ["event.sale.0|confirmed"] : [], device.ServerTransactions());
    }

    // At a start the server may answer for the purchase before the event rows that sell it arrive: it waits for them, not for the next start.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaleOfferWhoseGameDiedAfterTheServersAnswerIsGrantedAndCountedOnceAtTheNextStart(bool rowsAfterTheAnswer)
    {
        using var device = new StoreGame();
        var game = Start(device);
        var row = SaleRows.SalePack(DynamicDataLoader.EventData, 0).Find(o => o.id == 0)!;
        var soul = StoreGame.Manager.Wallet.GetResourceSoul();
        StoreGame.Store.BuyIAP(row);
        // The purchase must have left the game before the server's answer is awaited, or there
        // would be nothing to answer.
        game.RunUntilAnswered(() => StoreGame.Store.Road.InFlight == 1, "the purchase sent");
        // The server answers; the game dies before it hears.
        device.AwaitServersAnswer();
        Assert.Single(device.ServerTransactions());
        // The server already holds the transaction while the game has counted nothing, which is
        // the gap the restart has to close.
        Assert.Equal(0, StoreGame.Account.dataEventSale.GetNumberBuy(0));
        device.Kill();

        if (rowsAfterTheAnswer)
        {
            // Run is called without Start here, since Start loads the event rows itself and the
            // wait without them could not be seen.
            game = device.Run();
            device.Settle("the server's answer heard without the event rows", () => StoreGame.Store.IsInitialized);
            Assert.Null(DynamicDataLoader.EventData);
            Assert.Equal(0, StoreGame.Account.dataEventSale.GetNumberBuy(0));
            // The purchase stays in the account while its row is unknown, which lets it be granted
            // once the rows arrive.
            Assert.Single(StoreGame.Account.pendingPurchases);
            StoreGame.Account.dataEventSale.idpack = 0;
            DynamicDataLoader.Instance.LoadServerData();
            game.RunUntilAnswered(() => DynamicDataLoader.Instance.IsReady, "the event rows");
        }
        else
        {
            Start(device);
        }
        device.Settle("granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);

        Assert.Equal(1, StoreGame.Account.dataEventSale.GetNumberBuy(0));
        Assert.Equal(soul + 120, StoreGame.Manager.Wallet.GetResourceSoul());
        Assert.Equal(["event.sale.0|confirmed"], device.ServerTransactions());
        Assert.Empty(device.Ledger());
    }

    /// <summary>
    /// Brings a device to the point where the sale offer can be bought. It serves both the first
    /// start and a restart after Kill, so it may run twice on one device.
    /// </summary>
    private static TestSupport.HeadlessGame Start(StoreGame device)
    {
        var game = device.Run();
        DynamicDataLoader.Instance.LoadServerData();
        game.RunUntilAnswered(() => DynamicDataLoader.Instance.IsReady, "the event rows");
        device.Settle("the store ready");
        StoreGame.Store.RegisterEventProducts();
        device.Settle("the event offers in the store", () => StoreGame.Store.Local!.WithId("event.sale.0") is not null);
        StoreGame.Account.dataEventSale.idpack = 0;
        return game;
    }
}
