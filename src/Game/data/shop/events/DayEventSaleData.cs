using Game.Economy;

namespace Game.Data;

/// <summary>The reward of one day of the continuous-spend event; <c>id</c> is the day's place, from 0.</summary>
public sealed class DayEventSaleData
{
    public int id;
    public List<Item> dataItem = [];
}
