/*
 * Faces the target before setting the dash input, since that input carries no direction of its
 * own; End puts it back to -1 so the dash is not ordered again.
 */
namespace Game.Battle.Ai.Actions;

/// <summary>Turns to the target and dashes at it.</summary>
public sealed class DashingCloserTarget : ActionAI
{
    public DashingCloserTarget() : base(ActionAITypes.DashingCloserTarget)
    {
    }

    public bool CanDash() => SelfController!.CanDash;

    public override bool CanAction() => !CheckStopAllAction() && CanDash();

    public override void Execute()
    {
        var bot = Bot!;
        bot.LookAtTarget(TargetController!);
        bot.StopAllActionInFrame(1);
        bot.SkillInput = Combat.InputHandler.DashInput;
    }

    public override void End()
    {
        base.End();
        if (Bot is { } bot)
        {
            bot.SkillInput = -1;
        }
    }
}
