/*
 * Opens the gap to the target: CanAction holds only while the gap is too small and the hero is
 * free to move, Execute sets the move input away from the target's x, and End zeroes it.
 */
namespace Game.Battle.Ai.Actions;

/// <summary>Walks away from the target until it is farther than the wanted distance (p0).</summary>
public sealed class MovingAwayTarget : ActionAI
{
    public MovingAwayTarget() : base(ActionAITypes.MovingAwayTarget)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckStopAllAction() => IsStateStopAllAction();

    /// <summary>
    /// Strictly greater, so with p0 = 3 a hero at exactly 3 still walks and one at 3.1 has arrived.
    /// </summary>
    public bool IsMoveGapReach() => Distance > Param(0);

    public bool CanMoveInGround()
    {
        var self = SelfController!;
        return !IsMoveGapReach() && self.grounded && !self.IsDash && !self.isAttack && !self.isJumpAttack && self.isControl
            && !self.isStopMoveSkill && FreeOfSkill;
    }

    public bool CanMoveInAir()
    {
        var self = SelfController!;
        return !IsMoveGapReach() && !self.isJumpAttack && !self.isStopMoveSkill && FreeOfSkill;
    }

    public override bool CanAction() => !CheckStopAllAction() && (CanMoveInGround() || CanMoveInAir());

    public override void Execute() => Bot!.MoveInput = CalculateDirectionAway(TargetX, 0.2f);

    public override void End()
    {
        base.End();
        if (Bot is { } bot)
        {
            bot.MoveInput = 0f;
        }
    }
}
