/*
 * Chooses and carries out the spider's attacks on top of the weighted brain: Rejects filters the
 * draw, Holds keeps the brain waiting during a swing, and Dispatch plays the current step. What an
 * attack does in the world starts from the skeleton's events, which OnAnimationEvent matches by
 * name. Each enabling also starts DelayCheckIsSpeciall, which either sets the boss beside the hero
 * to fight or hands over to ShowAsElite, which ends in its death. The prefabs and pattern indices
 * have to be set from outside; a missing prefab makes its event do nothing.
 */
using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Battle.Spawners;

namespace Game.Battle.Bosses.Spider;

/// <summary>
/// The spider boss's brain: the weighted choice with its silk and nest attacks held back until it is hurt, and
/// what its attack animations make happen: acid, silk, a leap onto the hero, a brood, poison breath, a charge.
/// </summary>
public sealed class BossAI6 : WeightedBossBrain
{
    /// <summary>
    /// Fractions of full health, compared with a strict greater-than in Rejects: at exactly 0.6 the
    /// silk is already allowed.
    /// </summary>
    public readonly float conditionHpSpiderSilk = 0.6f;
    public readonly float conditionHpSpiderNest = 0.8f;
    public const float ChargeFactor = 2.5f;
    public const float WalkTimeOutSeconds = 2f;
    public const float EliteLoopSeconds = 5f;
    public const float EliteLeaveSeconds = 2f;
    public const float PlaceDistance = 5f;

    /// <summary>
    /// Positions in the controller's attack list. While they stay at -1 they match no pattern, so
    /// Rejects holds nothing back.
    /// </summary>
    public int indexSpiderSilk = -1;
    public int indexSpiderNest = -1;
    public string a_isSpeciallStart = "special_start";
    public string a_isSpeciallIdle = "special_idle";
    public string a_isSpeciallEnd = "special_end";
    public string e_Axit = "axit";
    public string e_SpiderSilk = "silk";
    public string e_targetPlayer = "target";
    public string e_spawnChild = "spawn_child";
    public string e_ShowBox = "show_box";
    public string e_HideBox = "hide_box";
    public string e_Poison = "poison";
    public string e_StartMove = "start_move";
    public string e_EndMove = "end_move";
    public float scaleIsSpeciall = 0.6f;
    public int layerSpeciall = 6;
    public Prefab? effectAxit;
    public Prefab? effectSpiderSilk;
    public EffectPoisonBoss6? effectPoison;
    public Prefab? spiderChild;
    public float scaleBoss = 1f;
    public int layerBoss;
    public SkeletonRenderer? mesh;
    public Rigidbody2D? rigid;
    /// <summary>
    /// Set by the start_move event and cleared by end_move; Holds reads it on each call to decide
    /// whether the swing also moves.
    /// </summary>
    public bool isAttackA;

    private bool _subscribed;

    public BossAI6()
    {
        speed = 2f;
    }

    protected override void Awake()
    {
        scaleBoss = Transform.LocalScale.X;
        rigid = GetComponent<Rigidbody2D>();
        mesh = GetComponent<SkeletonRenderer>();
        if (mesh is not null)
        {
            layerBoss = mesh.SortingOrder;
        }
        base.Awake();
    }

    protected override void Start()
    {
        base.Start();
        if (controller.Skeleton?.State is { } state)
        {
            state.Event += OnAnimationEvent;
            _subscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed && controller.Skeleton?.State is { } state)
        {
            state.Event -= OnAnimationEvent;
        }
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(DelayCheckIsSpeciall());
    }

    /// <summary>Silk waits until the boss is at 60 % health or less, the nest until 80 % or less.</summary>
    protected override bool Rejects(int index)
    {
        // With no health to read, the fraction counts as 1, so both attacks stay held back. At 0.7
        // the nest passes and the silk is still refused.
        var fraction = controller.stat?.health?.GetPercent() ?? 1f;
        return (index == indexSpiderSilk && fraction > conditionHpSpiderSilk) || (index == indexSpiderNest && fraction > conditionHpSpiderNest);
    }

