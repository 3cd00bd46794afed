using Engine.Timing;
using Game.App;
using Game.Battle.Modes;

namespace Game.Battle.InputButtons;

/// <summary>
/// The battle's input HUD: the on-screen kit's joystick and buttons as the hero's action set reads them, and the
/// dash and four skill buttons with their cooldowns.
/// </summary>
public sealed class InputGameController : Behaviour
{
    public const int MAX_SKILL = 4;

    private static readonly int _actionCount = Enum.GetValues<KitAction>().Length;
    private readonly bool[] _held = new bool[_actionCount];
    private readonly int[] _pressedFrame = new int[_actionCount];
    private readonly bool[] _pressTaken = new bool[_actionCount];
    private int _pointerOwners;
    private bool _joystickTouched;

    /// <summary>The joystick's horizontal axis, -1 to 1; 0 while it is not touched.</summary>
    public float joystickAxis { get; private set; }

    /// <summary>True while a press that began on the kit is held, so it is no attack on the field.</summary>
    public bool OwnsPointer => _pointerOwners > 0;

    public ButtonCoolDown? btnDash;

    /// <summary>The kit's nodes, for the guided steps that point at them.</summary>
    public Engine.Ui.UiNode? joyStick { get; set; }

    public Engine.Ui.UiNode? btnIconAttack { get; set; }

    public Engine.Ui.UiNode? btnIconJump { get; set; }

    public Engine.Ui.UiNode? btnIconDash { get; set; }

    public Engine.Ui.UiNode?[] skillNodes { get; } = new Engine.Ui.UiNode?[MAX_SKILL];

    public Engine.Ui.UiNode? btnSkillNode(int index) => index >= 0 && index < MAX_SKILL ? skillNodes[index] : null;
    public ButtonCoolDown?[] btnSkill = new ButtonCoolDown?[MAX_SKILL];

    /// <summary>The control objects hidden when the player does not steer.</summary>
    public List<GameObject> buttonControl = [];

    /// <summary>The scene's input HUD, or none.</summary>
    public static InputGameController? controls
    {
        get
        {
            if (Engine.Hosting.GameHost.Current is null)
            {
                return null;
            }
            var current = Modes.Battle.Current?.Input;
            return EngineObject.IsEmpty(current) ? null : current;
        }
    }

    protected override void Awake()
    {
        Modes.Battle.Of(GameObject.Scene).Input = this;
        Array.Fill(_pressTaken, true);
    }

    // The arrows walk the hero here, not the focus between the battle's buttons.
    protected override void OnEnable() => Engine.Ui.UiSystem.Current?.Navigator.ClaimArrows(this);

    protected override void OnDisable()
    {
        ReleaseAll();
        Engine.Ui.UiSystem.Current?.Navigator.ReleaseArrows(this);
    }

    /// <summary>A kit button went down: held until <see cref="Release"/>, pressed for this frame and the next.</summary>
    public void Press(KitAction action)
    {
        var i = (int)action;
        if (!_held[i])
        {
            _pointerOwners++;
        }
        _held[i] = true;
        _pressedFrame[i] = Time.FrameCount;
        _pressTaken[i] = false;
    }

    public void Release(KitAction action)
    {
        var i = (int)action;
        if (_held[i])
        {
            _pointerOwners--;
        }
        _held[i] = false;
    }

    public bool IsHeld(KitAction action) => _held[(int)action];

    /// <summary>
    /// True once for each press. The kit hears the pointer after the heroes' update, so a press made in one frame
    /// is still fresh in the next; older presses are dropped rather than fired late.
    /// </summary>
    public bool TakePress(KitAction action)
    {
        var i = (int)action;
        if (_pressTaken[i] || Time.FrameCount - _pressedFrame[i] > 1)
        {
            return false;
        }
        _pressTaken[i] = true;
        return true;
    }

    public void SetJoystick(float axis, bool touched)
    {
        joystickAxis = touched ? Math.Clamp(axis, -1f, 1f) : 0f;
        _pointerOwners += touched == _joystickTouched ? 0 : touched ? 1 : -1;
        _joystickTouched = touched;
    }

    private void ReleaseAll()
    {
        Array.Clear(_held);
        _pointerOwners = 0;
        _joystickTouched = false;
        joystickAxis = 0f;
    }

    /// <summary>
    /// Unlocks the dash and the skill slots the hero has, each with its skill; the others show the lock with
    /// the skill that will fill them and, while the hero is below it, the level it opens at.
    /// </summary>
    public void LoadSkills()
    {
        if (!Enabled)
        {
            return;
        }
        btnDash?.InitButton(false);
        var hero = ManagerModeBase.Instance?.mController;
        var design = Game.Data.ObjectDataManager.Instance;
        for (var i = 0; i < MAX_SKILL; i++)
        {
            if (hero?.SkillController?.GetSkill(i) is { } learned)
            {
                btnSkill[i]?.InitButton(false, learned.SkillId);
            }
            else if (hero is not null && design?.skillCollection is not null && SkillOpening.ActiveOfSlot(design, hero.id, i) is { } waiting)
            {
                // A level the hero has reached is not what keeps the skill locked (it waits to be learned): none is shown.
                var opens = SkillOpening.Level(waiting);
                btnSkill[i]?.InitButton(true, waiting.Id, opens > hero.Level.UILevel ? opens : 0);
            }
            else
            {
                btnSkill[i]?.InitButton(true);
            }
        }
    }

    public void SetCoolDownDash(float timeCoolDown) => btnDash?.StartCoolDown(timeCoolDown);

    public void SetCoolDownSkill(int index, float timeCoolDown)
    {
        if (index >= 0 && index < MAX_SKILL)
        {
            btnSkill[index]?.StartCoolDown(timeCoolDown);
        }
    }

    public void DisableAllControlButton()
    {
        Enabled = false;
        foreach (var control in buttonControl)
        {
            control.SetActive(false);
        }
    }

    /// <summary>Every skill but the fourth is ready at once.</summary>
    public void ClearsAllNormalSkillCooldown()
    {
        for (var i = 0; i < MAX_SKILL - 1; i++)
        {
            btnSkill[i]?.ClearCoolDown();
        }
    }
}
