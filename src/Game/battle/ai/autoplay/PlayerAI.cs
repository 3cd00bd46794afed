/*
 * Turns a brain's decisions into one frame of hero input: skill slot, move, jump and attack.
 * AutoPlayerController.Update calls Reset and then UpdateAI, and its properties expose what the
 * orders left in those fields. Movement orders pass through layers: MoveToPosition chooses dash or
 * run, RunToPosition chooses a side, RunLeft and RunRight guard the gates, and Run writes the
 * input. Casting takes two steps, CanUseSkill storing a ready slot and UseSkill acting on it. The
 * run and jump counters outlive Reset, so they carry state from frame to frame.
 */
using Game.Battle.Ai.Graph;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Ai.Autoplay;

/// <summary>
/// A hero brain: its input frame, the hero's status as the state graph asks for it, range tests and the
/// orders the graph's actions give. A later order in a frame overwrites an earlier one.
/// </summary>
public abstract class PlayerAI : AIBase
{
    /// <summary>
    /// -1 means no skill, because 0 is already the first slot.
    /// </summary>
    public int skillInput = -1;
    public float moveInput;
    public bool isJump;
    public bool isAttack;
    public int numSkills;
    /// <summary>
    /// Raised by Run and lowered by UpdateRuning, which uses it to tell whether a run was ordered
    /// since its last call.
    /// </summary>
    public bool isRuning;
    public int countRun;
    public bool isJumping;
    public int countJump;
    public AIStateController? stateController;
    public float timeCheckEnemy;

    private BaseCharacterController? _petController;

    protected PlayerAI(PlayerController? hero)
    {
        mController = hero;
        if (hero is not null)
        {
            // Read once, so a change in the number of active skills after construction does not
            // reach the slot loops.
            numSkills = hero.SkillController.numberSkillActives;
        }
    }

    /// <summary>The bonus pickup lying on the map, set by the duel map when it drops one.</summary>
    public static Engine.Scenes.Transform? itemBonus
    {
        // Reading without a current battle gives null, while writing goes through the running
        // scene's battle.
        get => Modes.Battle.Current?.ItemBonus;
        set => Modes.Battle.OfRunningScene().ItemBonus = value;
    }

    public int SkillIndexCanUse { get; private set; } = -1;

    /// <summary>The autoplay switches of the hero this brain serves; set by its controller.</summary>
    public AutoPlayerController? Owner { get; set; }

    public PlayerController Hero => mController!;

    public float rangeAttack => Hero.rangeAttack;

    public float innerRangeAttack => Hero.innerRangeAttack;

    public bool IsGamePlay => Hero.isPlaying;

    public bool IsControl => Hero.isControl;

    public bool IsDead => Hero.isDead;

    public bool IsDash => Hero.InputHandler.isDash;

    public bool IsPlayerOutOfGate => Hero.isOutOfGate;

    public bool IsSkill => Hero.isSkill;

    public bool IsSkillLoop => Hero.isSkillLoop;

    public bool IsAttack => Hero.isAttack;

    public bool IsMute => !IsGamePlay || !IsControl || IsDead || IsDash || IsPlayerOutOfGate;

    public bool IsAutoAttack => Owner?.isAutoAttack ?? false;

    public bool IsAutoSkill => Owner?.isAutoSkill ?? false;

    public static bool HasBonusItem => itemBonus is { } item && !Engine.Scenes.EngineObject.IsEmpty(item.GameObject) && item.GameObject.ActiveSelf;

    public bool CanJump => !Hero.jumped && !Hero.isAttack && !Hero.InAir && Hero.grounded && Hero.isJumpLanded;

    public bool CanDash => !Hero.isAttack && !Hero.isSkill && Hero.InputHandler.CanDash;

    /// <summary>The opposing side's living pet, cached while it lives.</summary>
    public BaseCharacterController? petController
    {
        get
        {
            // Death and destruction are tested separately; a pet failing either is dropped and the
            // list searched again.
            if (_petController is { isDead: false } cached && !cached.IsDestroyed)
            {
                return cached;
            }
            _petController = null;
            if (ManagerModeBase.Instance is { } mode)
            {
                foreach (var pet in mode.listPets)
                {
                    if (!pet.isDead && pet.playerController is { } owner && owner.isEnemy != Hero.isEnemy)
                    {
                        return _petController = pet;
                    }
                }
            }
            return null;
        }
    }

