using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>
/// What an enemy tosses into the air: it spins up and away, and where it first lands it splits off a child
/// enemy of its thrower and shows its landing effect, then it is put away.
/// </summary>
public sealed class VatRoiRaTuEnemy : Behaviour, ITriggerHandler2D
{
    public float rotateXoay = 240f;
    public EnemyController? enemyControler;
    public bool isSpawnEnemyChild = true;
    public GameObject? Effect;
    public GameObject? meshRender;
    public bool canSpawn;

    /// <summary>How long the landing effect shows before the object is put away.</summary>
    public float effectSeconds = 0.5f;

    private Rigidbody2D? _rigitBody;

    protected override void Awake() => _rigitBody = GetComponent<Rigidbody2D>();

    protected override void OnEnable()
    {
        meshRender?.SetActive(true);
        Effect?.SetActive(false);
        canSpawn = true;
        if (_rigitBody is not null)
        {
            _rigitBody.BodyType = RigidbodyType2D.Dynamic;
            _rigitBody.Velocity = new Vector2(RandNumber.Random(-2f, 2f), RandNumber.Random(5f, 10f));
            // The engine takes spin as a speed, not a torque.
            _rigitBody.AngularVelocity = rotateXoay;
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        OnContact(other.GameObject.Tag);
    }

    /// <summary>Only the first landing splits off a child: a bounce lands nothing more.</summary>
    public void OnContact(string tag)
    {
        if (tag != NormalBulletMovement.TagGround || !canSpawn)
        {
            return;
        }
        canSpawn = false;
        meshRender?.SetActive(false);
        if (isSpawnEnemyChild && !EngineObject.IsEmpty(enemyControler))
        {
            enemyControler!.Minions.SpawnChildEnemy(Transform.Position);
        }
        Effect?.SetActive(true);
        if (_rigitBody is not null)
        {
            _rigitBody.BodyType = RigidbodyType2D.Kinematic;
            _rigitBody.Velocity = Vector2.Zero;
            _rigitBody.AngularVelocity = 0f;
        }
        Transform.EulerAngles = Vector3.Zero;
        this.StartDelayMethod(effectSeconds, Deactive);
    }

    /// <summary>The landing effect has played: the object goes back to where it came from.</summary>
    public void Deactive() => SmartPool.Instance.Despawn(GameObject);
}
