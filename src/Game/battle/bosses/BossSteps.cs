using Game.Battle.Enemies;

namespace Game.Battle.Bosses;

/// <summary>Short forms for a boss's steps beyond the shared ones: the same step played with its own animation.</summary>
public static class BossSteps
{
    public static StepAttack Named(this StepAttack step, string animation, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(step);
        step.nameAnim = animation;
        step.loopAnim = loop;
        return step;
    }

    /// <summary>Jumps to the hero's x, keeping the spot it left so a later step can return there.</summary>
    public static StepAttack Leap() => new() { typeStep = TypeStep.TelepostToTarget, isSavePos = true };

    public static StepAttack LeapBack() => new() { typeStep = TypeStep.TelepostBack };
}
