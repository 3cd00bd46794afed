/*
 * Takes the showcase hero through a fixed sequence held in two flags: run, jump, then attack in
 * place. Awake fetches the components, Start subscribes to the animation events, Update moves the
 * sequence on and OnEvent answers the hits. The object needs an animator and a body, and a
 * particle emitter on itself or a child.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Cameras;
using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Tests.Showcase;

/// <summary>Runs right for a while, jumps, and once landed attacks in place; every "hit" event sparks and shakes.</summary>
public sealed class ShowcaseFighter : Behaviour
{
    public const float RunSeconds = 0.8f;
    private SkeletonAnimator _animator = null!;
    private Rigidbody2D _body = null!;
    private ParticleEmitter _sparks = null!;
    private float _time;
    private bool _jumped;
    private bool _attacking;

    public int Hits { get; private set; }

    /// <summary>When the landing came and the attacks began, in game seconds.</summary>
    public float AttackStartedAt { get; private set; }

    protected override void Awake()
    {
        _animator = GetComponent<SkeletonAnimator>()!;
        _body = GetComponent<Rigidbody2D>()!;
        _sparks = GetComponentInChildren<ParticleEmitter>(includeInactive: true)!;
    }

    protected override void Start()
    {
        // State is used on the next line, so the animator has to be set up first.
        _animator.Initialize(false);
        _animator.State!.Event += OnEvent;
    }

    protected override void Update()
    {
        _time += Time.DeltaTime;
        if (!_attacking)
        {
            // Sets X alone and leaves Y to gravity and the jump.
            _body.Velocity = new Vector2(3f, _body.Velocity.Y);
        }
        if (!_jumped && _time >= RunSeconds)
        {
            _jumped = true;
            _body.Velocity = new Vector2(_body.Velocity.X, 6f);
            _animator.State!.SetAnimation(0, "jump", loop: false);
        }
        // Landing is read from a vertical speed near zero. The 0.2 s wait keeps the moment of
        // take-off from counting as a landing.
        if (_jumped && !_attacking && _time >= RunSeconds + 0.2f && MathF.Abs(_body.Velocity.Y) < 0.01f)
        {
            _attacking = true;
            AttackStartedAt = _time;
            _body.Velocity = new Vector2(0f, _body.Velocity.Y);
            _animator.State!.SetAnimation(0, "attack", loop: true);
        }
    }

    private void OnEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.Name != "hit")
        {
            return;
        }
        Hits++;
        // If the bone is not found, the sparks burst from wherever the emitter already is.
        if (_animator.TryGetBonePosition("weapon_tip", out var tip))
        {
            _sparks.Transform.Position = new Vector3(tip, 0f);
        }
        _sparks.Restart();
        Camera2D.Main?.GetComponent<CameraShake2D>()?.Shake(0.25f, 0.3f);
    }
}
