namespace Game.Data;

/// <summary>What upgrading an accessory of one rarity costs, level by level, and its combine chances.</summary>
public sealed class UpgradeAccessoryData
{
    public int rarity;
    public List<int> goldPrices = [];
    public List<int> soulPrices = [];
    public List<float> combineRate = [];
}
