using Game.Quests;

namespace Game.Save;

/// <summary>
/// The play counters: all time (saved with the account), per day for the hero slot and for every slot, and
/// real money spent. Each change saves the record it touched.
/// </summary>
public sealed class GameCounter
{
    public const string DailyCounterKey = "DailyCounterData";
    public const string AllSlotDailyCounterKey = "AllSlotDailyCounterData";
    public const string SpentMoneyCounterKey = "SpentMoneyCounterData";
    public const string EventWheelCounterKey = "EventWheelCounterData";
    public const string EventSuperWheelCounterKey = "EventSuperWheelCounterData";
    public const string LastPremiumLevelKey = "LastPremiumLevel";
    public const string LastMaxPremiumLevelKey = "LastMaxPremiumLevel";
    public const string LastPlayTimeKey = "LastPlayGameTime";

    // Battle modes the counters tell apart (TypeMode values).
    private const int PveMode = 1;
    private const int PvpMode = 4;
    private const int LadderMode = 6;

    private readonly IPreferenceStore _prefs;
    private readonly Action<EventID, object?> _postEvent;
    private readonly IRecordSaver _saver;
    private readonly IGameCounterQuests _quests;
    private readonly Func<DataCreatePlayer?>? _currentProfile;
    private DataCreatePlayer _profile = new();
    private int _slotId;
    private CountTimeOnlineGame? _countTimeInGame;
    private SpentMoneyCounter? _storedSpending;
    private AllSlotDailyCounterData? _storedDayCounts;

