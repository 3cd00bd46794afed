namespace Game.Server.Content;

/// <summary>
/// content/server/EventWindows.json: the limited events the server runs. Each row's window repeats back to back
/// from the epoch, so one is always open and a restart never moves it.
/// </summary>
public sealed class EventWindowsFile
{
    public const string Path = "server/EventWindows.json";

    /// <summary>"yyyyMMddHHmmss" at UTC.</summary>
    public string epoch = "";
    public List<EventWindowRow> windows = [];
}
