/*
 * Scales the steer by move speed and frame time: 2 * 5 * 0.02 gives a step of 0.2, and a missing
 * stat gives 0.
 */
using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Actions;

public sealed class SlashSkillMove(InputHandler input, PlayerController control) : SkillMove(input, control)
{
    protected override void MovePlayer(float x)
    {
        var step = x * (control.stat?.moveSpeed?.FinalValue ?? 0f) * Time.DeltaTime;
        control.MoveDir = control.MoveDir with { X = step };
        // Takes only the size, since DoMove has already turned the hero to the side.
        control.MoveForward(MathF.Abs(step));
    }
}
