namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataExchange"/> under short keys.</summary>
public sealed class ShortUserDataExchange
{
    public List<ShortCountExchange>? c;

    public ShortUserDataExchange()
    {
    }

    public ShortUserDataExchange(UserDataExchange full)
    {
        ArgumentNullException.ThrowIfNull(full);
        c = full.countExchange?.Select(e => new ShortCountExchange(e)).ToList();
    }
}
