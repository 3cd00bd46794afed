using Game.Battle.Combat;
using Game.Battle.Heroes.Gunner;

namespace Game.Battle.Actions;

/// <summary>The gunner's ground attack: none with the flame out; the laser chains, standing still, in laser mode.</summary>
public sealed class GunnerAttack(InputHandler input, GunnerController gunner) : Attack(input, gunner)
{
    protected override void NormalAttack()
    {
        switch (gunner.typeShoot)
        {
            case GunnerController.AttackType.FlameThrower:
                return;
            case GunnerController.AttackType.Laser:
                gunner.isCanMove = false;
                ComboAttack(gunner.GunnerSpine.GetAnimAttacksLaser());
                return;
            default:
                ComboAttack(gunner.SpineController.GetAnimAttacks());
                return;
        }
    }
}
