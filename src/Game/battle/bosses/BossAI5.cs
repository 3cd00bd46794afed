using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Game.Battle.Modes;

namespace Game.Battle.Bosses;

/// <summary>
/// The brain of a boss with a timed immortal phase: the weighted choice and the full dispatch. A marked moment
/// of an attack starts or renews the phase, in which its base attack, defence and speeds are multiplied and it
/// never draws its <see cref="indexImmortal"/> pattern. Each time it is enabled it places itself: as a small
/// flying figure crossing the map when elite, or five units from the hero.
/// </summary>
public class BossAI5 : WeightedBossBrain
{
    public const float PlaceFromHero = 5f;
    public const float WalkTimeOutSeconds = 2f;

    public int indexDash;

    /// <summary>The pattern that may not be drawn while the phase runs.</summary>
    public int indexImmortal = -1;

    /// <summary>Seconds left of the phase; 0 when none runs.</summary>
    public float timeImmortal;

    public string a_isSpeciallFly = "";
    public string e_Immortal = "";
    public float scaleIsSpeciall = 0.6f;
    public int layerSpeciall;
    public ImmortalBoss5Config? immortalBoss5Config;
    public GameObject? effectImmortal;
    public float scaleBoss = 1f;
    public int layerBoss;
    public Renderer? mesh;
    public Rigidbody2D? rigid;

    private readonly ImmortalPhase _phase = new();
    private Action<TrackEntry, AnimationEvent>? _onEvent;
    private AnimationState? _subscribed;
    private RoutineHandle? _countDown;

    /// <summary>Whether the phase's factors are on the boss now.</summary>
    public bool PhaseApplied => _phase.Applied;

    protected override void Awake()
    {
        scaleBoss = Transform.LocalScale.X;
        rigid = GetComponent<Rigidbody2D>();
        mesh = GetComponent<Renderer>();
        if (mesh is not null)
        {
            layerBoss = mesh.SortingOrder;
        }
        base.Awake();
        _onEvent = OnAnimationEvent;
    }

    protected override void Start()
    {
        base.Start();
        if (controller.Skeleton?.State is { } state)
        {
            _subscribed = state;
            state.Event += _onEvent;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(DelayCheckIsSpeciall());
        timeImmortal = 0f;
        effectImmortal?.SetActive(false);
    }

    protected override void OnDisable()
    {
        // A phase must not outlive its brain: the boss keeps no factor it cannot lose again.
        StopImmortal();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        if (_subscribed is { } state)
        {
            state.Event -= _onEvent;
            _subscribed = null;
        }
        base.OnDestroy();
    }

    protected override bool Rejects(int index) => index == indexImmortal && timeImmortal > 0f;

    protected override void Dispatch() => AIEnemy();

    public void AIEnemy() => PlayStep();

    private void OnAnimationEvent(TrackEntry entry, AnimationEvent animationEvent)
    {
        if (string.IsNullOrEmpty(e_Immortal) || animationEvent.Name != e_Immortal || immortalBoss5Config is not { } config)
        {
            return;
        }
        var old = timeImmortal;
        timeImmortal = config.time;
        if (old <= 0f)
        {
            StartImmortal(config);
        }
    }

    private void StartImmortal(ImmortalBoss5Config config)
    {
        effectImmortal?.SetActive(true);
        if (controller.stat?.gungnir is { } gungnir)
        {
            // The hero's stacking wound is cancelled: the next hit starts a fresh one.
            gungnir.Dead();
            gungnir.Reset();
        }
        _phase.Apply(controller.stat, config);
        StopRoutine(_countDown);
        _countDown = StartRoutine(Immortal());
    }

    private void StopImmortal()
    {
        StopRoutine(_countDown);
        _countDown = null;
        effectImmortal?.SetActive(false);
        _phase.Restore();
    }

    private IEnumerator Immortal()
    {
        while (timeImmortal > 0f && !controller.isDead)
        {
            yield return new WaitForSeconds(1f);
            timeImmortal -= 1f;
        }
        timeImmortal = MathF.Max(0f, timeImmortal);
        StopImmortal();
    }

    private IEnumerator DelayCheckIsSpeciall()
    {
        for (var frame = 0; frame < 3; frame++)
        {
            yield return WaitForEndOfFrame.Instance;
        }
        var position = myTranform.Position;
        if (controller.isSpecial)
        {
            controller.isFly = isFly = true;
            if (rigid is not null)
            {
                rigid.BodyType = RigidbodyType2D.Kinematic;
                rigid.Velocity = rigid.Velocity with { Y = 0f };
            }
            myTranform.Position = position with { Y = flyHeight };
            if (!string.IsNullOrEmpty(a_isSpeciallFly))
            {
                controller.Skeleton?.State?.SetAnimation(0, a_isSpeciallFly, true);
            }
            myTranform.LocalScale = new Vector3(scaleIsSpeciall, scaleIsSpeciall, 1f);
            if (mesh is not null)
            {
                mesh.SortingOrder = layerSpeciall;
            }
            yield break;
        }
        controller.isFly = isFly = false;
        if (ManagerModeBase.Instance?.mController is { } hero)
        {
            var heroX = hero.positionX;
            var cameraX = Camera2D.Main?.Transform.Position.X ?? heroX;
            myTranform.Position = position with { X = heroX < cameraX ? heroX + PlaceFromHero : heroX - PlaceFromHero };
        }
        if (rigid is not null)
        {
            rigid.BodyType = RigidbodyType2D.Dynamic;
        }
        myTranform.LocalScale = new Vector3(scaleBoss, scaleBoss, 1f);
        if (mesh is not null)
        {
            mesh.SortingOrder = layerBoss;
        }
        StartWalkTimeOut(WalkTimeOutSeconds);
    }
}
