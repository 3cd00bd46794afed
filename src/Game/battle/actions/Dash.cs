using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Actions;

/// <summary>A burst forward along the facing; the hero cannot be hurt until the dash animation ends.</summary>
public sealed class Dash(InputHandler input, PlayerController control) : PlayerAction(input, control)
{
    public override void Execute()
    {
        if (control.isAttack || input.isDash || !input.CanDash)
        {
            return;
        }
        (control.soundController as Foundation.PlayerSoundController)?.PlayDash();
        control.rootCollider?.SetActive(true);
        input.timeToDash = Time.Elapsed;
        if (control.transformPosAnim is { } anchor)
        {
            ManagerStateCamera.Instance?.SetTarget(anchor.Position);
        }
        input.isDash = true;
        control.isAttack = true;
        control.SpineController.Dash();
        control.AddVelocityX(InputHandler.DashSpeed(control.id) * (control.flipChar ? -1f : 1f));
    }
}
