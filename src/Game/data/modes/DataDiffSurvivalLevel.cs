/*
 * Turns the survival difficulty table into a list of difficulty and start time, one entry per row
 * in table order.
 */
namespace Game.Data;

/// <summary>When survival changes difficulty: a difficulty and the time it starts.</summary>
public sealed class DataDiffSurvivalLevel
{
    public List<DifficultSurvivalLevel> listDataDifficultSurvivalLevel = [];

    public void LoadDataDifficultSurvivalLevel(TextAsset table)
    {
        listDataDifficultSurvivalLevel ??= [];
        // The same list is emptied and refilled, so holders of it see the new rows; a row that
        // throws leaves those before it.
        listDataDifficultSurvivalLevel.Clear();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            listDataDifficultSurvivalLevel.Add(new DifficultSurvivalLevel
            {
                typeMap = XMathf.ParseEnum<TypeLevelMap>(row.Text("difficult").Trim()),
                time = row.Int("timeChange"),
            });
        }
    }
}