    /// <summary>While it swings it only charges, between the charge's two events; the dead checks wait for the swing.</summary>
    protected override bool Holds()
    {
        if (!controller.isAttack)
        {
            return false;
        }
        if (isAttackA && !controller.isDead && !HeroDead)
        {
            controller.MoveHorizontal(-ChargeFactor);
        }
        return true;
    }

    protected override void Dispatch() => AIEnemy();

    public void AIEnemy() => PlayStep();

    /// <summary>The spiderlings' level: the boss's, kept inside the rows of its configuration's first state.</summary>
    public static int SpiderlingLevel(int bossLevel, Data.DataLevelConfig? config)
    {
        var rows = config is { dataState.Count: > 0 } ? config.dataState[0].dataLevel.Count : 0;
        // The inner Max keeps the upper bound at 0 when there are no rows; -1 would make Clamp
        // throw. With 10 rows, level 15 becomes 9.
        return Math.Clamp(bossLevel, 0, Math.Max(0, rows - 1));
    }

    private void OnAnimationEvent(TrackEntry entry, AnimationEvent animationEvent)
    {
        var name = animationEvent.Name;
        if (name == e_Axit)
        {
            if (Place(effectAxit)?.GetComponent<EffectAxitBoss6>() is { } acid)
            {
                acid.Init(controller);
            }
        }
        else if (name == e_SpiderSilk)
        {
            Place(effectSpiderSilk);
        }
        else if (name == e_targetPlayer)
        {
            LeapOntoHero();
        }
        else if (name == e_spawnChild)
        {
            StartRoutine(SpawnChild());
        }
        else if (name == e_Poison)
        {
            effectPoison?.Init(controller);
        }
        else if (name == e_HideBox)
        {
            controller.CanHurt = false;
        }
        else if (name == e_ShowBox)
        {
            controller.CanHurt = true;
        }
        else if (name == e_StartMove)
        {
            isAttackA = true;
        }
        else if (name == e_EndMove)
        {
            isAttackA = false;
        }
    }

    // Facing the way the boss faces, at its size.
    private GameObject? Place(Prefab? template)
    {
        if (template is null)
        {
            return null;
        }
        // The copied angles matter beyond looks: the silk shot reads its own Y angle to pick its
        // flight direction. The scale also stretches colliders: at 1.5 the acid's box, 3 wide,
        // covers 4.5.
        var go = SmartPool.Instance.Spawn(template, Transform.Position, Transform.LocalEulerAngles);
        go.Transform.LocalScale = Transform.LocalScale;
        return go;
    }

    private void LeapOntoHero()
    {
        var heroX = playerControler?.transformPosAnim?.Position.X ?? TargetX;
        if (ManagerSpawnEnemyBase.controls is { } spawner)
        {
            // Only X is changed, and it is kept between the gates so a hero beyond them can't draw
            // the boss out.
            heroX = Math.Clamp(heroX, spawner.posGateLeft.X, spawner.posGateRight.X);
        }
        Transform.Position = Transform.Position with { X = heroX };
    }

