using Game.Economy;

namespace Game.Data;

/// <summary>A gift for a time of play; a row whose reward columns do not hold exactly one item has none.</summary>
public sealed class DataOnlineGift
{
    public int id;
    public int timeRequired;
    public Item? reward;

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
