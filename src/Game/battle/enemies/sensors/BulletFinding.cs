using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// A gunner's enemy sensor: every 0.2 s its trigger goes off and, while the gunner is in control, on again, so
/// every overlapping enemy reports afresh; touching an enemy that can be hurt switches it off until the next beat.
/// </summary>
public sealed class BulletFinding : Behaviour, ITriggerHandler2D
{
    public const float Beat = 0.2f;

    public PlayerController? shooterController;
    public Collider2D? findCollider;

    protected override void Awake() => findCollider = GetComponent<Collider2D>();

    protected override void OnEnable()
    {
        CheckEnemy();
        InvokeRepeating(nameof(CheckEnemy), Beat, Beat);
    }

    protected override void OnDisable() => CancelInvoke(nameof(CheckEnemy));

    protected override void OnDestroy() => CancelInvoke(nameof(CheckEnemy));

    public void CheckEnemy()
    {
        if (findCollider is null)
        {
            return;
        }
        findCollider.Enabled = false;
        if (shooterController is { isControl: true })
        {
            findCollider.Enabled = true;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Enemy") || findCollider is null)
        {
            return;
        }
        var enemy = other.GetComponent<EnemyController>()
            ?? other.GetComponent<ColliderChildEnemy>()?.controler
            ?? other.GetComponent<Bosses.Tentacle.ColliderChildEnemy>()?.controler;
        if (enemy is { CanHurt: true })
        {
            findCollider.Enabled = false;
        }
    }
}
