/*
 * Walks or strikes depending on the gap to Target, which the caller must set before CanAction can
 * pass; End clears both the move and the attack input.
 */
namespace Game.Battle.Ai.Actions;

/// <summary>A wave bot's walk to the battle's active target and its strike once in reach.</summary>
public sealed class StrikeTarget : ActionAI
{
    public const float Reach = 1.2f;

    public StrikeTarget() : base(ActionAITypes.MoveRight)
    {
    }

    public ITarget? Target { get; set; }

    public override bool CanAction() => !CheckStopAllAction() && Target is not null && Target.IsActive();

    public override void Execute()
    {
        var bot = Bot!;
        var x = Target!.GetPosition().X;
        // With the hero at 5, a target at 6.5 is 1.5 away and is walked to; one at 6 is 1 away and
        // is struck.
        if (MathF.Abs(x - SelfX) > Reach)
        {
            bot.MoveInput = CalculateDirection(x, 0.2f);
            bot.IsAttack_ = false;
            return;
        }
        bot.MoveInput = 0f;
        Hero?.FlipPlayer(x < SelfX);
        bot.StopAllActionInFrame(1);
        bot.IsAttack_ = true;
    }

    public override void End()
    {
        if (Bot is { } bot)
        {
            bot.MoveInput = 0f;
            bot.IsAttack_ = false;
        }
    }
}
