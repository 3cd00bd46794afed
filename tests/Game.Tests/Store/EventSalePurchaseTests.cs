using Game.Events.Sale;
using Game.Foundation;
using Game.Services;
using Game.Services.Store;
using Game.Tests.Net;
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
        ServerClient.RunUntil(game, () => DynamicDataLoader.Instance.IsReady, "the event rows");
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
        Assert.Equal(soul + (counted * 120), wallet.GetResourceSoul());
        Assert.Equal(counted == 1 ? ["event.sale.0|confirmed"] : [], device.ServerTransactions());
    }
}
