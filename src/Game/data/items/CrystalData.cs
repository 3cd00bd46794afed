namespace Game.Data;

/// <summary>A crystal.</summary>
public sealed class CrystalData : BaseItem
{
    public int rarity;
}
