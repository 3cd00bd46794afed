using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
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
        var doubleDash = (control.stat as StatPlayerController)?.doubleDash;
        (control.soundController as Foundation.PlayerSoundController)?.PlayDash();
        control.rootCollider?.SetActive(true);
        input.timeToDash = Time.Elapsed;
        // The extra dash's window shows the cooldown itself once it closes.
        control.timeToNextDash = input.timeNextDash;
        if (!control.isEnemy && doubleDash?.Enable != true)
        {
            ManagerModeBase.SetCoolDownInputDash(input.timeNextDash);
        }
        if (doubleDash?.IsRunning == true)
        {
            doubleDash.DisableDash();
        }
        // The point itself, not where it is now: the camera keeps up with the hero as the dash carries it.
        if (control.transformPosAnim is { } anchor)
        {
            ManagerStateCamera.Instance?.SetTarget(anchor);
        }
        input.isDash = true;
        control.isAttack = true;
        control.SpineController.Dash();
        control.AddVelocityX(InputHandler.DashSpeed(control.id) * (control.flipChar ? -1f : 1f));
    }
}
