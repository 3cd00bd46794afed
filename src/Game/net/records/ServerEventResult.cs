namespace Game.Net;

/// <summary>
/// The event service's reply: the code, then the schedule, the counters and the rank lists, each the compressed
/// JSON text of a list (<c>count</c> and <c>rk</c> may be empty). A rank registration's <c>rk</c> is the plain rank.
/// </summary>
public sealed class ServerEventResult
{
    public int er;
    public string dt = "";
    public string count = "";
    public string rk = "";

    public ServerEventResult()
    {
    }
}
