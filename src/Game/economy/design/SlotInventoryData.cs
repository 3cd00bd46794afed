namespace Game.Economy;

/// <summary>Inventory slots a hero level unlocks.</summary>
public sealed class SlotInventoryData
{
    public int level;
    public int slotUnlock;

    public SlotInventoryData()
    {
    }
}
