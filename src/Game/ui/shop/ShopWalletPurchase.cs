using Game.App;
using Game.Economy;
using Game.Economy.Shop;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// The shop's ask for a purchase for an in-game price: short of the price the offer of the missing currency
/// opens and nothing changes; else the shop's purchase pays and grants.
/// </summary>
public static class ShopWalletPurchase
{
    public const string Source = ShopPurchase.Source;

    /// <summary>Pays the cost for the row's items; false (and the shortage offer) when the wallet is short.</summary>
    public static bool TryBuy(GameManager game, Item cost, IEnumerable<Item?> granted, int rowId)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(cost);
        if (!game.Wallet.CheckResource(cost))
        {
            ShopShortage.Open(game, cost);
            return false;
        }
        return new ShopPurchase(game).Buy(cost, granted, Source, rowId).Success;
    }

    /// <summary>The toast of a wallet purchase: the reward's own value, without the row's bonus.</summary>
    public static void Toast(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        QKToast.Show(ShopTexts.Rich(Localize.GetLocalizedString("you_get") + " " + reward.value.ToString(CultureInfo.InvariantCulture)
            + " <sprite=" + reward.id.ToString(CultureInfo.InvariantCulture) + ">"));
    }
}
