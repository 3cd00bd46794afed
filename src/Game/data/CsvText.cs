using System.Text.RegularExpressions;

namespace Game.Data;

/// <summary>The line, cell and cell-value rules of the table format.</summary>
internal static class CsvText
{
    /// <summary>Lines split at CR LF, LF CR, LF or CR (tried in that order), empty pieces kept.</summary>
    public static List<string> SplitLines(string text)
    {
        var lines = new List<string>();
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c is not ('\r' or '\n'))
            {
                i++;
                continue;
            }
            lines.Add(text[start..i]);
            var next = i + 1 < text.Length ? text[i + 1] : '\0';
            i += (c == '\r' && next == '\n') || (c == '\n' && next == '\r') ? 2 : 1;
            start = i;
        }
        lines.Add(text[start..]);
        return lines;
    }

    /// <summary>Cells split at every comma, or at every match of <paramref name="pattern"/> when one is given; empty pieces kept.</summary>
    public static string[] SplitCells(string line, Regex? pattern) => pattern is null ? line.Split(',') : pattern.Split(line);

    /// <summary>The pattern for a separator; null for the plain comma, which needs no regular expression.</summary>
    public static Regex? Pattern(string separator) =>
        separator == CSVReader.SPLIT_RE ? null : new Regex(separator, RegexOptions.CultureInvariant);

    /// <summary>Every quote mark at either end removed, then "|" read as a comma.</summary>
    public static string CleanCell(string cell)
    {
        var trimmed = cell.Trim(CSVReader.TRIM_CHARS);
        return trimmed.Contains(CSVReader.comma, StringComparison.Ordinal) ? trimmed.Replace(CSVReader.comma, ',') : trimmed;
    }

    public static bool AllEmpty(string[] cells)
    {
        foreach (var cell in cells)
        {
            if (cell.Length != 0)
            {
                return false;
            }
        }
        return true;
    }
}
