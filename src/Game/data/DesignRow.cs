namespace Game.Data;

/// <summary>One row of a design table, with typed cell reads that fail naming the table, line and column.</summary>
public readonly struct DesignRow
{
    private readonly Dictionary<string, string> _cells;

    public DesignRow(string table, int line, Dictionary<string, string> cells)
    {
        Table = table;
        Line = line;
        _cells = cells;
    }

    public string Table { get; }
    public int Line { get; }

    public bool Has(string column) => _cells.ContainsKey(column);

    /// <summary>The columns the row has a cell in.</summary>
    public IEnumerable<string> Columns => _cells.Keys;

    public string Text(string column) => _cells.TryGetValue(column, out var cell) ? cell : throw Fail(column, "the column is missing");

    public int Int(string column)
    {
        var cell = Text(column);
        return int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fail(column, $"'{cell}' is not a whole number");
    }

    public float Float(string column)
    {
        var cell = Text(column);
        return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fail(column, $"'{cell}' is not a number");
    }

    /// <summary>The words true and false in any letter case.</summary>
    public bool Bool(string column)
    {
        var cell = Text(column);
        return bool.TryParse(cell, out var value) ? value : throw Fail(column, $"'{cell}' is not true or false");
    }

    /// <summary>An optional column: a missing column or an empty cell gives the default.</summary>
    public int OptionalInt(string column, int defaultValue) => IsBlank(column) ? defaultValue : Int(column);

    /// <summary>An optional column: a missing column or an empty cell gives the default.</summary>
    public float OptionalFloat(string column, float defaultValue) => IsBlank(column) ? defaultValue : Float(column);

    /// <summary>The number in the column, or false when the column is missing or its cell is not a number.</summary>
    public bool TryFloat(string column, out float value)
    {
        value = 0f;
        return _cells.TryGetValue(column, out var cell)
            && float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }

    private bool IsBlank(string column) => !_cells.TryGetValue(column, out var cell) || cell.Trim().Length == 0;

    public DesignTableException Fail(string column, string problem) => new(Table, Line, column, problem);
}
