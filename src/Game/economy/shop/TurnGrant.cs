namespace Game.Economy.Shop;

/// <summary>What each bought turn gives when the purchase itself grants it: one of <paramref name="Kind"/>/<paramref name="Id"/> per count, logged under <paramref name="Source"/>.</summary>
public sealed record TurnGrant(TypeResources Kind, int Id, string Source)
{
    public Item For(int count) => new(Kind, Id, count);
}
