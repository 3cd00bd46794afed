using Game.Save;

namespace Game.Economy.Chest;

/// <summary>
/// What each open button of a chest takes: one chest tries the day's free turn, then one key, then its single
/// price; ten chests try ten keys, then the ten price. Keys and currency never mix; ten never use the free turn.
/// </summary>
public readonly record struct ChestFees(Item FeeOne, Item FeeTen, long Keys, bool FreeReady, bool CountingDown, float Remaining)
{
    /// <summary>The chests the second open button opens at once, and the keys it takes.</summary>
    public const int Ten = 10;

    /// <summary>A stored free moment this far ahead of the clock counts as ready.</summary>
    public const float FarAhead = 1_000_000_000f;

    public static Item Free => new(TypeResources.None, -1, 0);

    public static bool IsFree(Item fee) => fee is { type: TypeResources.None, value: 0 };

    /// <summary>The fees as they stand; with <paramref name="items"/> the fees are those kept items, set afresh, and nothing is made.</summary>
    public static ChestFees Of(CrateData chest, long keys, DataCreatePlayer profile, DateTime now, ChestFeeItems? items = null)
    {
        ArgumentNullException.ThrowIfNull(chest);
        ArgumentNullException.ThrowIfNull(profile);
        items?.Set(chest);
        var one = keys >= 1 ? items?.KeyOne ?? new Item(TypeResources.KeyItem, chest.id, 1) : items?.Single ?? new Item(chest.priceSingle);
        var ten = keys >= Ten ? items?.KeyTen ?? new Item(TypeResources.KeyItem, chest.id, Ten) : items?.Multi ?? new Item(chest.priceMulti);
        var used = chest.id < profile.chestFreeOnday.Count ? profile.chestFreeOnday[chest.id] : 0;
        if (chest.freePerDay - used < 1)
        {
            return new ChestFees(one, ten, keys, false, false, 0f);
        }
        var remaining = SecondsToFree(chest, profile, now);
        if (remaining <= 0f || remaining > FarAhead)
        {
            return new ChestFees(items?.Free ?? Free, ten, keys, true, false, remaining);
        }
        return new ChestFees(one, ten, keys, false, true, remaining);
    }

    /// <summary>Seconds until the next free turn; a chest never opened free has none to wait.</summary>
    public static float SecondsToFree(CrateData chest, DataCreatePlayer profile, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(chest);
        ArgumentNullException.ThrowIfNull(profile);
        if (chest.id < 0 || chest.id >= profile.lastTimeOpenChest.Length || profile.lastTimeOpenChest[chest.id] is not { } last
            || !last.TryGetDateTime(out var moment))
        {
            return 0f;
        }
        return chest.freeTime - (float)(now - moment).TotalSeconds;
    }

    /// <summary>The time to the next free turn on the game's clock, "1:00:05" for 3605 seconds.</summary>
    public static string CountdownText(long remaining) => TimeFormats.Clock(remaining);
}
