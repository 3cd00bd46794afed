namespace Game.Battle.Combat.Stats;

/// <summary>Lowers the critical factor of a hit on a hero; never below 0.</summary>
public sealed class CritResistance : IndependantAttribute
{
    public override float GetFinal(float value) => Math.Max((value - _bonusValue) * (1f - _bonusMultiplier), 0f);
}
