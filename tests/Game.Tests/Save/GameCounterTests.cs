/*
 * Checks how the game counter tallies battles, kills, spending and daily figures, and where it
 * stores them. The test class stands in for the counter's collaborators: it passes itself as
 * record saver and quest receiver and logs the calls as texts, while a lambda logs the events
 * raised. Preferences, profile and account are in-memory objects shared with the counter, so a
 * test reads results straight from them. A reload is played by building a second counter over the
 * same objects and calling LoadValue, which must come before counting.
 */
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

public sealed class GameCounterTests : IRecordSaver, IGameCounterQuests
{
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly List<EventID> _events = [];
    private readonly List<string> _saves = [];
    private readonly List<string> _quests = [];
    private readonly DataCreatePlayer _profile = new();
    private readonly DataAccount _account = new();
    private readonly GameCounter _counter;

    /// <summary>
    /// xUnit creates a new instance for each test case, so the logs, records and preferences start
    /// out empty every time.
    /// </summary>
    public GameCounterTests()
    {
        _counter = new GameCounter(_prefs, (id, _) => _events.Add(id), this, this);
        _counter.LoadValue(_profile, _account, slotId: 1, isTryingHero: false);
    }

    /// <summary>
    /// Each save adds a short word, so a test can check which record was saved and how many times.
    /// </summary>
    void IRecordSaver.SaveDataPlayer() => _saves.Add("hero");
    void IRecordSaver.SaveDataPlayerCreated() => _saves.Add("profile");
    void IRecordSaver.SaveDataAccount() => _saves.Add("account");
    /// <summary>
    /// Type and amount are joined into one text, such as "WatchAds+1", for comparison in a single
    /// assertion.
    /// </summary>
    void IGameCounterQuests.AddQuestValue(Game.Quests.QuestType questType, int value) => _quests.Add($"{questType}+{value}");

    /// <summary>
    /// Modes 4 and 6 both count as player battles, and the bet in the second row adds to the bet
    /// count as well. Mode 1 counts as campaign and gives no quest.
    /// </summary>
    public static TheoryData<int, long, int, int, int, string[]> Battles => new()
    {
        // mode, soul bet, pvp played, pvp with bet, campaign played, quests
        { 4, 0, 1, 0, 0, ["PlayPVPOrLadder+1"] },
        { 6, 5, 1, 1, 0, ["PlayPVPOrLadder+1"] },
        { 1, 0, 0, 0, 1, [] },
        { 2, 0, 0, 0, 0, [] },   // survival counts nothing
    };

    [Theory, MemberData(nameof(Battles))]
    public void PlayedBattlesCountByMode(int mode, long soulBet, int pvp, int pvpBet, int campaign, string[] quests)
    {
        _counter.AddPassBattle(1, mode, soulBet, 0);
        var c = _account.achievementData.allTimeCounterData;
        Assert.Equal((pvp, pvpBet, campaign), (c.passPVPBattleCount, c.passPVPBattleInBetCount, c.passBattleCount));
        Assert.Equal(quests, _quests);
        // The event and the account save happen once per call in every row, even for survival,
        // which changes none of the compared counts.
        Assert.Equal([EventID.UpdateAchievementProcess], _events);
        Assert.Equal(["account"], _saves);
    }

    [Fact]
    public void WinsCountApartAndAnOverflowIsCaught()
    {
        // The last argument is a second kind of bet: 10 there makes the battle count as played
        // with a bet although the soul bet is 0.
        _counter.AddWinBattle(1, 4, 0, 10);
        _counter.AddPassBattle(3, 4, 0, 10);
        var c = _account.achievementData.allTimeCounterData;
        // A win does not count as a played battle by itself. Three played less one won leaves two
        // lost with a bet.
        Assert.Equal((1, 1, 3, 3, 2), (c.winPVPBattleCount, c.winPVPBattleInBetCount, c.passPVPBattleCount, c.passPVPBattleInBetCount, c.LosePVPBattleInBetCount));
        // One more battle would wrap around to a negative number; the count must stay at its
        // maximum instead.
        c.passBattleCount = int.MaxValue;
        _counter.AddPassBattle(1, 1, 0, 0);
        Assert.Equal(int.MaxValue, c.passBattleCount);
    }

