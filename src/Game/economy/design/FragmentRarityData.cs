namespace Game.Economy;

/// <summary>Fragments of a rarity (the id) needed for one accessory.</summary>
public sealed class FragmentRarityData
{
    public int id;
    public int fragmentNeed;

    public FragmentRarityData()
    {
    }
}
