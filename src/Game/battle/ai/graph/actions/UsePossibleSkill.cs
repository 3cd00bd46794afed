namespace Game.Battle.Ai.Graph;

/// <summary>Casts the skill the last readiness test found.</summary>
public sealed class UsePossibleSkill : AIAction
{

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.AI.UseSkill();
    }
}
