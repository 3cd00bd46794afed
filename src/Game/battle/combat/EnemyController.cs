using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat.Stats;
using Game.Battle.Enemies;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Data;

namespace Game.Battle.Combat;

/// <summary>
/// An enemy: reset and configured by its wave, walking and running on its AI's orders, knocked down and
/// pushed back by hits, and blinking out to its pool when it dies, after paying its coins and experience.
/// </summary>
public class EnemyController : BaseCharacterController, ITriggerHandler2D
{
    public const string ExplodePath = "ExplodeVFX/";

    /// <summary>Seconds a knocked-down enemy lies before it can move again.</summary>
    public const float FallSeconds = 2.5f;

    public TypeExplode typeExplode = TypeExplode.Explode_small;
    public bool isBoss;
    public bool dontCountDie;
    public bool isSpecial;

    /// <summary>Where a spawner places this kind of enemy; set on its template.</summary>
    public Spawners.TypeSpawnEnemy typeSpawn;
    public bool isParent;
    public bool isChild;
    public bool isDieWithChild;
    public EnemyController? controlerParent;
    public bool useChildSpawn;
    public bool conToChangeMode2;
    public int countHit;
    public bool haveShowTime;
    public bool dontShowtimeSpecial;
    public bool isFlyGra;
    public bool isFly;
    public float flyHeight;
    public int coin_drop;
    public bool cantDropGold;
    public bool isCanFall;
    public bool isHurt;
    public bool useVelocityPushBack = true;
    public float timeStopHit = 0.15f;
    public float timeCd = 1f;
    public string a_showTime = "";
    public string a_walk = "walk";
    public string a_fall = "";
    public string a_lieon = "";
    public string a_standup = "";
    public string e_Die = "";
    public string e_FootStep = "";
    public Vector2 throwOut = new(2f, 1f);
    public Vector2 dump_ThrowOut;
    public float fallRate = 0.1f;
    public float cumFallRate;
    public bool isFall;
    public Vector3 rootScale = Vector3.One;
    public Prefab? effectSpec;
    public GameObject? animSpec;
    public Transform? transRoot;

    /// <summary>The entrance ends with the enemy snapped to <see cref="transRoot"/>, idling.</summary>
    public bool posRoot;
    public Transform? particleExplode;
    public bool clearStateWhenIdle;
    public bool useVatRoiRa;
    public Prefab? droppedItem;
    public int maxHurtToSpawn = 5;
    public int countHurt;
    public float gravityScale = 1f;
    public string tagPlayerAttack = PlayerController.TagPlayerAttack;
    public string tagPetAttack = PlayerController.TagPetAttack;
    public string tagBulletSlow = "BulletSlow";

    /// <summary>The body shows no hurt particle of its own.</summary>
    public bool notUseEffect;

    /// <summary>Told of every hurt, after the hurt particle.</summary>
    public Action? onGetHurt;

    /// <summary>The sword's impact on this enemy, made on the first sword blow and shown again on every next one.</summary>
    public GameObject? effImpactChar1;

    /// <summary>The hero whose blows show the sword's impact.</summary>
    public const int SwordHeroId = 0;

    /// <summary>Placed when a hurt drop is due; the arena and bosses set what it is.</summary>
    public Action<EnemyController>? onHurtDrop;

    private RoutineHandle? _hurtStop;
    private HurtStopSteps? _hurtStopSteps;
    private DelayedCall? _fallEnd;
    private RoutineHandle? _dieColor;
    private DelayedCall? _posInCam;
    private DelayedCall? _hurtable;
    private GameObject? _effExplode;
    private GameObject? _hurtParticle;
    private EnemySpineController? _spineController;
    private EnemyMotion? _motion;
    private bool _created;

    public const int TrackAttack = 1;
    public const int TrackNamedAnim = 5;

    public RangeAttackEnemy[] list_a_attack = [];
    public RangeAttackEnemy[] list_a_attack2 = [];

    /// <summary>1 plays the second pattern list.</summary>
    public int typeMode;

    public float initRangeAttack = 1.5f;
    public float initRangeSee = 8f;
    public int trackIndexAttack = TrackAttack;
    public List<Prefab> listObjSkill = [];
    public bool isLoopAnim;

    public Action? eventShowTimeFinish;
    public Action? eventAttackFinish;
    public Action? eventAnimFinish;

