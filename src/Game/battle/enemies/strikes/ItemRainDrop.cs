using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// A falling drop: it moves by its own velocity until it meets the ground or the hero, or sinks below its burst
/// height, then bursts where it is and stays burst until it is put away.
/// </summary>
public sealed class ItemRainDrop : Behaviour, ITriggerHandler2D
{
    /// <summary>Seconds after which a drop is put away whatever happened to it.</summary>
    public const float Life = 30f;

    public DamageController? damgeControler;
    public bool notUseSprite;
    public GameObject? effect;
    public BaseCharacterController? characterController;
    public Rigidbody2D? rigitBody;
    public Vector2 GoRoi;
    public SkeletonAnimator? anim;
    public SpriteRenderer? spriteRender;
    public SpriteRenderer? meshRender;
    public bool isTake;

    /// <summary>A drop that meets nothing bursts once it is this far from the battle's floor (below it when negative).</summary>
    public float burstHeight = -1f;

    private Transform _myTranform = null!;
    private Collider2D? _edge;
    private Vector2 _imageDefaute;
    private RoutineHandle? _end;

    /// <summary>
    /// Gives the hit box the caster; as one of <paramref name="totalChild"/> drops of a skill each deals an
    /// equal share of the caster's damage.
    /// </summary>
    public void InitSkill(bool isUseDamgeChild, int totalChild)
    {
        if (damgeControler is null)
        {
            return;
        }
        damgeControler.characterController = characterController;
        if (isUseDamgeChild)
        {
            damgeControler.isChilds = true;
            damgeControler.reduceDamge = totalChild;
            damgeControler.isSkill = true;
        }
    }

    public void SetPos(float x, float y, float z) => _myTranform.Position = new Vector3(x, y, z);

    public void SetPhysic(float x, float y) => GoRoi = new Vector2(x, y);

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var tag = other.GameObject.Tag;
        if (!isTake && (tag == "ground" || tag == "Player"))
        {
            Burst();
        }
    }

    protected override void Awake()
    {
        _myTranform = Transform;
        rigitBody ??= GetComponent<Rigidbody2D>();
        damgeControler ??= GetComponentInChildren<DamageController>();
        _edge = GetComponent<Collider2D>();
        _imageDefaute = spriteRender?.Size ?? Vector2.Zero;
    }

    protected override void OnEnable()
    {
        isTake = false;
        if (_edge is not null)
        {
            _edge.Enabled = true;
        }
        StopRoutine(_end);
        _end = this.StartDelayMethod(Life, End);
        if (rigitBody is not null)
        {
            rigitBody.BodyType = RigidbodyType2D.Dynamic;
        }
        if (anim is not null)
        {
            anim.Enabled = false;
        }
        if (notUseSprite)
        {
            if (meshRender is not null)
            {
                meshRender.Enabled = true;
            }
            effect?.SetActive(false);
        }
        else if (spriteRender is not null)
        {
            spriteRender.Size = _imageDefaute;
        }
    }

    protected override void Update()
    {
        if (isTake)
        {
            return;
        }
        var step = GoRoi * Time.DeltaTime;
        var move = (_myTranform.Right * step.X) + (_myTranform.Up * step.Y);
        _myTranform.Position += new Vector3(move, 0f);
        if (_myTranform.Position.Y < (Modes.ManagerModeBase.Instance?.groundY ?? 0f) + burstHeight)
        {
            Burst();
        }
    }

    private void Burst()
    {
        isTake = true;
        // A burst drop is a splash on the ground, not a trap: it hurts only as it lands.
        if (_edge is not null)
        {
            _edge.Enabled = false;
        }
        if (rigitBody is not null)
        {
            rigitBody.BodyType = RigidbodyType2D.Kinematic;
            rigitBody.Velocity = Vector2.Zero;
        }
        if (notUseSprite)
        {
            effect?.SetActive(true);
            if (meshRender is not null)
            {
                meshRender.Enabled = false;
            }
        }
        if (anim is not null)
        {
            anim.Enabled = true;
            anim.State?.SetAnimation(0, "Effect", false);
        }
    }

    private void End()
    {
        StopAllRoutines();
        GameObject.SetActive(false);
    }
}