    public override bool NeedFindEnemy
    {
        get
        {
            if (eController is null || eController.isDead || eController.IsDestroyed)
            {
                return true;
            }
            // A target outside the gates is given up only if some living candidate is inside; when
            // all are outside it is kept, as a new search could find none within the gates.
            return CheckEnemyOutOfGate(eController) && !IsAllEnemyOutOfGate;
        }
    }

    public float GetDistanceItem() => itemBonus is { } item && HasBonusItem ? GetDistance(item.Position.X) : float.MaxValue;

    public float GetDistanceItemVertical() => itemBonus is { } item && HasBonusItem ? GetDistanceVertical(item.Position.Y) : float.MaxValue;

    /// <summary>Horizontal distance to a party: 0 the target, 1 the bonus item, 2 the opposing pet; the largest float when it is missing.</summary>
    public float DistanceTo(int kind) => kind switch
    {
        0 => eController is { } e ? GetDistance(e.Transform.Position.X) : float.MaxValue,
        1 => GetDistanceItem(),
        2 => petController is { } p ? GetDistance(p.Transform.Position.X) : float.MaxValue,
        3 => float.MaxValue,
        _ => 0f,
    };

    private float VerticalTo(int kind) => kind switch
    {
        0 => eController is { } e ? GetDistanceVertical(e.Transform.Position.Y) : float.MaxValue,
        1 => GetDistanceItemVertical(),
        2 => petController is { } p ? GetDistanceVertical(p.Transform.Position.Y) : float.MaxValue,
        _ => float.MaxValue,
    };

    public bool InMultipleRangeAttack(float maximum, float minimum, int kind)
    {
        // A missing party lies at float.MaxValue, so it fails any smaller maximum without a null
        // check here.
        var d = DistanceTo(kind);
        return minimum <= d && d <= maximum;
    }

    public bool InMultipleRangeAttackVertical(int kind, float maximum, float minimum)
    {
        var d = VerticalTo(kind);
        // The kind test matters when maximum is float.MaxValue, which the distance of an unknown
        // kind would otherwise satisfy.
        return kind is >= 0 and <= 2 && minimum <= d && d <= maximum;
    }

    public bool InMultipleRangeAttackToPos(float maximum, float x) => GetDistance(x) <= maximum;

    /// <summary>
    /// A missing party counts as out of range, since float.MaxValue exceeds any smaller range.
    /// </summary>
    public bool IsOutMaxRangeAttack(float range, int kind) => DistanceTo(kind) > range;

    /// <summary>
    /// DistanceTo gives 0 for kinds it does not know, which would pass as too close without the
    /// kind test.
    /// </summary>
    public bool IsOutMinRangeAttack(float range, int kind) => kind is >= 0 and <= 2 && DistanceTo(kind) < range;

    /// <summary>
    /// Clears only the frame's input. isRuning, isJumping and their counters must stay, or a run
    /// could never build up to a jump, nor a jump to its air attack.
    /// </summary>
    public void Reset()
    {
        skillInput = -1;
        moveInput = 0f;
        isJump = false;
        isAttack = false;
    }

    public void Attack()
    {
        LookToEnemy();
        timeCheckEnemy = 0f;
        isAttack = true;
    }

    public void Dash() => skillInput = Combat.InputHandler.DashInput;

    public void Skill(int slot) => skillInput = slot;

    public void Jump()
    {
        // When the hero cannot jump the order is dropped, leaving a jump already being counted
        // untouched.
        if (CanJump)
        {
            countJump = 0;
            isJumping = true;
            isJump = true;
        }
    }

    public void JumpMoveAttack(bool follow)
    {
        if (follow)
        {
            LookToEnemy();
            RunToEnemy();
        }
        else
        {
            LookFarEnemy();
            RunFarEnemy();
        }
        // countRun grows only in UpdateRuning, so the jump needs at least 16 updates in a row that
        // each saw a run order.
        if (countRun > 15)
        {
            Jump();
        }
    }

