/*
 * Sets a facing, then the dash input, which stays set until End puts it back to -1. A gate within
 * 1 unit decides the facing; otherwise the hero turns its back on the target.
 */
using Game.Battle.Actions;

namespace Game.Battle.Ai.Actions;

/// <summary>Dashes away from the target, or off a wall it stands next to.</summary>
public sealed class DashingAwayTarget : ActionAI
{
    public DashingAwayTarget() : base(ActionAITypes.DashingAwayTarget)
    {
    }

    public bool CanDash() => SelfController!.CanDash;

    public override bool CanAction() => !CheckStopAllAction() && CanDash();

    public override void Execute()
    {
        var bot = Bot!;
        var x = SelfX;
        if (MathF.Abs(PlayerAIController.RightGate - x) <= 1f)
        {
            // True faces left, so the hero dashes back into the arena even when the target stands
            // on that side.
            SelfController!.FlipPlayer(true);
        }
        else if (MathF.Abs(x - PlayerAIController.LeftGate) <= 1f)
        {
            SelfController!.FlipPlayer(false);
        }
        else
        {
            bot.LookReverseTarget(TargetController!);
        }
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
