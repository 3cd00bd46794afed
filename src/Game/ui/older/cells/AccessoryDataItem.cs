using Game.Data;

namespace Game.Ui.Older.Cells;

/// <summary>What the item information window is asked to show: an inventory item's record at a level.</summary>
public sealed class AccessoryDataItem
{
    public BaseItem? item;

    public int level;
}
