/*
 * Measures the horizontal gap between the subject and the chosen place and compares it with the
 * allowed distance. Height plays no part.
 */
using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Ai.Graph;

/// <summary>The subject is within a distance of a gate, the middle, the bonus pickup or the target.</summary>
public sealed class IsPosition : AIDecision
{
    public Place position;
    public float distance;

    public enum Place
    {
        Left = 0,
        Right = 1,
        Mid = 2,
        Item = 3,
        Enemy = 4,
    }

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        var brain = controller.AI;
        var subject = ForPlayer ? brain.mController : brain.eController;
        if (subject is null)
        {
            return false;
        }
        var x = subject.Transform.Position.X;
        // An absent pickup or target gives float.MaxValue, so the test fails for any ordinary
        // distance.
        var gap = position switch
        {
            Place.Left => MathF.Abs(x - AIBase.leftBox),
            Place.Right => MathF.Abs(x - AIBase.rightBox),
            Place.Mid => MathF.Abs(x - AIBase.MiddleBox),
            Place.Item => PlayerAI.HasBonusItem ? MathF.Abs(x - PlayerAI.itemBonus!.Position.X) : float.MaxValue,
            _ => brain.eController is { } e ? MathF.Abs(x - e.Transform.Position.X) : float.MaxValue,
        };
        // The edge counts: a subject at 3 and a place at 5 give a gap of 2, which passes a
        // distance of 2.
        return gap <= distance;
    }
}
