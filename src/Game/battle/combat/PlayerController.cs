using System.Collections;
using Engine.Audio;
using Engine.Physics;
using Engine.Routines;
using Game.App;
using Game.Battle.Actions;
using Game.Battle.Combat.Stats;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Modes;
using Game.Battle.Skills;
using Game.Save;

namespace Game.Battle.Combat;

/// <summary>
/// The hero in battle, the player's own or the rival of a fighting battle (<see cref="isEnemy"/>). The battle
/// manager loads it from a fight snapshot, starts it, drives it each frame and physics step, revives it and
/// ends the battle when it dies.
/// </summary>
public class PlayerController : BaseCharacterController, ITriggerHandler2D
{
    public const string TagDeBuff = "DeBuff";
    public const string TagEnemyAttack = "EnemyAttack";
    public const string TagPlayerAttack = "PlayerAttack";
    public const string TagPetAttack = "PetAttack";

    /// <summary>How long the entrance lasts before the hero takes control.</summary>
    public const float ShowSeconds = 0.5f;

    private readonly List<int> _listAccessories = [];
    private InputHandler? _inputHandler;
    private PlayerSpineController? _spineController;
    private SkillController? _skillController;
    private RoutineHandle? _hitBoxReopen;
    private float _lastMoveInput;
    private DamageAttack? _skillAttackValue;
    private List<DataLevel>? _heroLevels;
    private PlayerBuffController? _buffController;

    public int levelRebirth;
    public DataPlayerInGamePlay? dataPlayerIngame;
    public float rangeAttack = 20f;
    public float innerRangeAttack = 0.55f;
    public string initName = "";
    public Transform? checkGround;
    public int groundLayer;
    public int blockLayer;
    public GameObject? playerTag;
    public float timeToNextDash;
    public Transform? transformPosAnim;
    public Transform? heart;
    public bool isUnlock = true;
    public bool isOutOfGate;
    public bool isJumpLanded;
    public int skillIndexUsed;
    public bool isEnemy;
    public bool isJumpAttackLand;
    public string a_jumpAttackLand = "";
    public bool jumpedMove;
    public float bonusAttackFromSkill;
    public List<string> animLockFlip = [];

    /// <summary>The bot steering this hero, if any; a rival reads nothing else.</summary>
    public PlayerAIController? playerAI;

    /// <summary>The sound of the attack move in play.</summary>
    public AudioClip? actionSound;

    /// <summary>The templates a skill places, by the skill's object id.</summary>
    public List<Prefab> listObjectSkill = [];


    /// <summary>The passive skills the stat load reads, in skill order; the skill runner fills it.</summary>
    public List<PassiveSkillEntry> ListSkillPassive { get; } = [];

    /// <summary>The accessory (id, level) pairs: the support pet's id with level 0 first, then the hero's pairs.</summary>
    public IReadOnlyList<int> listAccessories => _listAccessories;

    public PlayerBuffController BuffController => _buffController ??= PlayerBuffController.GetInstance(this);

    public InputHandler InputHandler => _inputHandler ??= InputHandler.GetInstance(this);

    /// <summary>The hero's animation controller; the skeleton must have started.</summary>
    public PlayerSpineController SpineController => _spineController ??= PlayerSpineController.GetPlayer(this);

    public SkillController SkillController => _skillController ??= GetComponent<SkillController>() ?? SkillController.GetInstance(this);

    private bool HasAnimationState => skeletonAnimation?.State is not null;

    public override bool IsDash
    {
        get => InputHandler.isDash;
        set => InputHandler.isDash = value;
    }

    public bool IsEndDash => !IsDash;

    public override bool CanDash => InputHandler.CanDash && !isSkill;

    /// <summary>True while the last stand holds: nothing harms the hero.</summary>
    public bool IsInvincialTime => stat is StatPlayerController { healthInvincialTime: { Enable: true, IsRunning: true } };

