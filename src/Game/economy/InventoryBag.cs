namespace Game.Economy;

/// <summary>The parts of the inventory that have a slot limit.</summary>
public enum InventoryBag
{
    None = 0,
    Accessory = 1,
    Material = 2,
    Other = 3,
}
