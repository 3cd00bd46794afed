namespace Game.Economy.Items;

/// <summary>The inventory grid's three categories, in the order of its toggles.</summary>
public enum InventoryCategory
{
    Equipment = 0,
    Material = 1,
    Consumable = 2,
}
