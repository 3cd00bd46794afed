/*
 * Keeps the stamina cost, free tickets and soul ratio for playing survival, taken from the last
 * row of their table.
 */
namespace Game.Data;

public sealed class DataSurvivalPlayCondition
{
    public SurvivalPlayCondition survivalPlayCondition = new();

    /// <summary>Every row replaces the one before: the last row stands.</summary>
    public void LoadDataSurvivalPlayCondition(TextAsset table)
    {
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            // Replaced rows are still read, so their cells must parse too.
            survivalPlayCondition = new SurvivalPlayCondition(ModeCells.Short(row, "staminaCost"), ModeCells.Short(row, "freeTicket"), ModeCells.Short(row, "soulRatioTicket"));
        }
    }
}
