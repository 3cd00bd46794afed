namespace Game.Battle.Combat.Stats;

/// <summary>The factor on dropped gold.</summary>
public sealed class AddGoldDrop : IndependantAttribute
{
    public AddGoldDrop(float value)
    {
        AddBonus(new Bonus(value, 0f));
    }

    /// <summary>The gold a drop of <paramref name="value"/> gold pays: (final + 1) times it, never below 0.</summary>
    public override float GetFinal(float value) => Math.Max((_finalValue + 1f) * value, 0f);
}
