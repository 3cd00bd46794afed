namespace Game.Battle.Ai.Actions;

/// <summary>Jumps where the hero stands.</summary>
public sealed class JumpInPlace : ActionAI
{
    public JumpInPlace() : base(ActionAITypes.JumpInPlace)
    {
    }

    public bool CanJumpInGround()
    {
        var self = SelfController!;
        return self.grounded && !self.isAttack && !self.isJumpAttack && !self.jumped && !self.isSkill;
    }

    // A jump that cannot be taken is dropped at once, even while another action is current.
    public override bool CanAction()
    {
        if (!CheckStopAllAction() && CanJumpInGround())
        {
            return true;
        }
        if (Bot is { } bot)
        {
            bot.IsJump = false;
        }
        return false;
    }

    public override void Execute() => Bot!.IsJump = true;

    public override void End()
    {
        base.End();
        if (Bot is { } bot)
        {
            bot.IsJump = false;
        }
    }
}
