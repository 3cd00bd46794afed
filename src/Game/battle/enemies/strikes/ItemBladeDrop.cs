using Engine.Physics;
using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// A falling blade of a blade rain: it falls along its own tilt, sticks in the battle's floor harmless, and goes
/// back to its pool after a fixed life.
/// </summary>
public sealed class ItemBladeDrop : Behaviour
{
    public const float Life = 3f;

    /// <summary>From the blade's middle to its point.</summary>
    public float tipLength = 0.45f;

    /// <summary>The blade's point has met the floor.</summary>
    public bool isLanded;

    public DamageController? damageController;
    public Rigidbody2D? rigid;
    public BaseCharacterController? characterController;
    public Vector2 GoRoi;

    /// <summary>Game seconds since this blade was last placed.</summary>
    public float age;

    private Transform _myTranform = null!;
    private float? _floorY;
    private Collider2D? _edge;

    public void InitSkill()
    {
        if (damageController is not null)
        {
            damageController.characterController = characterController;
        }
    }

    public void SetPos(float x, float y, float z) => _myTranform.Position = new Vector3(x, y, z);

    public void SetPhysic(float x, float y) => GoRoi = new Vector2(x, y);

    protected override void Awake()
    {
        _myTranform = Transform;
        damageController ??= GetComponent<DamageController>();
        rigid ??= GetComponent<Rigidbody2D>();
        _edge = GetComponent<Collider2D>();
    }

    protected override void OnEnable()
    {
        age = 0f;
        isLanded = false;
        _floorY = Modes.ManagerModeBase.Instance?.groundY;
        if (_edge is not null)
        {
            _edge.Enabled = true;
        }
        // The blade moves itself; a body that the physics also moved would fall twice.
        if (rigid is not null)
        {
            rigid.BodyType = RigidbodyType2D.Kinematic;
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        age += dt;
        if (age >= Life)
        {
            SmartPool.Instance.Despawn(GameObject);
            return;
        }
        if (isLanded)
        {
            return;
        }
        var step = (_myTranform.Right * GoRoi.X) + (_myTranform.Up * GoRoi.Y);
        var next = _myTranform.Position + new Vector3(step * dt, 0f);
        var tip = next.Y - (tipLength * _myTranform.Up.Y);
        if (_floorY is { } floor && step.Y < 0f && tip <= floor)
        {
            // Stuck in the ground: it stays to be seen until its life ends, but no longer cuts.
            next.Y = floor + (tipLength * _myTranform.Up.Y);
            isLanded = true;
            if (_edge is not null)
            {
                _edge.Enabled = false;
            }
        }
        _myTranform.Position = next;
    }
}
