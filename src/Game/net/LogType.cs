namespace Game.Net;

/// <summary>The kinds of the game's log messages, by the numbers the log service knows them by; only Exception is reported.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
