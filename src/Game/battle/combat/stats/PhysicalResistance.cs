namespace Game.Battle.Combat.Stats;

/// <summary>Takes the flat part off a damage, then the percent part of the rest; never below 0.</summary>
public class PhysicalResistance : IndependantAttribute
{
    public override float GetFinal(float value) => Resist(value);

    protected float Resist(float value) => Math.Max((value - _bonusValue) * (1f - _bonusMultiplier), 0f);
}
