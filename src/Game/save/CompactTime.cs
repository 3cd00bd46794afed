namespace Game.Save;

/// <summary>Turns a stored moment into its backup form; the way back is the <see cref="TimeInGame"/> constructor.</summary>
public static class CompactTime
{
    public static ShortTimeInGame ToShort(TimeInGame time)
    {
        ArgumentNullException.ThrowIfNull(time);
        return new ShortTimeInGame { d = time.Day, mo = time.Month, y = time.Year, mi = time.Minutes, h = time.Hours, s = time.Second };
    }
}
