namespace Game.Battle.Ai.Actions;

/// <summary>Walks towards the target until it is within the stop distance (p0).</summary>
public sealed class MovingCloserTarget : ActionAI
{
    public MovingCloserTarget() : base(ActionAITypes.MovingCloserTarget)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckStopAllAction() => IsStateStopAllAction();

    public bool IsMoveGapReach() => Distance <= Param(0);

    public bool CanMoveInGround()
    {
        var self = SelfController!;
        return (!IsMoveGapReach() && self.grounded && !self.IsDash && self.isControl && !self.isStopMoveSkill && FreeOfSkill)
            || self.isSkillLoop;
    }

    public bool CanMoveInAir()
    {
        var self = SelfController!;
        return !IsMoveGapReach() && !self.isJumpAttack && !self.isStopMoveSkill && FreeOfSkill;
    }

    // A walk that cannot go on stops the hero at once, even while another action is current.
    public override bool CanAction()
    {
        if (!CheckStopAllAction() && (CanMoveInGround() || CanMoveInAir()))
        {
            return true;
        }
        if (Bot is { } bot)
        {
            bot.MoveInput = 0f;
        }
        return false;
    }

    public override void Execute() => Bot!.MoveInput = CalculateDirection(TargetX, Param(0));

    public override void End()
    {
        base.End();
        if (Bot is { } bot)
        {
            bot.MoveInput = 0f;
        }
    }
}
