/*
 * Remembers how many times each exchange was claimed during a timed event. Reading and counting
 * both go through ExchangeCounts, keyed by the exchange id.
 */
namespace Game.Save;

public sealed class UserDataEventExchange
{
    public TimeEvent timeEvent = new();
    public List<RewardedExchange> rewardedEvent = [];

    public UserDataEventExchange()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventExchange(ShortUserDataEventExchange s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.re is not null)
        {
            rewardedEvent = s.re.Select(e => new RewardedExchange(e)).ToList();
        }
    }

    public int NumberTimesClaim(int id) => ExchangeCounts.Times(rewardedEvent, id);

    /// <summary>
    /// Passing the field by ref lets the helper replace the list itself, not only change its
    /// entries.
    /// </summary>
    public void ClaimExchange(int id) => ExchangeCounts.AddOne(ref rewardedEvent, id);
}
