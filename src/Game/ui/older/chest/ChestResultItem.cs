using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Chest;

/// <summary>One result of an opening as a result cell shows it: the reward, its design record (none for a currency) and how many.</summary>
public sealed record ChestResultItem(Item reward, BaseItem? item, long count)
{
    public static ChestResultItem Of(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        return new ChestResultItem(reward, AccessoriesHelper.GetItemData(reward.type, reward.id), reward.value);
    }
}
