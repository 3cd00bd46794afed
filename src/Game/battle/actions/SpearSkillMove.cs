using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Heroes.Warmaniac;

namespace Game.Battle.Actions;

/// <summary>The spear charge's steering: the move speed scaled by the charge's own dash speed.</summary>
public sealed class SpearSkillMove(InputHandler input, PlayerController control) : SkillMove(input, control)
{
    protected override void MovePlayer(float x)
    {
        var step = x * (WarmaniacSettings.Current.AngerSpear.speedDash * (control.stat?.moveSpeed?.FinalValue ?? 0f) * Time.DeltaTime);
        control.MoveDir = control.MoveDir with { X = step };
        control.MoveForward(MathF.Abs(step));
    }
}
