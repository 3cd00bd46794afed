namespace Game.Battle.Enemies;

/// <summary>The size of an enemy's death burst; the names are the burst templates' names.</summary>
public enum TypeExplode
{
    Explode_tiny = 0,
    Explode_small = 1,
    Explode_medium = 2,
    Explode_large = 3,
}
