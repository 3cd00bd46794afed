namespace Game.Save;

/// <summary>A counter of one id.</summary>
public sealed class IdValue
{
    public int id;
    public int value;

    public IdValue()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public IdValue(ShortIdValue s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.i;
        value = s.v;
    }
}