    private IEnumerator SpawnChild()
    {
        var count = RandNumber.Random(4, 6);
        // The gaps add up to one second whatever the count: 4 spiderlings hatch at about 0, 0.25,
        // 0.5 and 0.75 seconds.
        var gap = new WaitForSeconds(1f / count);
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
            {
                yield return gap;
            }
            Hatch();
        }
        yield return gap;
    }

    private void Hatch()
    {
        if (spiderChild is null)
        {
            return;
        }
        var offset = RandNumber.Random(2, 6);
        // The brood lands ahead of the boss: against its local right.
        var rightX = Transform.LocalEulerAngles.Y > 90f ? -1f : 1f;
        // Turned past 90 degrees the boss faces right and the offset is added: from x 3 with
        // offset 4 the spiderling lands at 7, otherwise at -1.
        var x = rightX <= 0f ? Transform.Position.X + offset : Transform.Position.X - offset;
        var go = SmartPool.Instance.Spawn(spiderChild, new Vector3(x, Transform.Position.Y, 0f), Vector3.Zero);
        if (go.GetComponent<EnemyController>() is not { } child)
        {
            return;
        }
        // Rows already on the spiderling win; the boss's fill in only when there are none. This
        // has to precede the level below, which is clamped to these rows.
        child.dataLevelConfig ??= controller.dataLevelConfig;
        child.dontCountDie = true;
        child.isSpecial = false;
        child.OnSpawn();
        // The record carries the boss's level: a brood at level 0 would be no threat late in the campaign.
        child.UpdateInfoSpawn(new DataEnemyInfo(0, SpiderlingLevel(controller.Level.Lv, child.dataLevelConfig), false, 0, 0, 1f));
        child.RecoveryFullHP();
        child.targetTransform = target;
    }

    private IEnumerator DelayCheckIsSpeciall()
    {
        // Three frames pass before isSpecial is read, so a value set shortly after enabling still
        // counts.
        for (var i = 0; i < 3; i++)
        {
            yield return WaitForEndOfFrame.Instance;
        }
        if (controller.isSpecial)
        {
            yield return ShowAsElite();
            yield break;
        }
        // From here the fighting state is put back piece by piece, since a reused boss may still
        // be flying, kinematic, shrunken or on the elite's layer.
        controller.isFly = false;
        if (playerControler is { } hero)
        {
            var heroX = hero.Transform.Position.X;
            var cameraX = ManagerStateCamera.Instance?.Transform.Position.X ?? heroX;
            // The boss goes to the hero's side that points towards the camera: hero at -2 and
            // camera at 0 give 3, hero at 2 gives -3. Without a camera the hero counts as centred,
            // and the boss lands on his left.
            Transform.Position = Transform.Position with { X = heroX < cameraX ? heroX + PlaceDistance : heroX - PlaceDistance };
        }
        if (rigid is not null)
        {
            rigid.BodyType = RigidbodyType2D.Dynamic;
        }
        Transform.LocalScale = new Vector3(scaleBoss, scaleBoss, 1f);
        if (mesh is not null)
        {
            mesh.SortingOrder = layerBoss;
        }
        StartWalkTimeOut(WalkTimeOutSeconds);
    }

    // Shown mid-screen for a moment, then gone: an elite spider never fights.
    private IEnumerator ShowAsElite()
    {
        controller.isFly = true;
        if (rigid is not null)
        {
            rigid.BodyType = RigidbodyType2D.Kinematic;
            // A kinematic body ignores gravity but keeps its velocity, so that is zeroed too or
            // the boss would drift.
            rigid.Velocity = Vector2.Zero;
        }
        if (controller.stat?.moveSpeed is { } moveSpeed)
        {
            moveSpeed.BaseValue = 0f;
        }
        if (ManagerStateCamera.Instance is { } camera)
        {
            var middle = (camera.posLeftGate + camera.posRightGate) / 2f;
            Transform.Position = new Vector3(middle + RandNumber.Random(-1, 1), controller.flyHeight, Transform.Position.Z);
        }
        if (controller.Skeleton?.State is { } state && controller.TrySetAnimation(0, a_isSpeciallStart, false))
        {
            state.AddAnimation(0, a_isSpeciallIdle, true, 0f);
        }
        Transform.LocalScale = new Vector3(scaleIsSpeciall, scaleIsSpeciall, 1f);
        if (mesh is not null)
        {
            mesh.SortingOrder = layerSpeciall;
        }
        yield return new WaitForSeconds(EliteLoopSeconds);
        controller.TrySetAnimation(0, a_isSpeciallEnd, false);
        // The end animation gets its own two seconds, so death comes about 7 seconds after the
        // showing begins.
        yield return new WaitForSeconds(EliteLeaveSeconds);
        controller.BossDie();
    }
}
