namespace Game.Battle.Enemies;

/// <summary>How one enemy id is drawn and behaves: its skeleton family and skin, size, and authored flags.</summary>
public sealed record EnemyKind(int Id, string Skeleton, string Skin, float Scale, float Height)
{
    public bool IsBoss { get; init; }
    public bool CanFall { get; init; } = true;
    public bool Flyer { get; init; }
    public EnemyShot Shot { get; init; }

    /// <summary>A kind that looses <see cref="Shot"/> at its shoot event instead of casting a missile.</summary>
    public bool Shoots => Shot != EnemyShot.None;

    public TypeExplode Explode { get; init; } = TypeExplode.Explode_small;

    /// <summary>Where a spawner brings it in; a boss always comes in at a gate.</summary>
    public Spawners.TypeSpawnEnemy Spawn { get; init; }
    public EnemyPart Part { get; init; }

    /// <summary>A large kind: the hero's blows land on hurt boxes on its head, body and legs, not on its whole shape.</summary>
    public bool BodyParts { get; init; }

    /// <summary>The glow of a beam, where the kind's element calls for its own.</summary>
    public Engine.Mathematics.Color? PartColor { get; init; }
}
