using Game.Economy;

namespace Game.Data;

/// <summary>The rewards a fund unlocks at a hero level.</summary>
public sealed class GrowUpRewardData
{
    public int id;
    public int level;
    public ItemGroup rewards = new();
}
