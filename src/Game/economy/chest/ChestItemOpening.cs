using Game.App;
using Game.Save;

namespace Game.Economy.Chest;

/// <summary>
/// Opening chest items from the item popup: each chest draws once from its own reward row (the first reward whose
/// running rate reaches the roll, grown by the level-up bonus). Only the chests that drew something are spent, and
/// the spend and the rewards are one wallet step.
/// </summary>
public static class ChestItemOpening
{
    public const string Source = "open_item_chest";

    public static ChestItemRate? RowOf(GameManager game, int chestId)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Designs?.accessoriesData?.chestItemRateData.Find(r => r.id == chestId);
    }

    /// <summary>The kind of the first reward of the chest's own row whose bag is full; none when all fit.</summary>
    public static TypeResources? FullKind(GameManager game, DataCreatePlayer profile, int chestId)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (RowOf(game, chestId) is not { } row)
        {
            return null;
        }
        foreach (var reward in row.itemAndRate)
        {
            if (profile.inventoryNew.IsFullSlot(reward.itemRange.type, profile))
            {
                return reward.itemRange.type;
            }
        }
        return null;
    }

    /// <summary>One reward for a roll in [0, 1), or none when no reward of the row reaches it.</summary>
    public static Item? Draw(ChestItemRate row, float roll, int bonusLevelUp)
    {
        ArgumentNullException.ThrowIfNull(row);
        foreach (var reward in row.itemAndRate)
        {
            if (reward.rate >= roll)
            {
                return reward.itemRange.GetValueGrowUp(bonusLevelUp);
            }
        }
        return null;
    }

    /// <summary>Opens up to <paramref name="count"/> chests of the stack; the rewards granted, empty when nothing was drawn or spent.</summary>
    public static List<Item> Open(GameManager game, ItemAccessories stack, int count, Func<float> roll)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(stack);
        ArgumentNullException.ThrowIfNull(roll);
        var rewards = new List<Item>();
        if (game.dataPlayerCreated is not { } profile || RowOf(game, stack.idItem) is not { } row)
        {
            return rewards;
        }
        var n = Math.Clamp(count, 0, stack.count);
        for (var i = 0; i < n; i++)
        {
            if (Draw(row, roll(), profile.bonusLevelUp) is { } reward)
            {
                rewards.Add(reward);
            }
        }
        if (rewards.Count == 0)
        {
            return rewards;
        }
        var wallet = game.Wallet;
        var stored = wallet.GetItemByIdOnInventory(TypeResources.ChestItem, stack.idOnInventory) ?? stack;
        var opened = wallet.Exchange([WalletSpend.Entry(stored, rewards.Count)], rewards, Source, stack.idItem.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return opened.Success ? rewards : [];
    }
}
