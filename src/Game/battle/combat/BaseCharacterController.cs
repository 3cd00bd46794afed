using System.Collections;
using System.Reactive.Linq;
using Engine.Animation;
using Engine.Physics;
using Engine.Reactive;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Combat.Stats;
using Game.Data;
using Game.Save;

namespace Game.Battle.Combat;

/// <summary>
/// What every combatant shares: the state flags, the attribute set, the level, movement along its facing, the
/// outgoing hit with its spread and critical roll, the road into its hit handler, stun, death, the hurt tint and
/// timed speed changes. The battle manager drives it with <see cref="UpdateCharacter"/>.
/// </summary>
public abstract class BaseCharacterController : Behaviour
{
    public const string StunEffectPath = "Effect/FX_Stun";

    /// <summary>How long the hurt tint shows, in game seconds.</summary>
    public const float HurtTintSeconds = 0.1f;

    private readonly List<float> _speedFactors = [];
    private CharacterLevel? _level;
    private TakeDamage? _takeDamage;
    private bool _takeDamageMade;
    private CharacterSoundController? _soundController;
    private bool _soundLooked;
    private GameObject? _effectStun;
    private ISpeed? _speed;
    private DamageAttack? _attackValue;
    private IDisposable? _stunEnd;
    private float _timeEndStun;
    private bool _tinted;
    private float _tintEndsAt;
    private List<DataLevel>? _dataLevel;
    private string[]? _extraIdleAnims;

    public bool isPlaying;
    public bool isSkill;
    public bool grounded;
    public bool isSkillLoop;
    public int skillIdUsed;
    public bool isFreeze;
    public Action<bool>? onFlipPlayer;
    public TypeCharacter typePlayer = TypeCharacter.Actor;
    public TypeAttack typeAttack = TypeAttack.Normal;
    public int id;
    public DataLevelConfig? dataLevelConfig;
    public string a_idle = "idle";
    public string a_run = "run";
    public string a_die = "";
    public string a_stun = "";
    public bool isTintBlack;
    public Color getHurtColor;
    public Transform? posShowLostHp;
    public List<Transform> posAttacks = [];
    public Transform? animGetHurt;
    public GameObject? vfxParent;
    public Color defaultColor = Color.White;
    public GameObject? rootCollider;

    private Devtools.Cheats.DrawBoxCharacter? _drawBox;

    /// <summary>The factor on movement of the running timed speed changes: their product.</summary>
    public float speedEffect = 1f;
    public RoutineHandle? changeHealth;
    public bool isDamageFall;
    public float tempMove;
    public Vector2 MoveDir;
    public TypeMove typeMoveChar = TypeMove.Idle;
    public bool isInfluencedByEnvironment;
    public float redureAttack = 1f;
    public string nameChar = "";
    public float attackMagic = 1f;
    public bool isAttack;
    public bool isJumpAttack;
    public bool jumped;
    public bool isJumpBlock;
    public bool isDead;
    public bool isControl;
    public bool flipChar;
    public Transform? targetTransform;
    public float bonusSpeedAtk;
    public float reduceDamage = 1f;
    public float bonusAttack;
    public float bonusDef;
    public float bonusSpeed;
    public bool isStun;
    public bool isStopMoveSkill;
    public bool CanControlMovement = true;
    public bool CanDoAllAction = true;
    public bool isShowPlayer;
    public bool IsLockAllInput;
    public Transform? posStun;
    public StatController? stat;

    protected Rigidbody2D? rigitBody;
    protected SkeletonAnimator? skeletonAnimation;
    protected SkeletonRenderer? meshRenderer;

    public virtual bool InAir { get; set; }

    public bool DoesNormalAttackHit { get; set; }

    public bool DoesAirAttackHit { get; set; }

    public bool DoesNormalAttackMiss { get; set; }

    public bool DoesSkillHit { get; set; }

    public bool DoesSkillMiss { get; set; }

    public virtual bool IsDash { get; set; }

    public virtual bool CanDash => false;

    public virtual bool CanHurt { get; set; }

    public CharacterLevel Level
    {
        get
        {
            if (_level is null)
            {
                InitLevel();
            }
            return _level ?? throw new InvalidOperationException($"{GetType().Name}.{nameof(InitLevel)} made no level.");
        }
        protected set => _level = value;
    }

    /// <summary>The level table; when missing or empty, the first state's rows of the level configuration, kept from then on.</summary>
    public virtual List<DataLevel> dataLevel
    {
        get
        {
            if ((_dataLevel is null || _dataLevel.Count == 0) && dataLevelConfig is { dataState.Count: > 0 } config)
            {
                _dataLevel = config.dataState[0].dataLevel;
            }
            return _dataLevel ??= [];
        }
        set => _dataLevel = value;
    }

