namespace Game.Economy;

/// <summary>A reward with its drop rate; everything that takes an <see cref="Item"/> takes it.</summary>
public sealed class ItemRate : Item
{
    public float rate;

    public ItemRate()
    {
    }

    public ItemRate(TypeResources type, int id, long value, float rate)
        : base(type, id, value)
    {
        this.rate = rate;
    }

    public ItemRate(Item item, float rate)
        : base(item)
    {
        this.rate = rate;
    }

    /// <summary>A plain copy without the rate, for posting a drop as a reward.</summary>
    public Item ToItem() => new(type, id, value);
}
