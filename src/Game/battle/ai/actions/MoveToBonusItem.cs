/*
 * Steers the hero to the last dropped pickup: CanAction asks for a pickup and a hero free to move
 * on the ground or in the air, Execute sets the move input and End zeroes it.
 */
namespace Game.Battle.Ai.Actions;

/// <summary>Walks to the bonus pickup that dropped last.</summary>
public sealed class MoveToBonusItem : ActionAI
{
    public MoveToBonusItem() : base(ActionAITypes.MoveToBonusItem)
    {
    }

    public override bool CheckStopAllAction() => IsStateStopAllAction();

    public static bool HaveBonusItem() => BattleBonusItems.Current is { Count: > 0 };

    public bool CanMoveInGround()
    {
        var self = SelfController!;
        return HaveBonusItem() && self.grounded && !self.IsDash && !self.isAttack && !self.isJumpAttack && self.isControl
            && !self.isStopMoveSkill && FreeOfSkill;
    }

    public bool CanMoveInAir()
    {
        var self = SelfController!;
        return HaveBonusItem() && !self.isJumpAttack && !self.isStopMoveSkill && FreeOfSkill;
    }

    public override bool CanAction() => !CheckStopAllAction() && (CanMoveInGround() || CanMoveInAir());

    /// <summary>
    /// The direction is worked out anew on each call, so a newer drop redirects the walk; with no
    /// item left the input becomes 0 and the hero stops.
    /// </summary>
    public override void Execute() =>
        Bot!.MoveInput = BattleBonusItems.LastDropped() is { } item ? CalculateDirection(item.X, 0.2f) : 0f;

    public override void End()
    {
        base.End();
        if (Bot is { } bot)
        {
            bot.MoveInput = 0f;
        }
    }
}
