using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>One jump from the ground; there is no second jump in the air.</summary>
public sealed class Jump(InputHandler input, PlayerController control) : PlayerAction(input, control)
{
    public const float JumpSpeed = 10f;

    public override void Execute()
    {
        if (control.jumped || control.isAttack || control.InAir || control.isJumpBlock || !control.grounded || !control.isJumpLanded)
        {
            return;
        }
        (control.soundController as Foundation.PlayerSoundController)?.PlayJump();
        input.isCombo = false;
        control.jumped = true;
        control.isJumpLanded = false;
        control.SpineController.ClearTracks();
        control.SpineController.StartAnimJump();
        control.SpineController.MiddleAnimJump();
        // A jump drops any running speed.
        control.SetVelocity(new System.Numerics.Vector2(0f, JumpSpeed));
        control.jumpedMove = input.MoveInput != 0f;
    }
}
