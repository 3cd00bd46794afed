namespace Game.Battle.Ai.Graph;

/// <summary>The subject is in a skill.</summary>
public sealed class IsSkill : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Subject(controller) is { isSkill: true };
    }
}
