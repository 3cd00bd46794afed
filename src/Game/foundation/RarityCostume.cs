namespace Game.Foundation;

/// <summary>How rare a hero skin is; it picks the colour of the skin's name.</summary>
public enum RarityCostume
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Legend = 3,
}
