namespace Game.Battle.Combat.Stats;

/// <summary>Scales the passive magic damage of skills; off until the rebirth passive switches it on.</summary>
public sealed class SkillDamage : IndependantAttribute
{
    public SkillDamage()
    {
        _enable = false;
    }

    public float GetFinalDamage(float inputDamage) => Math.Max(0f, BaseValue + inputDamage * Multiplier);
}