    [Fact]
    public void ATriedHeroCountsIntoAThrowawayRecord()
    {
        // Loading again with the flag set redirects counting, so the win below must leave the
        // account at 0.
        _counter.LoadValue(_profile, _account, 1, isTryingHero: true);
        _counter.AddWinBattle(1, 1, 0, 0);
        Assert.Equal(0, _account.achievementData.allTimeCounterData.winBattleCount);
    }

    /// <summary>
    /// Places arrive in order and a lower one replaces the stored one: 9 then 3 gives 3, while 5
    /// then 9 keeps 5. Zero and negative places are ignored, which leaves the initial 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, 5)]
    [InlineData(new[] { 5, 9 }, 5)]
    [InlineData(new[] { 9, 3 }, 3)]
    [InlineData(new[] { 0, -2 }, 0)]   // not a place
    public void TheBestArenaPlaceIsTheLowest(int[] places, int best)
    {
        foreach (var place in places)
        {
            _counter.TrySaveBestPVPRank(place);
        }
        Assert.Equal(best, _account.achievementData.allTimeCounterData.bestPVPRank);
        Assert.False(_prefs.HasKey(GameCounter.AllSlotDailyCounterKey));   // the share and invite counts are left alone
    }

    [Fact]
    public void DailyCountersSurviveAReloadAndTheDayRollOverClearsThem()
    {
        _counter.TrySaveDailyBestSurvivalTime(90);
        // The shorter time must not replace the 90 already stored.
        _counter.TrySaveDailyBestSurvivalTime(40);
        _counter.AddShareNumber(2);
        _counter.AddWatchAdsCount(1);
        // A second counter holds nothing in memory from the first, so what it reports was read
        // from the stored data.
        var again = new GameCounter(_prefs, (_, _) => { }, this, this);
        again.LoadValue(_profile, _account, 1, false);
        Assert.Equal((90, 2, 1), (again.dailyCounterData.bestSurvivalTime, again.allSlotDailyCounterData.shareNumber, again.dailyCounterData.watchAdsCount));
        Assert.Equal(["WatchAds+1"], _quests);

        // The roll-over clears the survival time and the shares but keeps the watched ads at 1.
        // The third counter shows that the cleared values were stored too.
        again.ResetGameCounter();
        var third = new GameCounter(_prefs, (_, _) => { }, this, this);
        third.LoadValue(_profile, _account, 1, false);
        Assert.Equal((0, 0, 1), (third.dailyCounterData.bestSurvivalTime, third.allSlotDailyCounterData.shareNumber, third.dailyCounterData.watchAdsCount));
    }

    [Fact]
    public void ACorruptCounterTextStartsAfreshAndEachDifferentOneIsKeptAsideUnderItsOwnKey()
    {
        var key = GameCounter.SpentMoneyCounterKey;
        // The text breaks off before its value, so it cannot be parsed.
        _prefs.SetString(key, "{\"spentMoney\":");
        _counter.LoadValue(_profile, _account, 1, false);
        Assert.Equal(0f, _counter.SpentMoney);
        _counter.LoadValue(_profile, _account, 1, false); // the same text again keeps its one copy
        // Valid JSON, but a list where an object is expected, so it counts as corrupt as well. Its
        // text differs from the first, so it gets a key ending in 2.
        _prefs.SetString(key, "[2]");
        _counter.LoadValue(_profile, _account, 1, false);

        Assert.Equal("{\"spentMoney\":", _prefs.GetString(key + PlayerRecordStorage.CorruptSuffix));
        Assert.Equal("[2]", _prefs.GetString(key + PlayerRecordStorage.CorruptSuffix + "2"));
        // A third key would mean that the repeated load had stored the same text twice.
        Assert.False(_prefs.HasKey(key + PlayerRecordStorage.CorruptSuffix + "3"));
    }

