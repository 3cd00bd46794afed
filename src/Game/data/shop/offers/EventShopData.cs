using System.Text.Json.Serialization;
using Game.App;
using Game.Economy;

namespace Game.Data;

/// <summary>An item of the Christmas shop; a skin reward for hero -1 is a skin of the selected hero.</summary>
public sealed class EventShopData
{
    public int id;
    public Item reward = new();
    public Item price = new();
    public int maxBuyTimes;

    public EventShopData()
    {
    }

    public EventShopData(DesignRow row)
    {
        id = row.Int("id");
        reward = ModeCells.Item(row, "reward");
        price = ModeCells.Item(row, "price");
        maxBuyTimes = row.Int("maxBuyTimes");
    }

    [JsonIgnore]
    public Item RewardAfterPreprocess => reward.type == TypeResources.Skin && reward.id < 0
        ? new Item(TypeResources.Skin, GameManager.Current.selectedHeroId, reward.value)
        : reward;
}
