namespace Game.Data;

/// <summary>One roster of raid bots.</summary>
public sealed class EventRaidBotData
{
    public List<EventRaidBotRow> listEventRow = [];
}
