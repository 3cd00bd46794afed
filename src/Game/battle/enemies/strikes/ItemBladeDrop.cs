using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Timing;
using Game.Battle.Combat;
using Game.Foundation;

namespace Game.Battle.Enemies;

/// <summary>A falling blade of a blade rain: it falls along its own tilt and goes back to its pool after a fixed life.</summary>
public sealed class ItemBladeDrop : Behaviour
{
    public const float Life = 3f;

    public DamageController? damageController;
    public Rigidbody2D? rigid;
    public BaseCharacterController? characterController;
    public Vector2 GoRoi;

    /// <summary>Game seconds since this blade was last placed.</summary>
    public float age;

    private Transform _myTranform = null!;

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
    }

    protected override void OnEnable()
    {
        age = 0f;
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
        var step = (_myTranform.Right * GoRoi.X) + (_myTranform.Up * GoRoi.Y);
        _myTranform.Position += new Vector3(step * dt, 0f);
    }
}
