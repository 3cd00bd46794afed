namespace Game.Data;

/// <summary>A skill scroll.</summary>
public sealed class CardData : BaseItem
{
    public int rarity;
}
