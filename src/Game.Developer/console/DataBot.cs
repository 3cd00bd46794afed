using System.Globalization;

namespace Game.Developer.Console;

/// <summary>One bot profile of the console's table: nine ranges, each the lowest and the highest value.</summary>
public sealed class DataBot
{
    public static readonly IReadOnlyList<string> Columns = ["eloLifeTime", "eloWeek", "w", "a", "r", "v", "lv", "totalBattle", "winRating"];

    public (int Low, int High) eloLifeTime, eloWeek, w, a, r, v, lv, bc, wr;

    /// <summary>A row of the table; a cell that is not "a~b" of whole numbers (highest not below lowest) is named in the error.</summary>
    public static DataBot Read(IReadOnlyDictionary<string, string> row, int rowNumber)
    {
        ArgumentNullException.ThrowIfNull(row);
        var cells = new (int, int)[Columns.Count];
        for (var i = 0; i < Columns.Count; i++)
        {
            var column = Columns[i];
            if (!row.TryGetValue(column, out var cell) || !TryRange(cell, out cells[i]))
            {
                throw new FormatException($"Bot profile row {rowNumber}, column \"{column}\": '{cell}' is not two whole numbers joined by '~'.");
            }
        }
        return new DataBot
        {
            eloLifeTime = cells[0],
            eloWeek = cells[1],
            w = cells[2],
            a = cells[3],
            r = cells[4],
            v = cells[5],
            lv = cells[6],
            bc = cells[7],
            wr = cells[8],
        };
    }

    /// <summary>"a~b" with a at most b.</summary>
    public static bool TryRange(string? cell, out (int Low, int High) range)
    {
        range = default;
        var parts = (cell ?? "").Split('~');
        if (parts.Length != 2
            || !int.TryParse(parts[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var low)
            || !int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var high)
            || high < low)
        {
            return false;
        }
        range = (low, high);
        return true;
    }
}
