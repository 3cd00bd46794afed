using Game.Economy;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>A row of a lucky wheel: its base weight, the weight each lucky step adds, whether it is the special prize, and its prize in each set.</summary>
public sealed class LuckyPrizeItem
{
    public float rate;
    public float lucky;
    public bool isSpecial;
    public List<ItemValueGrowup> listResouces = [];

    /// <summary>"Kind:id:value" read as an item.</summary>
    public static Item GetResource(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return new Item(text.Split('~')[0]);
    }
}
