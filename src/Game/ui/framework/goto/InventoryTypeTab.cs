namespace Game.Ui.Framework.Goto;

/// <summary>The inventory panel's tabs, in the order of its toggles.</summary>
public enum InventoryTypeTab
{
    EquipItem = 0,
    Craft = 1,
    Combine = 2,
    Costume = 3,
    Cheat = 4,
}
