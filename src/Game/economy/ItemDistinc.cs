namespace Game.Economy;

/// <summary>An accessory or recipe: each piece is its own entry with a count of 1.</summary>
public sealed class ItemDistinc : ItemAccessories
{
    public ItemDistinc()
    {
    }

    public ItemDistinc(TypeResources type, int idItem, int idOnInventory, int level)
        : base(type, idItem, idOnInventory, 1, level)
    {
    }

    public override bool IsCanStack => false;
}
