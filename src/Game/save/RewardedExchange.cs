namespace Game.Save;

public sealed class RewardedExchange
{
    public int id;
    public int times;

    public RewardedExchange()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public RewardedExchange(ShortRewardedExchange s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.i;
        times = s.t;
    }
}
