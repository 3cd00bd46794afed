namespace Game.Battle.Ai.Graph;

/// <summary>The subject is in the loop of a skill.</summary>
public sealed class IsSkillLoop : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Subject(controller) is { isSkillLoop: true };
    }
}
