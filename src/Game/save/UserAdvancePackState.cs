namespace Game.Save;

public sealed class UserAdvancePackState
{
    public int id;
    public TimeInGame dayShow = new();
    public bool isAutoShow;

    public UserAdvancePackState()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserAdvancePackState(ShortUserAdvancePackState s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.i;
        if (s.ds is not null)
        {
            dayShow = new TimeInGame(s.ds);
        }
        isAutoShow = s.ias;
    }
}
