namespace Game.Ui.Older.Accessories;

/// <summary>The tabs of the older accessories window; a tab's name is also the resource name of its content.</summary>
public enum AccessoriesTab
{
    None = 0,
    Craft = 1,
    Inventory = 2,
    Combine = 3,
    Cheat = 4,
    Chest = 5,
}
