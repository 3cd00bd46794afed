namespace Game.Data;

/// <summary>A score rule of the amazing event: how much one step earns and how often a day.</summary>
public sealed class EventAmazingData
{
    public int id;
    public int amount;
    public int amountMax;
    public int max;
}
