namespace Game.Save;

/// <summary>The backup form of <see cref="UserDuelMode"/> under short keys.</summary>
public sealed class ShortUserDuelMode
{
    public List<string>? lf;
    public int ls;

    public ShortUserDuelMode()
    {
    }

    public ShortUserDuelMode(UserDuelMode full)
    {
        ArgumentNullException.ThrowIfNull(full);
        lf = full.listFollower is null ? null : [.. full.listFollower];
        ls = full.lastSeason;
    }
}
