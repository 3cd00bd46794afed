using Engine.Physics;
using Engine.Timing;
using Game.Battle.Ai;
using Game.Battle.Combat;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// The lever that starts a round: the first blow of the hero's side strikes it (later blows do nothing until it is
/// armed again), it turns towards the hero and raises <see cref="setupSpin"/>. While armed it is the autoplay's target.
/// </summary>
public sealed class SetupSpinTrickMode : Behaviour, ITriggerHandler2D, ITarget
{
    public const string HurtAnim = "can_gat_dung_get_hurt";
    public const string DownIdleAnim = "can_gat_nam_idle";
    public const string RiseAnim = "can_gat_nam_to_dung";
    public const string UpIdleAnim = "can_gat_dung_idle";
    public const float ClipSeconds = 0.4f;

    public SkeletonAnim anim = new(new() { [HurtAnim] = "sfx_switch", [RiseAnim] = "sfx_switch" });
    public BoxCollider2D? boxCollider;
    public bool singleTrigger = true;

    /// <summary>The handle that tips over when struck.</summary>
    public Transform? handle;

    public event Action? setupSpin;

    public event Action? openSwitch;

    protected override void Awake()
    {
        boxCollider ??= GetComponent<BoxCollider2D>();
        if (boxCollider is not null)
        {
            boxCollider.Enabled = true;
        }
        singleTrigger = true;
        anim.Set(UpIdleAnim, true);
    }

    protected override void OnEnable()
    {
        if (Battle.Current is { } battle)
        {
            battle.AutoTarget = this;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!singleTrigger || !other.GameObject.CompareTag(PlayerController.TagPlayerAttack))
        {
            return;
        }
        var source = other.GetComponent<DamageControllerBase>();
        Strike(source?.characterController as PlayerController);
    }

    /// <summary>A blow of the hero's side reached the lever; the hero's gold-on-hit effect throws its coins here.</summary>
    public void Strike(PlayerController? hero)
    {
        if (!singleTrigger)
        {
            return;
        }
        singleTrigger = false;
        if (hero is not null)
        {
            var scale = Transform.LocalScale;
            Transform.LocalScale = scale with { X = hero.Transform.Position.X >= Transform.Position.X ? MathF.Abs(scale.X) : -MathF.Abs(scale.X) };
        }
        anim.PlayOnceThenLoop(HurtAnim, DownIdleAnim);
        if (boxCollider is not null)
        {
            boxCollider.Enabled = false;
        }
        setupSpin?.Invoke();
        if (hero is not null && !hero.isEnemy)
        {
            ManagerModeBase.Instance?.DropGoldAccessory(hero, Transform.Position);
        }
    }

    /// <summary>Armed again for the next round, with its rising animation.</summary>
    public void SetupSpin()
    {
        SetActive();
        openSwitch?.Invoke();
        anim.PlayOnceThenLoop(RiseAnim, UpIdleAnim);
    }

    /// <summary>Armed again without the animation.</summary>
    public void SetActive()
    {
        if (boxCollider is not null)
        {
            boxCollider.Enabled = true;
        }
        singleTrigger = true;
    }

    public bool IsActive() => singleTrigger && (boxCollider?.Enabled ?? true);

    public Vector2 GetPosition() => new(Transform.Position.X, Transform.Position.Y);

    protected override void Update()
    {
        anim.Advance(Time.DeltaTime, ClipSeconds);
        if (handle is null)
        {
            return;
        }
        // Upright while armed, tipped over once struck.
        var down = anim.Current switch
        {
            HurtAnim => Math.Clamp(anim.Time / ClipSeconds, 0f, 1f),
            RiseAnim => 1f - Math.Clamp(anim.Time / ClipSeconds, 0f, 1f),
            DownIdleAnim => 1f,
            _ => 0f,
        };
        handle.LocalEulerAngles = new Vector3(0f, 0f, -70f * down);
    }
}
