/*
 * Loads the campaign's interstitial settings from the first row of their table into one record,
 * which decides by itself when to show one.
 */
namespace Game.Data;

public sealed class DataConditionInterstitial
{
    public CSVDataConditionInterstial dataConditionInterstial = new();

    public void LoadDataConditionInterstitial(TextAsset table)
    {
        // Rows after the first are ignored.
        var row = DesignTable.Read(table).RequireRows()[0];
        // The field is assigned after all cells are read, so a cell that throws leaves the
        // previous settings in place.
        dataConditionInterstial = new CSVDataConditionInterstial
        {
            passMap = ModeCells.Short(row, "passMap"),
            passStage = ModeCells.Short(row, "passStage"),
            hasTutorial = row.Bool("hasTutorial"),
            hasWatchVideo = row.Bool("hasWatchVideo"),
            passVip = row.Int("passVip"),
            minFrequencyCampain = row.Int("minFrequencyCampain"),
            isVictory = row.Bool("isVictory"),
            resetFrequencyCampain = row.Bool("resetFrequencyCampain"),
        };
    }
}
