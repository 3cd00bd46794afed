/*
 * Builds the survival prize from three steps, minimum, step and maximum, each made of a time and a
 * low and high amount.
 */
namespace Game.Data;

public sealed class DataSurvivalPrize
{
    public ServivalPrize survivalPrize = new();

    /// <summary>Every row replaces the one before: the last row stands.</summary>
    public void LoadDataSurvivalPrize(TextAsset table)
    {
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            // The cell is parsed into a pair with X as the low end and Y as the high end, then
            // passed through the order check under its column name.
            var min = ModeCells.OrderedRange(row, "minPrize", ModeCells.Range(row, "minPrize"));
            var step = ModeCells.OrderedRange(row, "stepPrize", ModeCells.Range(row, "stepPrize"));
            var max = ModeCells.OrderedRange(row, "maxPrize", ModeCells.Range(row, "maxPrize"));
            survivalPrize = new ServivalPrize(row.Int("minTime"), min.X, min.Y, row.Int("stepTime"), step.X, step.Y, row.Int("maxTime"), max.X, max.Y);
        }
    }
}
