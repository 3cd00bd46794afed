namespace Game.Data;

/// <summary>A decoding key.</summary>
public sealed class KeyItemData : BaseItem
{
    public int rarity;
}
