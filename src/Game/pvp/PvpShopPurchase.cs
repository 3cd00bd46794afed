using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Pvp;

/// <summary>
/// The PvP shops' purchases, each checked, then price and goods in one wallet step, then one save: the arena's tickets
/// bought for soul, and a ladder shop offer bought for ladder points (counted against the offer's season quantity).
/// </summary>
public static class PvpShopPurchase
{
    public const string TicketSpendSource = "shop_gem_shop";
    public const string TicketGrantSource = "mini_ticket_shop";
    public const string LadderSource = "shop_ladder";

    /// <summary><paramref name="amount"/> arena tickets for <paramref name="total"/>; refused for none, or without the whole price.</summary>
    public static WalletResult BuyTickets(ResourcesUtil wallet, Item total, int amount)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(total);
        if (amount < 1)
        {
            return WalletResult.Fail("no tickets asked for");
        }
        var tickets = new Item(TypeResources.Resources, (int)TypeResourcesValue.ArenaTicket, amount);
        return wallet.Exchange([new WalletSpend(total.type, total.id, total.value)], [tickets], TicketSpendSource, "1", grantSource: TicketGrantSource);
    }

    /// <summary>
    /// Offer <paramref name="index"/> of the ladder shop for <paramref name="hero"/>; <paramref name="canBuy"/> is the
    /// offer's rank lock, ownership and season quantity as the shop worked them out. Refused without the price.
    /// </summary>
    public static WalletResult BuyLadderOffer(ResourcesUtil wallet, IRecordSaver saver, DataPlayer hero, ItemShopLadder offer, int index, bool canBuy)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(saver);
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(offer);
        if (!canBuy || index < 0)
        {
            return WalletResult.Fail("the offer cannot be bought");
        }
        var detail = offer.id.ToString(CultureInfo.InvariantCulture);
        var result = wallet.Exchange([new WalletSpend(offer.price.type, offer.price.id, offer.price.value)], [offer.reward], LadderSource, detail, isSave: false);
        if (!result.Success)
        {
            return result;
        }
        while (hero.countDataBuyShopLadder.Count <= index)
        {
            hero.countDataBuyShopLadder.Add(0);
        }
        hero.countDataBuyShopLadder[index]++;
        // The wallet's records and the hero's count, written together.
        saver.SaveDataPlayer();
        saver.SaveDataPlayerCreated();
        saver.SaveDataAccount();
        return result;
    }
}
