namespace Game.Net;

/// <summary>A ladder battle's report: the player's PvP id and, after a win, the beaten member's id (empty after a loss).</summary>
public sealed class WinLoseUpdate
{
    public string id = "";
    public string did = "";
}
