using Game.Battle.Ai.Autoplay;
using Game.Battle.Combat;

namespace Game.Battle.Ai.Graph;

/// <summary>In a duel, the subject stands left (or right) of the other hero or of a pet.</summary>
public sealed class IsLeftRight : AIDecision
{
    public Side leftRight;
    public Other target;

    public enum Side
    {
        Left = 0,
        Right = 1,
    }

    public enum Other
    {
        Enemy = 0,
        Pet = 1,
    }

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (controller.AI is not PlayerAttackPlayerAI brain || brain.eController is not { } enemy)
        {
            return false;
        }
        BaseCharacterController p = ForPlayer ? brain.Hero : enemy;
        BaseCharacterController? q = (ForPlayer, target) switch
        {
            (true, Other.Enemy) => enemy,
            (false, Other.Enemy) => brain.Hero,
            // My side's pet is the one the rival's brain sees as its opposing pet.
            (true, Other.Pet) => enemy is PlayerController rival ? AutoPlayerController.Of(rival).aiBase?.petController : null,
            _ => brain.petController,
        };
        if (q is null)
        {
            return false;
        }
        var px = p.Transform.Position.X;
        var qx = q.Transform.Position.X;
        return qx > px ? leftRight == Side.Left : qx < px && leftRight == Side.Right;
    }
}
