using Game.Economy;
using Game.Services.Analytics;

namespace Game.Save;

/// <summary>
/// The account's analytics totals. The changes below push the matching user property (lost, like any early one,
/// before the analytics client is ready); <see cref="SetProperty"/> pushes them all.
/// </summary>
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

    /// <summary>Counts a tap to play; the new count.</summary>
    public int AddSessionPlay()
    {
        sessionPlay++;
        Tracker?.SetProperty_SessionPlay(sessionPlay);
        return sessionPlay;
    }

    /// <summary>Raises the tracked hero level to <paramref name="level"/> when it is higher.</summary>
    public void RaiseLevelHero(int level)
    {
        if (levelHero < level)
        {
            levelHero = level;
            Tracker?.SetProperty_Level(level);
        }
    }

    /// <summary>The hero now played and its level, chosen or created; unlike a level-up this may lower the level.</summary>
    public void SetHero(int id, int level)
    {
        heroId = id;
        levelHero = level;
        Tracker?.SetProperty_HeroId(id);
        Tracker?.SetProperty_Level(level);
    }

    /// <summary>A stage cleared for the first time raises the highest stage, and the highest Normal one when it is Normal.</summary>
    public void RaiseStageMax(int stageId, bool normal)
    {
        if (stageMax < stageId)
        {
            stageMax = stageId;
            Tracker?.SetProperty_StageHighest(stageId);
        }
        if (normal && stageNormalMax < stageId)
        {
            stageNormalMax = stageId;
            Tracker?.SetProperty_StageNormalHighest(stageId);
        }
    }

    /// <summary>The stage whose battle started last.</summary>
    public void SetStageLast(int stageId)
    {
        stageLast = stageId;
        Tracker?.SetProperty_StageLast(stageId);
    }

    /// <summary>The account's creation time, in Unix seconds.</summary>
    public void SetCreatedTimestamp(long seconds)
    {
        createdTimestamp = seconds;
        Tracker?.SetProperty_CreatedTimestamp(seconds);
    }

    /// <summary>Counts a completed purchase.</summary>
    public void AddIapCount()
    {
        iapCount++;
        Tracker?.SetProperty_IAPCount(iapCount);
    }

    /// <summary>Adds a stretch of play to the online-time total and reports it with the seconds the online clock has counted.</summary>
    public void AddOnlineTime(int seconds, int clockSeconds)
    {
        onlineTime = SaturatingMath.Add(onlineTime, seconds);
        Tracker?.SetProperty_OnlineTime(onlineTime);
        Tracker?.OnlineTime(clockSeconds);
    }

    /// <summary>Counts a rewarded video watched to the end.</summary>
    public void AddNumberAds()
    {
        numberAds++;
        Tracker?.SetProperty_RewardAdsWatchCount(numberAds);
    }

    /// <summary>Counts an interstitial shown after a battle.</summary>
    public void AddInterstitialAds()
    {
        interstititialAdsCount++;
        Tracker?.SetProperty_InterstitialAdsCount(interstititialAdsCount);
    }

    /// <summary>Adds a purchase's catalogue price in US dollars to the revenue.</summary>
    public void AddRevenue(float dollars)
    {
        revenue += dollars;
        Tracker?.SetProperty_Revenue(revenue);
    }

    /// <summary>Pushes every total again, as after a restore: hero, level, stages, sessions, currencies, purchases, time, revenue, ads.</summary>
    public void SetProperty()
    {
        if (Tracker is not { } tracker)
        {
            return;
        }
        tracker.SetProperty_HeroId(heroId);
        tracker.SetProperty_Level(levelHero);
        tracker.SetProperty_StageHighest(stageMax);
        tracker.SetProperty_StageNormalHighest(stageNormalMax);
        tracker.SetProperty_StageLast(stageLast);
        tracker.SetProperty_SessionPlay(sessionPlay);
        tracker.SetProperty_VirturalMoneyAchieve(gemEarned);
        tracker.SetProperty_VirturalMoneySpend(gemSpent);
        tracker.SetProperty_CustomMoneyAchieve(nameof(TypeResourcesValue.Skip), skipEarned);
        tracker.SetProperty_CustomMoneySpend(nameof(TypeResourcesValue.Skip), skipSpent);
        tracker.SetProperty_CustomMoneyAchieve(nameof(TypeResourcesValue.Gold), goldEarned);
        tracker.SetProperty_CustomMoneySpend(nameof(TypeResourcesValue.Gold), goldSpent);
        tracker.SetProperty_CustomMoneyAchieve(nameof(TypeResourcesValue.Stamina), staminaEarned);
        tracker.SetProperty_CustomMoneySpend(nameof(TypeResourcesValue.Stamina), staminaSpent);
        tracker.SetProperty_IAPCount(iapCount);
        tracker.SetProperty_OnlineTime(onlineTime);
        tracker.SetProperty_CreatedTimestamp(createdTimestamp);
        tracker.SetProperty_Revenue(revenue);
        tracker.SetProperty_RewardAdsWatchCount(numberAds);
        tracker.SetProperty_InterstitialAdsCount(interstititialAdsCount);
    }

    /// <summary>Adds an earned amount of gold, gem (Soul), skip or stamina; other kinds change nothing.</summary>
    public void AddMoneyAchieve(TypeResources kind, int id, long amount)
    {
        if (kind == TypeResources.Resources && amount != 0 && Add(CurrencyFacts.Of(id)?.Earned, amount) is { } total && Tracker is { } tracker)
        {
            if ((TypeResourcesValue)id == TypeResourcesValue.Soul)
            {
                tracker.SetProperty_VirturalMoneyAchieve(total);
            }
            else
            {
                tracker.SetProperty_CustomMoneyAchieve(((TypeResourcesValue)id).ToString(), total);
            }
        }
    }

    public void AddMoneySpend(TypeResources kind, int id, long amount)
    {
        if (kind == TypeResources.Resources && amount != 0 && Add(CurrencyFacts.Of(id)?.Spent, amount) is { } total && Tracker is { } tracker)
        {
            if ((TypeResourcesValue)id == TypeResourcesValue.Soul)
            {
                tracker.SetProperty_VirturalMoneySpend(total);
            }
            else
            {
                tracker.SetProperty_CustomMoneySpend(((TypeResourcesValue)id).ToString(), total);
            }
        }
    }

    private static TarvoFirebaseTracking? Tracker => BaseTracking.Instance?.firebase;

    private long? Add(CurrencyCounter? counter, long amount)
    {
        if (counter is null)
        {
            return null;
        }
        ref var total = ref counter(this);
        total = SaturatingMath.Add(total, amount);
        return total;
    }
}
