/*
 * Checks when the small notice dots show and hide, by binding QKNoti components to a bare image
 * and running their checks against fresh save records. WithRecords sets up the game and empty
 * records, a test changes the records or marks a key, and the badge then reads them again. A check
 * can run in three ways: on the badge's first frame, through RunCheck, or when a bound event is
 * posted. Several tests also set the static haveTimeServer flag, which they assign before the
 * check that depends on it.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Battle.Modes;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.Panels;
using Game.Ui.Framework.Badges;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Badges;

[Collection(SceneCollection.Name)]
public sealed class BadgeTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    private static DataAccount Account => GameManager.Current.dataAccount!;

    /// <summary>
    /// The records are replaced after the game starts, so no key is marked and no item owned until
    /// the test adds it.
    /// </summary>
    private static PanelStackGame WithRecords(string userData)
    {
        var stack = new PanelStackGame(userData);
        GameManager.Current.dataAccount = new DataAccount();
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer();
        return stack;
    }

    /// <summary>
    /// The check does not run here: it waits for the first frame, a bound event or RunCheck. Tests
    /// that pass an empty check call the check method on the badge directly, so nothing else sets
    /// the dot.
    /// </summary>
    private static QKNoti NewBadge(Action<QKNoti> check, params EventID[] events)
    {
        var owner = new GameObject("Badges");
        var dot = owner.AddComponent<UiCanvas>().Root.AddImage("Dot");
        var badge = new GameObject("Badge", owner.Transform).AddComponent<QKNoti>();
        badge.Bind(dot, GameManager.Current, check, events);
        return badge;
    }

    [Theory]
    [InlineData(QKNoti.Type.FirstPurchase, null, "2")]
    [InlineData(QKNoti.Type.NewPet, 7, "3:7")]
    [InlineData(QKNoti.Type.Character, 12, "0:12")]
    public void KeysAreTheTypeNumberAndTheId(QKNoti.Type type, int? id, string key) => Assert.Equal(key, QKNoti.GetID(type, id));

    [Fact]
    public void AKeyMarkedTwiceIsStoredOnce()
    {
        using var stack = WithRecords(_userData);

        QKNoti.SetChecked(QKNoti.Type.NewItem, 1);
        QKNoti.SetChecked(QKNoti.Type.NewItem, 1);

        // NewItem has type number 1, so id 1 gives the key 1:1.
        Assert.Equal(["1:1"], Account.listNotiChecked);
    }

    [Fact]
    public void TheInventoryDotLooksAtEachGroupThatHoldsItemsUntilOneWasNotLookedAt()
    {
        using var stack = WithRecords(_userData);
        var bag = GameManager.Current.dataPlayerCreated!.inventoryNew;
        bag.accessories.Add(new ItemDistinc(TypeResources.Accessory, 9, 0, 1));
        bag.materials.Add(new ItemStack(TypeResources.Materials, 2, 1, 3));
        // Two groups hold items. With only id 0 marked as looked at, the other group still keeps
        // the dot on.
        QKNoti.SetChecked(QKNoti.Type.NewItem, 0);
        var badge = NewBadge(b => b.CheckInventory(-1), EventID.CheckNotiAccessory);
        stack.Game.RunFrames(1);
        Assert.True(badge.IsShown);

        QKNoti.SetChecked(QKNoti.Type.NewItem, 1);
        // Marking changes the record only as far as this test relies on it; the posted event makes
        // the badge read it again.
        EventDispatcher.Instance.PostEvent(EventID.CheckNotiAccessory);
        Assert.False(badge.IsShown);

        // A new material makes its group new again; the bus tells the badge.
        QKNoti.NewItem(TypeResources.Materials);
        Assert.True(badge.IsShown);
    }

    [Theory]
    [InlineData(3_000, false)]
    [InlineData(3_600, true)]
    [InlineData(-50_000_000_000L, true)] // a last opening stored far in the future
    public void AFreeChestIsReadyOnceItsIntervalHasPassed(long secondsAgo, bool shown)
    {
        // The interval is 3600 seconds, and an elapsed time equal to it already counts as ready.
        // The future case lies 50 billion seconds ahead, about 1,584 years, which a DateTime can
        // still hold. The Max leaves that value as it is, since it is above -3e11.
        using var stack = WithRecords(_userData);
        var badge = NewBadge(_ => { });
        var last = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(-Math.Max(secondsAgo, -3e11)));

        badge.CheckChest(3_600, last);

        Assert.Equal(shown, badge.IsShown);
    }

    [Fact]
    public void WithBothChestsWaitingTheShopDotFollowsThePackageResetWhileTheNewPackageDotDoesTheOpposite()
    {
        using var stack = WithRecords(_userData);
        var chests = NewBadge(_ => { });
        var packages = NewBadge(b => b.CheckNotiNewPackage());

        // Both arguments are above zero, so neither chest is ready and only the package reset mark
        // can decide the dot.
        chests.CheckBothChest(600, 1_200);
        Assert.False(chests.IsShown);

        // One mark turns two dots in opposite directions: the shop dot comes on and the new
        // package dot goes off.
        QKNoti.Mark(nameof(EventID.ResetShopPackage));
        chests.CheckBothChest(600, 1_200);
        packages.RunCheck();
        Assert.True(chests.IsShown);
        Assert.False(packages.IsShown);
    }

    [Fact]
    public void APlayedRaidModeHidesItsDotUntilTheDailyReset()
    {
        using var stack = WithRecords(_userData);
        var exp = NewBadge(b => b.CheckNotiEXPMode());
        var material = NewBadge(b => b.CheckNotiMaterialMode());

        // The key is made per mode number, so marking mode 1 hides the EXP dot and leaves the
        // material dot alone.
        QKNoti.Mark(BadgeChecks.RaidModeKey(1));
        exp.RunCheck();
        material.RunCheck();

        Assert.False(exp.IsShown);
        Assert.True(material.IsShown);
    }

    private static void ClearStage(DataUnlock unlock)
    {
        var maps = GameManager.Current.dataPlayerCreated!.listDataMap;
        // The list is indexed by map id, so it has to be filled up to that id first. With an empty
        // list and map id 2, three entries are added, 0 to 2.
        while (maps.Count <= unlock.mapId)
        {
            maps.Add(new MapDataLevel());
        }
        maps[unlock.mapId].UpdateDataState(TypeLevelMap.Normal, unlock.stageRequired, 3, 100, 100, 0, 0);
    }

    [Fact]
    public void TheRaidAndBlackMarketDotsWaitForTheirUnlockStageAndTheRaidDotHidesOnceAModeWasPlayedToday()
    {
        using var stack = WithRecords(_userData);
        var raid = NewBadge(b => b.CheckRaidMode());
        var market = NewBadge(b => b.CheckBlackMarketBtn());
        raid.RunCheck();
        market.RunCheck();
        Assert.False(raid.IsShown);
        Assert.False(market.IsShown);

        // Nothing but these two cleared stages changes between the hidden and the shown state.
        ClearStage(ModeManager.dataUnlockRaid);
        ClearStage(ModeManager.dataUnlockBlackMarket);
        raid.RunCheck();
        market.RunCheck();
        Assert.True(raid.IsShown);
        Assert.True(market.IsShown);

        // The raid dot covers the modes together: a mark on one of them is enough to hide it.
        QKNoti.Mark(BadgeChecks.RaidModeKey(2));
        raid.RunCheck();
        Assert.False(raid.IsShown);
    }

    [Fact]
    public void TheBonusDotShowsWhileTodaysRewardWaitsWithTheServerTimeKnown()
    {
        using var stack = WithRecords(_userData);
        var badge = NewBadge(b => b.CheckBonus());
        // A reward is waiting from the start, since the fresh profile has claimed nothing. Only
        // the unknown server time hides the dot.
        UtilityGame.haveTimeServer = false;
        badge.RunCheck();
        Assert.False(badge.IsShown);

        UtilityGame.haveTimeServer = true;
        badge.RunCheck();
        Assert.True(badge.IsShown);

        // A claim stamped with the current server day is what takes the dot away.
        GameManager.Current.dataPlayerCreated!.timeCollect = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        badge.RunCheck();
        Assert.False(badge.IsShown);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    [InlineData(5, false)]
    public void TheQuestDotAsksForTheDailyQuestsTheAchievementsOrEither(int which, bool shown)
    {
        using var stack = WithRecords(_userData);
        // Only a daily quest is made claimable. So 0 (daily) and -1 (either) show the dot, 1
        // (achievements) does not, and 5 matches neither group.
        GameManager.Current.questManager.canRewardDailyQuestDict[Game.Quests.DailyQuestType.Normal] = true;
        var badge = NewBadge(b => b.CheckQuest(which));

        badge.RunCheck();

        Assert.Equal(shown, badge.IsShown);
    }

    [Fact]
    public void TheVideoDotWaitsForTheServerTime()
    {
        using var stack = WithRecords(_userData);
        var badge = NewBadge(b => b.CheckVideoReward());
        UtilityGame.haveTimeServer = false;
        badge.RunCheck();
        Assert.False(badge.IsShown);

        UtilityGame.haveTimeServer = true;
        badge.RunCheck();
        Assert.True(badge.IsShown);
    }

    [Fact]
    public void ANewPetShowsUntilItIsLookedAtAndLookingSavesOnce()
    {
        using var stack = WithRecords(_userData);
        GameManager.Current.dataPlayerCreated!.ownedPetSupport.Add(4);
        // For pets a stored key means new, the reverse of the item keys above: the dot shows
        // because the key is there.
        QKNoti.SetChecked(QKNoti.Type.NewPet, 4);
        var badge = NewBadge(b => b.CheckPet());
        stack.Game.RunFrames(1);
        Assert.True(badge.IsShown);

        Assert.True(QKNoti.CheckPetByID(4));
        // The first look returned true and used up the key, so the second finds nothing new and
        // the dot goes off.
        Assert.False(QKNoti.CheckPetByID(4));
        badge.RunCheck();
        Assert.False(badge.IsShown);
    }

    [Fact]
    public void WithoutRecordsEveryRecordBadgeHides()
    {
        // Skips WithRecords on purpose of the case: the checks must cope with missing records by
        // hiding the dot, not by throwing.
        using var stack = new PanelStackGame(_userData);
        Action<QKNoti>[] checks =
        [
            b => b.CheckInventory(-1), b => b.CheckPet(), b => b.CheckFirstPurchaseNoti(), b => b.CheckSaveLoadButton(),
            b => b.CheckNotiNewPackage(), b => b.CheckNotiGoldenWeek(), b => b.CheckGrowUpPackage(), b => b.CheckLimitedEventButton(),
        ];
        foreach (var check in checks)
        {
            var badge = NewBadge(check);
            badge.RunCheck();
            Assert.False(badge.IsShown);
        }
    }

    [Fact]
    public void ADestroyedBadgeNoLongerListens()
    {
        using var stack = WithRecords(_userData);
        var runs = 0;
        var badge = NewBadge(_ => runs++, EventID.CheckNotiCharacter);
        stack.Game.RunFrames(1);
        Assert.Equal(1, runs);

        ObjectLifetime.Destroy(badge.GameObject);
        // The frame lets the destruction take effect before the hero event. A badge that still
        // listened would bring runs to 2.
        stack.Game.RunFrames(1);
        QKNoti.CheckNewHero(3);

        Assert.Equal(1, runs);
    }
}
