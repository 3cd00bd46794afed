using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;

namespace Game.Battle.Actions;

/// <summary>The archer's steering in a skill: half speed, and half again while its shots are plain.</summary>
public sealed class ArcherSkillMove(InputHandler input, ArcherController archer) : SkillMove(input, archer)
{
    protected override void MovePlayer(float x)
    {
        var slow = archer.typeShoot == ArcherSkillType.Normal ? 0.5f : 1f;
        var step = x * 0.5f * slow * (archer.stat?.moveSpeed?.FinalValue ?? 0f) * Time.DeltaTime;
        if (step != 0f)
        {
            archer.MoveForward(MathF.Abs(step));
            archer.PlayRun();
        }
        else
        {
            archer.PlayIdle();
        }
    }
}