    /// <summary>No hits while dashing, in a skill, dead, without control or in the last stand.</summary>
    public override bool CanHurt
    {
        get => !IsDash && !isSkill && !isDead && isControl && !IsInvincialTime;
        // The hero works it out from its state; nothing sets it.
        set { }
    }

    public override List<DataLevel> dataLevel
    {
        get => _heroLevels ??= BattleDesigns.Data.GetHero(id).ListDataLevel;
        set => _heroLevels = value;
    }

    public StatPlayerController statPlayer => stat as StatPlayerController
        ?? throw new InvalidOperationException($"The hero's stats are a {stat?.GetType().Name ?? "nothing"}, not a {nameof(StatPlayerController)}.");

    public HeroLevel heroLevel => (HeroLevel)Level;

    public float GetPercentEXP => Level.GetPercentExp();

    public PlayerController()
    {
        typePlayer = TypeCharacter.Actor;
    }

    protected override void Awake()
    {
        base.Awake();
        isInfluencedByEnvironment = true;
    }

    protected override void Start()
    {
        base.Start();
        nameChar = initName;
        rootCollider?.SetActive(false);
        Own(this.RegisterListener(EventID.PlayerAttackNormalEnemy, OnPlayerAttackNormalEnemy));
        Own(this.RegisterListener(EventID.KillEnemy, (_, _) => (stat as StatPlayerController)?.playerHealth.AddWhenKillEnemy()));
    }

    protected override void InitLevel()
    {
        var level = new HeroLevel(dataLevel);
        level.OnLevelChange += LevelUpHeal;
        Level = level;
    }

    public virtual void LoadDataHero(DataPlayerInGamePlay data, bool enemy)
    {
        ArgumentNullException.ThrowIfNull(data);
        dataPlayerIngame = data;
        initName = data.n;
        Level.SetLevel(data.l);
        Level.ExpCurrent = data.e;
        _listAccessories.Clear();
        _listAccessories.Add(data.ps);
        _listAccessories.Add(0);
        _listAccessories.AddRange(data.al);
        levelRebirth = data.lr;
        SkillController.SetSkill(data.sl);
        SkillController.FillPassives(ListSkillPassive);
        GetComponent<Heroes.Skins.SkinPlayer>()?.Wear(data);
    }

    /// <summary>A fresh attribute set from the level row, the stat dictionary, the passives, power-ups and boosts.</summary>
    public override void UpdateInfo()
    {
        var snapshot = dataPlayerIngame ?? throw new InvalidOperationException($"Hero {Transform.Path} was not loaded from a snapshot.");
        var row = BattleDesigns.Data.GetHeroDataLevel(id, Level.Lv);
        var next = new StatPlayerController(this);
        // The old set's loops end with it, so a second load never doubles them.
        stat?.Retire();
        stat = next;
        next.LoadBaseStats(row, snapshot, GameManager.Current.GetStatsByDataPlayerInGame(snapshot));
        next.LoadSkillPassive(ListSkillPassive);
        next.LoadAccessory(listAccessories);
        next.LoadPowerUps();
        if (ModeManager.currentModePlay == TypeMode.PVPMode && !isEnemy)
        {
            next.LoadPowerUpPVP();
        }
        next.LoadRebirthPassive(levelRebirth);
        next.LoadBonusVip();
        if (!isEnemy)
        {
            next.LoadBonusBoost();
        }
    }

    public void GamePlayStart()
    {
        // The last run's buffs take back what they put on before the fields are reset.
        BuffController.ClearEffect();
        isAttack = false;
        isFreeze = false;
        isSkill = false;
        isJumpAttackLand = false;
        isSkillLoop = false;
        isDead = false;
        isDamageFall = false;
        isJumpLanded = true;
        isPlaying = true;
        rootCollider?.SetActive(false);
        ClearVelocity();
        bonusAttack = 0f;
        bonusDef = 0f;
        bonusSpeed = 0f;
        bonusSpeedAtk = 0f;
        redureAttack = 1f;
        SetSpeed(SpeedType.DefaultSpeed, 0f);
        SetTag();
        ManagerModeBase.Instance?.SetLevelPlayer(Level.Lv, isEnemy);
        ShowPlayer();
    }

