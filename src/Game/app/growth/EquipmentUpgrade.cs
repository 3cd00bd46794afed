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
    public const string Channel = "upgrade";

    /// <summary>One level for <paramref name="price"/>; false, with nothing spent or raised, when it is not paid.</summary>
    public static bool BuyLevel(GameManager game, DataItemEUEquip piece, EquipmentType type, Item price)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(piece);
        ArgumentNullException.ThrowIfNull(price);
        return Pay(game, [new WalletSpend(price.type, price.id, price.value)], type.ToString(), type, 1, () => piece.level += 1);
    }

    /// <summary><paramref name="total"/> levels for both sums at once; false, with nothing spent or raised, when either is short.</summary>
    public static bool BuyLevels(GameManager game, DataItemEUEquip piece, EquipmentType type, int total, long soul, long gold)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(piece);
        var sourceId = total.ToString(CultureInfo.InvariantCulture) + " level";
        return Pay(game, Sums(soul, gold), sourceId, type, total, () => piece.level += total);
    }

    /// <summary>
    /// The older window's levels of a menu entry for every spend of <paramref name="price"/> at once: its level rises,
    /// which writes the piece back. False, with nothing spent or raised, when any is short.
    /// </summary>
    public static bool BuyLevels(GameManager game, EquipmentStat stat, int total, IReadOnlyList<WalletSpend> price, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(stat);
        ArgumentNullException.ThrowIfNull(price);
        return Pay(game, price, sourceId, stat.type, total, () => stat.level.IncreaseCurrentLevel(total));
    }

    /// <summary>A run's two sums as one price.</summary>
    public static WalletSpend[] Sums(long soul, long gold) => [WalletSpend.Currency(TypeResourcesValue.Soul, soul), WalletSpend.Currency(TypeResourcesValue.Gold, gold)];

    // The price goes first, so a refused spend raises nothing; the records are saved once, after the level.
    private static bool Pay(GameManager game, IReadOnlyList<WalletSpend> price, string sourceId, EquipmentType type, int levels, Action raise)
    {
        if (levels < 1)
        {
            return Refuse(type, $"{levels} levels are no raise");
        }
        var paid = game.Wallet.Exchange(price, [], Source, sourceId, isSave: false);
        if (!paid.Success)
        {
            return Refuse(type, paid.Error);
        }
        raise();
        game.Counter.AddUpgradeItemTime((int)type, levels);
        game.SaveDataToLocal();
        return true;
    }

    private static bool Refuse(EquipmentType type, string why)
    {
        Log.Warning(Channel, $"{type} not raised: {why}.");
        return false;
    }
}
