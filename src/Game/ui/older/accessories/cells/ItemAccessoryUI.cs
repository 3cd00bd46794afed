/*
 * Fills an inventory cell from one accessory and works out whether it can be upgraded, is at its
 * top level, and is worn by a hero. Init does all of this in one pass, reading the property tables
 * for the level state and the current game's hero list for the wearer. SetEquip keeps the two
 * equip flags and the badge in step, and those flags in turn decide whether the item may be picked
 * for selling.
 */
using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>An accessory of the inventory: its icon, the level or the max mark, and who wears it.</summary>
public sealed class ItemAccessoryUI(LegacyCellView view) : ItemInventoryUI(view)
{
    public AccessoryData? data { get; private set; }

    public bool canUpgrade { get; private set; }

    public bool isMaxLevel { get; private set; }

    public bool isEquipCurentSlot { get; private set; }

    public bool isEquipOtherSlot { get; private set; }

    public bool isEquip => isEquipCurentSlot || isEquipOtherSlot;

    /// <summary>The hero slot (its place in the profile's list) that wears the accessory.</summary>
    public int selectedSlotIndex { get; private set; } = -1;

    public override TypeResources typeResources => TypeResources.Accessory;

    public override bool canSelectSell => isKnown && !isEquip;

    public override int rarity => data?.rarity ?? 0;

    /// <summary>
    /// Null empties the cell's state and stops early. An accessory that is not known also ends with
    /// null data, so its rarity reads 0 and it cannot be selected for sale.
    /// </summary>
    public void Init(ItemAccessories? accessory)
    {
        item = accessory;
        isEquipCurentSlot = false;
        isEquipOtherSlot = false;
        selectedSlotIndex = -1;
        if (accessory is null)
        {
            data = null;
            View.LevelBadge.Visible = false;
            return;
        }
        ShowIcon(TypeResources.Accessory, accessory.idItem, 1, showCount: false);
        data = AccessoriesHelper.GetAccessoryData(accessory.idItem);
        if (!isKnown)
        {
            data = null;
            return;
        }
        canUpgrade = false;
        // Starts true and is cleared by any property that still has a higher level. With five
        // values the last index is 4, so level 3 clears it and level 4 does not.
        isMaxLevel = true;
        foreach (var id in data.listIdsPropertype)
        {
            if (AccessoriesHelper.TryGetPropertyData(id, out var property) && property.valuePerLevel.Count > 0)
            {
                canUpgrade = true;
                if (accessory.level < property.valuePerLevel.Count - 1)
                {
                    isMaxLevel = false;
                }
            }
        }
        // Both flags are needed: with no levelled property isMaxLevel is still true, yet there is
        // no maximum to show.
        var max = canUpgrade && isMaxLevel;
        View.MaxLevel.Visible = max;
        View.LevelBadge.Visible = !max && accessory.level >= 1;
        View.Level.Text = "+" + accessory.level.ToString(CultureInfo.InvariantCulture);
        SetEquip(false, true);
        var game = GameManager.Current;
        var slots = game.dataPlayerCreated?.listPlayerCreated ?? [];
        for (var s = 0; s < slots.Count; s++)
        {
            // Matches the owned copy by idOnInventory, not the kind by idItem, so a second copy of
            // a worn accessory stays unmarked. The loop does not stop at a match, so the last
            // matching slot would win.
            if (slots[s].IdAccessory.Contains(accessory.idOnInventory))
            {
                selectedSlotIndex = s;
                SetEquip(true, s == game.selectedSlotIndex);
            }
        }
    }

    public void SetEquip(bool equipped, bool current)
    {
        if (item is null)
        {
            return;
        }
        isEquipOtherSlot = equipped && !current;
        isEquipCurentSlot = equipped && current;
        View.EquipBadge.Visible = equipped;
        View.Equip.Text = Localize.GetLocalizedString(current ? "equipped" : "setting_other");
    }

    public void SelectItem() => View.Outline.Visible = true;

    public void UnSelectItem() => View.Outline.Visible = false;
}
