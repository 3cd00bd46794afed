/*
 * Buys a black market row for money through the store and checks what its grant leaves behind. The
 * account's record is given a known layout, the row is bought with the market panel open or still
 * closed, and the sold cell is then looked up both in the record and on the panel, which is opened
 * after the grant if it was closed before.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Ui.BlackMarket;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Store;

/// <summary>The shelf's money offers: once paid, their cell is sold whether or not the shelf is open to hear it.</summary>
[Collection(SceneCollection.Name)]
public sealed class BlackMarketMoneyOfferTests
{
    /// <summary>
    /// The index counts over the whole shelf: row 5 is second in the equipment list, cell 1, and
    /// row 24 is second in the special list, cell 13.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 1)]
    [InlineData(false, 5, 1)]
    [InlineData(false, 24, 13)]
    public void APaidMoneyOfferMarksItsOwnCellSold(bool shelfOpen, int rowId, int index)
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        // Today's reset done first, so opening the shelf keeps the cells laid out here.
        BlackMarketReset.TimeLastReset(GameManager.Current, StoreGame.Account);
        var record = BlackMarketReset.Record(StoreGame.Account);
        record.itemsEquipmentIdCurrent = [0, 5, 1, 2];
        record.itemsMaterialIdCurrent = [10, 11, 12, 13];
        record.itemsSpecialIdCurrent = [20, 24, 21, 22];
        record.itemsHaveBuy = [];
        var market = QKPanel.Get<QKPBlackMarket>();
        if (shelfOpen)
        {
            market.Open();
            game.RunFrames(30);
        }
        var row = ObjectDataManager.Instance!.accessoriesData!.listBlackMarketData.Find(r => r.id == rowId)!;
        var vip = StoreGame.Vip;

        StoreGame.Store.BuyIAP(new ItemBlackMarket { dataItem = row });
        device.SettleAnswered("the offer granted");

        Assert.Equal([index], record.itemsHaveBuy);
        Assert.Equal(vip + row.vipPoint.value, StoreGame.Vip);
        if (!shelfOpen)
        {
            market.Open();
            game.RunFrames(30);
        }
        // The shelf-wide index picks the section, then loses that section's base to become a
        // position within it.
        var cells = index < BlackMarketShelf.SpecialBase ? market.View.Equipment : market.View.Special;
        var cell = cells[index - (index < BlackMarketShelf.SpecialBase ? BlackMarketShelf.EquipmentBase : BlackMarketShelf.SpecialBase)];
        Assert.True(cell.data!.isBought);
        Assert.False(cell.btnBuy.Visible);
    }
}
