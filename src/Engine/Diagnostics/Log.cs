using System.Globalization;

namespace Engine.Diagnostics;

/// <summary>
/// The one log of the game. Messages go to the sinks (console by default); registered secrets are
/// masked before any sink sees a message. The console cuts a line of information longer than
/// <see cref="ConsoleLineLimit"/> characters and says how long it was; warnings and errors it shows whole, and the
/// other sinks and <see cref="Written"/> hear every message whole.
/// </summary>
public static class Log
{
    private static readonly List<string> _secrets = [];
    private static readonly List<Action<LogEntry>> _sinks = [WriteToConsole];
    private static readonly object _gate = new();

    /// <summary>The longest line the console shows whole: a line past it is a value (a reply, a schedule) nobody reads.</summary>
    public const int ConsoleLineLimit = 300;

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Raised for every entry at or above <see cref="MinimumLevel"/>, after masking, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Debug(string channel, string message) => Write(LogLevel.Debug, channel, message);
    public static void Info(string channel, string message) => Write(LogLevel.Info, channel, message);
    public static void Warning(string channel, string message) => Write(LogLevel.Warning, channel, message);
    public static void Error(string channel, string message) => Write(LogLevel.Error, channel, message);

    /// <summary>An error entry whose <see cref="LogEntry.Condition"/> and <see cref="LogEntry.StackTrace"/> are set.</summary>
    public static void Exception(string channel, Exception exception, string? context = null)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var prefix = context is null ? "" : context + ": ";
        Write(LogLevel.Error, channel, prefix + exception, prefix + exception.GetType().FullName + ": " + exception.Message, exception.StackTrace ?? "");
    }

    /// <summary>Registers a value (key, token, password) that must never appear in the log.</summary>
    public static void AddSecret(string secret)
    {
        if (string.IsNullOrEmpty(secret))
        {
            return;
        }
        lock (_gate)
        {
            if (!_secrets.Contains(secret))
            {
                _secrets.Add(secret);
            }
        }
    }

    public static void Write(LogLevel level, string channel, string message) => Write(level, channel, message, null, null);

    private static void Write(LogLevel level, string channel, string message, string? condition, string? stackTrace)
    {
        if (level < MinimumLevel)
        {
            return;
        }
        LogEntry entry;
        Action<LogEntry>[] sinks;
        lock (_gate)
        {
            entry = new LogEntry(level, channel, Mask(message))
            {
                Condition = condition is null ? null : Mask(condition),
                StackTrace = stackTrace is null ? null : Mask(stackTrace),
            };
            sinks = [.. _sinks];
        }
        foreach (var sink in sinks)
        {
            sink(entry);
        }
        Written?.Invoke(entry);
    }

    /// <summary>Replaces the console sink, for hosts that collect the log themselves.</summary>
    public static void SetConsoleEnabled(bool enabled)
    {
        lock (_gate)
        {
            _sinks.Remove(WriteToConsole);
            if (enabled)
            {
                _sinks.Add(WriteToConsole);
            }
        }
    }

    private static string Mask(string message)
    {
        foreach (var secret in _secrets)
        {
            message = message.Replace(secret, "***", StringComparison.Ordinal);
        }
        return message;
    }

    private static void WriteToConsole(LogEntry entry)
    {
        // A warning or an error is shown whole: it is what the reader came for (a refusal's list of choices, say).
        var message = entry.Level >= LogLevel.Warning ? entry.Message : CutLongLines(entry.Message);
        var line = string.Create(CultureInfo.InvariantCulture, $"[{entry.Level}] {entry.Channel}: {message}");
        if (entry.Level >= LogLevel.Warning)
        {
            Console.Error.WriteLine(line);
        }
        else
        {
            Console.Out.WriteLine(line);
        }
    }

    /// <summary>
    /// <paramref name="message"/> with each line longer than <see cref="ConsoleLineLimit"/> cut there and its length
    /// added ("... (2,479 characters)"); shorter lines, a stack trace's among them, are kept as they are.
    /// </summary>
    public static string CutLongLines(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (message.Length <= ConsoleLineLimit)
        {
            return message;
        }
        var lines = message.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length > ConsoleLineLimit)
            {
                // Never half a character: a pair of UTF-16 units is kept or cut whole.
                var kept = char.IsHighSurrogate(line[ConsoleLineLimit - 1]) ? ConsoleLineLimit - 1 : ConsoleLineLimit;
                lines[i] = string.Create(CultureInfo.InvariantCulture, $"{line[..kept]}... ({line.Length:N0} characters)");
            }
        }
        return string.Join('\n', lines);
    }
}
