using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Heroes.Gunner;

namespace Game.Battle.Actions;

/// <summary>The gunner's steering in a timed gun mode: half speed, and half again with the flame out.</summary>
public sealed class GunnerSkillMove(InputHandler input, GunnerController gunner) : SkillMove(input, gunner)
{
    protected override void MovePlayer(float x)
    {
        if (!gunner.isCanMove)
        {
            return;
        }
        var slow = gunner.typeShoot == GunnerController.AttackType.FlameThrower ? 0.5f : 1f;
        var step = x * 0.5f * slow * (gunner.stat?.moveSpeed?.FinalValue ?? 0f) * Time.DeltaTime;
        if (step != 0f)
        {
            gunner.MoveForward(MathF.Abs(step));
            gunner.PlayRun();
        }
        else
        {
            gunner.PlayIdle();
        }
    }
}
