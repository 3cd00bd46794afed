namespace Game.Battle.Ai.Graph;

/// <summary>The subject is casting the skill of a design skill id.</summary>
public sealed class IsUsingSkillId : AIDecision
{
    public int skillId;

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Subject(controller) is { isSkill: true } hero && hero.SkillController.GetSkillIndex(skillId) is var slot && slot >= 0 && slot == hero.skillIndexUsed;
    }
}
