using Game.Data;
using Game.App;

namespace Game.Economy.Items;

/// <summary>
/// What the older item screens pay for a sale: the gold of every item summed (the item screens' unit price times
/// the count), and while the winter event runs that sum divided by 100 and paid in event coins, with no minimum.
/// </summary>
public static class LegacySellValue
{
    /// <summary>The gold an entry is worth: its design price times (level + 1) for each unit held in it.</summary>
    public static long GoldOf(ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return SaturatingMath.Multiply(ItemSelling.UnitGold(entry), Math.Max(1, entry.count));
    }

    /// <summary>The gold of <paramref name="amount"/> units of an entry.</summary>
    public static long GoldOf(ItemAccessories entry, long amount) => SaturatingMath.Multiply(ItemSelling.UnitGold(entry), amount);

    public static long GoldOf(IEnumerable<ItemAccessories> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        long gold = 0;
        foreach (var entry in entries)
        {
            gold = SaturatingMath.Add(gold, GoldOf(entry));
        }
        return gold;
    }

    /// <summary>True while the winter event runs; its sales pay event coins.</summary>
    public static bool IsNoel(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.LimitedEvents.IsEnable(LimitedEventType.Noel);
    }

    public static TypeResourcesValue Currency(GameManager game) => IsNoel(game) ? TypeResourcesValue.EventCoin : TypeResourcesValue.Gold;

    /// <summary>What a sale worth <paramref name="gold"/> pays in <see cref="Currency"/>.</summary>
    public static long Pay(GameManager game, long gold) => Pay(gold, IsNoel(game));

    public static long Pay(long gold, bool noel) => noel ? gold / UtilityGame.RATE_GOLD_TO_EVENT_COIN : gold;
}
