namespace Game.Battle.Ai.Graph;

/// <summary>The active skill of a design skill id is ready for my hero; always for the enemy.</summary>
public sealed class CanUseSkillId : AIDecision
{
    public int skillId;

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (!ForPlayer)
        {
            return true;
        }
        var brain = controller.AI;
        if (brain.IsMute || brain.IsAttack || brain.IsSkill)
        {
            return false;
        }
        var slot = brain.Hero.SkillController.GetSkillIndex(skillId);
        return slot >= 0 && brain.CanUseSkill(slot);
    }
}
