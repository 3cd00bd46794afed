/*
 * Turns the hero to the target and raises the bot's attack flag, which stays up until End lowers
 * it.
 */
namespace Game.Battle.Ai.Actions;

/// <summary>A ground attack towards the target.</summary>
public sealed class NormalAttack : ActionAI
{
    public NormalAttack() : base(ActionAITypes.NormalAttack)
    {
    }

    public bool CanAttack()
    {
        var self = SelfController!;
        // isAttack is not among the tests, so a strike already under way does not by itself rule
        // this action out.
        return self.grounded && !self.IsDash && !self.isSkill && !self.isStun && !self.isJumpAttack;
    }

    public override bool CanAction() => !CheckStopAllAction() && CanAttack();

    public override void Execute()
    {
        var bot = Bot!;
        bot.LookAtTarget(TargetController!);
        bot.StopAllActionInFrame(1);
        bot.IsAttack_ = true;
    }

    public override void End()
    {
        base.End();
        if (Bot is { } bot)
        {
            bot.IsAttack_ = false;
        }
    }
}
