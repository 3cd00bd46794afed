namespace Game.Economy;

/// <summary>A stack of a countable item: materials, cards, crystals, keys, fragments, chest and rarity items.</summary>
public sealed class ItemStack : ItemAccessories
{
    public ItemStack()
    {
    }

    public ItemStack(TypeResources type, int idItem, int idOnInventory, int count)
        : base(type, idItem, idOnInventory, count, 0)
    {
    }

    public override bool IsCanStack => true;

    public ItemStack Copy(int withCount) => new(type, idItem, idOnInventory, withCount);
}
