/*
 * Passes the spine controller's jump attack record to ComboJumpAttack, which starts nothing for
 * null.
 */
using Game.Battle.Combat;

namespace Game.Battle.Actions;

public sealed class DefaultJumpAttack(InputHandler input, PlayerController control) : JumpAttack(input, control)
{
    protected override void NormalJumpAttack() => ComboJumpAttack(control.SpineController.AnimJumpAttack);
}