    public TakeDamage? takeDamage
    {
        get
        {
            if (!_takeDamageMade)
            {
                _takeDamageMade = true;
                _takeDamage = TakeDamage.GetInstance(this);
            }
            return _takeDamage;
        }
    }

    public CharacterSoundController? soundController
    {
        get
        {
            if (!_soundLooked)
            {
                _soundLooked = true;
                _soundController = GetComponent<CharacterSoundController>();
            }
            return _soundController;
        }
    }

    public ISpeed SpeedAnim
    {
        get
        {
            if (_speed is null)
            {
                _speed = new SpeedCharacter();
                _speed.OnSpeedChange += SetSpeedAnim;
            }
            return _speed;
        }
    }

    /// <summary>The stun effect, made once under the stun point's parent and reused.</summary>
    public GameObject? effectStun
    {
        get
        {
            if (EngineObject.IsEmpty(_effectStun) && posStun is not null && Resources.LoadPrefab(StunEffectPath) is { } template)
            {
                _effectStun = template.Instantiate(posStun.Parent);
                _effectStun.Transform.LocalPosition = posStun.LocalPosition;
            }
            return _effectStun;
        }
    }

    public SkeletonAnimator? Skeleton => skeletonAnimation;

    public SkeletonRenderer? Renderer => meshRenderer;

    /// <summary>The point where health gains and losses are shown.</summary>
    public Vector3 PosShowLostHp => posShowLostHp?.Position ?? Transform.Position;

    /// <summary>The point attackers aim at.</summary>
    public virtual Vector3 PosTargetAttack
    {
        get
        {
            if (posAttacks.Count > 0)
            {
                return posAttacks[RandNumber.Random(0, posAttacks.Count)].Position;
            }
            return animGetHurt?.Position ?? PosShowLostHp;
        }
    }

    public float positionX => IsDestroyed ? 1f : Transform.Position.X;

    public float positionY => IsDestroyed ? 1f : Transform.Position.Y;

    public virtual Vector3 GetPosition() => Transform.Position;

    public void SetPosition(Vector3 position) => Transform.Position = position;

    protected abstract void InitLevel();

    public abstract void SetCritDamage(DamageAttack hit);

    public abstract void UpdateInfo();

    public abstract void UpdateCharacter(float deltaTime);

    private Effects.PlayEffectByFrame? _playEffect;

    /// <summary>The effects authored at frames of this combatant's animations; none for most.</summary>
    public Effects.PlayEffectByFrame? playEffect => _playEffect ??= GetComponent<Effects.PlayEffectByFrame>();

    protected override void Awake()
    {
        isDead = false;
        rigitBody = GetComponent<Rigidbody2D>();
        skeletonAnimation = GetComponent<SkeletonAnimator>();
        meshRenderer = GetComponent<SkeletonRenderer>();
        ClearColorObject();
    }

    protected override void Start()
    {
        isStun = false;
        isControl = false;
        typeMoveChar = TypeMove.Idle;
    }

    protected override void OnDestroy() => StopCallFunctions();

    protected override void LateUpdate()
    {
        Devtools.Cheats.DrawBoxCharacter.Follow(this, ref _drawBox);
        if (_tinted && Time.Elapsed + 1e-4f >= _tintEndsAt)
        {
            _tinted = false;
            ClearColorObject();
        }
    }

    public void SetSpeed(SpeedType speedType, float bonus) => SpeedAnim.SetSpeed(speedType, bonus, this);

    /// <summary>The skeleton runs at the speed; the attack hit boxes show exactly while a non-default speed is set.</summary>
    public void SetSpeedAnim(SpeedType speedType, float speed)
    {
        if (skeletonAnimation is not null)
        {
            skeletonAnimation.TimeScale = speed;
        }
        rootCollider?.SetActive(speedType != SpeedType.DefaultSpeed);
    }

    public virtual void MoveToPos(float x, float y) => MoveDir = new Vector2(x, y);

    public void MoveHorizontal(float x)
    {
        tempMove = x;
        MoveDir = new Vector2(x, 0f);
    }

    /// <summary>Moves along the facing; the input's size sets the speed, the facing the direction.</summary>
    public void Move(float deltaTime)
    {
        var step = MoveDir.X * ((stat?.moveSpeed?.FinalValue ?? 0f) + bonusSpeed) * deltaTime;
        if (isAttack)
        {
            step /= 12f;
        }
        if (step == 0f)
        {
            PlayIdle();
            return;
        }
        // Wind pushes: the map's ground scales the step of those it sways.
        if (isInfluencedByEnvironment && Battle.Maps.ManagerMapBase.Instance is { } map)
        {
            step *= map.getRatioSpeed(tempMove);
        }
        var distance = MathF.Abs(step * speedEffect);
        var position = Transform.Position;
        Transform.Position = position with { X = position.X + (flipChar ? -distance : distance) };
        PlayRun();
    }

