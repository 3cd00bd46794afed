namespace Game.Save;

public sealed class PackStartTime
{
    public string id = "";
    public TimeInGame timeStart = new();

    public PackStartTime()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public PackStartTime(ShortPackStartTime s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.i;
        if (s.t is not null)
        {
            timeStart = new TimeInGame(s.t);
        }
    }
}
