namespace Game.Save;

/// <summary>One equipment piece of a hero; its level counts from 0.</summary>
public sealed class DataItemEUEquip
{
    public int typeItem;
    public int id;
    public int level;

    public DataItemEUEquip()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataItemEUEquip(ShortDataItemEUEquip s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        typeItem = s.t;
        id = s.i;
        level = s.l;
    }
}
