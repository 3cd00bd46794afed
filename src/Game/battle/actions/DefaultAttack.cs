/*
 * Hands the spine controller's ground attack records to the inherited combo on each normal attack.
 */
using Game.Battle.Combat;

namespace Game.Battle.Actions;

public sealed class DefaultAttack(InputHandler input, PlayerController control) : Attack(input, control)
{
    protected override void NormalAttack() => ComboAttack(control.SpineController.GetAnimAttacks());
}
