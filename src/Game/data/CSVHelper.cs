using System.Diagnostics.CodeAnalysis;

namespace Game.Data;

/// <summary>Grouping of table rows into blocks by a tag column, and the cell grammar of the bot tables.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Both groupings are named in the design documents; the case tells integer tags from text tags.")]
public static class CSVHelper
{
    /// <summary>
    /// Groups cut where the integer tag changes; untagged rows join the group above (the first group when
    /// above every tag). A tag that is not an integer throws; a table without any tag fails.
    /// </summary>
    public static List<List<Dictionary<string, string>>> getListGroupCSV(List<Dictionary<string, string>> data, string tagName)
    {
        var result = Group(data, tagName, static cell => int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
        return result.Count == 0 ? throw new InvalidDataException("result must not null") : result;
    }

    /// <summary>Groups cut where the text tag changes (exact, case-sensitive); no tag at all gives one group of every row.</summary>
    public static List<List<Dictionary<string, string>>> GetListGroupCSV(List<Dictionary<string, string>> data, string tagName)
    {
        var result = Group(data, tagName, static cell => cell);
        if (result.Count == 0)
        {
            Log.Warning("data", "Load Group csv count = 0");
            result.Add([.. data]);
        }
        return result;
    }

    /// <summary>The number after the first '_' of a file name: hero_12 and hero_12_ai both give 12.</summary>
    public static int GetIdFromFileName(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        var pieces = fileName.Split('_');
        return pieces.Length < 2
            ? throw new FormatException($"File name '{fileName}' has no id after '_'.")
            : int.Parse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>Reads "Type/p1/p2/..."; a parameter that is not a number throws.</summary>
    public static BotCell ParseBotCell(string cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var pieces = cell.Split('/');
        var parameters = new List<float>(pieces.Length - 1);
        for (var i = 1; i < pieces.Length; i++)
        {
            if (!float.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            {
                throw new FormatException($"Bot cell '{cell}': parameter '{pieces[i]}' is not a number.");
            }
            parameters.Add(value);
        }
        return new BotCell(pieces[0], parameters);
    }

    /// <summary>Condition cells joined by '&amp;', in written order.</summary>
    public static List<BotCell> ParseBotCellList(string cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var cells = new List<BotCell>();
        foreach (var piece in cell.Split('&'))
        {
            cells.Add(ParseBotCell(piece));
        }
        return cells;
    }

    private static List<List<Dictionary<string, string>>> Group(List<Dictionary<string, string>> data, string tagName, Func<string, string> readTag)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(tagName);
        var result = new List<List<Dictionary<string, string>>>();
        string? currentTag = null;
        var group = new List<Dictionary<string, string>>();
        foreach (var row in data)
        {
            if (row.TryGetValue(tagName, out var cell) && cell.Trim().Length > 0)
            {
                var tag = readTag(cell.Trim());
                if (currentTag is null)
                {
                    currentTag = tag;
                }
                else if (!string.Equals(tag, currentTag, StringComparison.Ordinal))
                {
                    result.Add(group);
                    group = [];
                    currentTag = tag;
                }
            }
            group.Add(row);
        }
        if (currentTag is not null)
        {
            result.Add(group);
        }
        return result;
    }
}
