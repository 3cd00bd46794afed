namespace Game.Economy;

/// <summary>The kind and id shared by rewards, reward ranges and gift rows.</summary>
public class ItemBase
{
    public TypeResources type;
    public int id;

    public ItemBase()
    {
        type = TypeResources.None;
        id = -1;
    }

    public ItemBase(TypeResources type, int id)
    {
        this.type = type;
        this.id = id;
    }
}
