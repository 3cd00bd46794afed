using Game.Economy;

namespace Game.Ui.Older.Chest;

/// <summary>What the older chest tab posts for the opening window: which chest, one or ten, and what the opening granted.</summary>
public sealed class OpenBoxData
{
    public bool isMultiChest;

    public bool isFree;

    public CrateData dataChest = new();

    /// <summary>The rewards already granted, shown by the window one per cell.</summary>
    public IReadOnlyList<Item> rewards = [];
}
