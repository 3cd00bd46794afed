/*
 * Runs the shared life of a pooled field, while a subclass supplies the effect through Execute.
 * Cast ties the field to an enemy and moves it there at once, and Update then keeps it on that
 * enemy. Enabling starts the timeDestroy countdown; that timer or the owner's death, whichever
 * comes first, hands the object back to SmartPool.
 */
using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>A debuff field around its caster: it follows the caster, works on whatever enters, and ends with its time or its caster.</summary>
public abstract class ManagerDebuffSkill : Behaviour, IEnemySkillObject, ITriggerHandler2D
{
    public EnemyController? owner;
    public float timeEffect = 2f;
    public float timeDestroy = 2f;
    public Transform? mytransform;

    public void Cast(EnemyController caster)
    {
        owner = caster;
        Follow();
    }

    protected override void OnEnable()
    {
        mytransform ??= Transform;
        Invoke(nameof(DestroyGameObj), timeDestroy);
    }

    /// <summary>
    /// Drops the pending timed despawn, which could otherwise cut short a reused copy's next run.
    /// </summary>
    protected override void OnDisable() => CancelInvoke();

    protected override void Update()
    {
        if (owner is null)
        {
            return;
        }
        if (owner.isDead)
        {
            owner = null;
            DestroyGameObj();
            return;
        }
        Follow();
    }

    public void DestroyGameObj() => SmartPool.Instance.Despawn(GameObject);

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (GameObject.ActiveInHierarchy)
        {
            Execute(other);
        }
    }

    public abstract void Execute(Collider2D other);

    private void Follow()
    {
        if (owner is not null)
        {
            Transform.Position = owner.Transform.Position;
        }
    }
}
