using Game.Battle.Actions;
using Game.Battle.Combat;

namespace Game.Battle.Ai.Actions;

/// <summary>
/// One thing a bot can do: whether it can act now, the commands it writes into its bot's input frame, and
/// what it clears when it is replaced.
/// </summary>
public abstract class ActionAI
{
    private static readonly List<float> _noParams = [];

    private readonly ActionAITypes _actionAiTypes;

    protected ActionAI(ActionAITypes type) => _actionAiTypes = type;

    public BaseCharacterController? SelfController { get; set; }

    public BaseCharacterController? TargetController { get; set; }

    public ActionAITypes ActionAIType => _actionAiTypes;

    /// <summary>The table cell's parameters, in order; shared with the table.</summary>
    public IReadOnlyList<float> Params { get; set; } = _noParams;

    /// <summary>How many parameters the action reads; a table cell must give exactly these.</summary>
    public virtual int ParamCount => 0;

    /// <summary>The bot of the self hero.</summary>
    protected PlayerAIController? Bot => (SelfController as PlayerController)?.playerAI;

    protected PlayerController? Hero => SelfController as PlayerController;

    public virtual bool CanAction() => false;

    public virtual void Execute()
    {
    }

    public virtual bool CheckStopAllAction() => IsStateStopAllAction() || Bot is not { } bot || bot.IsStopActionWhenIdleState;

    /// <summary>Clears the hit flags of both sides, so that a new action starts from a clean record.</summary>
    public virtual void End()
    {
        ClearHitFlags(SelfController);
        ClearHitFlags(TargetController);
    }

    /// <summary>The hero cannot act at all: not playing, dead, stunned, locked, shown, paused or held.</summary>
    public bool IsStateStopAllAction()
    {
        var self = SelfController;
        return self is null || !self.isPlaying || self.isDead || self.isStun || !self.CanDoAllAction || self.isShowPlayer
            || self.IsLockAllInput || UtilityGame.IsGamePause || Bot is not { } bot || bot.IsStopAllAction;
    }

    /// <summary>Towards the other: -1, +1, or 0 within the dead zone.</summary>
    public float CalculateDirection(float otherX, float deadZone)
    {
        var selfX = SelfX;
        if (MathF.Abs(otherX - selfX) < deadZone)
        {
            return 0f;
        }
        return otherX < selfX ? -1f : 1f;
    }

    /// <summary>Away from the other: +1, -1, or 0 within the dead zone.</summary>
    public float CalculateDirectionAway(float otherX, float deadZone) => -CalculateDirection(otherX, deadZone);

    protected float SelfX => SelfController!.Transform.Position.X;

    protected float TargetX => TargetController!.GetPosition().X;

    protected float Distance => MathF.Abs(TargetX - SelfX);

    protected float Param(int index) => index < Params.Count ? Params[index] : 0f;

    /// <summary>Not in a skill, unless the skill lets the hero steer.</summary>
    protected bool FreeOfSkill => !SelfController!.isSkill || SelfController.CanControlMovement;

    private static void ClearHitFlags(BaseCharacterController? character)
    {
        if (character is null)
        {
            return;
        }
        character.DoesNormalAttackHit = false;
        character.DoesAirAttackHit = false;
        character.DoesNormalAttackMiss = false;
        character.DoesSkillHit = false;
        character.DoesSkillMiss = false;
    }
}
