using System.Collections;
using Engine.Routines;

namespace Game.Battle.Ai.Actions;

/// <summary>Jumps towards the target, attacks on the next frame and keeps steering at it through the jump attack.</summary>
public sealed class AirAttack : ActionAI
{
    private RoutineHandle? _followTarget;

    public AirAttack() : base(ActionAITypes.AirAttack)
    {
    }

    public bool CanAirAttack()
    {
        var self = SelfController!;
        return !self.isSkill && !self.IsDash && !self.isJumpAttack;
    }

    public override bool CanAction() => !CheckStopAllAction() && CanAirAttack();

    public override void Execute()
    {
        var bot = Bot!;
        bot.LookAtTarget(TargetController!);
        bot.IsJump = true;
        bot.MoveInput = CalculateDirection(TargetX, 0.2f);
        bot.StopAllActionInFrame(4);
        _followTarget?.Stop();
        _followTarget = bot.StartRoutine(AttackNextFrame(bot));
    }

    // The follow is not stopped by End: it ends itself once the jump attack is over.
    public override void End()
    {
        base.End();
        if (Bot is { } bot)
        {
            bot.IsAttack_ = false;
            bot.IsJump = false;
            bot.MoveInput = 0f;
        }
    }

    private IEnumerator AttackNextFrame(Game.Battle.Actions.PlayerAIController bot)
    {
        yield return null;
        bot.IsAttack_ = true;
        yield return null;
        while (SelfController is { isJumpAttack: true } && TargetController is not null)
        {
            bot.MoveInput = CalculateDirection(TargetX, 0.2f);
            yield return null;
        }
    }
}
