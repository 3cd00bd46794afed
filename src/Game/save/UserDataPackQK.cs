namespace Game.Save;

public sealed class UserDataPackQK
{
    public List<PackStartTime> packStartTimes = [];

    public UserDataPackQK()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataPackQK(ShortUserDataPackQK s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.ps is not null)
        {
            packStartTimes = s.ps.Select(e => new PackStartTime(e)).ToList();
        }
    }
}
