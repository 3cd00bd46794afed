/*
 * Buys one cell of the flash sale popup with the store told to succeed or to cancel, and follows
 * the effect to the wallet, the purchase count, the button and the server's transactions. The
 * store must be ready and the server time known before the popup opens. Amounts are read before
 * the click, so that what the purchase added can be told apart.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Services.Store;
using Game.Tests.Store;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>An offer popup's pack bought through the stand-in store and the game server the test starts: granted once, then closed to buying.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferStoreTests
{
    [Theory]
    [InlineData(LocalStore.AnswerSucceed)]
    [InlineData(LocalStore.AnswerCancel)]
    public void EachFlashSaleCellSellsItsOwnRowOnce(string answer)
    {
        using var device = new StoreGame();
        device.Run(answer);
        device.Settle("the store ready");
        // Marks the clock as known, without which no offer would open.
        ServerClockWriter.StoreDeviceTime(hasServerTime: true);
        var popup = QKPanel.Get<QKPFlashSale>();
        popup.Open(true);
        device.Game!.RunFrames(40);
        Assert.NotNull(popup.packData);
        // The second cell is bought so that the first, which must stay on sale, shows that cells
        // do not share a row.
        var cell = popup.View.Cells[1].Price;
        var row = cell._Data!;
        var soul = StoreGame.Manager.Wallet.GetResourceSoul();
        // Sums the converted rewards, as the grant gives those. The filter keeps to soul, the one
        // balance compared below.
        var added = row.GetRewardConverted(GameManager.Current).Where(static i => i is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Soul }).Sum(static i => i.value);

        cell.btnBuy.Click();
        device.SettleAnswered("the pack bought");

        var paid = answer == LocalStore.AnswerSucceed;
        Assert.Equal(soul + (paid ? added : 0), StoreGame.Manager.Wallet.GetResourceSoul());
        Assert.Equal(paid ? 1 : 0, StoreGame.Account.dataExchange.GetCount(row.idExchange));
        Assert.Equal(!paid, cell.btnBuy.Enabled);
        Assert.True(popup.View.Cells[0].Price.btnBuy.Enabled);
        // Counting exact matches catches a second confirmation as well as a missing one; a
        // cancelled purchase must leave none.
        Assert.Equal(paid ? 1 : 0, device.ServerTransactions().Count(t => t == row.GetIdStore() + "|confirmed"));
    }
}