    public virtual void FlipPlayer(bool isFlip)
    {
        if (isFlip == flipChar)
        {
            return;
        }
        flipChar = isFlip;
        Transform.LocalEulerAngles = isFlip ? new Vector3(0f, 180f, 0f) : Vector3.Zero;
        onFlipPlayer?.Invoke(isFlip);
    }

    public void RecoveryFullHP()
    {
        isDead = false;
        stat?.SetFullHp();
    }

    public void AddHealth(float value) => stat?.AddHealth(value, PosShowLostHp);

    public void ReduceHealth(float value, bool isCrit)
    {
        if (!CanHurt)
        {
            return;
        }
        if (IsCheatImmortal)
        {
            // The developer's immortality: the number still shows where the hit landed, the health stays.
            Modes.ManagerModeBase.Instance?.SetHpLostInMap(PosShowLostHp, value, isCrit);
            return;
        }
        stat?.ReduceHealth(value, PosShowLostHp, isCrit);
    }

    /// <summary>The developer's immortality switch covers this character.</summary>
    protected virtual bool IsCheatImmortal => false;

    public void AddHealthLoop(float value, float loop, float timeDelayStart, float timeLoop) =>
        changeHealth = StartRoutine(HealthLoop(true, value, loop, timeDelayStart, timeLoop));

    public void ReduceHealthLoop(float value, float loop, float timeDelayStart, float timeLoop) =>
        changeHealth = StartRoutine(HealthLoop(false, value, loop, timeDelayStart, timeLoop));

    /// <summary>The outgoing hit in the one reused record: attack plus a spread of -2 to 1 plus the bonus, then the critical roll.</summary>
    public virtual DamageAttack GetDamage(float bonusDamage)
    {
        var hit = _attackValue ??= new DamageAttack { isSkill = false, desolatorValue = 0f };
        var r = RandNumber.Random(-2, 2);
        var attack = stat?.physicalDamage?.GetFinalForHit() ?? 0f;
        hit.damage = Math.Max(0f, attack + r + bonusDamage);
        SetCritDamage(hit);
        return hit;
    }

    /// <summary>Critical when the critical rate is above a uniform draw in [0, 1).</summary>
    public void SetIsCrit(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        var u = RandNumber.Random01();
        if ((stat?.criticalRate?.FinalValue ?? 0f) > u)
        {
            hit.crit = stat?.critical?.FinalValue ?? 0f;
            hit.isCrit = true;
            soundController?.PlayCritDamage();
        }
        else
        {
            hit.isCrit = false;
            soundController?.PlayDamage();
        }
    }

    public virtual void TakeDamageCharacter(DamageAttack hit) => takeDamage?.Execute(hit);

    public virtual void OnDead()
    {
        isDead = true;
        vfxParent?.SetActive(false);
        EndStun();
        StopRoutine(changeHealth);
    }

    /// <summary>A stun never shortens a running one; its end is a one-shot timer tied to this component.</summary>
    public virtual void Stun(float timeStun)
    {
        if (!CanHurt || isDead)
        {
            return;
        }
        var end = Time.Elapsed + timeStun;
        if (isStun && end <= _timeEndStun)
        {
            return;
        }
        _timeEndStun = end;
        ScheduleStunEnd(timeStun);
        isStun = true;
        effectStun?.SetActive(true);
        if (!string.IsNullOrEmpty(a_stun))
        {
            TrySetAnimation(0, a_stun, true);
        }
    }

    public virtual void EndStun()
    {
        if (!EngineObject.IsEmpty(_effectStun))
        {
            _effectStun!.SetActive(false);
        }
        isStun = false;
    }

    /// <summary>When the current stun ends, in game seconds.</summary>
    public float TimeEndStun => _timeEndStun;

