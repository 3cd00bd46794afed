using Game.Economy;

namespace Game.Ui.Framework.Badges;

/// <summary>Hears the wallet's grants: an item of a bag group makes that group count as not looked at again.</summary>
public sealed class NewItemBadges : IWalletObserver
{
    public void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy)
    {
        ArgumentNullException.ThrowIfNull(items);
        var seen = new HashSet<int>();
        foreach (var item in items.allItem)
        {
            // One unmark and one post a group, however many of its items came together.
            if (QKNoti.ItemGroupOf(item.type) is { } group && seen.Add(group))
            {
                QKNoti.NewItem(item.type);
            }
        }
    }

    public void OnSpent(Item item, string source, string sourceId)
    {
    }
}
