using System.Globalization;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.App;

/// <summary>
/// Raising an equipment piece for its price, for the upgrade screens: the price taken first, then the level, the
/// lifetime count and the save. A run of levels takes its soul and gold in one wallet step, so a refused sum
/// spends nothing.
/// </summary>
public static class EquipmentUpgrade
{
    public const string Source = "equipment_upgrade";

    /// <summary>One level for <paramref name="price"/>; false, with nothing spent or raised, when it is not paid.</summary>
    public static bool BuyLevel(GameManager game, DataItemEUEquip piece, EquipmentType type, Item price)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(piece);
        ArgumentNullException.ThrowIfNull(price);
        if (!game.Wallet.SubResource(price, Source, type.ToString()).Success)
        {
            return false;
        }
        Raise(game, piece, type, 1);
        return true;
    }

    /// <summary><paramref name="total"/> levels for both sums at once; false, with nothing spent or raised, when either is short.</summary>
    public static bool BuyLevels(GameManager game, DataItemEUEquip piece, EquipmentType type, int total, long soul, long gold)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(piece);
        if (total < 1)
        {
            return false;
        }
        WalletSpend[] spends = [WalletSpend.Currency(TypeResourcesValue.Soul, soul), WalletSpend.Currency(TypeResourcesValue.Gold, gold)];
        var sourceId = total.ToString(CultureInfo.InvariantCulture) + " level";
        if (!game.Wallet.Exchange(spends, [], Source, sourceId).Success)
        {
            return false;
        }
        Raise(game, piece, type, total);
        return true;
    }

    private static void Raise(GameManager game, DataItemEUEquip piece, EquipmentType type, int levels)
    {
        piece.level += levels;
        game.Counter.AddUpgradeItemTime((int)type, levels);
        game.SaveDataToLocal();
    }
}
