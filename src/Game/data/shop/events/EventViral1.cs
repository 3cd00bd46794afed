using Game.Economy;

namespace Game.Data;

/// <summary>An online-time gift for heroes of a level range, after a total time online.</summary>
public sealed class EventViral1
{
    public int id;
    public int type;
    public float level0;
    public float level1;
    public int totalTime;
    public List<Item> rewardItems = [];
}