    public void FinishGamePlay() => isControl = false;

    /// <summary>In a fight between heroes the player's own hero wears its name tag, with its name; the rival's is hidden.</summary>
    public void SetTag()
    {
        if (playerTag is null)
        {
            return;
        }
        var show = ModeManager.IsFightingMode && !isEnemy;
        if (show && playerTag.GetComponentInChildren<Engine.Rendering.TextRenderer>(includeInactive: true) is { } label)
        {
            label.Text = initName;
        }
        playerTag.SetActive(show);
    }

    public void DisableTag() => playerTag?.SetActive(false);

    /// <summary>The entrance: a clean pose, facing its side; control comes back when it ends.</summary>
    public virtual void ShowPlayer()
    {
        ClearColorObject();
        bonusAttackFromSkill = 0f;
        isControl = false;
        ClearVelocity();
        FlipPlayer(isEnemy);
        ClearTracks();
        typeMoveChar = TypeMove.None;
        PlayIdle();
        SetActiveVFXParent();
        SetSpeed(SpeedType.DefaultSpeed, 0f);
        ClearEffect();
        soundController?.PlayShow();
        rootCollider?.SetActive(false);
        this.StartDelayMethod(ShowSeconds, EndShow);
    }

    public virtual void ClearEffect()
    {
        StopAllRoutines();
        BuffController.ClearEffect();
    }

    public virtual void ResetChar()
    {
        isAttack = true;
        isSkill = true;
        isJumpAttack = false;
        isJumpBlock = false;
        isDead = false;
        isFreeze = false;
        isJumpAttackLand = false;
        isDamageFall = false;
        isSkillLoop = false;
        isJumpLanded = true;
        isPlaying = true;
        rootCollider?.SetActive(false);
        ClearVelocity();
        InputHandler.ClearFlags();
        EndStun();
    }

    public void ReviveGameOver()
    {
        RecoveryFullHP();
        if (stat?.health is { } health)
        {
            health.Hp = health.GetFinal(0f) * BattleDesigns.Data.dataReviveValue.gameOverPercentHpRevive;
        }
        ReviveAtStart();
    }

    public void ReviveTimeOver()
    {
        isDead = false;
        if (stat?.health is { } health)
        {
            health.Hp += health.GetFinal(0f) * BattleDesigns.Data.dataReviveValue.timeOverPercentHpRevive;
        }
        ReviveAtStart();
    }

    public void ReviveSurvival()
    {
        stat?.physicalDamage?.AddPercent(0.2f);
        stat?.physicalDefense?.AddPercent(0.2f);
        // Raised before the refill, so the revived hero starts at its new full health.
        stat?.health?.AddPercent(0.2f);
        RecoveryFullHP();
        InputHandler.ClearFlags();
        ReviveAtStart();
    }

    /// <summary>Critical roll of an outgoing hit; the crit-chance stack resets on a critical and grows otherwise.</summary>
    public override void SetCritDamage(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        hit.isCrit = false;
        SetIsCrit(hit);
        if (stat?.criticalRate?.countDownStack is { } stack)
        {
            if (hit.isCrit)
            {
                stack.ResetStack();
            }
            else
            {
                stack.IncreaseStack();
            }
        }
    }

