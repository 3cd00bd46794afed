namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataPackQK"/> under short keys.</summary>
public sealed class ShortUserDataPackQK
{
    public List<ShortPackStartTime>? ps;

    public ShortUserDataPackQK()
    {
    }

    public ShortUserDataPackQK(UserDataPackQK full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ps = full.packStartTimes?.Select(e => new ShortPackStartTime(e)).ToList();
    }
}
