namespace Game.Battle.Ai.Actions;

/// <summary>Waits: for p0 seconds only the walking actions can act.</summary>
public sealed class Idle : ActionAI
{
    public Idle() : base(ActionAITypes.Idle)
    {
    }

    public override int ParamCount => 1;

    public override bool CanAction() => true;

    public override void Execute() => Bot?.StopActionWhenIdleStateInSecond(Param(0));
}
