namespace Game.Battle.Enemies;

/// <summary>
/// How one enemy kind fights: its driver, its two pattern lists, how far it sees, how high it flies above the
/// floor, and whether enough hits enrage it.
/// </summary>
public sealed record EnemyRepertoire(EnemyDriver Driver, IReadOnlyList<Func<RangeAttackEnemy>> Patterns)
{
    public IReadOnlyList<Func<RangeAttackEnemy>> Patterns2 { get; init; } = [];

    public float RangeSee { get; init; } = 8f;

    public float RangeAttack { get; init; } = 1.2f;

    /// <summary>Height above the battle's floor a flyer keeps.</summary>
    public float FlyHeight { get; init; }

    public bool CanEnrage { get; init; }

    public int MaxHit { get; init; } = 5;

    public bool CalmsOutOfSight { get; init; } = true;
}
