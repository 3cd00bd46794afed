using Game.Foundation;

namespace Game.Economy;

/// <summary>A reward with a drop rate.</summary>
public sealed class ItemRate
{
    public TypeResources type;
    public int id;
    public long value;
    public float rate;

    public ItemRate()
    {
        type = TypeResources.None;
        id = -1;
    }

    public ItemRate(Item item, float rate)
    {
        ArgumentNullException.ThrowIfNull(item);
        type = item.type;
        id = item.id;
        value = item.value;
        this.rate = rate;
    }

    public Item ToItem() => new(type, id, value);
}