    [Fact]
    public void MoneySpentStopsAtTheFloatMaximumAndLocalSpendingIsAnnounced()
    {
        _counter.AddSpendMoney(float.MaxValue);
        // Plain float addition would give infinity here, so the sum has to be capped.
        _counter.AddSpendMoney(float.MaxValue);
        Assert.Equal(float.MaxValue, _counter.SpentMoney);
        _counter.AddSpendLocalMoney(2.5f);
        _counter.AddSpendLocalMoneyWithGifeCode(1f);
        Assert.Equal(3.5f, _profile.accumulateSpendLocal);
        // Four spending calls were made, yet two events are expected.
        Assert.Equal([EventID.SpendMoney, EventID.SpendMoney], _events);
        // The local total of 3.5 reaches the thresholds 1 and 3 but not 10, which gives level 2.
        Assert.Equal(2, _counter.GetAccumulateSpentLevel([1f, 3f, 10f]));
    }

    [Theory]
    [InlineData("money spent")]
    [InlineData("shares")]
    [InlineData("invites")]
    public void ACountFromBeforeItMovedIntoTheProfileCountsOnThereAndThePreferenceIsNotReadAgain(string count)
    {
        // The casts in the first arm give the tuple its delegate types; the bare lambdas in the
        // other arms are converted to them.
        var (key, text, read, add) = count switch
        {
            "money spent" => (GameCounter.SpentMoneyCounterKey, "{\"spentMoney\":4.5}", (Func<GameCounter, float>)(c => c.SpentMoney), (Action<GameCounter>)(c => c.AddSpendMoney(2f))),
            "shares" => (GameCounter.AllSlotDailyCounterKey, "{\"shareNumber\":4}", c => c.allSlotDailyCounterData.shareNumber, c => c.AddShareNumber(2)),
            _ => (GameCounter.AllSlotDailyCounterKey, "{\"inviteNumber\":4}", c => c.allSlotDailyCounterData.inviteNumber, c => c.AddInviteNumber(2)),
        };
        _prefs.SetString(key, text);
        _counter.LoadValue(_profile, _account, 1, false);
        var before = read(_counter);
        Assert.Equal(count == "money spent" ? 4.5f : 4f, before);

        add(_counter);
        // Adding saves the profile once, and it is that save which moves the count there.
        Assert.Equal(["profile"], _saves);
        // The preference is read no more once the profile holds the count.
        _prefs.SetString(key, "{}");
        var again = new GameCounter(_prefs, (_, _) => { }, this, this);
        again.LoadValue(_profile, _account, 1, false);
        // The new total, 6.5 for money or 6 for the others, must come from the profile, as the
        // preference now holds an empty object.
        Assert.Equal(before + 2f, read(again));
    }

    [Fact]
    public void KillsAndSightingsAreCountedPerEnemy()
    {
        _counter.CountKill("12");
        _counter.CountKill("12");
        _counter.CountKill("7");
        _counter.CountSawEnemy("7");
        _counter.CountSawEnemy("7");
        _counter.AddUsedSkillTime("301", 2);
        _counter.AddUsedSkillTime("301", 1);
        Assert.Equal(3, _counter.GetAllTimeKilledMonstersCount());
        Assert.Equal(2, _counter.GetAllTimeTypeKilledMonsterCount());
        // Seeing the same enemy twice leaves one entry, unlike kills, which add up to 3 over two
        // kinds.
        Assert.Equal(["7"], _account.achievementData.allTimeCounterData.sawEnemies);
        Assert.Equal(3, _account.achievementData.allTimeCounterData.usedSkillTimes.Single().value);
    }

    [Fact]
    public void PremiumLevelsReadTheirDefaults()
    {
        // Nothing is stored yet, and the two defaults differ: 0 for the first, -1 for the level.
        Assert.Equal((0, -1), (_counter.LastPremiumUser, _counter.LastLevelPremiumUser));
        _counter.LastLevelPremiumUser = 4;
        // Setting the property writes to the preferences at once, without a separate save call.
        Assert.Equal(4, _prefs.GetInt(GameCounter.LastMaxPremiumLevelKey));
    }
}
