/*
 * Loads the trick-mode round gifts in table order and hands them out scaled to a round. Loading
 * stores running totals, so a row's rate depends on the rows above it. RoundGifts reads whatever
 * the last load left in the list.
 */
using Game.Economy;

namespace Game.Data;

/// <summary>The trick-mode round gifts; the rates are running totals down the table.</summary>
public sealed class DataTrickModevideoReward
{
    public List<CSVDataTrickModeVideoReward> listDataTrickModeVideoReward = [];

    public void LoadDataTrickModeVideoReward(TextAsset table)
    {
        listDataTrickModeVideoReward ??= [];
        listDataTrickModeVideoReward.Clear();
        var total = 0f;
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var (prize, id) = ModeCells.Prize(row, "prize");
            // Rates of 10, 20 and 30 are stored as 10, 30 and 60, so reordering rows changes the
            // stored figures.
            total += row.Float("rate");
            listDataTrickModeVideoReward.Add(new CSVDataTrickModeVideoReward
            {
                prize = prize,
                id = id,
                value = ModeCells.OrderedRange(row, "value", ModeCells.Vector(row, "value")),
                valueIncrease = ModeCells.OrderedRange(row, "valueIncrease", ModeCells.Vector(row, "valueIncrease")),
                rate = total,
            });
        }
    }

    /// <summary>Every row's gift at the round, in table order.</summary>
    public List<ItemRangeAndRate> RoundGifts(int round) => listDataTrickModeVideoReward.ConvertAll(r => r.RoundGift(round));
}
