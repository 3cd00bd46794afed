using Game.Data;
using Game.Economy;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Cells;

/// <summary>Opens the detail window of a reward through the scene's window registry, by the window's kind.</summary>
public static class RewardDetails
{
    /// <summary>
    /// The detail of a reward: an inventory item's information, a skin alone in the costume view (hero -1
    /// is the selected hero when <paramref name="selectedHeroRule"/>), a pet alone in the pet detail, the
    /// hero's information in place of the current window, or the coin information for the listed coins.
    /// </summary>
    public static void Show(Item item, int level, bool selectedHeroRule, ReadOnlySpan<TypeResourcesValue> coins, Component sender, AccessoryDataItem holder)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(holder);
        if (UtilityGame.IsItemInventory(item.type))
        {
            holder.item = AccessoriesHelper.GetItemData(item.type, item.id);
            holder.level = level;
            if (holder.item is not null)
            {
                EventDispatcher.Instance.PostEvent(EventID.ShowInfoItem, sender, holder);
            }
            return;
        }
        switch (item.type)
        {
            case TypeResources.Skin:
                var hero = selectedHeroRule && item.id < 0 ? Game.App.GameManager.Current.selectedHeroId : item.id;
                Open(TypeWindowInMainMenu.SkinEquip, new Item(TypeResources.Skin, hero, item.value), closeParent: false);
                break;
            case TypeResources.PetSupport:
                Open(TypeWindowInMainMenu.PetSupportDetail, item, closeParent: false);
                break;
            case TypeResources.Hero:
                Open(TypeWindowInMainMenu.CharacterInfomation, item, closeParent: true);
                break;
            case TypeResources.Resources when coins.Contains((TypeResourcesValue)item.id):
                EventDispatcher.Instance.PostEvent(EventID.ShowInfoItemCoin, sender, item);
                break;
        }
    }

    /// <summary>Over the current window (skins, pets) or in its place (heroes, answers).</summary>
    public static void Open(TypeWindowInMainMenu kind, Item reward, bool closeParent)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (ObjectLifetime.FindObjectOfType<PanelController>() is not { } registry)
        {
            Log.Warning("ui", $"No older window registry here to open {kind}.");
            return;
        }
        if (closeParent)
        {
            registry.OpenPopupAndCloseParent(kind);
        }
        else
        {
            registry.OpenPopupAndKeepParent(kind);
        }
        if (registry.GetControllerUI(kind) is IRewardDetail detail && registry.currentWindow == kind)
        {
            detail.ShowReward(reward);
        }
    }
}
