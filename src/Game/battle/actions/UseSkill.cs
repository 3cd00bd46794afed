using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>A skill button: it asks the skill runner only while the hero is neither in a skill nor attacking.</summary>
public abstract class UseSkill(InputHandler input, PlayerController control) : PlayerAction(input, control)
{
    public bool CanExecute => !control.isSkill && !control.isAttack;

    /// <summary>The use of a slot; the ultimate is slot 3, and any other index falls back to the first.</summary>
    public static UseSkill GetInstance(int index, InputHandler input, PlayerController control) => index switch
    {
        1 => new UseSkillSecond(input, control),
        2 => new UseSkillThird(input, control),
        3 => new UseSkillFourth(input, control),
        _ => new UseSkillFirst(input, control),
    };

    public override void Execute()
    {
        if (CanExecute)
        {
            RunSkill();
        }
    }

    protected abstract void RunSkill();
}