    public void Run(bool isLeft)
    {
        moveInput = isLeft ? -1f : 1f;
        isRuning = true;
    }

    public void RunLeft()
    {
        // With a target, the hero stops short of the gate: at 1.5 units from it, under
        // HitBoxLeft's 2, no run is ordered. Without one it may run on past.
        if (!(HitBoxLeft && !nonEnemy))
        {
            Run(true);
        }
    }

    public void RunRight()
    {
        if (!(HitBoxRight && !nonEnemy))
        {
            Run(false);
        }
    }

    public void RunToPosition(float x)
    {
        var own = Hero.Transform.Position.X;
        // A dead zone of 0.5 on either side keeps the hero from swinging back and forth over the
        // point.
        if (MathF.Abs(own - x) <= 0.5f)
        {
            return;
        }
        if (x > own)
        {
            RunRight();
        }
        else
        {
            RunLeft();
        }
    }

    public virtual void MoveToPosition(float x)
    {
        var d = GetDistance(x);
        // NaN fails every comparison, so it is named here to take the dash; otherwise
        // RunToPosition would send it left.
        if (CanDash && (d > 6f || float.IsNaN(d)))
        {
            LookToPosition(x);
            Dash();
            return;
        }
        RunToPosition(x);
    }

    public override void RunToEnemy()
    {
        if (eController is { } e)
        {
            RunToPosition(e.Transform.Position.X);
        }
    }

    public override void MoveToEnemy()
    {
        if (eController is { } e)
        {
            MoveToPosition(e.Transform.Position.X);
        }
    }

    public void RunFarEnemy()
    {
        if (eController is not { } e)
        {
            return;
        }
        // Standing at exactly the enemy's x counts as being on its left, so a direction is still
        // chosen.
        if (Hero.Transform.Position.X <= e.Transform.Position.X)
        {
            RunLeft();
        }
        else
        {
            RunRight();
        }
    }

    public override void MoveFarEnemy()
    {
        if (!CanDash)
        {
            RunFarEnemy();
            return;
        }
        // The gates choose the dash's direction, not the enemy's side: left by default, right when
        // the left gate is under 2 units away.
        if (HitBoxLeft)
        {
            LookToRightGate();
        }
        else
        {
            LookToLeftGate();
        }
        Dash();
    }

    public void MoveToLeftGate() => MoveToGate(left: true);

    public void MoveToRightGate() => MoveToGate(left: false);

    public void RunToLeftGate()
    {
        // With a target, the run ends near the gate through RunLeft's guard; without one, Run is
        // called directly and nothing here stops it.
        if (!nonEnemy)
        {
            RunToPosition(leftBox);
        }
        else
        {
            Run(true);
        }
    }

    public void RunToRightGate()
    {
        if (!nonEnemy)
        {
            RunToPosition(rightBox);
        }
        else
        {
            Run(false);
        }
    }

    public void RunToMiddle()
    {
        if (GetDistance(MiddleBox) > 1f)
        {
            RunToPosition(MiddleBox);
        }
    }

    public void MoveToBonusItem()
    {
        if (HasBonusItem)
        {
            MoveToPosition(itemBonus!.Position.X);
        }
    }

    public void RunToBonusItem()
    {
        // Unlike HasBonusItem this does not ask whether the object is active, so an inactive
        // pickup is still run to.
        if (itemBonus is { } item && !Engine.Scenes.EngineObject.IsEmpty(item.GameObject))
        {
            RunToPosition(item.Position.X);
        }
    }

    public void EatBonus()
    {
        if (itemBonus is not { } item)
        {
            return;
        }
        // Kind 0 is the target, not the item: with the target within 2 units the hero only runs,
        // otherwise it may dash to a far pickup.
        if (InMultipleRangeAttack(2f, 0f, 0))
        {
            RunToPosition(item.Position.X);
        }
        else
        {
            MoveToPosition(item.Position.X);
        }
    }

