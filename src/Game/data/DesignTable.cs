using System.Text.RegularExpressions;
using Engine.Resources;

namespace Game.Data;

/// <summary>
/// A designers' table read for the data build: the rows of <see cref="CSVReader"/>, each with the line
/// of the file it came from, so that a bad cell can be reported where the designer will look for it.
/// </summary>
public sealed class DesignTable
{
    private DesignTable(string name, List<DesignRow> rows)
    {
        Name = name;
        Rows = rows;
    }

    /// <summary>The table's resource path, used in error messages.</summary>
    public string Name { get; }

    public IReadOnlyList<DesignRow> Rows { get; }

    public static DesignTable Read(TextAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        var text = asset.Text;
        var cells = CSVReader.Read(asset);
        var lines = LineNumbersOfRows(text);
        var rows = new List<DesignRow>(cells.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            rows.Add(new DesignRow(asset.Path, lines[i], cells[i]));
        }
        return new DesignTable(asset.Path, rows);
    }

    /// <summary>The rows, or an error naming the table when it has none.</summary>
    public IReadOnlyList<DesignRow> RequireRows()
    {
        if (Rows.Count == 0)
        {
            throw new DesignTableException(Name, 0, "", "the table has no data row");
        }
        return Rows;
    }

    // The reader skips lines whose cells are all empty; count lines the same way to number each row.
    private static List<int> LineNumbersOfRows(string text)
    {
        var lines = Regex.Split(text, CSVReader.LINE_SPLIT_RE);
        var numbers = new List<int>(lines.Length);
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Replace(CSVReader.SPLIT_RE, "", StringComparison.Ordinal).Length > 0)
            {
                numbers.Add(i + 1);
            }
        }
        return numbers;
    }
}
