namespace Game.Battle.Combat.Stats;

/// <summary>The factor on experience received; it starts with no bonus whatever value it is given.</summary>
public sealed class AddExpRecieve : IndependantAttribute
{
    public AddExpRecieve(float value)
    {
    }

    /// <summary>The experience the hero gets for <paramref name="exp"/>: (final + 1) times it, never below 0.</summary>
    public float GetFinalExp(float exp) => Math.Max((_finalValue + 1f) * exp, 0f);
}
