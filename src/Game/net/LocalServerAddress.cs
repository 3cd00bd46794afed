namespace Game.Net;

/// <summary>
/// The base address of the game server the desktop program starts in-process when no server address is set. It
/// starts off the main thread, so the first frame does not wait: the client awaits this where it first needs a host.
/// </summary>
public static class LocalServerAddress
{
    private static Task<string>? _pending;

    /// <summary>"http://127.0.0.1:port" once the local server listens; faults when it could not start or none was started.</summary>
    public static Task<string> Pending
    {
        get => _pending ?? Task.FromException<string>(new InvalidOperationException("No local game server was started: the build sets a server address."));
        set => _pending = value;
    }
}
