namespace Game.Battle.Ai.Graph;

/// <summary>The auto-skill switch of my hero is on.</summary>
public sealed class IsAutoSkill : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return controller.AI.IsAutoSkill;
    }
}
