namespace Game.Data;

public sealed class DataCreatedPlayer
{
    public CSVDataCreateplayer dataCreatePlayer = new();

    /// <summary>Reads the first data row of the start-value table.</summary>
    public void LoadDataCreatePlayer(TextAsset table)
    {
        var row = DesignTable.Read(table).RequireRows()[0];
        dataCreatePlayer = new CSVDataCreateplayer
        {
            gold = row.Int("gold"),
            soul = row.Int("soul"),
            skip = row.Int("skip"),
            stamina = row.Int("stamina"),
            betUnlockLevel = row.Int("betUnlockLevel"),
            arenaTicket = row.Int("arenaTicket"),
            // The designers' column kept its older name.
            rateDropPotion = row.Float("rateDropSoulSurvival"),
        };
    }
}
