namespace Game.Battle.Ai.Actions;

/// <summary>The fallback of a bot against waves: with nothing to fight, walk on to the right.</summary>
public sealed class MoveToRight : ActionAI
{
    public MoveToRight() : base(ActionAITypes.MoveRight)
    {
    }

    public override bool CanAction() => !CheckStopAllAction();

    public override void Execute() => Bot!.MoveInput = 1f;

    // Hit flags are left alone: walking on says nothing about the last strike.
    public override void End()
    {
        if (Bot is { } bot)
        {
            bot.MoveInput = 0f;
        }
    }
}
