using Game.Economy;
using Game.Foundation;

namespace Game.Save;

/// <summary>The account's analytics totals; pushing them as user properties is the analytics layer's job.</summary>
public sealed class UserTrackingData
{
    public int levelHero;
    public int heroId = -1;
    public int stageMax;
    public int stageNormalMax;
    public int stageLast;
    public int sessionPlay;
    public long goldEarned;
    public long goldSpent;
    public long gemEarned;
    public long gemSpent;
    public long skipEarned;
    public long skipSpent;
    public long staminaEarned;
    public long staminaSpent;
    public int iapCount;
    public long onlineTime;
    public long createdTimestamp;
    public float revenue;
    public int numberAds;
    public int interstititialAdsCount;

    public UserTrackingData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserTrackingData(ShortUserTrackingData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        levelHero = s.lh;
        heroId = s.hi;
        stageMax = s.sm;
        stageNormalMax = s.snm;
        stageLast = s.sl;
        sessionPlay = s.sp;
        goldEarned = s.ge;
        goldSpent = s.gs;
        gemEarned = s.gea;
        gemSpent = s.gsp;
        skipEarned = s.se;
        skipSpent = s.ss;
        staminaEarned = s.sea;
        staminaSpent = s.ssp;
        iapCount = s.ic;
        onlineTime = s.ot;
        createdTimestamp = s.ct;
        revenue = s.r;
        numberAds = s.na;
        interstititialAdsCount = s.iac;
    }

    /// <summary>Adds an earned amount of gold, gem (Soul), skip or stamina; other kinds change nothing.</summary>
    public void AddMoneyAchieve(TypeResources kind, int id, long amount) => Add(kind == TypeResources.Resources ? CurrencyFacts.Of(id)?.Earned : null, amount);

    public void AddMoneySpend(TypeResources kind, int id, long amount) => Add(kind == TypeResources.Resources ? CurrencyFacts.Of(id)?.Spent : null, amount);

    private void Add(CurrencyCounter? counter, long amount)
    {
        if (counter is null)
        {
            return;
        }
        ref var total = ref counter(this);
        total = SaturatingMath.Add(total, amount);
    }
}
