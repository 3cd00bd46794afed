namespace Game.Data;

/// <summary>
/// Reads the designers' comma-separated tables: a header line names the columns, each further line is
/// a row. There is no quoting: a comma always ends a cell, quote marks around a cell are stripped and
/// "|" stands for a comma inside one. Blank lines are skipped; nothing is cached between calls.
/// </summary>
public static class CSVReader
{
    public const string SPLIT_RE = ",";
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    public const char TRIM_CHARS = '"';
    public static char comma => '|';

    /// <summary>Rows of a table resource; header names are used exactly as they stand.</summary>
    public static List<Dictionary<string, string>> Read(TextAsset data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return ReadRows(DesignText.Of(data), SPLIT_RE, cleanHeader: false, lowerCaseKey: false);
    }

    public static List<Dictionary<string, string>> Read(string content, bool lowerCaseKey) =>
        ReadSpecialSplit(content, lowerCaseKey, SPLIT_RE);

    /// <summary>Rows with cells split at the pattern; header names are trimmed of blanks (and lower-cased when asked).</summary>
    public static List<Dictionary<string, string>> ReadSpecialSplit(string content, bool lowerCaseKey, string keySplit)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(keySplit);
        return ReadRows(content, keySplit, cleanHeader: true, lowerCaseKey);
    }

    /// <summary>The columns of the table resource at <paramref name="path"/>; a missing resource throws.</summary>
    public static Dictionary<string, List<string>> ReadPro(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var data = Resources.LoadText(path) ?? throw new FileNotFoundException($"No table resource at '{path}'.", path);
        return ReadPro(data);
    }

    /// <summary>Each named column's cells in line order; columns with an empty header are ignored.</summary>
    public static Dictionary<string, List<string>> ReadPro(TextAsset data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var columns = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var lines = CsvText.SplitLines(DesignText.Of(data));
        if (lines.Count < 2)
        {
            return columns;
        }
        var header = CsvText.SplitCells(lines[0], null);
        var lists = new List<string>?[header.Length];
        for (var k = 0; k < header.Length; k++)
        {
            var name = header[k];
            if (name.Length == 0)
            {
                continue;
            }
            if (!columns.TryGetValue(name, out var list))
            {
                list = [];
                columns.Add(name, list);
            }
            lists[k] = list;
        }
        for (var i = 1; i < lines.Count; i++)
        {
            if (lines[i].Length == 0)
            {
                continue;
            }
            var cells = CsvText.SplitCells(lines[i], null);
            for (var j = 0; j < cells.Length && j < header.Length; j++)
            {
                lists[j]?.Add(CsvText.CleanCell(cells[j]));
            }
        }
        return columns;
    }

    private static List<Dictionary<string, string>> ReadRows(string content, string separator, bool cleanHeader, bool lowerCaseKey)
    {
        var rows = new List<Dictionary<string, string>>();
        var lines = CsvText.SplitLines(content);
        if (lines.Count < 2)
        {
            return rows;
        }
        var pattern = CsvText.Pattern(separator);
        var header = CsvText.SplitCells(lines[0], pattern);
        if (cleanHeader)
        {
            for (var k = 0; k < header.Length; k++)
            {
                var name = lowerCaseKey ? header[k].ToLowerInvariant() : header[k];
                header[k] = name.Trim(' ');
            }
        }
        for (var i = 1; i < lines.Count; i++)
        {
            var cells = CsvText.SplitCells(lines[i], pattern);
            if (CsvText.AllEmpty(cells))
            {
                continue;
            }
            var row = new Dictionary<string, string>(header.Length, StringComparer.Ordinal);
            for (var k = 0; k < header.Length && k < cells.Length; k++)
            {
                // A repeated header name: the later column's value stands.
                row[header[k]] = CsvText.CleanCell(cells[k]);
            }
            rows.Add(row);
        }
        return rows;
    }

}
