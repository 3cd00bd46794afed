namespace Game.Net;

/// <summary>
/// The in-process game server's base address ("http://127.0.0.1:port"), handed over by the program that
/// starts it off the main thread. Null when no in-process server was started; the client reads it in
/// <see cref="ServerManager.Init(NetSettings, Action{bool})"/> and waits for it without blocking the frame.
/// </summary>
public static class LocalServerAddress
{
    public static Task<string>? Pending { get; set; }
}
