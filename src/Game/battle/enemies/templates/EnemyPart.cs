namespace Game.Battle.Enemies;

/// <summary>The one behaviour of its own a kind carries beyond its patterns.</summary>
public enum EnemyPart
{
    None,

    /// <summary>A flyer's breath beam, stopped by walls.</summary>
    Beam,

    /// <summary>Every swing also lobs a bomb at the hero.</summary>
    Bombs,

    /// <summary>Leaves small trees as it walks; its slam makes a tree burst up under the hero.</summary>
    Golem,
}
