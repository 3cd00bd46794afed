using Game.Economy;

namespace Game.Data;

/// <summary>A gift for a time of play; a row whose reward columns do not hold exactly one item has none.</summary>
public sealed class DataOnlineGift
{
    public int id;
    public int timeRequired;
    public Item? reward;

    /// <summary>The seconds of play it needs; a hundredth of them in a test build.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public int TimeRequired => Foundation.UtilityGame.IS_TEST ? timeRequired / 100 : timeRequired;

    public DataOnlineGift()
    {
    }

    public DataOnlineGift(DesignRow row)
    {
        id = row.Int("id");
        timeRequired = row.Int("timeRequired");
        var rewards = ModeCells.Rewards(row);
        reward = rewards.Count == 1 ? rewards[0] : null;
    }
}
