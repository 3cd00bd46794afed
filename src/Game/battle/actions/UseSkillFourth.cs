using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>The fourth button always fires the ultimate.</summary>
public sealed class UseSkillFourth(InputHandler input, PlayerController control) : UseSkill(input, control)
{
    protected override void RunSkill() => control.SkillController.UseUltiSkill();
}
