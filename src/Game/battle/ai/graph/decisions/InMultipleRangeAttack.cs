namespace Game.Battle.Ai.Graph;

/// <summary>The target, the bonus pickup or the opposing pet is within a band of distance from my hero.</summary>
public sealed class InMultipleRangeAttack : AIDecision
{
    public Axis axis = Axis.Horizontal;
    public Party target;
    public float multipleValue = 1f;
    public float minValue;

    public enum Axis
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public enum Party
    {
        Enemy = 0,
        Item = 1,
        Pet = 2,
    }

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return axis == Axis.Vertical
            ? controller.AI.InMultipleRangeAttackVertical((int)target, multipleValue, minValue)
            : controller.AI.InMultipleRangeAttack(multipleValue, minValue, (int)target);
    }
}
