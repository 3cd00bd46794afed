namespace Game.Battle.Enemies;

/// <summary>What an enemy's blow or shot leaves on the hero besides its damage.</summary>
public enum TouchAffliction
{
    None = 0,

    /// <summary>Swamp venom: poison ticks and a slow.</summary>
    Venom = 1,

    /// <summary>Ice: the hero is frozen in place for a moment.</summary>
    Freeze = 2,

    /// <summary>Wind: the hero is thrown back and up.</summary>
    Gust = 3,
}
