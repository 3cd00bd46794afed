using Game.Economy;

namespace Game.Save;

/// <summary>The backup form of one inventory entry: design id, inventory id, count, level.</summary>
public sealed class ShortInventoryItem
{
    public int i;
    public int o;
    public int c;
    public int l;

    public ShortInventoryItem()
    {
    }

    public ShortInventoryItem(ItemAccessories full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.idItem;
        o = full.idOnInventory;
        c = full.count;
        l = full.level;
    }

    public ItemDistinc ToDistinct(TypeResources kind) => new(kind, i, o, l);

    public ItemStack ToStack(TypeResources kind) => new(kind, i, o, c);
}
