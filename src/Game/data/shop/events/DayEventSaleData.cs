using Game.Economy;

namespace Game.Data;

/// <summary>The reward of one day of the continuous-spend event; <c>id</c> is the day's place, from 0.</summary>
public sealed class DayEventSaleData
{
    public int id;
    public List<Item> dataItem = [];
    public TypeResources priorityType;

    /// <summary>The id of the first reward of <see cref="priorityType"/>, the one the day shows; 0 without one.</summary>
    public int priorityId;
}
