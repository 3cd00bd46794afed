using Game.Economy;

namespace Game.Data;

/// <summary>One pack of the dynamic event: its missions, the reward for all of them and the box to choose from.</summary>
public sealed class EventDynamicPack
{
    public List<EventDynamicMission> listMission = [];
    public List<Item> doneRewards = [];
    public List<Item> rewardsItemsRandomBox = [];
    public int typeArt;
}
