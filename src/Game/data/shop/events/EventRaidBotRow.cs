using Game.Economy;
using Game.Save;

namespace Game.Data;

/// <summary>A raid bot: the stamina a fight costs, the level it needs, its fighter and its reward.</summary>
public sealed class EventRaidBotRow
{
    public int id;
    public int stamina;
    public int levelRequired;
    public DataPlayerInGamePlay dataPlayerInGame = new();
    public List<Item> reward = [];
}
