namespace Game.Save;

/// <summary>The backup form of <see cref="RewardedExchange"/> under short keys.</summary>
public sealed class ShortRewardedExchange
{
    public int i;
    public int t;

    public ShortRewardedExchange()
    {
    }

    public ShortRewardedExchange(RewardedExchange full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.id;
        t = full.times;
    }
}
