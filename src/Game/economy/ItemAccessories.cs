namespace Game.Economy;

/// <summary>One entry of the inventory: a design id and, unique within its kind, an inventory id.</summary>
public class ItemAccessories
{
    public TypeResources type;
    public int idItem;
    public int idOnInventory;
    public int count;
    public int level;

    public ItemAccessories()
    {
    }

    public ItemAccessories(TypeResources type, int idItem, int idOnInventory, int count, int level)
    {
        this.type = type;
        this.idItem = idItem;
        this.idOnInventory = idOnInventory;
        this.count = count;
        this.level = level;
    }

    public virtual bool IsCanStack => false;

    public long Value => count;
}
