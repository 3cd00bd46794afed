using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// A zone that collects the foes inside it for the gunner's aimed rockets, in the order they came in. Foes on
/// body parts count as their enemy; special bosses never count.
/// </summary>
public abstract class ScanTargetEnemy : Behaviour, ITriggerHandler2D
{
    public const string TagEnemy = "Enemy";
    public const string TagPlayer = "Player";

    public bool isInit;
    public readonly List<BaseCharacterController> enemyOnTrigger = [];
    public GunnerController? gunnerController;

    /// <summary>The first call after the zone is shown takes the gunner and starts the aiming; later ones do nothing.</summary>
    public virtual void Init(GunnerController gunner)
    {
        ArgumentNullException.ThrowIfNull(gunner);
        if (isInit)
        {
            return;
        }
        isInit = true;
        gunnerController = gunner;
        TargetEnemy();
    }

    public abstract void TargetEnemy();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Collected(other) is { } foe && !enemyOnTrigger.Contains(foe))
        {
            enemyOnTrigger.Add(foe);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (Collected(other) is { } foe)
        {
            enemyOnTrigger.Remove(foe);
        }
    }

    protected override void OnDisable()
    {
        isInit = false;
        enemyOnTrigger.Clear();
    }

    private BaseCharacterController? Collected(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (gunnerController is null)
        {
            return null;
        }
        var tag = other.GameObject.Tag;
        var own = other.GetComponent<BaseCharacterController>();
        // Two heroes of a duel may share a name, so the gunner is told apart by reference.
        if (tag != TagEnemy && !(tag == TagPlayer && !ReferenceEquals(own ?? other.GetComponentInParent<BaseCharacterController>(), gunnerController)))
        {
            return null;
        }
        var foe = own ?? other.GetComponentInParent<EnemyController>();
        return foe is null || foe.isDead || foe is EnemyController { isBoss: true, isSpecial: true } ? null : foe;
    }
}
