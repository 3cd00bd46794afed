/*
 * Turns three authored choices into one order on the brain. Act picks the run or move family by
 * transform, then that family's method picks the order by method and target. Nothing is stored
 * here between calls, so each Act gives at most one order.
 */
using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Ai.Graph;

/// <summary>Runs or moves (dashing when far) towards a gate, the middle, the target or a pickup, or away from the target.</summary>
public sealed class Move : AIAction
{
    public Way transform;
    public Method method;
    public Target target;

    public enum Way
    {
        Run = 0,
        Move = 1,
    }

    public enum Method
    {
        Far = 0,
        Near = 1,
    }

    public enum Target
    {
        Left = 0,
        Right = 1,
        Mid = 2,
        Enemy = 3,
        BonusItem = 4,
        TargetOnMap = 5,
    }

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        var brain = controller.AI;
        if (transform == Way.Move)
        {
            MoveOrder(brain);
        }
        else
        {
            RunOrder(brain);
        }
    }

    private void RunOrder(PlayerAI brain)
    {
        // Far is tested first and makes target irrelevant: Far with Left still runs from the
        // enemy, not from the gate.
        if (method == Method.Far)
        {
            brain.RunFarEnemy();
            return;
        }
        switch (target)
        {
            case Target.Left: brain.RunToLeftGate(); break;
            case Target.Right: brain.RunToRightGate(); break;
            case Target.Mid: brain.RunToMiddle(); break;
            case Target.Enemy: brain.RunToEnemy(); break;
            case Target.BonusItem: brain.RunToBonusItem(); break;
            // TargetOnMap ends here, so the brain gets no new order.
            default: break;
        }
    }

    // There is no map target outside the trick mode, so moving to it gives no order.
    private void MoveOrder(PlayerAI brain)
    {
        // As in RunOrder, Far returns before target is read.
        if (method == Method.Far)
        {
            brain.MoveFarEnemy();
            return;
        }
        switch (target)
        {
            case Target.Left: brain.MoveToLeftGate(); break;
            case Target.Right: brain.MoveToRightGate(); break;
            // The middle takes the same run order in both families.
            case Target.Mid: brain.RunToMiddle(); break;
            case Target.Enemy: brain.MoveToEnemy(); break;
            case Target.BonusItem: brain.MoveToBonusItem(); break;
            default: break;
        }
    }
}