    public void GetHurtColor()
    {
        if (isDead || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        // A new hurt restarts the tint's tenth of a second; a frame check ends it, so a hit starts no routine.
        _tinted = true;
        _tintEndsAt = Time.Elapsed + HurtTintSeconds;
        ApplyHurtTint();
    }

    public void ClearColorObject()
    {
        if (meshRenderer is null)
        {
            return;
        }
        if (isTintBlack)
        {
            meshRenderer.SetColor(SkeletonRenderer.ColorParameter, Color.White);
            meshRenderer.SetColor(SkeletonRenderer.BlackParameter, Color.Clear);
        }
        else
        {
            meshRenderer.SetFloat(SkeletonRenderer.FillAlphaParameter, 0f);
        }
        meshRenderer.Color = defaultColor;
    }

    /// <summary>
    /// Movement is scaled by <paramref name="ratio"/> for <paramref name="time"/> seconds. Overlapping changes
    /// keep their own factors, so each one ending takes out exactly what it put in.
    /// </summary>
    public void ChangeSpeedInDuration(float ratio, float time)
    {
        var factor = ratio > 0f ? ratio : 1f;
        _speedFactors.Add(factor);
        UpdateSpeedEffect();
        this.StartDelayMethod(time, () =>
        {
            _speedFactors.Remove(factor);
            UpdateSpeedEffect();
        });
    }

    public void SetActiveVFXParent()
    {
        if (vfxParent is null)
        {
            return;
        }
        vfxParent.SetActive(true);
        vfxParent.Transform.LocalPosition = Vector3.Zero;
    }

    public void DeactiveVFXParentOnDead()
    {
        if (isDead)
        {
            vfxParent?.SetActive(false);
        }
    }

    public void StopCallFunctions()
    {
        StopAllRoutines();
        CancelInvoke();
    }

    public bool IsSkillHitTarget(int index) => index == skillIdUsed && DoesSkillHit;

    public bool IsSkillMissTarget(int index)
    {
        if (isSkill || index != skillIdUsed || !DoesSkillMiss)
        {
            return false;
        }
        DoesSkillMiss = false;
        return true;
    }

    /// <summary>Keeps the names of extra idle animations the hero's skin brings.</summary>
    public void SetAnimIdles(IEnumerable<string> animations)
    {
        ArgumentNullException.ThrowIfNull(animations);
        _extraIdleAnims = [.. animations];
    }

    public bool IsExtraIdle(string name) => _extraIdleAnims is not null && Array.IndexOf(_extraIdleAnims, name) >= 0;

    /// <summary>The idle stays <see cref="a_idle"/>: no extra idle is played in its place.</summary>
    public static string GetAnimIdle() => "";

    public static bool HaveExtraIdle() => false;

    /// <summary>Plays an animation on a track; false when the skeleton lacks it or has no state.</summary>
    public bool TrySetAnimation(int track, string animation, bool loop)
    {
        if (skeletonAnimation?.State is not { } state || skeletonAnimation.Skeleton?.Data.FindAnimation(animation) is null)
        {
            return false;
        }
        state.SetAnimation(track, animation, loop);
        return true;
    }

    public void ClearTracks() => skeletonAnimation?.State?.ClearTracks();

    public virtual void PlayIdle()
    {
        if (typeMoveChar == TypeMove.Idle)
        {
            return;
        }
        typeMoveChar = TypeMove.Idle;
        TrySetAnimation(0, a_idle, true);
    }

    public virtual void PlayRun()
    {
        if (typeMoveChar == TypeMove.Run)
        {
            return;
        }
        typeMoveChar = TypeMove.Run;
        TrySetAnimation(0, a_run, true);
    }

    private void ScheduleStunEnd(float timeStun)
    {
        _stunEnd?.Dispose();
        var end = Observable.Timer(TimeSpan.FromSeconds(Math.Max(0f, timeStun)), FrameStreams.GameTime).Subscribe(_ => EndStun());
        _stunEnd = end;
        Own(end);
    }

    private void UpdateSpeedEffect()
    {
        var product = 1f;
        foreach (var factor in _speedFactors)
        {
            product *= factor;
        }
        speedEffect = product;
    }

    private IEnumerator HealthLoop(bool add, float value, float loop, float timeDelayStart, float timeLoop)
    {
        yield return new WaitForSeconds(timeDelayStart);
        for (var i = 0; i < loop && !isDead; i++)
        {
            if (add)
            {
                AddHealth(value);
            }
            else
            {
                ReduceHealth(value, false);
            }
            yield return new WaitForSeconds(timeLoop);
        }
    }

    private void ApplyHurtTint()
    {
        if (meshRenderer is null)
        {
            return;
        }
        if (isTintBlack)
        {
            meshRenderer.SetColor(SkeletonRenderer.ColorParameter, getHurtColor);
            meshRenderer.SetColor(SkeletonRenderer.BlackParameter, getHurtColor);
        }
        else
        {
            meshRenderer.SetFloat(SkeletonRenderer.FillAlphaParameter, 1f);
            meshRenderer.SetColor(SkeletonRenderer.FillColorParameter, getHurtColor);
        }
    }

    protected static void LogSwallowed(Exception e, string what) => Log.Warning("battle", $"{what}: {e.Message}");
}
