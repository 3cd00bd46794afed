namespace Game.Data;

/// <summary>What a new player starts with.</summary>
public sealed class CSVDataCreateplayer
{
    public int gold;
    public int soul;
    public int skip;
    public int stamina;
    public int betUnlockLevel;
    public int arenaTicket;

    /// <summary>Chance (0 to 1) that a killed enemy drops a potion outside PvP.</summary>
    public float rateDropPotion;
}
