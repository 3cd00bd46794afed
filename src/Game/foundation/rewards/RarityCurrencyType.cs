namespace Game.Foundation;

/// <summary>The tier of a currency, which picks the frame of its reward cell.</summary>
public enum RarityCurrencyType
{
    TIER1 = 0,
    TIER2 = 1,
    TIER3 = 2,
}
