namespace Game.Battle.Enemies;

/// <summary>
/// How one enemy kind fights: its driver, its two pattern lists, the skill objects its casts name, whether it
/// breathes poison, what its blow leaves on the hero, how far it sees, how high it flies above the floor, and whether enough hits enrage it.
/// </summary>
public sealed record EnemyRepertoire(EnemyDriver Driver, IReadOnlyList<Func<RangeAttackEnemy>> Patterns)
{
    public IReadOnlyList<Func<RangeAttackEnemy>> Patterns2 { get; init; } = [];

    /// <summary>The skill objects, indexed by the cast steps.</summary>
    public IReadOnlyList<EnemySkill> Skills { get; init; } = [EnemySkill.Missile];

    /// <summary>Breathes a poison cloud where it stands at its breath's event.</summary>
    public bool Breath { get; init; }

    /// <summary>What the melee hit box leaves on the hero.</summary>
    public TouchAffliction Touch { get; init; }

    public float RangeSee { get; init; } = 8f;

    public float RangeAttack { get; init; } = 1.2f;

    /// <summary>Height above the battle's floor a flyer keeps.</summary>
    public float FlyHeight { get; init; }

    public bool CanEnrage { get; init; }

    public int MaxHit { get; init; } = 5;

    public bool CalmsOutOfSight { get; init; } = true;

    /// <summary>The kind and level a summon cast calls in; none when the kind summons nothing.</summary>
    public (int Id, int Level)? Minion { get; init; }
}
