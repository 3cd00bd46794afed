namespace Game.Data;

/// <summary>A fragment of any accessory of one rarity.</summary>
public sealed class FragmentRarityData : BaseItem
{
    public int rarity;
}