    /// <summary>In a skill, the skill record at the skill's damage; otherwise the base hit scaled by the move.</summary>
    public override DamageAttack GetDamage(float bonusDamage)
    {
        if (isSkill)
        {
            var skill = _skillAttackValue ??= new DamageAttack { isSkill = true };
            skill.damage = attackMagic;
            skill.isFall = isDamageFall;
            // A skill always hurts what it reaches; only a dash's hits are harmless.
            skill.canHurt = true;
            return skill;
        }
        reduceDamage = Math.Clamp(reduceDamage, 0f, 1f);
        redureAttack = Math.Clamp(redureAttack, 0f, 1f);
        var hit = base.GetDamage(bonusAttack + bonusAttackFromSkill);
        hit.reduceDamage = reduceDamage * redureAttack;
        UpdateDamagePassive(hit);
        return hit;
    }

    /// <summary>A dash's hits cannot hurt; other hits get the passive effects.</summary>
    public virtual void UpdateDamagePassive(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        if (IsDash)
        {
            hit.canHurt = false;
            return;
        }
        hit.canHurt = true;
        GetDamageSkillPassive(hit);
    }

    /// <summary>Skill hits gain the passive magic damage; plain hits the life steal and the desolator.</summary>
    public void GetDamageSkillPassive(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        if (stat is not StatPlayerController s)
        {
            return;
        }
        if (hit.isSkill)
        {
            // Between heroes the magic passives stay out; the skill-damage scale still gives its base.
            var fighting = ModeManager.IsFightingMode;
            var physical = s.physicalDamage?.FinalValue ?? 0f;
            var magic = 0f;
            if (!fighting && s.magicDamage is { Enable: true } own)
            {
                magic += own.GetFinalDamage(physical);
            }
            if (!fighting && s.addMagicDamageAccessory is { Enable: true } item)
            {
                magic += item.GetFinalDamage(physical);
            }
            if (s.skillDamage is { Enable: true } scale)
            {
                magic = scale.GetFinalDamage(magic);
            }
            if (magic != 0f)
            {
                hit.damageMagic = magic;
            }
            return;
        }
        if (s.lifeSteal is { Enable: true } steal && !(ModeManager.IsFightingMode && OpponentInSkill()))
        {
            var heal = steal.GetFinalHealth(hit.damage);
            if (heal > 1f)
            {
                s.AddHealth(heal, PosShowLostHp);
            }
        }
        if (s.desolator is { Enable: true } desolator)
        {
            hit.desolatorValue = desolator.GetFinalDamage(hit.damage);
        }
    }

