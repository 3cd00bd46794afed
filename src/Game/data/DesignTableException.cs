namespace Game.Data;

/// <summary>A design table that cannot be read: names the table, the line of the file and the column.</summary>
public sealed class DesignTableException : Exception
{
    public DesignTableException()
    {
        Table = "";
        Column = "";
    }

    public DesignTableException(string message)
        : base(message)
    {
        Table = "";
        Column = "";
    }

    public DesignTableException(string message, Exception innerException)
        : base(message, innerException)
    {
        Table = "";
        Column = "";
    }

    public DesignTableException(string table, int line, string column, string problem)
        : base(line > 0
            ? $"Table '{table}', line {line}, column '{column}': {problem}"
            : $"Table '{table}': {problem}")
    {
        Table = table;
        Line = line;
        Column = column;
    }

    public string Table { get; }

    /// <summary>The line of the file, counted from 1 (the header is line 1); 0 for the table as a whole.</summary>
    public int Line { get; }

    public string Column { get; }
}
