using System.Globalization;
using Game.App;
using Game.Economy;
using Game.Foundation;

namespace Game.Battle.Modes.Survival;

/// <summary>A power-up for the next survival run bought with soul: the price taken, the power-up marked chosen, the account saved.</summary>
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
}
