namespace Engine.Animation;

/// <summary>A named moment of an animation, with an optional payload. One instance per key: firing allocates nothing.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(string name, float time, int intValue = 0, float floatValue = 0f, string? stringValue = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Time = time;
        Int = intValue;
        Float = floatValue;
        String = stringValue;
    }

    public string Name { get; }
    /// <summary>Seconds from the start of the animation.</summary>
    public float Time { get; }
    public int Int { get; }
    public float Float { get; }
    public string? String { get; }

    public override string ToString() => Name;
}
