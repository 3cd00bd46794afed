using Engine.Timing;
using Game.Battle.Ai;
using Game.Battle.Ai.Actions;
using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>
/// The utility bot on a hero: the autoplay of the player's hero or a rival's brain. While it runs it takes one
/// decision a frame, waits its level's reaction delay and performs the chosen action, which writes the four
/// commands the hero's action set reads. It runs from the moment it is added.
/// </summary>
public class PlayerAIController : Behaviour
{
    // Frame-step clocks are floats: without some slack a delay of exactly n steps would take one frame more.
    private const double ClockSlack = 1e-6;

    private readonly MoveToRight _moveToRight = new();
    private readonly StrikeTarget _strikeTarget = new();
    private CalculationChooseActionAI? _calculationChooseActionAi;
    private ActionAI? _currentAction;
    private ActionAITypes _lastPerformed;
    private PlayerController? _playerController;
    private bool _running;
    private int _holdEndsAtFrame;
    private double _executeAt;

    /// <summary>-1 left, 0 none, +1 right.</summary>
    public float MoveInput { get; set; }

    public bool IsJump { get; set; }

    /// <summary>The normal-attack command.</summary>
    public bool IsAttack_ { get; set; }

    /// <summary>0-3 a skill slot, 4 a dash, -1 nothing.</summary>
    public int SkillInput { get; set; } = -1;

    /// <summary>The idle hold: only the walking actions can act.</summary>
    public bool IsStopActionWhenIdleState { get; set; }

    /// <summary>The frame hold: no decision, and no action can act.</summary>
    public bool IsStopAllAction { get; set; }

    /// <summary>A chosen action waits for its reaction delay.</summary>
    public bool IsStopUpdateAi { get; set; }

    /// <summary>Paused by the battle.</summary>
    public bool IsPauseUpdateAi { get; set; }

    public AiMode AiMode { get; set; } = AiMode.Pvp;

    /// <summary>Set while auto-skill is off: the skill action cannot act.</summary>
    public bool BlockAutoUseSkill { get; set; }

    /// <summary>World x of the arena's left wall, shared by every bot; the live camera gate until a gate update writes it.</summary>
    public static float LeftGate
    {
        get => Gates.Left;
        set => Gates.Left = value;
    }

    /// <summary>World x of the arena's right wall, shared by every bot; the live camera gate until a gate update writes it.</summary>
    public static float RightGate
    {
        get => Gates.Right;
        set => Gates.Right = value;
    }

    /// <summary>The per-frame decision is on.</summary>
    public bool IsRunning => _running;

    public ActionAI? CurrentAction => _currentAction;

    /// <summary>The kind of the action performed last; <see cref="ActionAITypes.None"/> before the first.</summary>
    public ActionAITypes LastPerformed => _lastPerformed;

    public CalculationChooseActionAI? Calculation => _calculationChooseActionAi;

    private static BotGates Gates => Modes.Battle.OfRunningScene().BotGates;

    protected override void Awake()
    {
        _playerController = GetComponent<PlayerController>();
        _moveToRight.SelfController = _playerController;
        if (_playerController is not null)
        {
            _playerController.playerAI ??= this;
        }
        Init(AiMode.Pvp, 0);
        StartAi(true);
    }

    /// <summary>New tables for a mode and an elo; the current action and the holds stay as they are.</summary>
    public void Init(AiMode mode, int elo)
    {
        AiMode = mode;
        IsStopActionWhenIdleState = false;
        _lastPerformed = ActionAITypes.None;
        SkillInput = -1;
        IsJump = false;
        IsAttack_ = false;
        MoveInput = 0f;
        _calculationChooseActionAi = new CalculationChooseActionAI(_playerController?.id ?? -1, mode, elo);
    }

    public void SetInfo(AiMode mode, int elo) => Init(mode, elo);

