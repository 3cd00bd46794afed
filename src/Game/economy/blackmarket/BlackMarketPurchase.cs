using Game.App;
using Game.Quests;

namespace Game.Economy.BlackMarket;

/// <summary>An offer bought for an in-game price: price and reward in one wallet step, then the quest and the bus hear of it.</summary>
public static class BlackMarketPurchase
{
    public const string Source = "shop_gem_black_market";

    /// <summary>The reward at the current hero's shown level.</summary>
    public static Item Reward(GameManager game, BlackMarketData row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        return row.reward.GetReward((game.currentDataPlayer?.Level ?? 0) + 1);
    }

    public static WalletResult BuyItembyIngameMoneySuccess(GameManager game, ItemBlackMarket offer, Item price)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(price);
        if (offer.dataItem is not { } row || offer.isBought)
        {
            return WalletResult.Fail("the offer cannot be bought");
        }
        var id = row.id.ToString(CultureInfo.InvariantCulture);
        var result = game.Wallet.Exchange([new WalletSpend(price.type, price.id, price.value)], [Reward(game, row)], Source, id);
        if (!result.Success)
        {
            return result;
        }
        // Marked here, not by the screen that sold it: an offer is sold once whichever screen shows the shelf.
        if (game.dataAccount is { } account && offer.indexOnShop >= 0)
        {
            var record = BlackMarketReset.Record(account);
            if (!record.itemsHaveBuy.Contains(offer.indexOnShop))
            {
                record.itemsHaveBuy.Add(offer.indexOnShop);
            }
            offer.isBought = true;
            game.SaveDataAccount();
        }
        QuestProgress.For(game).AddValueToQuest(QuestType.BuyBlackMarket, 1, 0);
        game.Bus.PostEvent(EventID.BuyBlackMarketSuccess, null, offer);
        return result;
    }
}
