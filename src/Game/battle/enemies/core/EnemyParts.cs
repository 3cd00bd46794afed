using Engine.Physics;
using Engine.Timing;

namespace Game.Battle.Combat;

/// <summary>Body parts: a large enemy whose hits come only through the hurt boxes on its parts.</summary>
public sealed class EnemyParts
{
    private readonly EnemyController _enemy;

    public EnemyParts(EnemyController enemy) => _enemy = enemy;

    /// <summary>The enemy carries <see cref="Enemies.ColliderChildEnemy"/> parts.</summary>
    public bool haveColliderChild;

    /// <summary>With parts, the whole body no longer takes hits, and the part shows the hurt, not the body.</summary>
    public bool useColliderChild;

    /// <summary>Where the sword's impact shows; a part moves it to where the blow landed.</summary>
    public Transform? particleImpact;

    /// <summary>The same hit box again within this time is the same blow: a part moving with the pose can leave and touch it again.</summary>
    public const float SameBlowSeconds = 0.1f;

    private Collider2D? _lastPartBlow;
    private float _lastPartBlowAt = float.NegativeInfinity;

    /// <summary>Hits through the parts: the whole body takes none, except on an elite, whose parts are out of play.</summary>
    public bool HitsThroughParts => haveColliderChild && useColliderChild && !_enemy.isSpecial;

    /// <summary>
    /// A blow on an enemy with parts. One blow over two parts (or, on an elite, over the body and its parts) is one
    /// hit, not two, and so is a blow a moving part leaves and meets again.
    /// </summary>
    public void AttackTriggerFromPart(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var now = Time.Elapsed;
        if (ReferenceEquals(other, _lastPartBlow) && now - _lastPartBlowAt < SameBlowSeconds)
        {
            return;
        }
        _lastPartBlow = other;
        _lastPartBlowAt = now;
        _enemy.AttackTrigger(other);
    }
}
