using Game.Economy;

namespace Game.Data;

/// <summary>A prize wheel's milestone: the rolls it needs and its prize.</summary>
public sealed class EventWheelRollPrize
{
    public int roll;
    public List<Item> listItems = [];
}
