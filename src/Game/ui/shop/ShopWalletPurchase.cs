using System.Globalization;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// A purchase for an in-game price, done on the spot: check the wallet, grant, spend with the same source, save.
/// Short of the price the offer of the missing currency opens and nothing changes.
/// </summary>
public static class ShopWalletPurchase
{
    public const string Source = "shop_gem_shop";

    /// <summary>Grants the reward group and spends the cost; false (and the shortage offer) when the wallet is short.</summary>
    public static bool TryBuy(Item cost, IEnumerable<Item?> granted, int rowId)
    {
        ArgumentNullException.ThrowIfNull(cost);
        ArgumentNullException.ThrowIfNull(granted);
        var game = GameManager.Current;
        var wallet = game.Wallet;
        if (!wallet.CheckResource(cost))
        {
            ShopShortage.Open(cost);
            return false;
        }
        var id = rowId.ToString(CultureInfo.InvariantCulture);
        var group = new ItemGroup(granted.Where(static i => i is { type: not TypeResources.None, value: not 0 }).Select(static i => i!));
        if (!wallet.ReceiveItem(group, Source, id).Success)
        {
            return false;
        }
        wallet.SubResource(cost.type, cost.id, cost.value, Source, id);
        game.SaveDataAccount();
        return true;
    }

    /// <summary>The toast of a wallet purchase: the reward's own value, without the row's bonus.</summary>
    public static void Toast(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        QKToast.Show(ShopTexts.Rich(Localize.GetLocalizedString("you_get") + " " + reward.value.ToString(CultureInfo.InvariantCulture)
            + " <sprite=" + reward.id.ToString(CultureInfo.InvariantCulture) + ">"));
    }
}