    /// <summary>Stops the bot (ending its action) and, when <paramref name="on"/>, starts it again.</summary>
    public void StartAi(bool on)
    {
        if (_running)
        {
            if (_currentAction is not null && (!on || !_currentAction.CanAction()))
            {
                _currentAction.End();
                _currentAction = null;
            }
            _running = false;
        }
        _running = on;
    }

    public void TurnOnOffAi() => StartAi(!_running);

    public void Pause(bool paused) => IsPauseUpdateAi = paused;

    /// <summary>Holds every decision and action: with 1 the hold ends on the next frame, with 0 at once.</summary>
    public void StopAllActionInFrame(int frames)
    {
        IsStopAllAction = frames > 0;
        _holdEndsAtFrame = Time.FrameCount + frames;
    }

    public void StopActionWhenIdleStateInSecond(float seconds)
    {
        IsStopActionWhenIdleState = true;
        Invoke(nameof(DisableStopActionWhenIdleState), seconds);
    }

    public void DisableStopActionWhenIdleState() => IsStopActionWhenIdleState = false;

    public void LookAtTarget(BaseCharacterController target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var x = target.GetPosition().X;
        var own = Transform.Position.X;
        if (x < own)
        {
            _playerController?.FlipPlayer(true);
        }
        else if (x > own)
        {
            _playerController?.FlipPlayer(false);
        }
    }

    public void LookReverseTarget(BaseCharacterController target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var x = target.GetPosition().X;
        var own = Transform.Position.X;
        if (x < own)
        {
            _playerController?.FlipPlayer(false);
        }
        else if (x > own)
        {
            _playerController?.FlipPlayer(true);
        }
    }

    /// <summary>One decision: drop an action that can no longer act, choose, wait the delay, perform.</summary>
    public void ExecuteAction()
    {
        if (IsStopAllAction || IsStopUpdateAi || IsPauseUpdateAi || _playerController is not { } hero || _calculationChooseActionAi is null)
        {
            return;
        }
        if (_currentAction is not null && !_currentAction.CanAction())
        {
            _currentAction.End();
            _currentAction = null;
        }
        var chosen = StrikeActiveTarget(hero) ?? _calculationChooseActionAi.CalculateChooseActionAI(hero);
        if (chosen is null)
        {
            if (AiMode != AiMode.Pve)
            {
                return;
            }
            chosen = _moveToRight;
        }
        if (_currentAction is not null && !ReferenceEquals(_currentAction, chosen))
        {
            _currentAction.End();
        }
        _currentAction = chosen;
        var delay = _calculationChooseActionAi.GetDelayActionTime();
        if (delay > 0f)
        {
            IsStopUpdateAi = true;
            _executeAt = Time.ElapsedPrecise + delay;
        }
        else
        {
            Perform(_currentAction);
        }
    }

    private void Perform(ActionAI action)
    {
        _lastPerformed = action.ActionAIType;
        action.Execute();
    }

    // Against waves the battle's active target comes before any enemy.
    private StrikeTarget? StrikeActiveTarget(PlayerController hero)
    {
        if (AiMode != AiMode.Pve || Modes.Battle.Current?.AutoTarget is not { } target || !target.IsActive())
        {
            return null;
        }
        _strikeTarget.SelfController = hero;
        _strikeTarget.Target = target;
        return _strikeTarget.CanAction() ? _strikeTarget : null;
    }

    protected override void Update()
    {
        if (_running)
        {
            ExecuteAction();
        }
    }

    // The holds end and the delayed action is performed after every decision of the frame, as timers do.
    protected override void LateUpdate()
    {
        if (IsStopAllAction && Time.FrameCount >= _holdEndsAtFrame)
        {
            IsStopAllAction = false;
        }
        if (IsStopUpdateAi && Time.ElapsedPrecise + ClockSlack >= _executeAt)
        {
            IsStopUpdateAi = false;
            if (_currentAction is not null)
            {
                Perform(_currentAction);
            }
        }
    }
}
