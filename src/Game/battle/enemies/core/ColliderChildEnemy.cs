using Engine.Animation;
using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// A hurt box on one body part of a large enemy: the hero's hits on it land on the enemy, with the burst, the
/// impact and (where set) the lost health shown at this part. A part touching the floor throws up its dust.
/// </summary>
public sealed class ColliderChildEnemy : Behaviour, ITriggerHandler2D
{
    public const string GroundTag = "ground";
    public const string HurtState = "Hurt";

    public EnemyController? controler;

    /// <summary>The hurt flash of this part; restarted on every hit.</summary>
    public GameObject? animGetHurt;
    public bool setPosTextHpHere;

    /// <summary>The dust thrown up where this part meets the floor.</summary>
    public Prefab? explode;

    /// <summary>Told of every hit that reaches the enemy through this part.</summary>
    public Action? getHurt;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // An elite's parts are out of play: the elite takes its hits on its whole body.
        if (controler is { isSpecial: true })
        {
            return;
        }
        var tag = other.GameObject.Tag;
        if (controler is { } enemy && (tag == enemy.tagPlayerAttack || tag == enemy.tagPetAttack))
        {
            var here = Transform.Position;
            if (enemy.particleExplode is { } burst)
            {
                burst.Position = here;
            }
            if (enemy.Parts.particleImpact is { } impact)
            {
                impact.Position = here;
            }
            if (setPosTextHpHere && enemy.posShowLostHp is { } text)
            {
                text.Position = here;
            }
            PlayHurt();
            enemy.Parts.AttackTriggerFromPart(other);
            getHurt?.Invoke();
        }
        if (tag == GroundTag && explode is not null)
        {
            SmartPool.Instance.Spawn(explode, Transform.Position, Vector3.Zero);
        }
    }

    private void PlayHurt()
    {
        if (animGetHurt is null)
        {
            return;
        }
        animGetHurt.SetActive(false);
        animGetHurt.SetActive(true);
        if (animGetHurt.GetComponent<SkeletonAnimator>() is { State: { } state } skeleton
            && skeleton.Skeleton?.Data.FindAnimation(HurtState) is not null)
        {
            state.SetAnimation(0, HurtState, false);
        }
    }
}
