namespace Game.Economy;

/// <summary>Upgrade prices and combine rates of one rarity; entry k is for an accessory of level k.</summary>
public sealed class UpgradeAccessoryData
{
    public int rarity;
    public List<Item> goldPrices = [];
    public List<Item> soulPrices = [];
    public List<RateItem> combineRate = [];

    public UpgradeAccessoryData()
    {
    }
}
