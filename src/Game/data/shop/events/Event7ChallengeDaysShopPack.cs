using Game.Economy;

namespace Game.Data;

/// <summary>A bundle of the seven challenge days' token shop.</summary>
public sealed class Event7ChallengeDaysShopPack
{
    public int id;
    public int pointExchange;
    public List<Item> listItem = [];
    public int maxBuy;
    public int levelRequired;
}
