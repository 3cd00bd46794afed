namespace Game.Net;

/// <summary>
/// The in-process game server's base address ("http://127.0.0.1:port"), handed over by the program that starts it
/// off the main thread, so the first frame does not wait. Null when no in-process server was started (the build
/// names a server of its own); the task faults when the server could not start.
/// </summary>
public static class LocalServerAddress
{
    public static Task<string>? Pending { get; set; }
}
