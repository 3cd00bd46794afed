using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Ai.Graph;

/// <summary>Casts the active skill of a design skill id, when the hero has it.</summary>
public sealed class UseSkillId : AIAction
{
    public int id;

    public static void UseSkill(PlayerAI brain, int skillId)
    {
        ArgumentNullException.ThrowIfNull(brain);
        var slot = brain.Hero.SkillController.GetSkillIndex(skillId);
        if (slot >= 0)
        {
            brain.skillInput = slot;
        }
    }

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        UseSkill(controller.AI, id);
    }
}
