using Game.Economy;

namespace Game.Data;

/// <summary>A golden-week milestone: the coins it needs and its reward.</summary>
public sealed class GoldenWeekReward
{
    public int id;
    public Item reward = new();
    public int requiredPoint;
}
