namespace Game.Battle.Combat.Stats;

/// <summary>Something that turns a value (a damage, an amount of gold, a maximum health) into its final value.</summary>
public interface IFinalValue
{
    float GetFinal(float value);
}
