namespace Game.Net;

/// <summary>The client's copy of the last arena window, start and end as "yyyyMMddHHmmss" at GMT+0.</summary>
public sealed class ServerTime
{
    public string timeStart = "";
    public string timeEnd = "";

    public ServerTime()
    {
    }

    public ServerTime(string timeStart, string timeEnd)
    {
        ArgumentNullException.ThrowIfNull(timeStart);
        ArgumentNullException.ThrowIfNull(timeEnd);
        this.timeStart = timeStart;
        this.timeEnd = timeEnd;
    }
}
