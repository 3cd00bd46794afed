using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Effects;

namespace Game.Battle.Enemies;

/// <summary>
/// A flying dragon's beam: at each attack it aims at the hero and stretches to the first obstacle on the
/// way; only a blocked beam shows an impact, at its hit event.
/// </summary>
public sealed class DragonHoundEnemy : Behaviour
{
    /// <summary>Colliders set further back than this are scenery and never stop the beam.</summary>
    public const float MinDepth = -100f;

    public Transform? fire;
    public Transform? target;
    public EnemyController? enemy;
    public int layer;
    public SkeletonAnimator? skeletonAnimation;
    public Prefab? effect;
    public string e_Hit = "hit";
    public float maxRay = 10f;
    public float scale = 2f;
    public Transform? root;
    public Vector3 startPos;

    private static readonly WaitForEndOfFrame _endOfFrame = new();

    private readonly RaycastHit2D[] _hits = new RaycastHit2D[8];
    private AnimationState? _listened;
    private bool _remembered;

    /// <summary>The start of each attack step: aim, then stretch the beam to what stops it.</summary>
    public void Attack()
    {
        if (fire is null || target is null)
        {
            return;
        }
        if (root is not null)
        {
            root.LocalEulerAngles = Transform.LocalEulerAngles;
        }
        if (ManagerModeBase.Instance?.mController is { } hero)
        {
            target.Position = (hero.transformPosAnim ?? hero.Transform).Position;
        }
        var from = fire.Position;
        var aim = new Vector2(target.Position.X - from.X, target.Position.Y - from.Y);
        var length = maxRay;
        if (aim.LengthSquared() > 0f && FirstStop(new Vector2(from.X, from.Y), Vector2.Normalize(aim)) is { } point)
        {
            target.Position = new Vector3(point.X, point.Y, target.Position.Z);
            Listen();
            length = Vector3.Distance(from, target.Position);
        }
        fire.LocalScale = fire.LocalScale with { X = scale * length };
    }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name != e_Hit || target is null)
        {
            return;
        }
        var impact = SmartPool.Instance.Spawn(effect ?? EffectTemplates.Sparks, target.Position, Vector3.Zero);
        if (impact.GetComponentInChildren<SkeletonAnimator>()?.State is { } state && state.GetCurrent(0) is { } current)
        {
            state.SetAnimation(0, current.AnimationName, false);
        }
        StopListening();
    }

    // Parts may be attached after the component, so the target's rest position is taken at the first enabling.
    protected override void OnEnable()
    {
        enemy ??= GetComponent<EnemyController>();
        if (enemy is not null)
        {
            enemy.beginAttack = Attack;
        }
        if (target is not null)
        {
            if (!_remembered)
            {
                startPos = target.LocalPosition;
                _remembered = true;
            }
            target.LocalPosition = startPos;
        }
        StartRoutine(DelaySetPos());
    }

    protected override void OnDisable() => StopListening();

    // The beam shows only while an attack plays; at rest the mouth is shut.
    protected override void Update()
    {
        if (fire is null || enemy is null)
        {
            return;
        }
        var on = enemy.isAttack && !enemy.isDead;
        if (fire.GameObject.ActiveSelf != on)
        {
            fire.GameObject.SetActive(on);
        }
    }

    private IEnumerator DelaySetPos()
    {
        yield return _endOfFrame;
        yield return _endOfFrame;
        if (enemy is not null)
        {
            var at = enemy.Transform.Position;
            enemy.Transform.Position = at with { Y = enemy.flyHeight };
        }
    }

    private Vector2? FirstStop(Vector2 from, Vector2 direction)
    {
        var count = Physics2D.RaycastNonAlloc(from, direction, _hits, maxRay, layer);
        for (var i = 0; i < count; i++)
        {
            if (_hits[i].Transform is { } hit && hit.Position.Z >= MinDepth)
            {
                return _hits[i].Point;
            }
        }
        return null;
    }

    private void Listen()
    {
        var state = (skeletonAnimation ?? enemy?.Skeleton)?.State;
        if (state is null || state == _listened)
        {
            return;
        }
        StopListening();
        _listened = state;
        _listened.Event += HandleEvent;
    }

    private void StopListening()
    {
        if (_listened is not null)
        {
            _listened.Event -= HandleEvent;
            _listened = null;
        }
    }
}
