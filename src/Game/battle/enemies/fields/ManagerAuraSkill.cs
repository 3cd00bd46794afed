using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// An aura around its caster that strengthens the enemies standing in it: they read its kind and time as they
/// enter and leave. It follows the caster and ends with its time or its caster.
/// </summary>
public sealed class ManagerAuraSkill : Behaviour, IEnemySkillObject
{
    public const int SpeedBuff = 1;
    public const int AttackBuff = 2;

    /// <summary>The tag of an aura's collider, by which the enemies entering it know it.</summary>
    public const string BuffTag = "Buff";

    public EnemyController? owner;
    public int typeBuff = AttackBuff;
    public float timeEffect = 5f;
    public float timeDestroy = 10f;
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

    protected override void OnDisable()
    {
        CancelInvoke();
        owner = null;
    }

    protected override void Update()
    {
        if (owner is null)
        {
            return;
        }
        if (owner.isDead)
        {
            DestroyGameObj();
            return;
        }
        Follow();
    }

    // Back to its pool rather than only switched off, so the next cast reuses it.
    public void DestroyGameObj() => SmartPool.Instance.Despawn(GameObject);

    private void Follow()
    {
        if (owner is not null)
        {
            Transform.Position = owner.Transform.Position;
        }
    }
}
