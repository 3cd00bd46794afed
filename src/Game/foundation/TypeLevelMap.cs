namespace Game.Foundation;

/// <summary>Campaign difficulty as stored; there is no value 1.</summary>
public enum TypeLevelMap
{
    None = 0,
    Normal = 2,
    Hard = 3,
    Extreme = 4,
    Nightmare = 5,
    Hell = 6,
}
