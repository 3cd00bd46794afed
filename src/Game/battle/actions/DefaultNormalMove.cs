/*
 * Forwards the signed speed unchanged to the hero's MoveHorizontal; GunnerNormalMove adds its own
 * condition.
 */
using Game.Battle.Combat;

namespace Game.Battle.Actions;

public class DefaultNormalMove(InputHandler input, PlayerController control) : NormalMove(input, control)
{
    protected override void MovePlayer(float value) => control.MoveHorizontal(value);
}
