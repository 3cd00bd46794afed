using Game.App;
using Game.Economy;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// A power-up for the next run bought with soul: in the lobby the price taken and the power-up marked chosen, the
/// account saved; in the older request window one more held by the hero in play, price and power-up in one step.
/// </summary>
public static class SurvivalPowerUpPurchase
{
    public const string Source = "shop_gem_power_up";

    /// <summary>False, with nothing changed, when the soul cannot be paid or the account has no power-up list.</summary>
    public static bool Buy(int index, int price)
    {
        var game = GameManager.Current;
        if (game.dataAccount?.dataQKSurvival.dataPowerUp is not { Length: 4 } chosen || index < 0 || index >= chosen.Length)
        {
            return false;
        }
        if (!game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price, Source, index.ToString(CultureInfo.InvariantCulture)).Success)
        {
            return false;
        }
        chosen[index] = true;
        game.SaveDataAccount(true);
        return true;
    }

    /// <summary>One more of power-up <paramref name="index"/> for <paramref name="price"/> soul; refused whole when the soul is short.</summary>
    public static WalletResult BuyHeld(ResourcesUtil wallet, int index, int price)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        var id = index.ToString(CultureInfo.InvariantCulture);
        return wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.Soul, price)], [new Item(TypeResources.PowerUp, index, 1)], Source, id);
    }
}
