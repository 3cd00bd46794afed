using Engine.Input;
using Engine.Timing;
using Game.App;
using Game.Battle.Actions;
using Game.Battle.InputButtons;

namespace Game.Battle.Combat;

/// <summary>
/// The hero's action set: what the hero is asked to do this frame (by its bot first, then the player's keys) and
/// one action object for each thing it can do.
/// </summary>
public sealed class InputHandler
{
    public const string AttackActionName = "Attack";
    public const string JumpActionName = "Jump";
    public const string DashActionName = "Dash";
    public const string Horizontal = "Horizontal";
    public const string Joystick = "Joystick";
    public const string SkillFirst = "Skill1";
    public const string SkillSecond = "Skill2";
    public const string SkillThird = "Skill3";
    public const string SkillFourth = "Skill4";

    /// <summary>Seconds an attack chain stays open after an attack input.</summary>
    public const float TimeLastCombo = 0.5f;

    public const int DashInput = 4;

    /// <summary>Dash cooldown in seconds by hero id: sword, archer, gunner, hammer, warmaniac, mage.</summary>
    public static float[] timeToNextDash => DashCooldown.timeToNextDash;

    public readonly PlayerController control;
    public IAction dash = null!;
    public IAction jump = null!;
    public IAction attack = null!;
    public IAction jumpAttack = null!;
    public UseSkill useSkillFirst = null!;
    public UseSkill useSkillSecond = null!;
    public UseSkill useSkillThird = null!;
    public UseSkill useSkillFourth = null!;
    public SkillMove skillMove = null!;
    public NormalMove normalMove = null!;
    public bool isDash;
    public float timeToDash = float.NegativeInfinity;
    public bool isCombo;
    public bool isLastAttack;
    public float timeLastAttack = float.NegativeInfinity;
    public int indexAnimAttack;
    public float timeDashReal = -1f;

    /// <summary>Where the dash god passive of the hero's rebirth is looked up.</summary>
    public IHeroStatDesign rebirthDesign = new DesignHeroStats();

    private InputHandler(PlayerController control) => this.control = control;

    public static InputHandler GetInstance(PlayerController control)
    {
        ArgumentNullException.ThrowIfNull(control);
        var handler = new InputHandler(control);
        handler.InitAction();
        return handler;
    }

    /// <summary>The dash push by hero id: the gunner's is about half the others'.</summary>
    public static float DashSpeed(int heroId) => heroId == 2 ? 13f : 25f;

    public void InitAction()
    {
        dash = new Dash(this, control);
        jump = new Jump(this, control);
        attack = Attack.GetInstance(this, control);
        skillMove = SkillMove.GetInstance(this, control);
        normalMove = NormalMove.GetInstance(this, control);
        jumpAttack = JumpAttack.GetInstance(this, control);
        useSkillFirst = UseSkill.GetInstance(0, this, control);
        useSkillSecond = UseSkill.GetInstance(1, this, control);
        useSkillThird = UseSkill.GetInstance(2, this, control);
        useSkillFourth = UseSkill.GetInstance(3, this, control);
    }

    public void Reset()
    {
        isCombo = false;
        isLastAttack = false;
        isDash = false;
    }

    public void ClearFlags() => Reset();

    private PlayerAIController? Bot => control.playerAI;

    private bool ReadsOnlyBot => control.isEnemy;

    /// <summary>0-3 a skill slot, 4 the dash, -1 nothing; every answer is counted.</summary>
    public int SkillInput
    {
        get
        {
            var value = ReadSkillInput();
            if (value >= 0 && GameHostRunning)
            {
                Modes.Battle.Current?.PressCounts.CountSkillInput(value);
            }
            return value;
        }
    }

    /// <summary>A walk the game asks of the hero (to the next wave): -1, 0 or +1, under the player's keys and stick, over the bot.</summary>
    public float walkInput;

