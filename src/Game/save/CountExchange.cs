namespace Game.Save;

public sealed class CountExchange
{
    public string id = "";
    public int num;

    public CountExchange()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public CountExchange(ShortCountExchange s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.i;
        num = s.n;
    }
}
