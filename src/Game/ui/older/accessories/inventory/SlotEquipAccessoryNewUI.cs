/*
 * Holds an equipped accessory, or null for an empty place. Init sets the item and its icon, and a
 * click on the button hands the held item to the inventory controller's UnEquipItem.
 */
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Accessories.Inventory;

/// <summary>One of the current hero's two accessory places; its button takes the accessory off.</summary>
public sealed class SlotEquipAccessoryNewUI
{
    public SlotEquipAccessoryNewUI(Button button, Image icon, Label glyph)
    {
        ArgumentNullException.ThrowIfNull(button);
        Button = button;
        this.icon = icon;
        Glyph = glyph;
        button.Clicked += OnClickUnEquip;
        icon.Visible = false;
    }

    public Button Button { get; }

    public Image icon { get; }

    public Label Glyph { get; }

    public ItemAccessories? item { get; private set; }

    /// <summary>
    /// Null until set from outside; while it is null, a click does nothing.
    /// </summary>
    public InventoryUIController? inventoryUIController { get; set; }

    public bool IsEquip => item is not null;

    public void Init(ItemAccessories? accessory)
    {
        item = accessory;
        icon.Visible = accessory is not null;
        // An empty place hides the icon and leaves its old picture; the next accessory redraws it.
        if (accessory is not null)
        {
            ItemIconLooks.Show(icon, Glyph, UtilityGame.GetIconFromType(new Item(TypeResources.Accessory, accessory.idItem, 1)));
        }
    }

    public void OnClickUnEquip()
    {
        if (item is not null)
        {
            inventoryUIController?.UnEquipItem(item);
        }
    }
}