    /// <summary>
    /// <paramref name="currentProfile"/> gives the game's profile as it stands, so a purchase granted before the counters
    /// are loaded at a start still counts into it.
    /// </summary>
    public GameCounter(IPreferenceStore prefs, Action<EventID, object?> postEvent, IRecordSaver saver, IGameCounterQuests quests,
        Func<DataCreatePlayer?>? currentProfile = null)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(postEvent);
        ArgumentNullException.ThrowIfNull(saver);
        ArgumentNullException.ThrowIfNull(quests);
        _prefs = prefs;
        _postEvent = postEvent;
        _saver = saver;
        _quests = quests;
        _currentProfile = currentProfile;
    }

    public AllTimeCounterData allTimeCounterData { get; private set; } = new();

    /// <summary>The one-second online clock, kept across scenes; null until <see cref="Init"/> started it.</summary>
    public CountTimeOnlineGame? countTimeInGame => EngineObject.IsEmpty(_countTimeInGame) ? null : _countTimeInGame;

    /// <summary>Starts the online clock on an object of its own kept across scenes; a second call finds it running.</summary>
    public CountTimeOnlineGame Init()
    {
        if (countTimeInGame is { } running)
        {
            return running;
        }
        var holder = new GameObject("(singleton) CountTimeOnlineGame");
        ObjectLifetime.DontDestroyOnLoad(holder);
        _countTimeInGame = holder.AddComponent<CountTimeOnlineGame>();
        _countTimeInGame.Init();
        _countTimeInGame.CountOnlineMission(() => Game.Quests.QuestProgress.Current.AddvalueToMissionEvent(Game.Quests.EventMissionType.Online, 0, 1));
        _countTimeInGame.CountOnlineGift(static () => App.GameManager.Instance?.dataAccount, static () => App.GameManager.Instance?.Wallet.IsInitedDataPlayer == true);
        _countTimeInGame.CountOnlineTime(static () => App.GameManager.Instance?.dataAccount);
        return _countTimeInGame;
    }

    public DailyCounterData dailyCounterData { get; private set; } = new();

    /// <summary>
    /// The day's shares and invites, for every hero slot. They live in the profile, which is written with the reward
    /// each one pays; a profile from before starts from what its preference held.
    /// </summary>
    public AllSlotDailyCounterData allSlotDailyCounterData => Profile.allSlotDailyCounterData ??= new AllSlotDailyCounterData
    {
        shareNumber = StoredDayCounts.shareNumber,
        inviteNumber = StoredDayCounts.inviteNumber,
    };

    private AllSlotDailyCounterData StoredDayCounts => _storedDayCounts ??= CounterPrefs.Load<AllSlotDailyCounterData>(_prefs, AllSlotDailyCounterKey);

    /// <summary>
    /// Real money spent, in dollars. It lives in the profile, which a paid grant writes with what it gave, so a crash
    /// cannot keep the one without the other; a profile from before counts on from what its preference held.
    /// </summary>
    public float SpentMoney => Profile.spentMoney ?? StoredSpending.spentMoney;

    private DataCreatePlayer Profile => _currentProfile?.Invoke() ?? _profile;

    private SpentMoneyCounter StoredSpending => _storedSpending ??= CounterPrefs.Load<SpentMoneyCounter>(_prefs, SpentMoneyCounterKey);

    public EventWheelCounterData eventWheelCounterData { get; private set; } = new();

    public EventWheelCounterData eventSuperWheelCounterData { get; private set; } = new();

    private string DailyKey => _slotId.ToString(CultureInfo.InvariantCulture) + DailyCounterKey;

    /// <summary>
    /// Loads the counters of a hero slot. The all-time counters are the account's; a hero being tried counts
    /// into a throwaway record instead.
    /// </summary>
    public void LoadValue(DataCreatePlayer profile, DataAccount account, int slotId, bool isTryingHero)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(account);
        _profile = profile;
        _slotId = slotId;
        allTimeCounterData = isTryingHero ? new AllTimeCounterData() : account.achievementData.allTimeCounterData ??= new AllTimeCounterData();
        dailyCounterData = CounterPrefs.Load<DailyCounterData>(_prefs, DailyKey);
        _storedDayCounts = CounterPrefs.Load<AllSlotDailyCounterData>(_prefs, AllSlotDailyCounterKey);
        _storedSpending = CounterPrefs.Load<SpentMoneyCounter>(_prefs, SpentMoneyCounterKey);
        eventWheelCounterData = CounterPrefs.Load<EventWheelCounterData>(_prefs, EventWheelCounterKey);
        eventSuperWheelCounterData = CounterPrefs.Load<EventWheelCounterData>(_prefs, EventSuperWheelCounterKey);
    }

    public int LastPremiumUser
    {
        get => _prefs.GetInt(LastPremiumLevelKey, 0);
        set => _prefs.SetInt(LastPremiumLevelKey, value);
    }

    public int LastLevelPremiumUser
    {
        get => _prefs.GetInt(LastMaxPremiumLevelKey, -1);
        set => _prefs.SetInt(LastMaxPremiumLevelKey, value);
    }

    /// <summary>
    /// The server time of the last play (UTC), kept in the profile so it is written with the welcome-back gift it
    /// measures; a profile from before reads its stored preference; when neither holds one, the server's time as it
    /// stands, or the earliest date before any server time came.
    /// </summary>
    public DateTime LastPlayTime
    {
        get
        {
            if (Profile.lastPlayTime is { } kept && kept.TryGetDateTime(out var held))
            {
                return held;
            }
            if (TimeFormats.TryConvertStringTime(_prefs.GetString(LastPlayTimeKey), out var stored))
            {
                return stored;
            }
            return UtilityGame.haveTimeServer ? UtilityGame.CurrentTimeServerNowTimeZoneZero : DateTime.MinValue;
        }
        set
        {
            Profile.lastPlayTime = new TimeInGame(value);
            _saver.SaveDataPlayerCreated();
        }
    }

    public void UpdateLastPlayTime() => LastPlayTime = UtilityGame.CurrentTimeServerNowTimeZoneZero;

    /// <summary>Counts played battles: PvP and ladder (and those with a bet), campaign; other modes count nothing.</summary>
    public void AddPassBattle(int count, int mode, long soulBet, long goldBet) => CountBattle(count, mode, soulBet, goldBet, won: false);

    public void AddWinBattle(int count, int mode, long soulBet, long goldBet) => CountBattle(count, mode, soulBet, goldBet, won: true);

    private void CountBattle(int count, int mode, long soulBet, long goldBet, bool won)
    {
        var c = allTimeCounterData;
        try
        {
            if (mode is PvpMode or LadderMode)
            {
                checked
                {
                    if (won)
                    {
                        c.winPVPBattleCount += count;
                    }
                    else
                    {
                        c.passPVPBattleCount += count;
                    }
                    if (soulBet >= 1 || goldBet >= 1)
                    {
                        if (won)
                        {
                            c.winPVPBattleInBetCount += count;
                        }
                        else
                        {
                            c.passPVPBattleInBetCount += count;
                        }
                    }
                }
                _quests.AddQuestValue(won ? QuestType.WinPVP : QuestType.PlayPVPOrLadder, 1);
            }
            else if (mode == PveMode)
            {
                checked
                {
                    if (won)
                    {
                        c.winBattleCount += count;
                    }
                    else
                    {
                        c.passBattleCount += count;
                    }
                }
            }
        }
        catch (OverflowException)
        {
            Log.Warning("save", "Value out of range!");
        }
        SaveAllTimeCounterData();
        _postEvent(EventID.UpdateAchievementProcess, null);
    }

    public void SaveAllTimeCounterData() => _saver.SaveDataAccount();

    /// <summary>Keeps a 1-based arena place when it beats the best so far (below 1 means none yet).</summary>
    public void TrySaveBestPVPRank(int place)
    {
        if (place < 1 || (allTimeCounterData.bestPVPRank >= 1 && place >= allTimeCounterData.bestPVPRank))
        {
            return;
        }
        allTimeCounterData.bestPVPRank = place;
        _postEvent(EventID.UpdateAchievementProcess, null);
        SaveAllTimeCounterData();
    }

    public void TrySaveDailyBestSurvivalTime(int seconds)
    {
        dailyCounterData.bestSurvivalTime = Math.Max(dailyCounterData.bestSurvivalTime, seconds);
        CounterPrefs.Save(_prefs, DailyKey, dailyCounterData);
    }

    public void AddUsedSkillTime(string skillId, int count)
    {
        if (!int.TryParse(skillId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Log.Warning("save", $"skill id '{skillId}' is not a number; its use is not counted");
            return;
        }
        var uses = allTimeCounterData.usedSkillTimes ??= [];
        var entry = uses.Find(u => u.id == id);
        if (entry is null)
        {
            uses.Add(new IdValue { id = id, value = count });
        }
        else
        {
            entry.value = SaturatingAdd(entry.value, count);
        }
    }

    /// <summary>Adds to the day's upgrades of an equipment piece (EquipmentType: Weapon 1 .. Amulet 4).</summary>
    public void AddUpgradeItemTime(int equipmentType, int count)
    {
        var times = dailyCounterData.upgradeItemTimes ??= [];
        while (times.Count <= equipmentType)
        {
            times.Add(0);
        }
        times[equipmentType] = SaturatingAdd(times[equipmentType], count);
        CounterPrefs.Save(_prefs, DailyKey, dailyCounterData);
        _quests.AddQuestValue(QuestType.UpgardeItem, count);
    }

    public void AddWatchAdsCount(int amount)
    {
        dailyCounterData.watchAdsCount = SaturatingAdd(dailyCounterData.watchAdsCount, amount);
        CounterPrefs.Save(_prefs, DailyKey, dailyCounterData);
        _quests.AddQuestValue(QuestType.WatchAds, amount);
    }

    public void AddShareNumber(int amount)
    {
        var counts = allSlotDailyCounterData;
        counts.shareNumber = SaturatingAdd(counts.shareNumber, amount);
        _saver.SaveDataPlayerCreated();
    }

    public void AddInviteNumber(int amount)
    {
        var counts = allSlotDailyCounterData;
        counts.inviteNumber = SaturatingAdd(counts.inviteNumber, amount);
        _saver.SaveDataPlayerCreated();
    }

    /// <summary>The day roll-over: the day's shares, invites and best survival time start again.</summary>
    public void ResetGameCounter()
    {
        var counts = allSlotDailyCounterData;
        counts.shareNumber = 0;
        counts.inviteNumber = 0;
        dailyCounterData.bestSurvivalTime = 0;
        _saver.SaveDataPlayerCreated();
        CounterPrefs.Save(_prefs, DailyKey, dailyCounterData);
    }

    /// <summary>Adds real money in dollars to the profile, saved with the grant it paid for; the total stops at the float maximum.</summary>
    public void AddSpendMoney(float dollars)
    {
        var sum = SpentMoney + dollars;
        Profile.spentMoney = float.IsInfinity(sum) ? float.MaxValue : sum;
        _saver.SaveDataPlayerCreated();
    }

    /// <summary>Adds a purchase in the store's local price to the profile's spending and tells the bus.</summary>
    public void AddSpendLocalMoney(float amount)
    {
        Profile.accumulateSpendLocal += amount;
        _postEvent(EventID.SpendMoney, amount);
        _saver.SaveDataPlayerCreated();
    }

    public void AddSpendLocalMoneyWithGifeCode(float amount) => AddSpendLocalMoney(amount);

    public void AddSpendAmazing(float amount) => _postEvent(EventID.EventAmazing, amount);

    /// <summary>How many spend tiers the profile's local spending reaches (the tiers' local requirements).</summary>
    public int GetAccumulateSpentLevel(IReadOnlyList<float> tierRequireLocal) => GetAccumulateSpentLevel(tierRequireLocal, static r => r);

    /// <summary>The same over any tier rows, read through <paramref name="require"/> without copying them.</summary>
    public int GetAccumulateSpentLevel<T>(IReadOnlyList<T> tiers, Func<T, float> require)
    {
        ArgumentNullException.ThrowIfNull(tiers);
        ArgumentNullException.ThrowIfNull(require);
        for (var i = tiers.Count - 1; i >= 0; i--)
        {
            if (require(tiers[i]) <= Profile.accumulateSpendLocal)
            {
                return i + 1;
            }
        }
        return 0;
    }

    /// <summary>Counts a kill; an enemy kind gets its entry at its first kill.</summary>
    public void CountKill(string enemyId)
    {
        var kills = allTimeCounterData.killedEnemies ??= [];
        var entry = kills.Find(k => k.enemyId == enemyId);
        if (entry is null)
        {
            kills.Add(new KilledEnemyData { enemyId = enemyId, number = 1 });
        }
        else
        {
            entry.number = SaturatingAdd(entry.number, 1);
        }
    }

    public void CountSawEnemy(string enemyId)
    {
        var seen = allTimeCounterData.sawEnemies ??= [];
        if (!seen.Contains(enemyId))
        {
            seen.Add(enemyId);
        }
    }

    public long GetAllTimeKilledMonstersCount() => allTimeCounterData.killedEnemies?.Sum(k => (long)k.number) ?? 0;

    public int GetAllTimeTypeKilledMonsterCount() => allTimeCounterData.killedEnemies?.Count ?? 0;

    /// <summary>
    /// Counts enemy kills and sightings posted on the bus, whose payload is the enemy: <paramref name="enemyId"/>
    /// names it, and a payload it gives no id for is not counted. The handles end the two listenings.
    /// </summary>
    public (IDisposable Kills, IDisposable Sightings) RegisterListener(EventDispatcher bus, Func<object?, int?> enemyId)
    {
        ArgumentNullException.ThrowIfNull(bus);
        ArgumentNullException.ThrowIfNull(enemyId);
        var kills = bus.RegisterListener(EventID.KillEnemy, (_, enemy) =>
        {
            if (enemyId(enemy) is { } id)
            {
                CountKill(id.ToString(CultureInfo.InvariantCulture));
            }
        });
        var sightings = bus.RegisterListener(EventID.SawEnemy, (_, enemy) =>
        {
            if (enemyId(enemy) is { } id)
            {
                CountSawEnemy(id.ToString(CultureInfo.InvariantCulture));
            }
        });
        return (kills, sightings);
    }

    private static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
