namespace Game.Battle.Ai.Graph;

/// <summary>Runs at (or away from) the target and jumps after a long run.</summary>
public sealed class JumpMoveAttack : AIAction
{
    public MoveWay move;

    public enum MoveWay
    {
        Near = 0,
        Far = 1,
    }

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.AI.JumpMoveAttack(move == MoveWay.Near);
    }
}
