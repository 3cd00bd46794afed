using Game.Economy;

namespace Game.Data;

/// <summary>A login day of the first login event's plain variant.</summary>
public sealed class EventLoginData
{
    public int id;
    public List<Item> rewardItems = [];
}
