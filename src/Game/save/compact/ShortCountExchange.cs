namespace Game.Save;

/// <summary>The backup form of <see cref="CountExchange"/> under short keys.</summary>
public sealed class ShortCountExchange
{
    public string i = "";
    public int n;

    public ShortCountExchange()
    {
    }

    public ShortCountExchange(CountExchange full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.id;
        n = full.num;
    }
}