    /// <summary>Called at the start of every step played as an attack, before its animation; a kind's own part aims here.</summary>
    public Action? beginAttack;

    /// <summary>Called once a spawn record is applied, before the entrance starts; the AI resets its life here.</summary>
    public Action? eventSpawned;

    /// <summary>The pattern list in force.</summary>
    public RangeAttackEnemy[] ActivePatterns => typeMode == 1 ? list_a_attack2 : list_a_attack;

    public EnemyController()
    {
        typePlayer = TypeCharacter.Enemy;
        Shooter = new EnemyShooter(this);
        Parts = new EnemyParts(this);
        Minions = new EnemyMinions(this);
        Auras = new EnemyAuras(this);
        StepPlayer = new EnemyStepPlayer(this);
    }

    /// <summary>Plays the steps the brain orders: animation, sound, hit box and skill objects.</summary>
    public EnemyStepPlayer StepPlayer { get; }

    /// <summary>The bonuses of the allies' auras the enemy stands in.</summary>
    public EnemyAuras Auras { get; }

    /// <summary>The hurt boxes of a large enemy's body parts.</summary>
    public EnemyParts Parts { get; }

    /// <summary>The minions the enemy summons.</summary>
    public EnemyMinions Minions { get; }

    /// <summary>The ranged shot of a shooting kind.</summary>
    public EnemyShooter Shooter { get; }

    public StatEnemyController? statEnemy { get; private set; }

    /// <summary>Made on first use; the enemy keeps it through every reuse from the pool.</summary>
    public EnemySpineController spineController => _spineController ??= (EnemySpineController)SpineController.GetInstance(this)!;

