namespace Game.Foundation;

/// <summary>One trait of a hero: a flat or percent change of one stat, up or down.</summary>
public sealed class TraitsCharacters
{
    public TypesTraits idType;
    public float value;
    public bool percent;
    public bool buff;

    /// <summary>The stat after the trait: a percent trait scales with the stat, a flat one does not.</summary>
    public float Apply(float input)
    {
        var amount = percent ? value * input / 100f : value;
        return buff ? input + amount : input - amount;
    }
}
