using Game.Battle.Combat;
using Game.Battle.Heroes.Gunner;

namespace Game.Battle.Actions;

/// <summary>The gunner's air attack: none with the flame out, the laser shot in laser mode.</summary>
public sealed class GunnerJumpAttack(InputHandler input, GunnerController gunner) : JumpAttack(input, gunner)
{
    protected override void NormalJumpAttack()
    {
        switch (gunner.typeShoot)
        {
            case GunnerController.AttackType.FlameThrower:
                return;
            case GunnerController.AttackType.Laser:
                ComboJumpAttack(gunner.GunnerSpine.GetAnimJumpAttackLaser());
                return;
            default:
                ComboJumpAttack(gunner.SpineController.AnimJumpAttack);
                return;
        }
    }

    // The laser shot has no airborne loop to queue.
    protected override void AttackJumpCombAnim(AnimJumpAttack record)
    {
        base.AttackJumpCombAnim(record);
        if (gunner.typeShoot == GunnerController.AttackType.Laser && record.jumpLand)
        {
            gunner.SpineController.ClearTrack(1);
            gunner.SpineController.PlayAttack(record.a_start);
        }
    }
}