    /// <summary>The death burst, loaded once from its kind's template and kept under the burst point.</summary>
    public GameObject? effectExplode
    {
        get
        {
            if (EngineObject.IsEmpty(_effExplode) && Resources.LoadPrefab(ExplodePath + typeExplode) is { } template)
            {
                var at = particleExplode ?? Transform;
                _effExplode = template.Instantiate(at);
                _effExplode.Transform.LocalPosition = Vector3.Zero;
            }
            return _effExplode;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        EnsureCreated();
        // A shooting kind's shots are made with it, not at its first shot in the middle of a fight.
        Shooter.PreloadBullets();
    }

    protected override void Start()
    {
        base.Start();
        flipChar = true;
        nameChar = string.IsNullOrEmpty(nameChar) ? GameObject.Name : nameChar;
        if (isParent && controlerParent is not null)
        {
            controlerParent.dataLevelConfig ??= dataLevelConfig;
        }
        if (skeletonAnimation?.State is not null)
        {
            // Made now so the AI hears the end of the first entrance.
            _ = spineController;
        }
    }

    protected override void InitLevel() => Level = new EnemyLevel(dataLevel);

    public override void SetCritDamage(DamageAttack hit) => SetIsCrit(hit);

    /// <summary>Resets a pooled enemy: counters, flags, bonuses, animation and its place in front of the camera.</summary>
    public void OnSpawn()
    {
        EnsureCreated();
        if (conToChangeMode2)
        {
            countHit = 0;
        }
        countHurt = 0;
        isDead = isFall = isAttack = isStun = isHurt = false;
        bonusSpeed = bonusSpeedAtk = reduceDamage = bonusAttack = 0f;
        typeMoveChar = TypeMove.Idle;
        speedEffect = 1f;
        MoveDir = Vector2.Zero;
        StopRoutine(_hurtStop);
        _fallEnd?.Stop();
        StopRoutine(_dieColor);
        isLoopAnim = false;
        StepPlayer.ForgetPendingCast();
        // A new life: whoever followed the last one's health (a boss bar) lets go; the spawn event brings the next.
        statEnemy?.health?.ClearListeners();
        ClearTracks();
        if (skeletonAnimation is not null)
        {
            skeletonAnimation.TimeScale = 1f;
            if (!string.IsNullOrEmpty(a_idle))
            {
                skeletonAnimation.AnimationName = a_idle;
            }
        }
        var position = Transform.Position;
        if (haveShowTime)
        {
            Transform.Position = position with { Z = -100f };
        }
        else
        {
            Transform.Position = position with { Z = 0f };
            if (!string.IsNullOrEmpty(a_idle))
            {
                TrySetAnimation(0, a_idle, true);
            }
        }
        if (isParent && controlerParent is { } partner)
        {
            partner.GameObject.SetActive(true);
            partner.StopCallFunctions();
            partner.ClearTracks();
            partner.isAttack = false;
        }
        rootCollider?.SetActive(false);
        SetGravityScale(isFlyGra ? 0f : gravityScale);
        SetVelocity(Vector2.Zero);
        if (_motion is not null)
        {
            _motion.Spaced = !isFly;
        }
        soundController?.PlayShow();
        ClearColorObject();
        // One call serves every spawn of a pooled enemy: a respawn allocates no routine.
        (_posInCam ??= new DelayedCall(this, SetPosInCam)).Start(0.2f);
        InAir = isFlyGra || isFly;
    }

    /// <summary>Applies a spawn record: level, elite flag, stats, rewards, full health, the hero as target.</summary>
    public void UpdateInfoSpawn(DataEnemyInfo enemyInfo)
    {
        ArgumentNullException.ThrowIfNull(enemyInfo);
        Level.SetLevel(Math.Clamp(enemyInfo.level, 0, UtilityGame.MAX_ENEMY_LEVEL));
        isSpecial = enemyInfo.isSpec;
        UpdateInfo();
        UpdateGoldAndExpInfo(enemyInfo);
        isDead = false;
        RecoveryFullHP();
        if (!(isBoss && isSpecial) && ManagerModeBase.Instance?.mController?.transformPosAnim is { } anchor)
        {
            targetTransform = anchor;
            if (isParent && controlerParent is { } partner)
            {
                partner.targetTransform = anchor;
                partner.ShowTimeAnim();
            }
        }
        eventSpawned?.Invoke();
        ShowTimeAnim();
        this.PostEvent(EventID.SpawnEnemy, this);
    }

    /// <summary>
    /// Builds the stats: a child copies its partner; otherwise the level's row (past the table, the last, so a
    /// reused enemy never keeps another level's stats) and the difficulty; elites are bigger and show their aura.
    /// </summary>
    public override void UpdateInfo()
    {
        statEnemy ??= new StatEnemyController(this);
        stat = statEnemy;
        if (isChild && controlerParent is not null)
        {
            statEnemy.InitStats(controlerParent);
            return;
        }
        var mode = ManagerModeBase.Instance ?? throw new InvalidOperationException("An enemy's stats need a battle manager.");
        if (isBoss && !isSpecial && TutorialBoss() is { } tutorial)
        {
            dataLevelConfig = tutorial;
            dataLevel = tutorial.dataState.Count > 0 ? tutorial.dataState[0].dataLevel : [];
        }
        var rows = dataLevel;
        if (rows.Count == 0)
        {
            Log.Error("battle", $"Enemy {Transform.Path} has no level rows.");
            return;
        }
        statEnemy.InitStats(rows[Math.Clamp(Level.Lv, 0, rows.Count - 1)], mode.GetGameDifficult());
        if (ModeManager.currentModePlay is TypeMode.PVEMode or TypeMode.SurvivalMode)
        {
            statEnemy.NeftStats(mode.BuffMultiStatsEnemy);
        }
        var special = BattleDesigns.Data.dataSpecialEnemy;
        if (isSpecial && special is not null)
        {
            reduceDamage *= special.specialMagicResistance;
        }
        var elite = isSpecial && !isBoss;
        Transform.LocalScale = elite && special is not null ? rootScale * special.specialSize : rootScale;
        ShowAura(elite);
        if (isParent && controlerParent is { } partner)
        {
            partner.UpdateInfo();
        }
    }

    /// <summary>The coins and experience this enemy pays: its share scaled by difficulty, elite and reward factors.</summary>
    public void UpdateGoldAndExpInfo(DataEnemyInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (isChild && controlerParent is { } partner)
        {
            coin_drop = partner.coin_drop;
            return;
        }
        var mode = ManagerModeBase.Instance ?? throw new InvalidOperationException("An enemy's rewards need a battle manager.");
        var difficulty = mode.GetGameDifficult();
        var reward = mode.GetGameDifficultReward();
        var exp = difficulty.exp * info.baseExp;
        coin_drop = (int)(reward.gold * info.baseGold);
        if (isSpecial && BattleDesigns.Data.dataSpecialEnemy is { } special)
        {
            exp *= special.specialExp;
            coin_drop = (int)(special.specialGold * coin_drop);
        }
        coin_drop = (int)(mode.ratioRewardEnemy * coin_drop);
        Level.SetCurrentExp(exp * mode.ratioRewardEnemy);
    }

    /// <summary>Moves by the AI's order: up to 1 walks, above 1 runs, next to nothing stands.</summary>
    protected override bool IsCheatImmortal => Modes.Training.CheatManager.Existing is { isImmortalEnemy: true };

    public override void UpdateCharacter(float deltaTime)
    {
        if (isDead || isFall || isStun || stat?.moveSpeed is not { } moveSpeed)
        {
            return;
        }
        var speed = moveSpeed.FinalValue + bonusSpeed;
        var x = MathF.Abs(MoveDir.X);
        var y = isFly ? MathF.Abs(MoveDir.Y) : 0f;
        if (x <= 0.01f && y <= 0.01f)
        {
            MoveDir.X = 0f;
            if (typeMoveChar != TypeMove.None)
            {
                typeMoveChar = TypeMove.None;
                if (clearStateWhenIdle)
                {
                    skeletonAnimation?.State?.ClearTrack(0);
                }
                else if (!string.IsNullOrEmpty(a_idle))
                {
                    TrySetAnimation(0, a_idle, true);
                }
            }
        }
        else if (x > 1f || y > 1f)
        {
            SetMoveAnimation(TypeMove.Run, a_run);
        }
        else
        {
            SetMoveAnimation(TypeMove.Walk, a_walk);
        }
        var dy = isFly ? speed * deltaTime * MoveDir.Y : 0f;
        var dx = speed * deltaTime * MoveDir.X * speedEffect;
        // Orders are along the facing: negative is forward, and the drawn default faces left.
        var forward = flipChar ? 1f : -1f;
        var position = Transform.Position;
        position.X += dx * forward;
        position.Y += dy;
        var floor = ManagerModeBase.Instance?.groundY ?? float.NegativeInfinity;
        if (position.Y < floor - 1f)
        {
            position.Y = floor;
        }
        Transform.Position = position;
    }

    /// <summary>Turns to face right (mirrored from the drawn default); not while lying down.</summary>
    public void FlipEnemy()
    {
        if (!isFall)
        {
            Flip();
        }
    }

    /// <summary>Turns back to the drawn default, facing left; not while lying down.</summary>
    public void FlipCharacterAsDefault()
    {
        if (!isFall)
        {
            FlipAsDefault();
        }
    }

    public void Flip()
    {
        flipChar = false;
        Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
    }

    public void FlipAsDefault()
    {
        flipChar = true;
        Transform.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Faces the point: right when it is to the right, left when to the left.</summary>
    public void FacePoint(float x)
    {
        if (x > positionX)
        {
            FlipEnemy();
        }
        else if (x < positionX)
        {
            FlipCharacterAsDefault();
        }
    }

    public void SetPosInCam()
    {
        var position = Transform.Position;
        Transform.Position = position with { Z = 0f };
    }

    /// <summary>The entrance animation, skipped for an elite that does not show itself; without one it fights at once.</summary>
    public void ShowTimeAnim()
    {
        if (haveShowTime && !(isSpecial && dontShowtimeSpecial) && !string.IsNullOrEmpty(a_showTime) && TrySetAnimation(4, a_showTime, false))
        {
            return;
        }
        // No entrance to wait for: the AI starts now.
        eventShowTimeFinish?.Invoke();
        StartAIAttack();
    }

    /// <summary>The entrance is over: hurtable a moment later.</summary>
    public void StartAIAttack() => (_hurtable ??= new DelayedCall(this, () => CanHurt = true)).Start(0.2f);

    public void OnTriggerExit2D(Collider2D other) => Auras.LeaveBuff(other);

    public void OnTriggerEnter2D(Collider2D other)
    {
        Auras.CheckBuff(other);
        if (Parts.HitsThroughParts)
        {
            return;
        }
        // The parts' touches reach the body too: an enemy with parts counts each blow once.
        if (Parts.haveColliderChild)
        {
            Parts.AttackTriggerFromPart(other);
        }
        else
        {
            AttackTrigger(other);
        }
    }

    /// <summary>A hit box of the other side hands its record to this enemy's handler; a slowing shot slows it.</summary>
    public void AttackTrigger(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (isDead || !CanHurt)
        {
            return;
        }
        var tag = other.GameObject.Tag;
        if (tag == tagPlayerAttack || tag == tagPetAttack)
        {
            if (other.GetComponent<DamageControllerBase>() is not { } source)
            {
                return;
            }
            CheckPushBack(other);
            takeDamage?.Execute(source.GetDamage());
            PlaySwordImpact();
        }
        else if (tag == tagBulletSlow && other.GetComponent<ShooterSlowController>() is { } slow)
        {
            ChangeSpeedInDuration(slow.RatioSpeed, slow.DurationSlow);
        }
    }

    /// <summary>The push-back of this hit: away from the attacker, between half and all of <see cref="throwOut"/>.</summary>
    public void CheckPushBack(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!useVelocityPushBack)
        {
            dump_ThrowOut = Vector2.Zero;
            return;
        }
        var x = RandNumber.Random(throwOut.X / 2f, throwOut.X);
        if (other.Transform.Position.X > positionX)
        {
            x = -x;
        }
        dump_ThrowOut = new Vector2(x, RandNumber.Random(throwOut.Y / 2f, throwOut.Y));
    }

    public void SetAnimatorGetHurt()
    {
        if (isParent && controlerParent is { isDead: false } partner)
        {
            partner.GetHurtColor();
        }
        TrySetAnimation(2, "hurt", false);
        // An enemy with parts shows the hurt on the part that was struck.
        if (!Parts.useColliderChild && !notUseEffect && (animGetHurt?.GameObject ?? HurtParticle()) is { } hurt)
        {
            HurtEffects.Replay(hurt);
        }
        onGetHurt?.Invoke();
    }

    /// <summary>The sword's impact where the blow landed, turned with the enemy; only the sword hero's blows show it.</summary>
    private void PlaySwordImpact()
    {
        if (ManagerModeBase.Instance?.mController is not { id: SwordHeroId } || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (EngineObject.IsEmpty(effImpactChar1))
        {
            if (Resources.LoadPrefab(HurtEffects.SwordImpactPath) is not { } template)
            {
                return;
            }
            effImpactChar1 = template.Instantiate(Transform);
        }
        var impact = effImpactChar1!.Transform;
        impact.Position = (particleExplode ?? Transform).Position;
        impact.LocalEulerAngles = Vector3.Zero;
        HurtEffects.Replay(effImpactChar1);
    }

    // Made once, at the burst point, for templates that author no hurt particle.
    private GameObject? HurtParticle()
    {
        if (EngineObject.IsEmpty(_hurtParticle) && Resources.LoadPrefab(HurtEffects.HurtParticlePath) is { } template)
        {
            _hurtParticle = template.Instantiate(particleExplode ?? Transform);
            _hurtParticle.Transform.LocalPosition = Vector3.Zero;
        }
        return _hurtParticle;
    }

    /// <summary>Every <see cref="maxHurtToSpawn"/> counted hits, the hurt drop.</summary>
    public virtual void DropItemBoss3()
    {
        countHurt++;
        if (countHurt < maxHurtToSpawn)
        {
            return;
        }
        countHurt = 0;
        if (useVatRoiRa)
        {
            onHurtDrop?.Invoke(this);
        }
    }

    /// <summary>The knock-down roll of an ordinary hit; every failed roll raises the next chance by the enemy's critical rate.</summary>
    public virtual void SetFall()
    {
        cumFallRate = MathF.Max(cumFallRate, fallRate);
        var light = isFlyGra || isFly || isBoss;
        if (!isCanFall)
        {
            StartHurtStop();
            if (!light)
            {
                SetVelocity(dump_ThrowOut);
            }
            return;
        }
        if (isFall)
        {
            if (!isFlyGra && !isFly)
            {
                SetVelocity(dump_ThrowOut);
            }
            return;
        }
        if (cumFallRate > RandNumber.Random01())
        {
            cumFallRate = 0f;
            CheckFall();
            if (!light && !isSpecial && useVelocityPushBack)
            {
                SetVelocity(2f * dump_ThrowOut);
            }
            return;
        }
        cumFallRate += stat?.criticalRate?.FinalValue ?? 0f;
        StartHurtStop();
        if (!light && !isSpecial)
        {
            SetVelocity(dump_ThrowOut);
        }
    }

    /// <summary>A hit that always knocks down what can fall; the roll's chance is left as it was.</summary>
    public virtual void SetFallAndPushBack(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        var light = isFlyGra || isFly || isBoss;
        var side = dump_ThrowOut.X > 0f ? 1f : -1f;
        if (isCanFall && !isFall)
        {
            CheckFall();
            if (!light && !isSpecial && useVelocityPushBack)
            {
                SetVelocity(new Vector2(2f * side, 0f));
            }
            return;
        }
        StartHurtStop();
        if (!light)
        {
            SetVelocity(hit.isPushBack ? new Vector2(side * hit.distancePushBack, 1f) : dump_ThrowOut);
        }
    }

    /// <summary>Falls facing the hero, lies, stands up; after <see cref="FallSeconds"/> it can move again even without a fall animation.</summary>
    public void CheckFall()
    {
        if (isFall || isStun)
        {
            return;
        }
        if (ManagerModeBase.Instance?.mController is { } hero)
        {
            FacePoint(hero.positionX);
        }
        isFall = true;
        if (!string.IsNullOrEmpty(a_fall) && TrySetAnimation(2, a_fall, false))
        {
            var state = skeletonAnimation!.State!;
            if (!string.IsNullOrEmpty(a_lieon))
            {
                state.AddAnimation(2, a_lieon, false, 0.85f);
            }
            if (!string.IsNullOrEmpty(a_standup))
            {
                state.AddAnimation(2, a_standup, false, 0.75f);
            }
        }
        (_fallEnd ??= new DelayedCall(this, EndFall)).Start(FallSeconds);
        if (!useVelocityPushBack)
        {
            SetVelocity(Vector2.Zero);
        }
    }

    private void EndFall() => isFall = false;

    public void CheckFallSpine()
    {
        if (isFall)
        {
            isFall = false;
        }
    }

    /// <summary>The hit stop: the animation freezes, then a cool-down in which no hit freezes again.</summary>
    public void StartHurtStop()
    {
        if (isHurt || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        _hurtStop = RestartRoutine(_hurtStop, (_hurtStopSteps ??= new HurtStopSteps(this)).Begin());
    }

    public override void Stun(float timeStun)
    {
        if (!isBoss)
        {
            base.Stun(timeStun);
        }
    }

    public override DamageAttack GetDamage(float bonusDamage)
    {
        if (isChild && controlerParent is { } partner && isUseDamageParent)
        {
            return partner.GetDamage(0f);
        }
        var hit = base.GetDamage(bonusDamage + bonusAttack);
        hit.reduceDamage = 1f;
        hit.characterController = this;
        return hit;
    }

    public bool isUseDamageParent;

    /// <summary>Dies: announces the kill, plays the death and its burst, then blinks out to the pool.</summary>
    public override void OnDead()
    {
        base.OnDead();
        soundController?.FinishAllSound();
        if (_motion is not null)
        {
            _motion.Spaced = false;
        }
        if (isFlyGra)
        {
            SetGravityScale(gravityScale);
            SetVelocity(new Vector2(Transform.LocalEulerAngles.Y > 90f ? -3f : 3f, 0f));
        }
        rootCollider?.SetActive(false);
        soundController?.PlayDie();
        this.PostEvent(EventID.KillEnemy, this);
        stat?.Dead();
        if (isParent && controlerParent is { isDead: false } partner)
        {
            partner.OnDead();
        }
        ClearTracks();
        if (!string.IsNullOrEmpty(a_die))
        {
            TrySetAnimation(3, a_die, false);
        }
        if (effectExplode is { } burst)
        {
            burst.SetActive(false);
            burst.SetActive(true);
        }
        // The blink starts at the death animation's event; without one it starts at once.
        if (string.IsNullOrEmpty(e_Die) || Skeleton?.Skeleton?.Data.FindAnimation(a_die) is null)
        {
            GetDieColor();
        }
    }

    /// <summary>Three black blinks of a tenth of a second each, then back to the pool.</summary>
    public void GetDieColor()
    {
        StopRoutine(_dieColor);
        if (GameObject.ActiveInHierarchy)
        {
            _dieColor = StartRoutine(DieColor());
        }
    }

    /// <summary>Back to the pool; a boss made fresh for this fight is destroyed instead.</summary>
    public void SetDeactive()
    {
        StopCallFunctions();
        ManagerModeBase.Instance?.RemoveEnemy(this);
        if (isDieWithChild && controlerParent is { } partner && partner.GameObject.ActiveSelf)
        {
            partner.SetDeactive();
        }
        var identify = GetComponent<PoolIdentify>();
        if (identify is null && isBoss)
        {
            ObjectLifetime.Destroy(GameObject);
            return;
        }
        if (identify?.pool is { } pool)
        {
            pool.Despawn(GameObject);
            return;
        }
        SmartPool.Instance.Despawn(GameObject);
    }

    /// <summary>A boss that runs off instead of dying: it counts as gone from the map.</summary>
    public void BossDie()
    {
        ManagerMapBase.BossRunThroughMap();
        isDead = true;
        SetDeactive();
    }

    /// <summary>How many coins the dropped gold is split into.</summary>
    public Vector2 GetRangeDropCoin() => isBoss ? new Vector2(10f, 20f) : isSpecial ? new Vector2(5f, 10f) : new Vector2(3f, 5f);

    /// <summary>The kill's score: the enemy's table score through the difficulty, three times for a boss.</summary>
    public int GetScore()
    {
        var scores = BattleDesigns.Data.listEnemiesScore;
        var score = id >= 0 && id < scores.Count ? scores[id] : 0;
        var value = ManagerModeBase.Instance?.GetScoreEnemy(score) ?? score;
        return isBoss ? value * 3 : value;
    }

    private static DataLevelConfig? TutorialBoss()
    {
        if (!App.DataSceneManager.Instance.isTutorialTryHero || BattleDesigns.Data.dataBossTutorials?.dataBossTutorials is not { Count: > 0 } bosses)
        {
            return null;
        }
        // The remote index is outside input: kept inside the table, else the enemy keeps its own config.
        var index = ObjectLifetime.FindObjectOfType<RemoteConfigValue>() is { } remote && !EngineObject.IsEmpty(remote) ? remote.IndexMapTutorials : 0;
        return index >= 0 && index < bosses.Count ? bosses[index] : null;
    }

    private void EnsureCreated()
    {
        if (_created)
        {
            return;
        }
        _created = true;
        rootScale = Transform.LocalScale;
        _motion = GetComponent<EnemyMotion>();
        if (_motion is not null)
        {
            gravityScale = _motion.GravityScale;
            _motion.KeepsOutOfHeroes = () => MathF.Abs(MoveDir.X) <= 0.01f && !isAttack && !isFall && !isDead;
        }
        else if (rigitBody is not null)
        {
            gravityScale = rigitBody.GravityScale;
        }
    }

    private void ShowAura(bool show)
    {
        if (!show)
        {
            animSpec?.SetActive(false);
            return;
        }
        if (EngineObject.IsEmpty(animSpec) && effectSpec is not null)
        {
            animSpec = effectSpec.Instantiate(transRoot ?? Transform);
            animSpec.Transform.LocalPosition = Vector3.Zero;
        }
        animSpec?.SetActive(true);
    }

    private void SetMoveAnimation(TypeMove move, string animation)
    {
        if (typeMoveChar == move)
        {
            return;
        }
        typeMoveChar = move;
        if (!string.IsNullOrEmpty(animation))
        {
            TrySetAnimation(0, animation, true);
        }
    }

    // An enemy moved by the game sets its own motion; one under the solver (a boss of its own make) its body.
    private void SetVelocity(Vector2 velocity)
    {
        if (_motion is not null)
        {
            _motion.Velocity = velocity;
        }
        else if (rigitBody is not null)
        {
            rigitBody.Velocity = velocity;
        }
    }

    private void SetGravityScale(float scale)
    {
        if (_motion is not null)
        {
            _motion.GravityScale = scale;
        }
        else if (rigitBody is not null)
        {
            rigitBody.GravityScale = scale;
        }
    }

    private IEnumerator DieColor()
    {
        for (var i = 0; i < 3; i++)
        {
            if (meshRenderer is not null)
            {
                meshRenderer.Color = Engine.Mathematics.Color.Clear;
            }
            yield return new WaitForSeconds(0.1f);
            if (meshRenderer is not null)
            {
                meshRenderer.Color = defaultColor;
            }
            yield return new WaitForSeconds(0.1f);
        }
        ClearColorObject();
        SetDeactive();
    }
}
