/*
 * Loads the survival video rewards and turns each row's own rate into a running total, so the
 * order of the rows is part of the data.
 */
namespace Game.Data;

/// <summary>Survival video rewards; the rates are running totals down the table.</summary>
public sealed class DataSurvivalVideoReward
{
    public List<CSVDataSurvivalVideoReward> listDataSurvivalVideoReward = [];

    public void LoadDataSurvivalVideoReward(TextAsset table)
    {
        listDataSurvivalVideoReward ??= [];
        listDataSurvivalVideoReward.Clear();
        var total = 0f;
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var (prize, id) = ModeCells.Prize(row, "prize");
            // Rates of 0.2, 0.3 and 0.5 are stored as 0.2, 0.5 and 1. They are not scaled, so the
            // last row holds whatever the rates add up to.
            total += row.Float("rate");
            // The value range goes through the order check; valueIncrease is read as a plain
            // vector.
            listDataSurvivalVideoReward.Add(new CSVDataSurvivalVideoReward
            {
                prize = prize,
                id = id,
                value = ModeCells.OrderedRange(row, "value", ModeCells.Vector(row, "value")),
                valueIncrease = ModeCells.Vector(row, "valueIncrease"),
                timeIncrease = row.Int("timeIncrease"),
                rate = total,
            });
        }
    }
}
