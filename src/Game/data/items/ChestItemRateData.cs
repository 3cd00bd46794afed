using Game.Economy;

namespace Game.Data;

/// <summary>What a chest can give: rewards with running-total rates.</summary>
public sealed class ChestItemRateData
{
    public int idChest;
    public List<ItemRate> rewards = [];
}
