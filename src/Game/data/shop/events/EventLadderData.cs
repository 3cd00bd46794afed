using Game.Economy;

namespace Game.Data;

/// <summary>A ladder-wins milestone: the wins it needs and its rewards.</summary>
public sealed class EventLadderData
{
    public int id;
    public int winRequired;
    public ItemGroup rewards = new();
}
