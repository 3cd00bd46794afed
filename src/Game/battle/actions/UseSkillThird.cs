/*
 * Asks for skill index 2, counted from zero, once CanExecute allows it.
 */
using Game.Battle.Combat;

namespace Game.Battle.Actions;

public sealed class UseSkillThird(InputHandler input, PlayerController control) : UseSkill(input, control)
{
    protected override void RunSkill() => control.SkillController.UseSkillIndex(2);
}
