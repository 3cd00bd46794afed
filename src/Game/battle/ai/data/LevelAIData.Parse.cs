/*
 * Builds the bot level table, one AiInfo per design row. Band splits the elo and delay cells at
 * the tilde, Number and Whole convert the ends, and a bad cell stops the parse with an error from
 * its row. Rows keep their table order, which matters because GetData returns the first band that
 * holds an elo. Gaps and overlaps between bands are not checked.
 */
using Game.Data;

namespace Game.Battle.Ai.Data;

// How the level table is read from its design table.
public sealed partial class LevelAIData
{
    /// <summary>One row per table row: "level", "elo" as min~max (either side may be open) and "delay" as min~max seconds.</summary>
    public static LevelAIData ParseLevelAiData(DesignTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var data = new LevelAIData();
        foreach (var row in table.RequireRows())
        {
            var (eloMin, eloMax) = Band(row, GeneralAIConstants.Elo, open: true);
            var (min, max) = Band(row, GeneralAIConstants.Delay, open: false);
            var delayMin = Number(row, GeneralAIConstants.Delay, min);
            var delayMax = Number(row, GeneralAIConstants.Delay, max);
            // Equal ends pass, giving a fixed delay; "0.5~0.2" fails because 0.5 > 0.2.
            if (delayMin < 0f || delayMin > delayMax)
            {
                throw row.Fail(GeneralAIConstants.Delay, $"the delay {row.Text(GeneralAIConstants.Delay)} must run from a shortest to a longest time of 0 or more");
            }
            // An empty end becomes the int limit, so "~1200" covers every elo up to and including
            // 1200.
            var low = eloMin.Length == 0 ? int.MinValue : Whole(row, eloMin);
            var high = eloMax.Length == 0 ? int.MaxValue : Whole(row, eloMax);
            if (low > high)
            {
                throw row.Fail(GeneralAIConstants.Elo, $"the elo band {row.Text(GeneralAIConstants.Elo)} runs backwards");
            }
            data.actionAIs.Add(new AiInfo { level = row.Int(GeneralAIConstants.Level), min = delayMin, max = delayMax, eloMin = low, eloMax = high });
        }
        return data;
    }

    private static (string Min, string Max) Band(DesignRow row, string column, bool open)
    {
        var cell = row.Text(column).Trim();
        // Cuts at the first tilde only; a second one stays in the upper end and fails number
        // parsing.
        var cut = cell.IndexOf('~', StringComparison.Ordinal);
        if (cut < 0)
        {
            throw row.Fail(column, $"'{cell}' has no '~' between its two ends");
        }
        var (min, max) = (cell[..cut].Trim(), cell[(cut + 1)..].Trim());
        if (!open && (min.Length == 0 || max.Length == 0))
        {
            throw row.Fail(column, $"'{cell}' needs both ends");
        }
        return (min, max);
    }

    /// <summary>
    /// IsFinite matters because float parsing accepts NaN, which would slip past both delay
    /// comparisons.
    /// </summary>
    private static float Number(DesignRow row, string column, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw row.Fail(column, $"'{text}' is not a number");

    private static int Whole(DesignRow row, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw row.Fail(GeneralAIConstants.Elo, $"'{text}' is not a whole number");
}
