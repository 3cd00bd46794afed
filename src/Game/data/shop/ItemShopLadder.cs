using Game.Economy;

namespace Game.Data;

/// <summary>One offer of the ladder shop, open from a ladder rank.</summary>
public sealed class ItemShopLadder
{
    public int id;
    public Item reward = new();
    public int quantity;
    public Item price = new();
    public int rankRequired;

    public ItemShopLadder()
    {
    }

    public ItemShopLadder(DesignRow row)
    {
        id = row.Int("id");
        reward = ModeCells.Item(row, "reward");
        quantity = row.Int("quantity");
        price = ModeCells.Item(row, "price");
        rankRequired = row.Int("rankRequired");
    }
}
