/*
 * Tracks one player's purchase count and claimed reward ids for a timed event. AddNumberBuy raises
 * the count that the threshold checks compare with limits the caller passes in, while OnClaim
 * fills the list that IsClaim reads.
 */
namespace Game.Save;

public sealed class UserDataEventBuyTogether
{
    public int numberBuy;
    public bool isRewardsAccumulate;
    public List<int> idClaimAlready = [];
    public TimeEvent timeEvent = new();

    public UserDataEventBuyTogether()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventBuyTogether(ShortUserDataEventBuyTogether s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        numberBuy = s.n;
        isRewardsAccumulate = s.ia;
        if (s.ic is not null)
        {
            idClaimAlready = [.. s.ic];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    public bool IsClaim(int id) => idClaimAlready?.Contains(id) ?? false;

    public bool IsCanClaim(int countMin) => numberBuy >= countMin;

    public bool IsCanClaimAccumulate(int countMax) => numberBuy >= countMax;

    /// <summary>
    /// Exact opposite of IsCanClaimAccumulate for the same countMax: with 3, a count of 2 may still
    /// buy, and a count of 3 may claim instead.
    /// </summary>
    public bool IsCanBuy(int countMax) => numberBuy < countMax;

    /// <summary>Counts a purchase the server confirmed (code 200) while below the pack's maximum.</summary>
    public void AddNumberBuy(int errorCode, int countMax)
    {
        if (errorCode == 200 && numberBuy < countMax)
        {
            numberBuy += 1;
        }
    }

    /// <summary>
    /// Checks neither the threshold nor a repeated id, so a second call stores the id twice.
    /// </summary>
    public void OnClaim(int id) => (idClaimAlready ??= []).Add(id);

    public void ClearData()
    {
        numberBuy = 0;
        isRewardsAccumulate = false;
        idClaimAlready = [];
    }
}
