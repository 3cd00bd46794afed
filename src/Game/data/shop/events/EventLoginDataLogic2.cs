using Game.Economy;

namespace Game.Data;

/// <summary>A login day of the first login event's second variant, with a box to choose one reward from.</summary>
public sealed class EventLoginDataLogic2
{
    public int id;
    public int day;
    public List<Item> rewardItems = [];
    public List<Item> rewardsItemsRandomBox = [];
}
