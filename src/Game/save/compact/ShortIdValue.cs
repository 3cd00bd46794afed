namespace Game.Save;

/// <summary>The backup form of <see cref="IdValue"/> under short keys.</summary>
public sealed class ShortIdValue
{
    public int i;
    public int v;

    public ShortIdValue()
    {
    }

    public ShortIdValue(IdValue full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.id;
        v = full.value;
    }
}
