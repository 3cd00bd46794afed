using Game.Economy;

namespace Game.Data;

/// <summary>A gift a notification announces: the conditions that grant it and its rewards.</summary>
public sealed class RetensionGiftData
{
    public int id;
    public Dictionary<string, string> conditions = [];
    public List<Item> rewards = [];
}
