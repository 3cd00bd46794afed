namespace Game.Battle.Ai.Actions;

/// <summary>
/// Waits: for p0 seconds only the walking actions can act. A pause is one pause: it cannot be chosen while its
/// hold runs nor straight after it, so a bot that scores waiting above striking still strikes between pauses.
/// </summary>
public sealed class Idle : ActionAI
{
    public Idle() : base(ActionAITypes.Idle)
    {
    }

    public override int ParamCount => 1;

    public override bool CanAction() => Bot is not { } bot || (!bot.IsStopActionWhenIdleState && bot.LastPerformed != ActionAITypes.Idle);

    public override void Execute() => Bot?.StopActionWhenIdleStateInSecond(Param(0));
}
