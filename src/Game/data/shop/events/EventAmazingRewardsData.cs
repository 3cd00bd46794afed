using Game.Economy;

namespace Game.Data;

/// <summary>A reward of the amazing event and the score that reaches it.</summary>
public sealed class EventAmazingRewardsData
{
    public int id;
    public Item? reward;
    public int max;
    public int score;
}