    public float MoveInput
    {
        get
        {
            var bot = Bot?.MoveInput ?? 0f;
            if (ReadsOnlyBot)
            {
                return bot;
            }
            var own = PlayerMoveInput;
            return own != 0f ? own : walkInput != 0f ? walkInput : bot;
        }
    }

    /// <summary>The player's own move: the keys, else the on-screen stick.</summary>
    public float PlayerMoveInput
    {
        get
        {
            if (ReadsOnlyBot)
            {
                return 0f;
            }
            var keys = (PlayKeys.Held(PlayKeys.MoveRight) ? 1f : 0f) - (PlayKeys.Held(PlayKeys.MoveLeft) ? 1f : 0f);
            return keys != 0f ? keys : Kit?.joystickAxis ?? 0f;
        }
    }

    public bool IsAttack => (Bot?.IsAttack_ ?? false)
        || (!ReadsOnlyBot && (PointerOnField || PlayKeys.Held(PlayKeys.Attack) || Kit?.IsHeld(KitAction.Attack) == true));

    public bool IsJump
    {
        get
        {
            if (Bot?.IsJump == true)
            {
                return true;
            }
            if (ReadsOnlyBot || !(PlayKeys.Held(PlayKeys.Jump) || Kit?.IsHeld(KitAction.Jump) == true))
            {
                return false;
            }
            if (GameHostRunning && Modes.Battle.Current is { } battle)
            {
                battle.PressCounts.jumpPressCount++;
            }
            return true;
        }
    }

    /// <summary>The hero's dash cooldown in seconds, worked out once per battle.</summary>
    public float timeNextDash
    {
        get
        {
            if (timeDashReal < 0f)
            {
                timeDashReal = DashCooldown.Seconds(control.id, control.levelRebirth, rebirthDesign);
            }
            return timeDashReal;
        }
    }

    /// <summary>Off cooldown, or inside the window of an extra dash.</summary>
    public bool CanDash => timeToDash + timeNextDash < Time.Elapsed
        || control.stat is Stats.StatPlayerController { doubleDash.CanDash: true };

    /// <summary>The frame's skill and dash buttons.</summary>
    public void UpdateUseSkill()
    {
        switch (SkillInput)
        {
            case 0: useSkillFirst.Execute(); break;
            case 1: useSkillSecond.Execute(); break;
            case 2: useSkillThird.Execute(); break;
            case 3: useSkillFourth.Execute(); break;
            case DashInput: dash.Execute(); break;
            default: break;
        }
    }

    private static bool GameHostRunning => Engine.Hosting.GameHost.Current is not null;

    private int ReadSkillInput()
    {
        var bot = Bot?.SkillInput ?? -1;
        if (ReadsOnlyBot)
        {
            return bot;
        }
        var kit = Kit;
        if (PlayKeys.WentDown(PlayKeys.Dash) || Pressed(kit, KitAction.Dash))
        {
            return DashInput;
        }
        if (PlayKeys.WentDown(PlayKeys.Skill1) || Pressed(kit, KitAction.Skill1))
        {
            return 0;
        }
        if (PlayKeys.WentDown(PlayKeys.Skill2) || Pressed(kit, KitAction.Skill2))
        {
            return 1;
        }
        if (PlayKeys.WentDown(PlayKeys.Skill3) || Pressed(kit, KitAction.Skill3))
        {
            return 2;
        }
        if (PlayKeys.WentDown(PlayKeys.Skill4) || Pressed(kit, KitAction.Skill4))
        {
            return 3;
        }
        return bot;
    }

    private static InputGameController? Kit => InputGameController.controls;

    private static bool Pressed(InputGameController? kit, KitAction action) => kit is not null && kit.TakePress(action);

    // A press on the battle field attacks; one that began on the kit or lands on any other widget does not.
    private static bool PointerOnField => Input.PointerHeld
        && Kit?.OwnsPointer != true
        && Engine.Ui.UiSystem.Current?.HitTest(Input.PointerPosition) is null;
}
