namespace Game.Data;

/// <summary>From this player level on, the inventory has this many slots.</summary>
public sealed class SlotInventoryData
{
    public int level;
    public int slotUnlock;
}
