namespace Game.Battle.Combat.Stats;

/// <summary>An amount of health relative to a value: the flat parts as they are, the percent parts as a share of it.</summary>
public class HealthUnit : IndependantAttribute
{
    public override float GetFinal(float value) => Math.Max(_baseValue + _bonusValue + _bonusMultiplier * value, 0f);
}
