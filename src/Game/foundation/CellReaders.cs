namespace Game.Foundation;

/// <summary>Readers of the small value grammars inside design cells.</summary>
public static class CellReaders
{
    /// <summary>The lines of a cell; empty lines stay.</summary>
    public static string[] ReadLineContent(string content)
    {
        ArgumentNullException.ThrowIfNull(content);
        return content.Split('\n');
    }

    /// <summary>The comma-separated values of a trimmed cell; empty values stay.</summary>
    public static string[] ReadValInContent(string content)
    {
        ArgumentNullException.ThrowIfNull(content);
        return content.Trim().Split(',');
    }

    /// <summary>A range "x~y"; a single number x (or anything but two pieces) gives x to x. A piece that is not a number throws.</summary>
    public static Vector2 ReadValRandom(string content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var pieces = content.Trim().Split('~');
        var x = ParseFloat(pieces[0]);
        return new Vector2(x, pieces.Length == 2 ? ParseFloat(pieces[1]) : x);
    }

    /// <summary>Two numbers split at <paramref name="key"/>; y is 0 unless there are exactly two. A piece that is not a number throws.</summary>
    public static Vector2 ReadValVector2(string content, char key)
    {
        ArgumentNullException.ThrowIfNull(content);
        var pieces = content.Trim().Split(key);
        return new Vector2(ParseFloat(pieces[0]), pieces.Length == 2 ? ParseFloat(pieces[1]) : 0f);
    }

    /// <summary>The first two integers split at <paramref name="key"/>; (0, 0) when there are fewer or they do not read.</summary>
    public static Vector2Int ReadVector2Int(string content, char key)
    {
        var pieces = content?.Trim().Split(key) ?? [];
        if (pieces.Length >= 2
            && int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y))
        {
            return new Vector2Int(x, y);
        }
        return new Vector2Int(0, 0);
    }

    // Design tables write "." as the decimal mark whatever the machine's language.
    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
