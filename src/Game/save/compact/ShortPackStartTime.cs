namespace Game.Save;

/// <summary>The backup form of <see cref="PackStartTime"/> under short keys.</summary>
public sealed class ShortPackStartTime
{
    public string i = "";
    public ShortTimeInGame? t;

    public ShortPackStartTime()
    {
    }

    public ShortPackStartTime(PackStartTime full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.id;
        t = full.timeStart is null ? null : CompactTime.ToShort(full.timeStart);
    }
}
