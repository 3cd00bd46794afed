namespace Game.Ui.Older.Accessories.Inventory;

/// <summary>The three sections of the inventory tab, in the order of their tabs.</summary>
public enum InventorySection
{
    Accessory = 0,
    Material = 1,
    Other = 2,
}
