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

    /// <summary>
    /// The rows of the table. A line with more cells than the header names is refused: it holds a comma
    /// that should have been written "|", and every cell after it would land in the wrong column.
    /// </summary>
    public static DesignTable Read(TextAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        var cells = CSVReader.Read(asset);
        var lines = LinesOfRows(asset, refuseShortLines: false);
        var rows = new List<DesignRow>(cells.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            rows.Add(new DesignRow(asset.Path, lines[i], cells[i]));
        }
        return new DesignTable(asset.Path, rows);
    }

    /// <summary>
    /// Refuses a line with more or fewer cells than the header names, naming its line and the first cell
    /// past the header or missing from it: the rows read from a short line would give the missing columns
    /// their defaults unseen. Blank lines are skipped; lines may end in LF, CR LF or CR.
    /// </summary>
    public static void CheckShape(TextAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        LinesOfRows(asset, refuseShortLines: true);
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

    // The line of each row, counted as the reader splits and skips lines.
    private static List<int> LinesOfRows(TextAsset asset, bool refuseShortLines)
    {
        var lines = CsvText.SplitLines(DesignText.Of(asset));
        var numbers = new List<int>(lines.Count);
        if (lines.Count < 2)
        {
            return numbers;
        }
        var header = CsvText.SplitCells(lines[0], null);
        var width = header.Length;
        for (var i = 1; i < lines.Count; i++)
        {
            var cells = CsvText.SplitCells(lines[i], null);
            if (CsvText.AllEmpty(cells))
            {
                continue;
            }
            if (cells.Length > width)
            {
                throw new DesignTableException(asset.Path, i + 1, "#" + (width + 1).ToString(CultureInfo.InvariantCulture),
                    $"the line has {cells.Length} cells but the header names {width} columns; a comma inside a cell is written \"|\"");
            }
            if (refuseShortLines && cells.Length < width)
            {
                var missing = header[cells.Length].Length > 0 ? header[cells.Length] : "#" + (cells.Length + 1).ToString(CultureInfo.InvariantCulture);
                throw new DesignTableException(asset.Path, i + 1, missing,
                    $"the line has {cells.Length} cells but the header names {width} columns, so '{missing}' and after are missing; an empty cell keeps its comma");
            }
            numbers.Add(i + 1);
        }
        return numbers;
    }
}