    /// <summary>Ready and, for the two health-cost skills, not below a tenth of health.</summary>
    public bool CanUseSkill(int slot)
    {
        // Cleared first, so each refusal below leaves no slot for UseSkill to cast.
        SkillIndexCanUse = -1;
        var skills = Hero.SkillController;
        if (skills.GetSkill(slot) is not { } skill || !skills.CanUseSkill(slot))
        {
            return false;
        }
        // Missing stats or health count as 0 and so refuse the skill.
        if (skill.SkillId is 51 or 53 && (Hero.stat?.health?.GetPercent() ?? 0f) < 0.1f)
        {
            return false;
        }
        SkillIndexCanUse = slot;
        return true;
    }

    /// <summary>The highest ready slot.</summary>
    public bool CanUseSkill()
    {
        for (var slot = numSkills - 1; slot >= 0; slot--)
        {
            if (CanUseSkill(slot))
            {
                return true;
            }
        }
        // Needed when numSkills is 0: the loop never runs, and a slot from an earlier call would
        // remain.
        SkillIndexCanUse = -1;
        return false;
    }

    /// <summary>Casts the slot found ready, closing in first for the skills that need the target near.</summary>
    public void UseSkill()
    {
        var slot = SkillIndexCanUse;
        if (slot < 0 || slot >= numSkills)
        {
            return;
        }
        // Slot 3 is handled by position before its skill id is looked at, and leaves
        // timeCheckEnemy alone.
        if (slot == 3)
        {
            CastWithin(2f, slot, face: false);
            return;
        }
        timeCheckEnemy = 0f;
        // An empty slot becomes -1, which matches no case, so no order is given.
        switch (Hero.SkillController.GetSkill(slot)?.SkillId ?? -1)
        {
            case 4 or 10 or 21 or 22 or 24 or 46 or 51 or 52 or 53:
                Skill(slot);
                break;
            case 11 or 23 or 29 or 30 or 36 or 37:
                LookToEnemy();
                Skill(slot);
                break;
            case 1 or 25 or 31 or 32 or 38 or 39 or 44:
                CastWithin(2f, slot, face: false);
                break;
            case 28 or 35 or 42 or 43 or 45 or 49:
                CastWithin(2f, slot, face: true);
                break;
            case 50:
                CastWithin(4f, slot, face: true);
                break;
            // The guards are tried in order: a target at 0.8 is cast on, one at 1.5 is run to, and
            // one at 3 goes to MoveToEnemy, which may dash once the gap passes 6.
            case 5 when InMultipleRangeAttack(1f, 0f, 0):
                Skill(slot);
                break;
            case 5 when InMultipleRangeAttack(2f, 0f, 0):
                RunToEnemy();
                break;
            case 5:
                MoveToEnemy();
                break;
            default:
                break;
        }
    }

    /// <summary>The run count, then the jump's air attack on its tenth counted frame.</summary>
    public void UpdateRuning()
    {
        // The flag is spent here, so one update without a run order sets the count back to 0.
        countRun = isRuning ? countRun + 1 : 0;
        isRuning = false;
    }

    public void UpdateJumping()
    {
        if (!isJumping)
        {
            return;
        }
        countJump++;
        if (countJump >= 10)
        {
            // Reset clears isAttack, so this has to run after it in the frame for the air attack
            // to reach the input.
            Attack();
            countJump = 0;
            isJumping = false;
        }
    }

    private void CastWithin(float range, int slot, bool face)
    {
        // With no target the distance is float.MaxValue, and MoveToEnemy then does nothing, so the
        // skill is not cast.
        if (!InMultipleRangeAttack(range, 0f, 0))
        {
            MoveToEnemy();
            return;
        }
        if (face)
        {
            LookToEnemy();
        }
        Skill(slot);
    }

    private void MoveToGate(bool left)
    {
        if (!nonEnemy)
        {
            MoveToPosition(left ? leftBox : rightBox);
            return;
        }
        // Without a target a ready dash is used whatever the distance to the gate, skipping
        // MoveToPosition's limit of 6.
        if (CanDash)
        {
            // Facing away from the far gate is facing the near one's way.
            LookFarPosition(left ? rightBox : leftBox);
            Dash();
        }
        else
        {
            Run(left);
        }
    }
}
