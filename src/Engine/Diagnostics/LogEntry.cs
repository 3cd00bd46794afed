namespace Engine.Diagnostics;

public readonly record struct LogEntry(LogLevel Level, string Channel, string Message)
{
    /// <summary>
    /// For an entry written by <see cref="Log.Exception"/>: the context, the exception's type and its message,
    /// without the stack trace, masked like <see cref="Message"/>. Null for every other entry.
    /// </summary>
    public string? Condition { get; init; }

    /// <summary>For such an entry: the exception's stack trace, masked ("" when it was never thrown). Null otherwise.</summary>
    public string? StackTrace { get; init; }

    public bool IsException => StackTrace is not null;
}