    /// <summary>Hits taken: only while in control, never from its own side, never a harmless one, dodged by chance unless a skill.</summary>
    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!isControl || other.GetComponent<DamageControllerBase>() is not { } source)
        {
            return;
        }
        // Own hits and friendly hits are told apart by object, not by name: a rival from the same template still hurts.
        if (other.GameObject.CompareTag(TagPlayerAttack) && ReferenceEquals(source.characterController, this))
        {
            return;
        }
        if (other.GameObject.CompareTag(TagPetAttack) && source.characterController is { } owner)
        {
            if (ReferenceEquals(owner, this) || (owner is PetController pet && ReferenceEquals(pet.playerController, this)))
            {
                return;
            }
        }
        if (source.GetDamage() is not { canHurt: true } hit || InputHandler.isLastAttack || !CanHurt)
        {
            return;
        }
        if (!hit.isSkill && stat?.dodgeAttack is { } dodge && dodge.CanDodge())
        {
            return;
        }
        TakeDamageCharacter(hit);
    }

    public override void TakeDamageCharacter(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        base.TakeDamageCharacter(hit);
        if (isDead || soundController is not PlayerSoundController sound)
        {
            return;
        }
        if (hit.isCrit)
        {
            sound.PlayGetHurtCrit();
        }
        else
        {
            sound.PlayGetHurt();
        }
    }

    public void OnPlayerBeAttacked(BaseCharacterController? attacker)
    {
        if (attacker is not null && statPlayer.spikeArmor is { Enable: true })
        {
            SkillController.SetPassiveSpikeArmor(attacker);
        }
        (SkillController as Heroes.Hammer.HammerSkillController)?.OnStruck(attacker);
        switch (attacker)
        {
            case EnemyController enemy when !GameManager.Current.isTryingHero:
                this.PostEvent(EventID.SawEnemy, enemy);
                break;
            case PlayerController hero:
                ManagerModeBase.Instance?.DropGoldAccessory(hero, PosShowLostHp);
                statPlayer.OnPlayerBeAttacked(hero);
                break;
            default:
                break;
        }
        if (attacker is not null)
        {
            // The crown weakens whoever hits its wearer; the snow flower slows them.
            attacker.stat?.OnAttackToPlayerController(this);
            statPlayer.snowFlower?.Run(attacker);
        }
    }

    public void CheckPushBack(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        if (!hit.isPushBack || rigitBody is null || hit.characterController is not { } attacker)
        {
            return;
        }
        var side = Transform.Position.X < attacker.Transform.Position.X ? -1000f : 1000f;
        rigitBody.AddForce(new Vector2(hit.distancePushBack * side, 1f));
    }

    // The frost over the view is the player's: a frozen rival leaves the screen clear.
    private Pickups.ControlFrozenInGame? Frost => isEnemy ? null : Maps.ManagerMapBase.Instance?.GetControlFrozenInGame;

    /// <summary>Frozen by an enemy skill: the hero drops what it does and its pose stops a moment later.</summary>
    public void SetFreeze(bool isFrozen)
    {
        try
        {
            isFreeze = true;
            if (isFrozen)
            {
                Frost?.StartFrozen();
            }
            ClearDash();
            TrySetAnimation(10, a_idle, false);
            this.StartDelayMethod(0.1f, () =>
            {
                if (isFreeze && skeletonAnimation is not null)
                {
                    skeletonAnimation.Enabled = false;
                }
            });
            ResetActionFlags();
        }
        catch (Exception e)
        {
            LogSwallowed(e, "Hero freeze");
        }
    }

    public void EndFreeze()
    {
        isFreeze = false;
        Frost?.EndFrozen();
        if (skeletonAnimation is not null)
        {
            skeletonAnimation.Enabled = true;
            skeletonAnimation.State?.ClearTrack(10);
        }
    }

    /// <summary>Thrown up by a push: the vertical speed is set while falling, raised otherwise; never during a skill.</summary>
    public void AddThrowPlayer(System.Numerics.Vector2 push)
    {
        if (isSkill || rigitBody is null)
        {
            return;
        }
        var velocity = rigitBody.Velocity;
        rigitBody.Velocity = velocity with { Y = velocity.Y < 0f ? push.Y : velocity.Y + push.Y };
    }

    /// <summary>A push backwards or forwards relative to the facing (facing left, backwards is +x).</summary>
    public void MoveBack(bool isBack, float valueX, float valueY)
    {
        if (rigitBody is null)
        {
            return;
        }
        var forward = flipChar ? -1f : 1f;
        rigitBody.AddForce(new System.Numerics.Vector2((isBack ? -forward : forward) * valueX, valueY));
    }

    public void SetAnimatorGetHurt() => animGetHurt?.GameObject.SetActive(true);

    public void PlayHurtAnimation() => TrySetAnimation(1, "hurt", false);

    /// <summary>Death: ignored after a campaign victory, turned into a revival once by the philosopher stone.</summary>
    public override void OnDead()
    {
        var mode = ManagerModeBase.Instance;
        if (ModeManager.currentModePlay == TypeMode.PVEMode && mode is { isWinGame: true })
        {
            isDead = false;
            return;
        }
        if (stat is StatPlayerController { philosopherStone: { Enable: true } stone } && stone.Reborn())
        {
            isDead = false;
            return;
        }
        base.OnDead();
        soundController?.PlayDie();
        ClearTracks();
        if (!string.IsNullOrEmpty(a_die))
        {
            TrySetAnimation(0, a_die, false);
        }
        stat?.Dead();
        mode?.GameOver(isEnemy);
    }

    /// <summary>A stun never cuts a longer running one short; the hero also drops what it was doing.</summary>
    public override void Stun(float timeStun)
    {
        if (!CanHurt || isDead)
        {
            return;
        }
        try
        {
            ClearDash();
            ResetActionFlags();
            base.Stun(timeStun);
        }
        catch (Exception e)
        {
            // A missing animation must not break the hit road.
            LogSwallowed(e, "Hero stun");
        }
    }

    /// <summary>The per-frame step: move and turn by the wanted direction unless busy, stunned or frozen; while dashing, the gates.</summary>
    /// <summary>The player's own hero; a hero fighting on the enemy side is not covered.</summary>
    protected override bool IsCheatImmortal => !isEnemy && Modes.Training.CheatManager.Existing is { isImmortalPlayer: true };

    public override void UpdateCharacter(float deltaTime)
    {
        if (rootCollider is not null)
        {
            rootCollider.Transform.EulerAngles = Transform.EulerAngles;
        }
        if (!isPlaying || !isControl || isDead || isOutOfGate || isStun || isFreeze)
        {
            return;
        }
        var input = InputHandler;
        if (!isSkill && !IsDash && !isEnemy && UtilityGame.IS_TEST)
        {
            Modes.Training.CheatManager.Instance?.HandleInput();
        }
        input.UpdateUseSkill();
        var move = input.MoveInput;
        if (isSkill)
        {
            if (isSkillLoop)
            {
                SkillController.UpdateSkill();
                input.skillMove.Execute(move);
            }
            return;
        }
        // Released keys stop the hero; a hero nobody steers keeps the move it was given.
        if (move != 0f || _lastMoveInput != 0f)
        {
            input.normalMove.Execute(move);
        }
        _lastMoveInput = move;
        if (IsDash)
        {
            CheckDashGate();
        }
        else
        {
            if (input.IsJump)
            {
                input.jump.Execute();
            }
            if (input.IsAttack)
            {
                (InAir || jumped ? input.jumpAttack : input.attack).Execute();
            }
            if (!InAir && MoveDir.X != 0f)
            {
                // A control-swapping debuff turns the hero the other way.
                FlipPlayer(MoveDir.X < 0f != BuffController.IsMoveReversed);
            }
        }
        Move(deltaTime);
    }

    public override void PlayIdle()
    {
        if (HasAnimationState)
        {
            SpineController.Idle();
            return;
        }
        base.PlayIdle();
    }

    public override void PlayRun()
    {
        if (HasAnimationState)
        {
            SpineController.Run();
            return;
        }
        base.PlayRun();
    }

    /// <summary>
    /// A skill's "hit" event: the hit box, open for the whole skill, closes for one frame and opens again, so
    /// every strike of a long skill lands once more.
    /// </summary>
    public void RearmSkillHitBox()
    {
        if (!isSkill || rootCollider is not { ActiveSelf: true } box)
        {
            return;
        }
        box.SetActive(false);
        _hitBoxReopen?.Stop();
        _hitBoxReopen = StartRoutine(ReopenNextFrame(box));
    }

    /// <summary>After a landing or an attack: the fall in the air, else run or idle by the input.</summary>
    public void UpdateAnimJumpAfterFixedUpdate()
    {
        if (!HasAnimationState)
        {
            return;
        }
        if (!grounded)
        {
            SpineController.MiddleAnimJump();
        }
        else if (InputHandler.MoveInput != 0f || MoveDir.X != 0f)
        {
            SpineController.Run();
        }
        else
        {
            SpineController.Idle();
        }
    }

    /// <summary>The landing is over: standing still on the ground.</summary>
    public void EndJumpLand()
    {
        isJumpLanded = true;
        ClearVelocity();
        MoveDir = System.Numerics.Vector2.Zero;
        jumped = false;
        (soundController as Foundation.PlayerSoundController)?.PlayLand();
        UpdateAnimJumpAfterFixedUpdate();
    }

    /// <summary>The landing strike's end: hits reach the hero again.</summary>
    public void CheckLastAttack()
    {
        if (InputHandler.isLastAttack)
        {
            InputHandler.isLastAttack = false;
            isJumpAttack = false;
        }
    }

    public void SetVelocity(Vector2 velocity)
    {
        if (rigitBody is not null)
        {
            rigitBody.Velocity = velocity;
        }
    }

    public void AddVelocityX(float x)
    {
        if (rigitBody is not null)
        {
            rigitBody.Velocity = rigitBody.Velocity with { X = rigitBody.Velocity.X + x };
        }
    }

    /// <summary>Moves along the facing by a distance, without touching the animations.</summary>
    public void MoveForward(float distance)
    {
        var position = Transform.Position;
        Transform.Position = position with { X = position.X + (flipChar ? -distance : distance) };
    }

    /// <summary>A skill's damage as the hero deals it: scaled by the rebirth passive of skill damage once reborn.</summary>
    public float SkillDamageOf(float damage) =>
        stat is StatPlayerController { skillDamage: { Enable: true } scale } ? scale.GetFinalDamage(damage) : damage;

    /// <summary>The hero's magic stats applied to its attack, as a skill adds them to its own damage.</summary>
    public float GetPassiveMagicDamage()
    {
        if (stat is not StatPlayerController s || ModeManager.IsFightingMode)
        {
            return 0f;
        }
        var physical = (s.physicalDamage?.FinalValue ?? 0f) + bonusAttack + bonusAttackFromSkill;
        var magic = 0f;
        if (s.magicDamage is { Enable: true } own)
        {
            magic += own.GetFinalDamage(physical);
        }
        if (s.addMagicDamageAccessory is { Enable: true } item)
        {
            magic += item.GetFinalDamage(physical);
        }
        if (s.skillDamage is { Enable: true } scale)
        {
            magic = scale.GetFinalDamage(magic);
        }
        return magic;
    }

    /// <summary>The ground test of each physics step.</summary>
    public void FixedUpdateCharacter(float time)
    {
        if (!isPlaying || checkGround is null)
        {
            return;
        }
        var mask = groundLayer | blockLayer;
        grounded = Physics2D.OverlapCircle(new Vector2(checkGround.Position.X, checkGround.Position.Y), 0.1f, mask) is not null;
        if (!grounded)
        {
            InAir = true;
        }
        AfterFixedUpdate();
    }

    public virtual void AfterFixedUpdate()
    {
        if (!isControl || !grounded)
        {
            return;
        }
        if (InAir)
        {
            InAir = false;
            isJumpLanded = true;
            reduceDamage = 1f;
            Land();
        }
    }

    public override void FlipPlayer(bool isFlip)
    {
        if (IsDash || (isSkill && !isSkillLoop))
        {
            return;
        }
        base.FlipPlayer(isFlip);
    }

    /// <summary>Starts a dash: the attack hit boxes show and the hero cannot be hurt until it ends.</summary>
    public void StartDash()
    {
        (stat as StatPlayerController)?.doubleDash?.DisableDash();
        IsDash = true;
        rootCollider?.SetActive(true);
    }

    public void EndDash()
    {
        if (IsDash)
        {
            (stat as StatPlayerController)?.doubleDash?.SetDoubleDash();
        }
        IsDash = false;
        isAttack = false;
        rootCollider?.SetActive(false);
        ManagerStateCamera.Instance?.SetPlayerTarget();
        skeletonAnimation?.State?.ClearTrack(3);
        ClearVelocity();
    }

    public void ClearDash()
    {
        if (IsDash)
        {
            EndDash();
        }
    }

    /// <summary>Asks for the gate test at the end of this frame.</summary>
    public RoutineHandle? CheckOutOfGate() => isPlaying ? StartRoutine(GateAtEndOfFrame()) : null;

    public virtual void CheckGate()
    {
        var camera = ManagerStateCamera.Instance;
        camera?.SetPlayerTarget();
        IsDash = false;
        var side = camera?.IsOutOfGate(Transform.Position.X) ?? 0;
        UpdatePosIfOutOfGate(side);
        InputHandler.ClearFlags();
        MoveDir = MoveDir with { X = 0f };
        isOutOfGate = false;
    }

    /// <summary>Puts the hero back one unit inside the gate on the side it went past.</summary>
    public void UpdatePosIfOutOfGate(int side)
    {
        if (side == 0 || ManagerStateCamera.Instance is not { } camera)
        {
            return;
        }
        var x = side > 0 ? camera.posRightGate - 1f : camera.posLeftGate + 1f;
        Transform.Position = Transform.Position with { X = x };
    }

    public void ClearVelocity()
    {
        if (rigitBody is not null)
        {
            rigitBody.Velocity = Vector2.Zero;
        }
    }

    // Touching the ground: a pending jump attack strikes, a plain jump plays its landing.
    private void Land()
    {
        // An air attack without a landing strike is over once the hero is down.
        if (!isJumpAttackLand)
        {
            isJumpAttack = false;
        }
        if (!HasAnimationState || isSkill)
        {
            jumped = false;
            return;
        }
        if (isJumpAttackLand)
        {
            isJumpAttackLand = false;
            InputHandler.isLastAttack = true;
            ClearVelocity();
            SpineController.PlayAttack(a_jumpAttackLand);
            return;
        }
        if (jumped)
        {
            SpineController.EndAnimJump();
        }
        jumped = false;
    }

    private void CheckDashGate()
    {
        if (ManagerStateCamera.Instance is not { } camera)
        {
            return;
        }
        var side = camera.IsOutOfGate(Transform.Position.X);
        if (side != 0)
        {
            EndDash();
            UpdatePosIfOutOfGate(side);
            // The dash's push ends with it: the frame's move must not carry the hero past the gate again.
            MoveDir = MoveDir with { X = 0f };
        }
    }

    // What a stun or a freeze takes from the hero: every action under way.
    private void ResetActionFlags()
    {
        isAttack = false;
        isJumpAttack = false;
        isJumpLanded = false;
        isJumpAttackLand = false;
        isSkill = false;
        isDamageFall = false;
        isSkillLoop = false;
        isPlaying = true;
        InputHandler.ClearFlags();
    }

    private IEnumerator ReopenNextFrame(GameObject box)
    {
        yield return null;
        if (isSkill)
        {
            box.SetActive(true);
        }
    }

    private IEnumerator GateAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        CheckGate();
    }

    private void ReviveAtStart()
    {
        ResetChar();
        ShowPlayer();
    }

    private void EndShow()
    {
        isAttack = false;
        isSkill = false;
        isControl = true;
    }

    private bool OpponentInSkill() =>
        ManagerModeBase.Instance is { } mode && (isEnemy ? mode.mController : mode.GetEnemy()) is { isSkill: true };

    private void OnPlayerAttackNormalEnemy(Component? sender, object? payload)
    {
        if (payload is not EnemyController enemy || stat is not StatPlayerController s)
        {
            return;
        }
        if (!GameManager.Current.isTryingHero)
        {
            this.PostEvent(EventID.SawEnemy, enemy);
        }
        s.OnPlayerAttackNormalEnemy(enemy);
    }

    /// <summary>A level gained while playing heals 30 % of the new level's health; no rise, no heal.</summary>
    private void LevelUpHeal(object? sender, LevelChangeEventArgs e)
    {
        if (!isPlaying || e.NewLevel <= e.OldLevel)
        {
            return;
        }
        ManagerModeBase.Instance?.OnLevelUp();
        var rows = dataLevel;
        if (rows.Count > 0)
        {
            AddHealth(0.3f * rows[Math.Clamp(e.NewLevel, 0, rows.Count - 1)].HpMax);
        }
    }
}
