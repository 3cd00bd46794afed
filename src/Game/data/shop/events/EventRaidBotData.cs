namespace Game.Data;

/// <summary>One roster of raid bots.</summary>
public sealed class EventRaidBotData
{
    public List<EventRaidBotRow> listEventRow = [];

    /// <summary>The bot with that id; without one a blank row: no bot, no reward, nothing to pay.</summary>
    public EventRaidBotRow GetEventData(int id) => listEventRow.Find(r => r.id == id) ?? new EventRaidBotRow();
}
