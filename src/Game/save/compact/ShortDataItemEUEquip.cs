namespace Game.Save;

/// <summary>The backup form of <see cref="DataItemEUEquip"/> under short keys.</summary>
public sealed class ShortDataItemEUEquip
{
    public int t;
    public int i;
    public int l;

    public ShortDataItemEUEquip()
    {
    }

    public ShortDataItemEUEquip(DataItemEUEquip full)
    {
        ArgumentNullException.ThrowIfNull(full);
        t = full.typeItem;
        i = full.id;
        l = full.level;
    }
}
