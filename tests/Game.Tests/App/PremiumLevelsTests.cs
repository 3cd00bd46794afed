/*
 * Checks how VIP points become a level, and how that level brings perks, a daily reward, a popup
 * and analytics events. Each test starts a headless game and builds a Vip, which wires a manager
 * to an in-memory store, a three-row table and a fixed server clock before granting points. The
 * tests then call TrySetPremiumUser or the conversion and query methods, and read the results from
 * the profile, wallet, account or analytics log. Levels are row indexes counted from 0, with -1
 * for none, while the number shown to the player is one higher. The later tests cover the shipped
 * table, limited reward ratios and the spending tier.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Services.Analytics;
using Game.Tests.Analytics;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>
/// The server clock and the test-build switch are static, so these tests must not overlap with
/// others that set them; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class PremiumLevelsTests
{
    /// <summary>
    /// Mid-morning UTC, so AddDays(1) lands on the next server day.
    /// </summary>
    private static readonly DateTime _serverNow = new(2026, 5, 6, 9, 30, 0, DateTimeKind.Utc);

    private sealed class Vip
    {
        /// <summary>
        /// The points are granted last, so the table, the popup listener and the server clock are
        /// already in place when the wallet changes.
        /// </summary>
        public Vip(HeadlessGame game, long points, bool serverTime = true)
        {
            Profile = new DataCreatePlayer();
            Account = new DataAccount();
            Manager = new PlayerRecordsFixture(game.Host, Profile, Account, new DataPlayer(), new MemoryPreferenceStore()).Manager;
            Manager.Premium.Table = Table();
            Manager.Premium.DailyRewardReceived += Shown.Add;
            UtilityGame.CurrentTimeServerTimeZoneZero = _serverNow;
            // Stamped together with the server time above, so that both values describe the same
            // moment.
            UtilityGame.timeGetServerTimeSinceLevelLoad = Engine.Timing.Time.RealtimeSinceStartup;
            UtilityGame.haveTimeServer = serverTime;
            Grant(points);
        }

        public DataCreatePlayer Profile { get; }

        public DataAccount Account { get; }

        public GameManager Manager { get; }

        /// <summary>
        /// One entry per popup raised, each holding the items that popup shows.
        /// </summary>
        public List<IReadOnlyList<Item>> Shown { get; } = [];

        public long Gold => Manager.Wallet.GetResourceGold();

        /// <summary>
        /// Zero points leave the wallet untouched, so a test can begin with a player who has never
        /// been given any.
        /// </summary>
        public void Grant(long points)
        {
            if (points > 0)
            {
                Manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, points, "test", "");
            }
        }
    }

    // Three levels at 10, 50 and 150 points; the free auto-play perk shows from the second.
    private static DataPremiumUser Table(bool freeAuto = true) => new()
    {
        premiumUserDatas =
        [
            Row(0, 10, turnTicketSurvival: 1, slots: 2, energy: 10, exp: 0.05f, gold: 100),
            Row(1, 50, turnTicketSurvival: 2, slots: 4, energy: 20, exp: 0.1f, gold: 200),
            Row(2, 150, turnTicketSurvival: 3, slots: 6, energy: 30, exp: 0.2f, gold: 300),
        ],
        premiumLocalizeDatas =
        [
            new PremiumUserLocalize { id = 0, localize = "vip_perk_exp", showAtLevelVips = [true, true, true] },
            new PremiumUserLocalize { id = freeAuto ? 1 : 5, localize = "vip_perk_free_auto", showAtLevelVips = [false, true, true] },
        ],
    };

    /// <summary>
    /// One exp value fills both percentages, and the gold amount becomes the row's single daily
    /// reward, so a gold difference in a test tells which row was paid.
    /// </summary>
    private static PremiumUserData Row(int id, long points, int turnTicketSurvival, int slots, int energy, float exp, long gold) => new()
    {
        id = id,
        vipPoint = points,
        turnTicketSurvival = turnTicketSurvival,
        slotInventory = slots,
        limitEnergy = energy,
        expPercent = exp,
        goldPercent = exp,
        isInstantRewardVideo = id == 2,
        dailyRewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold)],
    };

    [Theory]
    [InlineData(0, -1)]
    [InlineData(9, -1)]
    [InlineData(10, 0)]   // exactly a row's points reach it
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(5000, 2)]
    public void PointsReachTheLastRowTheyCover(long points, int level)
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, points);

        // With 49 points row 0 (10) is covered and row 1 (50) is not, which gives 0; below 10 no
        // row is covered, which gives -1.
        Assert.Equal(level, vip.Manager.GetVipLevelUser());
    }

    [Fact]
    public void ALevelAppliesItsPerksAndPaysItsDailyRewardOncePerServerDay()
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 60);
        // Read as a baseline because the fixture already starts the wallet with gold.
        var gold = vip.Gold;

        vip.Manager.TrySetPremiumUser();
        // The second call on the same day must pay nothing more, so the gold below rises by 200
        // and not 400.
        vip.Manager.TrySetPremiumUser();

        Assert.Equal(1, vip.Manager.maxLevelPremiumUser);
        // 60 points reach row 1, whose values are 2 turns, 4 slots and 20 energy; the total of 220
        // is that 20 on top of 200.
        Assert.Equal((2, 4, 20, 220), (vip.Profile.turnSurvival, vip.Profile.slotVipUnlock, vip.Profile.limitStamina, vip.Profile.totalLimitStamina));
        // Row 1 adds 0.1 to a base ratio of 1; four decimals are compared because the sum is a
        // float.
        Assert.Equal(1.1f, vip.Profile.RatioExp, 4);
        Assert.Equal(gold + 200, vip.Gold);
        Assert.True(vip.Profile.timeGiftDailyRewardVip.IsSameDay(_serverNow));

        // The next server day pays again.
        UtilityGame.CurrentTimeServerTimeZoneZero = _serverNow.AddDays(1);
        vip.Manager.TrySetPremiumUser();
        Assert.Equal(gold + 400, vip.Gold);
    }

    [Fact]
    public void ADailyRewardTheFullBagRefusesLeavesTheDayToBeClaimedOnceThereIsRoom()
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 10);
        // Editing the row is local to this test, since Table() builds new rows on each call.
        var row = vip.Manager.Premium.Table!.premiumUserDatas[0];
        // Gold needs no bag slot but the material does, so this pair shows whether a reward can be
        // paid in part.
        row.dailyRewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100), new Item(TypeResources.Materials, 7, 2)];
        // No bag slots of its own, so the bag stays full.
        row.slotInventory = 0;
        Economy.Bags.Fill(vip.Profile, TypeResources.Materials);
        var gold = vip.Gold;

        vip.Manager.TrySetPremiumUser();
        // The gold is held back along with the material, and the day stays unstamped; stamping it
        // here would lose the reward for that day.
        Assert.Equal(gold, vip.Gold);
        Assert.False(vip.Profile.timeGiftDailyRewardVip.IsSameDay(_serverNow));

        // Free slots make room in the bag. The first call then pays both items and stamps the day,
        // and the second finds the day already claimed.
        vip.Profile.slotInventoryUnlockFree = 200;
        vip.Manager.TrySetPremiumUser();
        vip.Manager.TrySetPremiumUser();
        Assert.Equal(gold + 100, vip.Gold);
        Assert.Equal(2, vip.Manager.Wallet.GetCountItemByIdItem(TypeResources.Materials, 7));
        Assert.True(vip.Profile.timeGiftDailyRewardVip.IsSameDay(_serverNow));
    }

    [Fact]
    public void TheDailyRewardWaitsForServerTimeAndItsPopupComesAfterASecondAndAHalf()
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 10, serverTime: false);
        var gold = vip.Gold;

        vip.Manager.TrySetPremiumUser();
        // Without server time there is no day to stamp, so the reward is held back rather than
        // lost.
        Assert.Equal(gold, vip.Gold);

        UtilityGame.haveTimeServer = true;
        vip.Manager.TrySetPremiumUser();
        Assert.Equal(gold + 100, vip.Gold);
        // At 60 frames a second, 80 frames are about 1.33 s and the 20 below bring it to about
        // 1.67 s, one on each side of the 1.5 s delay.
        game.RunFrames(80);
        Assert.Empty(vip.Shown);
        game.RunFrames(20);
        Assert.Equal(100, vip.Shown.Single().Single().value);
    }

    [Fact]
    public void AnAnnouncedLevelAboveThePointsIsKeptWithItsPerks()
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 10);
        // 10 points cover just row 0, so a result of 2 can come only from this remembered level.
        // The 3 turns asserted below are row 2's.
        vip.Manager.Counter.LastLevelPremiumUser = 2;

        vip.Manager.TrySetPremiumUser();

        Assert.Equal(2, vip.Manager.maxLevelPremiumUser);
        Assert.Equal(3, vip.Profile.turnSurvival);
        Assert.True(vip.Manager.Lifecycle.removeAdsDailyBonus);
    }

    [Fact]
    public void ARiseFromNoneToTheThirdLevelIsReportedOncePerLevel()
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 150);
        // Tracking is started before the level is applied, so that the events reach the log read
        // below.
        BaseTracking.Of(vip.Manager).Init();
        // -1 means no level has been reported yet, so levels 0, 1 and 2 are all due at once. After
        // the first call the mark stands at 2 and the second call reports nothing.
        vip.Profile.premiumuserLastTraking = -1;

        vip.Manager.TrySetPremiumUser();
        vip.Manager.TrySetPremiumUser();

        // Handed to the social network's facade, which sends nothing: the log notes each as not sent.
        var reached = AnalyticsLogFile.Read(game).Where(l => l.Name.StartsWith("VipReach_", StringComparison.Ordinal)).Select(l => $"{l.Client} {l.Name} {l.Status}");
        Assert.Equal(["social VipReach_0 not sent", "social VipReach_1 not sent", "social VipReach_2 not sent"], reached);
        Assert.Equal(2, vip.Profile.premiumuserLastTraking);
    }

    [Theory]
    [InlineData(12.5f, 120)]   // exactly half rounds down
    [InlineData(12.51f, 130)]
    [InlineData(4f, 40)]
    public void OldSpendingConvertsOnceToPointsAndTodaysRewardIsPaid(float spent, long points)
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 0);
        // The player holds no VIP points at this stage, which the conversion requires.
        vip.Manager.Counter.AddSpendMoney(spent);
        // Today's reward is marked as already claimed, yet the gold asserted at the end shows that
        // the conversion pays the new level's reward all the same.
        vip.Profile.timeGiftDailyRewardVip = new TimeInGame(_serverNow);
        var gold = vip.Gold;

        Assert.True(vip.Manager.CanConvertMoney());
        vip.Manager.ConvertMoneyToVipPoint();
        // A repeated conversion must add neither points nor gold.
        vip.Manager.ConvertMoneyToVipPoint();

        // Spending is rounded to a whole number and multiplied by ten: 12.5 gives 12 and 120
        // points, 12.51 gives 13 and 130, and 4 gives 40.
        Assert.Equal(points, vip.Manager.Wallet.GetResourceVipPoint());
        Assert.True(vip.Account.premiumData.isConvertMoney);
        Assert.False(vip.Manager.CanConvertMoney());
        var level = vip.Manager.maxLevelPremiumUser;
        // 120 and 130 points reach row 1, which pays 200 gold; 40 points reach only row 0, which
        // pays 100.
        Assert.Equal(points >= 50 ? 1 : 0, level);
        Assert.Equal(gold + (level == 1 ? 200 : 100), vip.Gold);
    }

    [Fact]
    public void NothingSpentOrPointsHeldConvertsNothing()
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 0);
        Assert.False(vip.Manager.CanConvertMoney());

        vip.Manager.Counter.AddSpendMoney(3f);
        // Holding any points blocks the conversion even though money was spent, and the account is
        // not marked as converted.
        vip.Grant(5);
        vip.Manager.ConvertMoneyToVipPoint();

        Assert.Equal(5, vip.Manager.Wallet.GetResourceVipPoint());
        Assert.False(vip.Account.premiumData.isConvertMoney);
    }

    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 100, 101)]   // no perk row says so: auto-play is never free
    public void AutoPlayIsFreeFromTheFirstLevelThatShowsItsPerk(bool freeAuto, int level, int shown)
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 60);
        // Without the free perk the table keeps the same text key under id 5 instead of 1, so the
        // perk is found by its id and not by its text.
        vip.Manager.Premium.Table = Table(freeAuto);

        // Row index 1 is shown as VIP 2. When no row matches, the level is 100, beyond any row in
        // the table.
        Assert.Equal((level, shown), (vip.Manager.GetAutoSystemFreeVipRequire(), vip.Manager.GetAutoSystemFreeVipRequireText()));
        Assert.Equal(freeAuto, vip.Manager.IsVipFreeAutoSystem());
    }

    [Fact]
    public void TheShippedTableMakesAutoPlayFreeFromVipFourAndRemovesAdsFromVipThree()
    {
        using var shipped = new ShippedData();
        var vip = new Vip(shipped.Game, 150);
        // With no table set on the manager, the levels come from the shipped data.
        vip.Manager.Premium.Table = null;

        vip.Manager.TrySetPremiumUser();

        Assert.Equal(10, ObjectDataManager.Instance!.premiumUserDatas.Count);
        // The shown number is the row index plus one, so the perk starts at index 3; likewise the
        // 150 points below give index 2, which is VIP 3.
        Assert.Equal(4, vip.Manager.GetAutoSystemFreeVipRequireText());
        Assert.Equal(2, vip.Manager.maxLevelPremiumUser);
        Assert.True(vip.Manager.Lifecycle.removeAds);
    }

    [Fact]
    public void ALimitedRatioEndsWithItsExpiryAndALastingOneIgnoresZero()
    {
        using var game = HeadlessGame.Start();
        var prefs = new MemoryPreferenceStore();
        var device = _serverNow;
        var vip = new Vip(game, 0);
        // The ratios read the time through the captured device variable, so assigning to it later
        // moves their clock.
        var ratios = new RewardRatios(vip.Manager, prefs, () => device);

        ratios.SetRatioGold(2f, 3);
        ratios.SetRatioGold(3f, 10);   // bought again: the first expiry holds
        ratios.SetRatioExp(1.5f, 0);
        // A duration of 0 makes the ratio lasting, and a ratio of 0 is ignored, so 1.5 remains.
        ratios.SetRatioExp(0f, 0);

        Assert.Equal(3f, ratios.LimitedRatioGold);
        Assert.Equal(1.5f, vip.Profile.RatioExp);
        // One minute past the first expiry of three days. Had the second purchase extended it to
        // ten, the ratio would still be 3 here.
        device = _serverNow.AddDays(3).AddMinutes(1);
        Assert.Equal(1f, ratios.LimitedRatioGold);
        // Once the expired ratio has been read, its stored expiry is gone as well.
        Assert.False(prefs.HasKey(RecordKeys.ExpiryDateLimitedGoldRatio));
    }

    [Fact]
    public void DuringTheContributionEventARiseIsAnnouncedByTheEventOnceAndNotAgainByThePerkCheck()
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 60);
        BaseTracking.Of(vip.Manager).Init();
        vip.Manager.Premium.IsVipContributionRunning = static () => true;

        Assert.Equal(1, vip.Manager.GetVipLevelUser());
        vip.Manager.TrySetPremiumUser();
        // 60 and 100 make 160 points, past row 2's 150, which gives the second rise.
        vip.Grant(100);
        vip.Manager.TrySetPremiumUser();   // the notice is checked: this rise is the perk check's

        Assert.Equal(["EventLoginVipContribution"], vip.Account.listNotiChecked);
        // Each rise is told to attribution as the VIP level.
        var rises = AnalyticsLogFile.Read(game).Where(l => l.Name == "af_vip").Select(l => l["vip"]);
        // An announcement by both the event and the perk check would put a level in this list
        // twice.
        Assert.Equal(["1", "2"], rises);
        Assert.Equal(2, vip.Manager.Premium.AnnouncedLevel);
    }

    [Theory]
    [InlineData(false, 7, 0)]
    [InlineData(true, 7, 7)]
    [InlineData(true, 2, 2)]
    public void TheSpendingTierIsTheTestOverrideOnlyInATestBuildAndIsRemembered(bool testBuild, int overrideTier, int tier)
    {
        using var game = HeadlessGame.Start();
        var vip = new Vip(game, 0);
        UtilityGame.IS_TEST = testBuild;
        vip.Manager.Premium.premiumUserTest = overrideTier;
        try
        {
            // Nothing has been spent, so the tier is 0 unless the override applies, and outside a
            // test build the 7 is ignored.
            Assert.Equal(tier, vip.Manager.GetMaxPremiumUser());
            Assert.Equal(tier, vip.Profile.lastPremiumUser);
        }
        finally
        {
            // The switch is static and would leak into later tests if an assertion failed before
            // it was reset.
            UtilityGame.IS_TEST = false;
        }
    }

    [Fact]
    public void TheSpendingTierReadsItsThresholdsInTheLocalPricePurchasesAreCountedIn()
    {
        using var game = HeadlessGame.Start();
        Engine.Scenes.SceneLoader.Register("Shipped", _ => { });
        Engine.Scenes.SceneLoader.LoadScene("Shipped");
        game.RunFrames(1);
        ObjectDataManager.RegisterTemplate(game.Host.Resources);
        var vip = new Vip(game, 0);
        // The first entry is the threshold of tier 1, so meeting it alone must give 1.
        var first = ObjectDataManager.Instance!.accumulateSpendData!.listAccumulateSpendData[0];
        // The last store session sold the first tier's product for 0.5 in its own currency, below the dollar figure.
        GamePrefs.Store.SetFloat(first.keyIap, 0.5f);

        vip.Manager.Counter.AddSpendLocalMoney(0.5f);

        // Guards the case itself: measured against the table's own figure, 0.5 would fall short
        // and the tier would be 0. Meeting the stored price exactly is enough.
        Assert.True(first.require > 0.5f);
        Assert.Equal(1, vip.Manager.GetMaxPremiumUser());
    }
}
