namespace Engine.Diagnostics;

public readonly record struct LogEntry(LogLevel Level, string Channel, string Message);
