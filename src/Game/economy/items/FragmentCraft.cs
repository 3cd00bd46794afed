using Game.Data;
using Game.Save;

namespace Game.Economy.Items;

/// <summary>
/// Fragments become accessories: those of one accessory make a copy of it, those of a rarity one drawn by the
/// rarity's running shares. The fragments go and the accessory comes in one wallet step; a full bag or a
/// missing row takes nothing, and the rarity craft asks the game server's time first.
/// </summary>
public static class FragmentCraft
{
    public const string Source = "craft";

    /// <summary>The draw is a whole number below this.</summary>
    public const int Sides = 100;

    /// <summary>The first accessory of the rarity, in table order, whose running rate passes the roll (0 to 99).</summary>
    public static int? Draw(IReadOnlyList<AccessoryData> accessories, int rarity, int roll)
    {
        ArgumentNullException.ThrowIfNull(accessories);
        foreach (var accessory in accessories)
        {
            if (accessory.rarity == rarity && accessory.fragmentRate > roll)
            {
                return accessory.id < 0 ? null : accessory.id;
            }
        }
        return null;
    }

    /// <summary>Fragments of one accessory make that accessory, at <paramref name="level"/>.</summary>
    public static FragmentOutcome CraftSingle(ResourcesUtil wallet, DataCreatePlayer profile, AccessoriesData? tables, ItemAccessories stack, int level)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(stack);
        if (profile.inventoryNew.IsFullSlot(TypeResources.Accessory, profile))
        {
            return FragmentOutcome.Stopped(FragmentResult.FullInventory);
        }
        var rows = tables?.DataFragmentAccessoryDict;
        if (rows is null || !rows.TryGetValue(stack.idItem, out var row))
        {
            return FragmentOutcome.Stopped(FragmentResult.NoRow, Missing("FragmentAccessory", stack.idItem));
        }
        if (wallet.GetCountItemByIdItem(TypeResources.FragmentAccessory, stack.idItem) < row.fragmentNeed)
        {
            return FragmentOutcome.Stopped(FragmentResult.NotEnough);
        }
        var made = new Item(TypeResources.Accessory, row.idAccessory, level);
        return Spend(wallet, stack, row.fragmentNeed, made);
    }

    /// <summary>
    /// Fragments of a rarity make a drawn accessory of it at <paramref name="level"/>, once the server has told
    /// its time (an empty time means no network). <paramref name="roll"/> gives a whole number from 0 to 99.
    /// With <paramref name="countFromCopy"/> the fragments held are those of the shown copy <paramref name="stack"/>,
    /// not the wallet's, and the copy is lowered by the need once it is enough, before the draw.
    /// </summary>
    public static void CraftRandom(ResourcesUtil wallet, DataCreatePlayer profile, AccessoriesData? tables, ItemAccessories stack, int level, bool countFromCopy,
        Action<Action<string>> askTime, Func<int> roll, Action<FragmentOutcome> done)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(stack);
        ArgumentNullException.ThrowIfNull(askTime);
        ArgumentNullException.ThrowIfNull(roll);
        ArgumentNullException.ThrowIfNull(done);
        if (profile.inventoryNew.IsFullSlot(TypeResources.Accessory, profile))
        {
            done(FragmentOutcome.Stopped(FragmentResult.FullInventory));
            return;
        }
        askTime(time => done(string.IsNullOrEmpty(time) ? FragmentOutcome.Stopped(FragmentResult.NoNetwork) : CraftDrawn(wallet, tables, stack, level, countFromCopy, roll)));
    }

    private static FragmentOutcome CraftDrawn(ResourcesUtil wallet, AccessoriesData? data, ItemAccessories stack, int level, bool countFromCopy, Func<int> roll)
    {
        if (data is null || !data.DataFragmentRarityDict.TryGetValue(stack.idItem, out var row))
        {
            return FragmentOutcome.Stopped(FragmentResult.NoRow, Missing("FragmentRarity", stack.idItem));
        }
        var held = countFromCopy ? stack : wallet.GetResourceFragmentRarity().Find(s => s.idItem == stack.idItem);
        if (held is null || held.Value < row.fragmentNeed)
        {
            return FragmentOutcome.Stopped(FragmentResult.NotEnough);
        }
        if (countFromCopy)
        {
            // Lowering the copy changes nothing stored, so a draw of nothing still leaves it lowered.
            stack.count -= row.fragmentNeed;
        }
        if (Draw(data.listAccessoriesData, row.id, roll()) is not { } drawn)
        {
            return FragmentOutcome.Stopped(FragmentResult.NothingDrawn);
        }
        return Spend(wallet, held, row.fragmentNeed, new Item(TypeResources.Accessory, drawn, level));
    }

    private static FragmentOutcome Spend(ResourcesUtil wallet, ItemAccessories stack, int need, Item made)
    {
        var step = wallet.Exchange([WalletSpend.Entry(stack, need)], [made], Source, "");
        return step.Success ? new FragmentOutcome(FragmentResult.Crafted, made) : FragmentOutcome.Stopped(FragmentResult.Refused, step.Error);
    }

    private static string Missing(string table, int id) => string.Create(CultureInfo.InvariantCulture, $"{table}: no row for fragment {id}");
}
