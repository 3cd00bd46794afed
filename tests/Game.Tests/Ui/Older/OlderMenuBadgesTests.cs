/*
 * Checks which saved state lights a red dot, shows a button or arms an offer in the older main
 * menu. Some tests call a rule directly on small records; others load the whole menu from a
 * temporary folder, change its data, run a check and read the button. Both kinds go through
 * process-wide objects such as GameManager.Current, ObjectDataManager.Instance and
 * DynamicDataLoader.Instance, so a game has to be started before its data is replaced. Changing a
 * record does not by itself update a dot: a check, a recalculation or a posted event has to
 * follow.
 */
using System.Numerics;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Ui.Older.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>
/// The older menu's red dots, its optional right-bar buttons with the limited offers, and the feature buttons that
/// open with the campaign: rules over small records, and the menu scene itself.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderMenuBadgesTests
{
    /// <summary>
    /// A fixed UTC moment handed to the badge rules, so their results do not depend on the day the
    /// tests run.
    /// </summary>
    private static readonly DateTime _now = new(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// SetUp receives the account, the seen-today flags and the event rows, in that order, and
    /// changes only what its case needs. ToString gives the name, so a failing case can be told
    /// apart in the test list.
    /// </summary>
    public sealed record EventCase(string Name, LimitedEventType Kind, Action<DataAccount, DataDailyLocal, LimitedEventData> SetUp, bool Holds)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Sets every public bool field by reflection, so a flag added later as a field is covered too.
    /// Cases then start with nothing unseen, and a badge that holds must owe it to the case's own
    /// change.
    /// </summary>
    private static void SeenAll(DataDailyLocal seen)
    {
        foreach (var field in typeof(DataDailyLocal).GetFields())
        {
            if (field.FieldType == typeof(bool))
            {
                field.SetValue(seen, true);
            }
        }
    }

    public static TheoryData<EventCase> EventCases => new()
    {
        new("an event not looked at today", LimitedEventType.EventExchange, (_, s, _) => s.wasNotiLimitedEventExchange = false, true),
        new("an event looked at with nothing to claim", LimitedEventType.EventExchange, (_, _, _) => { }, false),
        new("ladder wins reach a row", LimitedEventType.EventLadder, (a, _, r) =>
        {
            // Wins are added up over the list: 1 + 2 = 3 meets winRequired 3, though neither entry
            // does so alone.
            r.allDataEventLadder = [new EventLadderData { id = 4, winRequired = 3 }];
            a.dataEventLadder.winLadder = [1, 2];
        }, true),
        new("ladder wins short of the row", LimitedEventType.EventLadder, (a, _, r) =>
        {
            // A sum of 2 is below the 3 required, so the row is not reached.
            r.allDataEventLadder = [new EventLadderData { id = 4, winRequired = 3 }];
            a.dataEventLadder.winLadder = [2];
        }, false),
        new("ladder row already taken", LimitedEventType.EventLadder, (a, _, r) =>
        {
            // The row is reached with 3 wins, but its id 4 is among the received rewards. Received
            // rows are matched by id, not by the number of wins.
            r.allDataEventLadder = [new EventLadderData { id = 4, winRequired = 3 }];
            a.dataEventLadder.winLadder = [3];
            a.dataEventLadder.allRewardLadderReceived = [4];
        }, false),
        new("wheel: a free turn waits but the player has no VIP level", LimitedEventType.EventWheel, (a, _, _) => a.dataEventWheel.claimedFreeTurn = false, false),
        new("wheel: a reached roll prize", LimitedEventType.EventWheel, (a, _, r) =>
        {
            // 6 rolls pass the prize at 5 but not the one at 10, so exactly one prize waits while
            // the received list is empty.
            r.eventWheelData = new EventWheelData { listRollPrizeData = [new EventWheelRollPrize { roll = 5 }, new EventWheelRollPrize { roll = 10 }] };
            a.dataEventWheel.roll = 6;
            a.dataEventWheel.listIdReward = [];
        }, true),
        new("wheel: the reached prize is taken", LimitedEventType.EventWheel, (a, _, r) =>
        {
            // The same 6 rolls, with 0 now recorded for the first prize. The prize at 10 is still
            // out of reach, so nothing is left to claim.
            r.eventWheelData = new EventWheelData { listRollPrizeData = [new EventWheelRollPrize { roll = 5 }, new EventWheelRollPrize { roll = 10 }] };
            a.dataEventWheel.roll = 6;
            a.dataEventWheel.listIdReward = [0];
        }, false),
        new("continuous spend without a pack, not looked at", LimitedEventType.EventContinuousSpend, (a, s, _) =>
        {
            // Index -1 means no pack. The missing pack outweighs the unseen flag, which would
            // otherwise light the badge.
            a.dataEventContinuousSpend.indexPackReward = -1;
            s.wasNotiLimitedEventContinuousSpend = false;
        }, false),
        new("continuous spend: a completed day not rewarded", LimitedEventType.EventContinuousSpend, (a, _, _) =>
        {
            // Two days are complete and only one reward is recorded, so the second one waits.
            a.dataEventContinuousSpend.indexPackReward = 0;
            a.dataEventContinuousSpend.numberDaycomplete = 2;
            a.dataEventContinuousSpend.allRewardHasReceived = [0];
        }, true),
        new("login: 3 days, 3 received, 7 rows", LimitedEventType.EventLogin, (a, _, r) =>
        {
            // Three login days against three received rewards leave nothing waiting, although four
            // of the seven rows are still to come.
            r.allDataEventLogin = [.. Enumerable.Range(0, 7).Select(_ => new EventLoginData())];
            a.dataEventLogin.numberDayLogin = 3;
            a.dataEventLogin.allRewardLoginReceived = [0, 1, 2];
        }, false),
        new("login: 4 days, 3 received, 7 rows", LimitedEventType.EventLogin, (a, _, r) =>
        {
            // The fourth day has a row but no received entry: 0, 1 and 2 are taken, so index 3
            // waits.
            r.allDataEventLogin = [.. Enumerable.Range(0, 7).Select(_ => new EventLoginData())];
            a.dataEventLogin.numberDayLogin = 4;
            a.dataEventLogin.allRewardLoginReceived = [0, 1, 2];
        }, true),
        new("stage event: more stages done than rewards", LimitedEventType.EventStage, (a, _, _) =>
        {
            // Two stages complete against one reward received.
            a.dataEventStage.allIdEventStageComplete = [1, 2];
            a.dataEventStage.allRewardStageReceived = [1];
        }, true),
        new("level challenge: none under way", LimitedEventType.EventLevelChallenges, (a, _, _) => a.dataEventLevelChallenges.historyChallenges = [], true),
        new("level challenge: its hero slot is gone", LimitedEventType.EventLevelChallenges, (a, _, r) =>
        {
            // The new account has no hero in slot 42. The challenge's row asks only for level 1,
            // so the false result comes from the missing hero and not from a level too low.
            a.dataEventLevelChallenges.historyChallenges = [new ChallengesEventSelected { heroId = 0, createIndexSlot = 42 }];
            r.allDataEventLevelChallenges = [new EventLevelChallengesData { dataEvent = [new EventLevelChallengesRewardData { id = 1, levelRequired = 1 }] }];
        }, false),
        new("spend event: a tier reached and not taken", LimitedEventType.EventSpend, (a, _, r) =>
        {
            // 6 spent passes the tier at 5, and the new account has received nothing.
            r.eventSpendData = [new DataEventSpend { data = [new AccumulateSpendData { id = 0, require = 5f }] }];
            a.dataEventSpend.currentMoney = 6f;
        }, true),
        new("raid bot: a passed row not rewarded", LimitedEventType.EventRaidBot, (a, _, r) =>
        {
            // eventPackage 0 picks the first package, and the passed id 3 matches its row. No
            // reward is recorded for it, so one waits.
            r.allDataEventRaidBot = [new EventRaidBotData { listEventRow = [new EventRaidBotRow { id = 3 }] }];
            a.dataEventRaidBot.eventPackage = 0;
            a.dataEventRaidBot.passList = [3];
        }, true),
        new("dynamic: a done mission's reward waits", LimitedEventType.EventDynamic, (a, _, _) => a.dataEventDynamic.doMission[1] = true, true),
        new("dynamic: all done, all taken, final taken", LimitedEventType.EventDynamic, (a, _, _) =>
        {
            // All three parts are needed for silence: missions done, their rewards received and
            // the final reward received.
            Array.Fill(a.dataEventDynamic.doMission, true);
            Array.Fill(a.dataEventDynamic.recvReward, true);
            a.dataEventDynamic.recvFinalReward = true;
        }, false),
        new("jigsaw: every piece done, the finish not claimed", LimitedEventType.EventJigsaw, (a, _, _) => a.dataEventPuzzle!.currentPuzzle = 6, true),
        new("a kind the badge does not test", LimitedEventType.EventBingo, (_, s, _) => SeenAll(new DataDailyLocal()), false),
    };

    [Theory, MemberData(nameof(EventCases))]
    public void EachLimitedEventHoldsWhenUnseenOrWhenARewardWaits(EventCase c)
    {
        using var game = HeadlessGame.Start();
        ServerManager.RegisterTemplate(game.Host.Resources);
        var account = new DataAccount();
        var seen = new DataDailyLocal();
        // Flags are set before SetUp runs; the other way round, a case that clears a flag would
        // have it set again.
        SeenAll(seen);
        var rows = new LimitedEventData();
        c.SetUp(account, seen, rows);
        // Holds is not given the rows as an argument, so they are placed in the shared loader, and
        // the account in the current game, before the call.
        DynamicDataLoader.Instance.Events = rows;
        GameManager.Current.dataAccount = account;

        Assert.Equal(c.Holds, LimitedEventBadges.Holds(c.Kind, GameManager.Current, account, seen, _now));
    }

    [Theory]
    [InlineData(false, false, false)] // the stage event is past its first week: its row is not tested
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]   // another running kind holds
    public void TheMenuBadgeTestsOnlyRunningKinds(bool stageEventOpen, bool saleRuns, bool badge)
    {
        using var game = HeadlessGame.Start();
        var account = new DataAccount();
        var seen = new DataDailyLocal();
        SeenAll(seen);
        // Both kinds are left unseen, so either would light the badge if tested. Only the running
        // check and the stage flag can keep them out, as in the first row, where the stage event
        // is unseen and the badge still stays dark.
        seen.wasNotiLimitedEventStage = false;
        seen.wasNotiLimitedEventSale = false;
        GameManager.Current.dataAccount = account;
        DynamicDataLoader.Instance.Events = new LimitedEventData();

        var on = LimitedEventBadges.AnyForMenu(GameManager.Current, seen, kind => saleRuns && kind == LimitedEventType.EventSale, stageEventOpen, _now);

        Assert.Equal(badge, on);
    }

    /// <summary>
    /// Times are in seconds and the label shows what is left: 3725 is 1 hour, 2 minutes and 5
    /// seconds, and 400000 is 111 hours, 6 minutes and 40 seconds. In test mode 360000 becomes
    /// 3600, so 3599 played leaves one second. Index 1 lies past the single gift in the list and
    /// gives "Ended".
    /// </summary>
    [Theory]
    [InlineData(0, 3725, 0, false, "01:02:05", false)]
    [InlineData(0, 400000, 0, false, "111:06:40", false)]  // past 99 hours the hours take three places
    [InlineData(0, 3725, 3725, false, "Claim", true)]
    [InlineData(0, 360000, 3600, true, "Claim", true)]  // a test build waits a hundredth of the time
    [InlineData(0, 360000, 3599, true, "00:00:01", false)]
    [InlineData(1, 3725, 0, false, "Ended", false)]      // every gift taken
    public void TheOnlineGiftButtonCountsDownThenOffersTheClaim(int current, int required, int played, bool testMode, string label, bool badge)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var record = new UserDataOnlineGift { idOnlineGiftCurent = current, timeInGameFromLastReceive = played };

        // Starts with a text no case expects, so a label left unwritten fails the test.
        var time = new Engine.Ui.Widgets.Label("Time", "before");

        var dot = ControlUINotifications.ShowOnlineGiftState(time, record, [new DataOnlineGift { timeRequired = required }], testMode);

        Assert.Equal((label, badge), (time.Text, dot));
    }

    /// <summary>
    /// The stored level is one below the displayed one: 9 counts as 10, which reaches rows 5 and 10
    /// but not 11.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10 }, 9, true)]  // displayed level 10 reaches both rows
    [InlineData(new[] { 11 }, 9, false)]
    public void ABoughtGrowthFundCallsWhileARowIsReachedAndUnclaimed(int[] levels, int heroLevel, bool holds)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            var hero = game.Slots.GetCurrDataPlayerCreated()!.dataPlayer!;
            hero.isBoughtGrowUpPackage = true;
            hero.Level = heroLevel;
        });
        // Replaced once the menu is up, because the loaded table would otherwise decide which rows
        // are reached. Ids equal levels here, and none of them is marked as claimed.
        ObjectDataManager.Instance!.growUpData!.listRewardData = [.. levels.Select(l => new GrowUpRewardData { id = l, level = l })];

        Assert.Equal(holds, ControlUINotifications.IsHasGrowUpGift());
        // This test sets up no purchase for the skip variant, so it stays quiet even when the
        // bought fund has a gift.
        Assert.False(ControlUINotifications.IsHasGrowUpGiftSkip());
    }

    [Fact]
    public void SurvivalNeverCallsAndASpendTierLightsTheEventAndPremiumDots()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var ui = OlderMainMenuGame.Menu.controlsUI;
        // The dot is switched on first, so the check has to clear it actively; a check that did
        // nothing would fail.
        ui.controlUIBottom.SetNotiSurvivalMode(true);

        ControlUINotifications.CheckNotiSurvivalMode();
        Assert.False(ui.controlUIBottom.BadgeOf(ControlUIPanelBottom.Survival)!.Visible);

        // Marks both growth fund offers as seen, so they cannot light the premium dot and hide
        // what the spend tiers do.
        GamePrefs.Store.SetInt(ControlUINotifications.SeenGrowUpKey, 1);
        GamePrefs.Store.SetInt(ControlUINotifications.SeenGrowUpSkipKey, 1);
        var profile = GameManager.Current.dataPlayerCreated!;
        // With every tier id already rewarded, the dot must be dark. This is the baseline for the
        // change below.
        profile.rewardedListSpend = [.. ObjectDataManager.Instance!.listAccumulateSpendData.Select(t => t.id)];
        ControlUINotifications.CheckEventNoti();
        var premium = ui.controlPanelLeft.BadgeOf(ControlUIPanelLeft.PremiumUser)!;
        Assert.False(premium.Visible);

        profile.rewardedListSpend = [];
        // Clears the rewards and sets a large spend, so tiers now wait. No check is called
        // afterwards: the posted SpendMoney event alone has to refresh both dots.
        profile.accumulateSpendLocal = 1_000_000f;
        OlderMainMenuGame.Menu.PostEvent(EventID.SpendMoney);
        Assert.True(premium.Visible);
        Assert.True(ui.controlPanelRight.BadgeOf(ControlUIPanelRight.EventButton)!.Visible);
    }

    /// <summary>
    /// Replies are compared with a stored season of 12 and a last duel on 28 December at 10:00. The
    /// fought text runs from year down to second, so 20261228090000 is an hour older and
    /// 20261229100000 a day newer. The local rule counts only when the request fails: the second
    /// row passes true and the dot still stays off.
    /// </summary>
    public static TheoryData<string, int, int, string, bool, bool, int> DuelReplies => new()
    {
        // case, code, season in reply, fought, local rule, PvP dot after, duel history left
        { "server failed: the modes decide", 404, 12, "20261229100000", true, true, 1 },
        { "same season, nothing newer: left as it was", 200, 12, "20261228090000", true, false, 1 },
        { "a newer duel", 200, 12, "20261229100000", false, true, 1 },
        { "a new season empties the history", 200, 13, "20261228090000", false, true, 0 },
    };

    [Theory, MemberData(nameof(DuelReplies))]
    public void TheLastDuelOnTheServerDecidesThePvpDot(string name, int code, int season, string fought, bool local, bool dot, int history)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var duel = GameManager.Current.dataAccount!.duelMode;
        duel.lastSeason = 12;
        // The one history entry the replies are measured against; a new season must remove it, and
        // the other cases must keep it.
        duel.SetLastTimeBattle("p-1", new TimeInGame(2026, 12, 28, 10, 0, 0));
        var bottom = OlderMainMenuGame.Menu.controlsUI.controlUIBottom;
        // Starts dark, so "left as it was" can be read as false.
        bottom.SetNotiPVPMode(false);

        // Calls the reply handler directly with a made-up answer, so no request to a server is
        // needed.
        ControlUINotifications.OnLastDuel("p-1", code, new TimeDuel { er = code, ss = season, ti = fought }, local);

        Assert.True(dot == bottom.BadgeOf(ControlUIPanelBottom.Pvp)!.Visible, name);
        Assert.Equal(history, duel.lastTimeBattle.Count);
        Assert.Equal(code == 200 ? season : 12, duel.lastSeason);
    }

    [Fact]
    public void ChristmasGoesQuietOnceLookedAtWithNothingWaiting()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var account = GameManager.Current.dataAccount!;
        // With nothing spent there is no reward to claim; the first result is true only because
        // the event has not been looked at today.
        account.dataEventNoel.currentMoney = 0f;
        Assert.True(ControlUINotifications.NoelHolds());

        GameManager.Current.managerFeatureMain.dataDaiLyResetOnDay.wasNotiLimitedEventNoel = true;
        Assert.False(ControlUINotifications.NoelHolds());

        // With no store price the spend counts as dollars: unclaimed bank coins light the dot, a claimed bank does not.
        account.dataEventNoel.currentMoney = 1_000_000f;
        // Every spend tier is marked as rewarded, which leaves the bank as the only reason for the
        // dot.
        account.dataEventNoel.rewardedListSpend = [.. ObjectDataManager.Instance!.dataNoelEvent!.spendDataEvent.Select(t => t.id)];
        Assert.True(ControlUINotifications.NoelHolds());
        // The bank counts as claimed once the amount at the last claim equals the current spend.
        account.dataEventNoel.moneyBankLastReceive = 1_000_000f;
        Assert.False(ControlUINotifications.NoelHolds());
        // The bank stays claimed, so the dot now comes from the spend tiers alone.
        account.dataEventNoel.rewardedListSpend = [];
        Assert.True(ControlUINotifications.NoelHolds());
    }

    /// <summary>
    /// Builds a pack whose defaults set no real condition, so each case names only the one it
    /// tests. The single bundle gets ten times the pack's id, so pack 5 holds bundle 50. Time,
    /// duration and repeat are in seconds.
    /// </summary>
    private static LimitedOfferPackData Pack(int id, int level = 1, int stage = 0, int time = 0, int duration = 3600, int repeat = 0, Item? sells = null) => new()
    {
        id = id,
        levelRequired = level,
        stageRequired = stage,
        timeRequired = time,
        duration = duration,
        timeRepeat = repeat,
        listBundle = [new LimitedOfferData { id = id * 10, bundleBuy = new ItemGroup { allItem = [sells ?? new Item(TypeResources.Resources, 1, 100)] } }],
    };

    /// <summary>
    /// The level asked for is compared with the displayed level, one above the tracked one: 10
    /// fails at 8 and passes at 9. Cases about other conditions use 5 hours, so time is not what
    /// stops them.
    /// </summary>
    public static TheoryData<string, LimitedOfferPackData, int, double, bool> OfferArming => new()
    {
        // case, pack, tracked level, hours since the first entry, added
        { "level 10 wanted, tracked 8 (shown 9)", Pack(1, level: 10), 8, 5, false },
        { "level 10 wanted, tracked 9 (shown 10)", Pack(1, level: 10), 9, 5, true },
        { "an hour after the first entry, half an hour in", Pack(1, time: 3600), 0, 0.5, false },
        { "an hour after the first entry, two hours in", Pack(1, time: 3600), 0, 2, true },
        { "a hero the player has", Pack(1, sells: new Item(TypeResources.Hero, 0, 1)), 0, 5, false },
        { "a stage not yet open", Pack(1, stage: StageIds.GetStageId(TypeLevelMap.Normal, 0, 9)), 0, 5, false },
        { "no stage condition", Pack(1, stage: 0), 0, 5, true },
    };

    [Theory, MemberData(nameof(OfferArming))]
    public void ALimitedOfferArmsOnceLevelStageAndTimeAllow(string name, LimitedOfferPackData pack, int trackedLevel, double hours, bool added)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var game = GameManager.Current;
        // Read from the menu's own clock, since the offer's waiting time is measured from the
        // first entry.
        var now = SceneMainMenu.CurrentTimeServerNowTimeZoneZero;
        game.dataAccount!.userTrackingData.levelHero = trackedLevel;
        // Makes hero 0 an owned one, which is what blocks the pack selling it.
        game.dataPlayerCreated!.characterUnlocks = [0];
        // Places the first entry the given hours back: 0.5 gives 1800 seconds, short of the 3600
        // asked, while 2 gives 7200 and passes.
        game.dataPlayerCreated!.firstTimeEnterGame = new TimeInGame(now.AddHours(-hours));
        // Leaves this pack as the only candidate, so no pack from the loaded table takes part.
        ObjectDataManager.Instance!.limitedofferData!.listLimitedOfferData = [pack];

        ControlShowButtonMain.ReCalculateLimitedOffer(GameManager.Current);

        Assert.True(added == game.dataAccount.limitedOffer.IsContainPackHeroes(pack.id), name);
    }

    [Fact]
    public void AnOwnedPackLeavesTheListAndAnOpenOfferShowsTheButtonWithItsDot()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        // Offers depend on the server's time, so the test waits until it is known before using the
        // clock.
        menu.RunUntil(() => UtilityGame.haveTimeServer, "the server's time");
        var game = GameManager.Current;
        var now = SceneMainMenu.CurrentTimeServerNowTimeZoneZero;
        game.dataPlayerCreated!.firstTimeEnterGame = new TimeInGame(now.AddDays(-1));
        var hero = Pack(2, sells: new Item(TypeResources.Hero, 3, 1));
        ObjectDataManager.Instance!.limitedofferData!.listLimitedOfferData = [Pack(1), hero];
        var offers = game.dataAccount!.limitedOffer;
        // The pack is armed while hero 3 is not yet owned, and the hero is added on the next line.
        // The offer must therefore be removed after it was armed, not merely refused.
        offers.AddPack(hero, now.AddMinutes(-1));
        game.dataPlayerCreated.characterUnlocks.Add(3);
        // With the daily look already recorded, the dot can come only from pack 1 not having been
        // viewed.
        game.managerFeatureMain.dataDaiLyResetOnDay.wasNotiLimitedOffer = true;

        menu.Game.RunFrames(2);
        OlderMainMenuGame.Menu.controlShowButtonMain.TryShowLimitedOffer();

        Assert.False(offers.IsContainPackHeroes(2));
        var right = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;
        Assert.True(right.IsShown(ControlUIPanelRight.LimitedOffer));
        Assert.True(right.BadgeOf(ControlUIPanelRight.LimitedOffer)!.Visible);
        // Viewing only changes the record; the button has to be processed again before its dot
        // goes out.
        offers.Viewed(1);
        OlderMainMenuGame.Menu.controlShowButtonMain.ProcessActiveLimitedOffer();
        Assert.False(right.BadgeOf(ControlUIPanelRight.LimitedOffer)!.Visible);
    }

    /// <summary>
    /// The pack runs from 8:00 to 9:00, pauses for 7200 seconds counted from its end, and runs
    /// again from 11:00 to 12:00.
    /// </summary>
    [Fact]
    public void ARepeatingPackComesBackAfterItsPauseUnseenAndBuyable()
    {
        var offers = new UserLimitedOffer();
        var pack = Pack(5, duration: 3600, repeat: 7200);
        // A second bundle, so that buying 50 alone does not use up the offer.
        pack.listBundle.Add(new LimitedOfferData { id = 51 });
        var start = new DateTime(2026, 12, 29, 8, 0, 0, DateTimeKind.Utc);
        offers.AddPack(pack, start);
        offers.Viewed(5);
        offers.BuyComplete(5, 50);

        // At 8:30 the first run is still going and must not be restarted. At 9:00, exactly when it
        // ends, the repeat is accepted.
        Assert.False(offers.TrySetRepeatPack(pack, start.AddMinutes(30)));
        Assert.True(offers.TrySetRepeatPack(pack, start.AddHours(1)));

        // Setting the repeat clears both the viewed mark and the purchases, so bundle 50 can be
        // bought again.
        Assert.False(offers.IsViewed(5));
        Assert.Empty(offers.listBought);
        // 10:00 falls in the pause, 11:30 within the second run.
        Assert.False(offers.IsActive(pack, start.AddHours(2)));
        Assert.True(offers.IsActive(pack, start.AddHours(3.5)));
        offers.BuyComplete(5, 50);
        offers.BuyComplete(5, 51);
        // Every bundle bought: the offer closes and does not come back.
        Assert.False(offers.IsActive(pack, start.AddHours(3.5)));
        Assert.False(offers.TrySetRepeatPack(pack, start.AddHours(9)));
    }

    /// <summary>
    /// Records a one-star clear, first adding empty maps until the index exists. Map and stage
    /// count from zero. Existing entries are not looked up, so a repeated call adds a second record
    /// for the same stage.
    /// </summary>
    private static void Star(GameManager game, int map, int stage)
    {
        var maps = game.dataPlayerCreated!.listDataMap;
        while (maps.Count <= map)
        {
            maps.Add(new MapDataLevel());
        }
        maps[map].listDataState.Add(new MapDataState { mapLevel = stage, star = 1 });
    }

    [Fact]
    public void FeatureButtonsOpenWithTheirStageAndTheHintNamesTheNextByMapAndStage()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        menu.Settle();
        var right = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;
        var unlocks = right.Unlocks;

        // Row 0 (map 0, stage 6) comes first by map and stage, whatever the ids.
        Assert.False(right.IsShown(ControlUIPanelRight.Accessory));
        Assert.True(unlocks.HintShown);
        // The hint counts from one: map 0, stage 6 is written 1-7.
        Assert.Equal("Clear stage 1-7 to unlock", unlocks.levelUnlockNext.Text);

        // With stages 6 and 10 cleared, the next locked row is stage 14, written 1-15. The stars
        // have no effect on the buttons until CheckUnlocks runs.
        Star(GameManager.Current, 0, 6);
        Star(GameManager.Current, 0, 10);
        right.CheckUnlocks();
        menu.Settle();
        Assert.True(right.IsShown(ControlUIPanelRight.Accessory));
        Assert.Equal("Clear stage 1-15 to unlock", unlocks.levelUnlockNext.Text);

        // Clears the stage of every row in the table, so no next feature is left to name and the
        // hint must disappear.
        foreach (var row in ObjectDataManager.Instance!.unlockData!.listDataUnlock)
        {
            Star(GameManager.Current, row.mapId, row.stageRequired);
        }
        right.CheckUnlocks();
        menu.Settle();
        Assert.False(unlocks.HintShown);
    }

    // The menu loads with its open features' buttons in place; only one opened while the player looks flies the hint's icon.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyAFeatureOpenedWhileTheMenuIsUpFliesToItsButton(bool clearedBeforeLoad, bool flies)
    {
        // Both cases clear the same stages, so the only difference between them is whether this
        // happens before or after the menu loads.
        static void Clear(GameManager game)
        {
            Star(game, 0, 6);
            Star(game, 0, 10);
        }
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, game =>
        {
            if (clearedBeforeLoad)
            {
                Clear(game);
            }
        });
        menu.Settle();
        var right = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;
        // Clears the stages with the menu already settled, then asks for a new check, which is
        // what sends the icon flying.
        if (!clearedBeforeLoad)
        {
            Clear(GameManager.Current);
            right.CheckUnlocks();
            menu.Settle();
        }

        Assert.True(right.IsShown(ControlUIPanelRight.Accessory));
        // The button is shown either way; a ButtonMoveUnlock in the scene is the sign that an icon
        // was sent.
        Assert.Equal(flies, Engine.Scenes.ObjectLifetime.FindObjectsOfType<ButtonMoveUnlock>().Length > 0);
    }

    [Fact]
    public void AOneTimeButtonShowsOnlyInTheCalculationThatFirstFindsItsFeature()
    {
        using var folder = TempFolder.Create();
        // Clearing map 0, stage 6 opens feature 0, the one both buttons are tied to.
        using var menu = new OlderMainMenuGame(folder.Path, game => Star(game, 0, 6));
        var unlocks = OlderMainMenuGame.Menu.controlsUI.controlPanelRight.Unlocks;
        var first = new Engine.Ui.Widgets.Button("once") { Visible = false };
        var twin = new Engine.Ui.Widgets.Button("twin") { Visible = false };
        // Two hidden buttons on the same feature differ only in the one-time flag, and both must
        // appear in the first calculation.
        unlocks.Add(0, first, isShowOneTime: true);
        unlocks.Add(0, twin, isShowOneTime: false);

        unlocks.CalculateButtons();
        Assert.True(first.Visible);
        Assert.True(twin.Visible);
        Assert.True(UnlockButtonControl.CheckUnlockFeature(0));

        // Hidden by hand, as if it had been used. Feature 0 is already known as open, so a second
        // calculation must not bring the button back.
        first.Visible = false;
        unlocks.CalculateButtons();
        Assert.False(first.Visible);
    }

    /// <summary>
    /// The icon is a square as wide as the box's shorter side, in whole units and at most 96: 47.9
    /// by 20.2 gives 20, and 200 by 150 gives 96 rather than 150.
    /// </summary>
    [Theory]
    [InlineData(47.9f, 20.2f, 20f)]
    [InlineData(200f, 150f, 96f)] // never enlarged
    [InlineData(96f, 96f, 96f)]
    public void TheHintIconIsFittedIntoItsRowsBox(float width, float height, float side) =>
        Assert.Equal(new Vector2(side), UnlockButtonControl.FitIcon(width, height));

    [Fact]
    public void AFlyingIconEasesToItsTargetShrinkingAndFading()
    {
        using var game = HeadlessGame.Start();
        var mover = new Engine.Scenes.GameObject("mover").AddComponent<ButtonMoveUnlock>();
        var from = new Vector2(0f, 0f);
        var to = new Vector2(100f, 0f);
        mover.Begin(from, to);
        // The squared length of the path: 100 times 100.
        Assert.Equal(10_000f, mover.distanceSqr);

        var last = mover.Position.X;
        // 120 steps of a sixtieth make two seconds. Position may never move backwards, which rules
        // out overshooting and swinging back.
        for (var i = 0; i < 120; i++)
        {
            mover.Step(to, 1f / 60f);
            Assert.True(mover.Position.X >= last);
            last = mover.Position.X;
        }
        // Ranges rather than exact values, because easing only comes close to the end in this
        // time: full distance, scale 0.3 and alpha 0.
        Assert.InRange(mover.Position.X, 99f, 100f);
        Assert.InRange(mover.LocalScale.X, 0.3f, 0.35f);
        Assert.InRange(mover.Alpha, 0f, 0.05f);

        // Start on the target: nowhere to go, so the icon is at its end at once.
        mover.Begin(to, to);
        // With a path of length zero, one step must give the exact end values and not merely come
        // near them.
        mover.Step(to, 1f / 60f);
        Assert.Equal((to, 0.3f, 0f), (mover.Position, mover.LocalScale.X, mover.Alpha));
    }
}
