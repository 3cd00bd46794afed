/*
 * Reads the trick-mode entry rule from a design table into one shared TrickModePlayCondition. Each
 * row's soul chance is checked before the object is replaced, so a row that throws leaves the rule
 * of the row before it in place.
 */
namespace Game.Data;

public sealed class DataTrickModePlayCondition
{
    public TrickModePlayCondition trickModePlayCondition = new();

    /// <summary>Every row replaces the one before: the last row stands.</summary>
    public void LoadDataTrickModePlayCondition(TextAsset table)
    {
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var rate = row.Float("rateDropSoul");
            if (rate is < 0f or > 1f)
            {
                throw row.Fail("rateDropSoul", "a chance runs from 0 to 1");
            }
            trickModePlayCondition = new TrickModePlayCondition(ModeCells.Short(row, "stamina"), ModeCells.Short(row, "freeTurn"),
                ModeCells.Short(row, "priceSoulPerRound"), rate, ModeCells.Short(row, "reQuireLevel"));
        }
    }
}
