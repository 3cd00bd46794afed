/*
 * Plays the seven-day challenge in both of its menus, the older tab and the newer panel, over the
 * same record, pack and token balance. A day deals six challenges; the current one is accepted,
 * progressed through QuestProgress and claimed for a prize and tokens, or swapped once and after
 * that skipped. Open and OpenPanel prepare the pack and deal the day before showing anything, and
 * the caller disposes the game they return. Questions, reward windows and popups are answered or
 * closed with the helpers before the next step, as they stand in front of the menu.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Missions;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Older;
using Game.Ui.Events;
using Game.Ui.Events.Missions;
using Game.Ui.Events.SevenDays;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>The seven challenge days through its tab in the events window: the day's draw, accepting, swapping, claiming and the token shop.</summary>
[Collection(SceneCollection.Name)]
public sealed class SevenDaysTests
{
    /// <summary>
    /// The goal is the last parameter, three kills. Tests with this as the pack's sole mission know
    /// what will be drawn, whatever the random numbers give.
    /// </summary>
    private static readonly EventMission _kill = new() { id = 1, rate = 1, difficult = 5, missionType = EventMissionType.KillEnemy, missionParams = [0, 3] };
    /// <summary>
    /// Serves as a row to draw from: the challenge dealt for it is an object of its own, so this
    /// shared one must stay unchanged.
    /// </summary>
    private static readonly EventMission _stage = new() { id = 2, rate = 1, difficult = 5, missionType = EventMissionType.PassStage, missionParams = [0, 0, 1] };

    private static UserDataEvent7ChallengeDays Record => EventHubGame.Account.dataEvent7ChallengeDays;

    private static ResourcesUtil Wallet => GameManager.Current.Wallet;

    /// <summary>
    /// Builds a new pack per call, so a test may alter its rates or shop without touching the
    /// others. A claim pays 40 soul and 10 tokens. The three bundles each have their own obstacle:
    /// a limit of one, a hero level of 90, and a support pet that can be owned already.
    /// </summary>
    private static Event7ChallengeDaysPack Pack(params EventMission[] missions) => new()
    {
        listEvent7ChallengeDaysMission = [.. missions],
        listEvent7ChallengeDaysReward = [new Event7ChallengeDaysReward { id = 4, rate = 1, bonusEventToken = 10, itemReward = JigsawGame.Soul(40) }],
        listEvent7ChallengeDaysShop =
        [
            new Event7ChallengeDaysShopPack { id = 0, pointExchange = 20, maxBuy = 1, listItem = [JigsawGame.Gold(500)] },
            new Event7ChallengeDaysShopPack { id = 1, pointExchange = 5, maxBuy = 3, levelRequired = 90, listItem = [JigsawGame.Gold(1)] },
            new Event7ChallengeDaysShopPack { id = 2, pointExchange = 5, maxBuy = 3, listItem = [new Item(TypeResources.PetSupport, 3, 1)] },
        ],
    };

    /// <summary>
    /// The order matters: the game has to exist before its data can be replaced, and the pack and
    /// the day must be in place before the tab opens and reads them. The seed is fixed, so a draw
    /// from several missions repeats from run to run.
    /// </summary>
    private static (EventHubGame Game, ControlUITabLimitedEvent7ChallengeDays Tab) Open(Event7ChallengeDaysPack pack)
    {
        var game = new EventHubGame();
        DynamicDataLoader.Instance.Events!.listEvent7ChallengeDaysPack = [pack];
        EventHubGame.Schedule(LimitedEventType.Event7ChallengeDays);
        Record.idPack = 0;
        Record.NewDay(pack, new Random(3));
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.Event7ChallengeDays);
        game.Menu.Settle();
        return (game, (ControlUITabLimitedEvent7ChallengeDays)hub.Tabs[LimitedEventType.Event7ChallengeDays]);
    }

    /// <summary>
    /// Answers the question the older menu asks before it accepts, swaps, skips or sells; without
    /// it the click has no effect on the record.
    /// </summary>
    private static void Yes() => PopupManager.Instance.controlNotification!.ClickBtnYes();

    // The reward window a claim opens stands in for the events window until it closes.
    private static void CloseReward(EventHubGame game)
    {
        OlderMainMenuGame.Menu.controlsUI.Window<Game.Ui.Quests.Rewards.RewardItems>(TypeWindowInMainMenu.ShowItems)!.Close();
        game.Menu.Settle();
    }

    /// <summary>
    /// One button carries the challenge through its states: it accepts, goes off while the goal is
    /// open, and comes back to claim.
    /// </summary>
    [Fact]
    public void ProgressCountsOnlyOnceTheChallengeIsAcceptedAndAClaimPaysThePrizeAndItsTokens()
    {
        var (game, tab) = Open(Pack(_kill));
        using var _ = game;
        var soul = Wallet.GetResourceSoul();

        // These three kills come before the challenge is accepted and are lost, so the same number
        // is needed again afterwards.
        QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.KillEnemy, 0, 3);
        Assert.Equal(0, Record.currentEventMissionData!.currentValue);
        tab.View.Accept.Click();
        Yes();
        Assert.False(tab.View.Accept.Enabled);
        QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.KillEnemy, 0, 3);
        tab.ShowItem();
        Assert.True(tab.View.Accept.Enabled);
        // With the goal reached there is a prize to take, so swapping or skipping is no longer
        // offered.
        Assert.False(tab.View.Change.Enabled);
        tab.View.Accept.Click();

        Assert.Equal(soul + 40, Wallet.GetResourceSoul());
        Assert.Equal(10, SevenDaysEvent.Tokens(GameManager.Current));
        // The claim moves on to the second challenge, which starts out not accepted.
        Assert.Equal(1, Record.missionReached);
        Assert.False(Record.isAppceptedChallenge);
    }

    [Fact]
    public void AnAcceptedChallengeIsCarriedIntoTheNextDayWithItsProgressAndTheOtherFiveAreNew()
    {
        var pack = Pack(_kill);
        var (game, _) = Open(pack);
        using var __ = game;
        SevenDaysEvent.Accept(Record);
        // Two kills of three leave the challenge unfinished, the state in which it should survive
        // the change of day.
        QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.KillEnemy, 0, 2);
        var accepted = Record.curMission;

        Record.NewDay(pack, new Random(9));

        // The accepted challenge is carried over as the same object and takes the first place of
        // the new day, with five fresh ones after it.
        Assert.Same(accepted, Record.listMissionId[0]);
        Assert.Equal((0, 2, true), (Record.missionReached, Record.currentEventMissionData!.currentValue, Record.isAppceptedChallenge));
        Assert.Equal(UserDataEvent7ChallengeDays.MissionsPerDay, Record.listMissionId.Count);
    }

    /// <summary>
    /// The pack has a single row, so the swap has to draw it again. What must change is the
    /// challenge made from it, which is why objects and not mission types are compared.
    /// </summary>
    [Fact]
    public void ASwapThatDrawsTheStageRowGivesANewStageEachTimeAndThenOnlyASkipIsOffered()
    {
        var pack = Pack(_stage);
        var (game, tab) = Open(pack);
        using var _ = game;
        var before = Record.curMission;
        Assert.NotSame(_stage, before);
        Assert.Equal(EventMissionType.PassStage, before!.missionType);

        tab.View.Change.Click();
        Yes();

        Assert.NotSame(before, Record.curMission);
        Assert.Equal(EventMissionType.PassStage, Record.curMission!.missionType);
        // The swap is used up for this challenge, and the same button turns into a skip.
        Assert.True(Record.isChangedChallenge);
        Assert.Equal("Skip", tab.View.Change.Label!.Text);
        tab.View.Change.Click();
        Yes();
        // Skipping counts the challenge as passed, just as a claim does.
        Assert.Equal(1, Record.missionReached);
    }

    [Fact]
    public void AfterTheSixthClaimTheTabShowsThatTodayIsDone()
    {
        var (game, tab) = Open(Pack(_kill));
        using var _ = game;
        for (var i = 0; i < UserDataEvent7ChallengeDays.MissionsPerDay; i++)
        {
            SevenDaysEvent.Accept(Record);
            // Sets the goal's three kills directly, so the tab must be shown again before its
            // button can claim.
            Record.currentEventMissionData!.currentValue = 3;
            tab.ShowItem();
            tab.View.Accept.Click();
            // Each claim opens the reward window, which has to close before the tab can take the
            // next one.
            CloseReward(game);
        }

        // Six claims of 10 tokens each.
        Assert.Equal(60, SevenDaysEvent.Tokens(GameManager.Current));
        Assert.True(tab.View.NoMorePanel.Visible);
        Assert.False(tab.View.MissionPanel.Visible);
    }

    [Theory]
    [InlineData("bought once, at its limit of one", 0, 40, false)]
    [InlineData("no hero at level 90", 1, 40, false)]
    [InlineData("a support pet already owned", 2, 40, false)]
    [InlineData("too few tokens", 0, 19, false)]
    public void ABundleThatCannotBeBoughtKeepsItsButtonOff(string what, int row, long tokens, bool enabled)
    {
        var (game, tab) = Open(Pack(_kill));
        using var _ = game;
        // The pet is owned in all four cases but matters to the bundle in row 2, the one that
        // sells it.
        GameManager.Current.dataPlayerCreated!.ownedPetSupport = [3];
        Wallet.AddResource(new Item(TypeResources.Resources, (int)SevenDaysEvent.Token, tokens), "test", "test", isSave: false);
        tab.ShowItem();
        // Buying once leaves 20 of the 40 tokens, still the full price, so the limit of one is
        // what keeps the button off afterwards. With 19 tokens the purchase is skipped and the
        // balance is the obstacle.
        if (row == 0 && tokens >= 20)
        {
            tab.ShopRows[0].Exchange.Click();
            Yes();
            CloseReward(game);
        }

        tab.ShowItem();

        Assert.True(enabled == tab.ShopRows[row].Exchange.Enabled, what);
        // The level requirement is shown on the bundle that has one, whatever keeps the others
        // from being sold.
        Assert.Equal(row == 1, tab.ShopRows[row].Requirement.Visible);
    }

    /// <summary>
    /// Of 30 tokens the price of 20 is taken once. The bought count sits in a list at the bundle's
    /// place in the shop, here index 0.
    /// </summary>
    [Fact]
    public void ABundleIsPaidForOnceInTokensAndItsCountIsKeptByPosition()
    {
        var (game, tab) = Open(Pack(_kill));
        using var _ = game;
        Wallet.AddResource(new Item(TypeResources.Resources, (int)SevenDaysEvent.Token, 30), "test", "test", isSave: false);
        var gold = Wallet.GetResourceGold();
        tab.ShowItem();

        tab.ShopRows[0].Exchange.Click();
        Yes();
        CloseReward(game);

        Assert.Equal(10, SevenDaysEvent.Tokens(GameManager.Current));
        Assert.Equal(gold + 500, Wallet.GetResourceGold());
        Assert.Equal([1], Record.listBuyQuantity);
        Assert.Equal("1/1", tab.ShopRows[0].Bought.Text);
        Assert.False(tab.ShopRows[0].Exchange.Enabled);
    }

    // A period that begins while its pack can draw no prize deals no day and leaves the last one's claimable
    // challenge behind; once the pack is mended, the tab deals a day of its own.
    [Fact]
    public void ANewPeriodOnAPackThatDrawsNoPrizeDropsTheOldDayAndTheMendedPackDealsAFreshOne()
    {
        var (game, _) = Open(Pack(_kill));
        using var __ = game;
        SevenDaysEvent.Accept(Record);
        // Brings the old day to a claimable challenge, so that something worth keeping by mistake
        // is there when the period changes.
        QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.KillEnemy, 0, 3);
        Assert.True(SevenDaysEvent.CanClaim(Record));
        game.Close();
        var broken = Pack(_kill);
        // The prize is the pack's sole one, and with a rate of 0 it cannot be drawn.
        broken.listEvent7ChallengeDaysReward[0].rate = 0;
        DynamicDataLoader.Instance.Events!.listEvent7ChallengeDaysPack = [broken];
        // Gives the record a period other than the scheduled one, so the check below takes the
        // event as newly begun.
        Record.timeEvent = new TimeEvent("20200101000000", "20200108000000");

        GameManager.Current.managerFeatureMain.CheckNewEventData();

        // No part of the old day may stay: a leftover challenge could be claimed in the new
        // period.
        Assert.True(Record is { listMissionId.Count: 0, listRewardId.Count: 0, missionReached: 0, currentEventMissionData: null, isAppceptedChallenge: false });
        // Kills must pass without a current challenge to receive them, and must not bring the old
        // claim back.
        QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.KillEnemy, 0, 3);
        Assert.False(SevenDaysEvent.CanClaim(Record));

        // The mended pack has the stage mission in place of the kill, so the types below prove
        // that the day was dealt anew.
        DynamicDataLoader.Instance.Events!.listEvent7ChallengeDaysPack = [Pack(_stage)];
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.Event7ChallengeDays);
        game.Menu.Settle();
        var tab = (ControlUITabLimitedEvent7ChallengeDays)hub.Tabs[LimitedEventType.Event7ChallengeDays];

        Assert.Equal(UserDataEvent7ChallengeDays.MissionsPerDay, Record.listMissionId.Count);
        Assert.All(Record.listMissionId, static mission => Assert.Equal(EventMissionType.PassStage, mission.missionType));
        // The progress record must belong to the challenge now shown; pointing at another mission
        // would count towards the wrong goal.
        Assert.Same(Record.curMission, Record.currentEventMissionData!.mission);
        Assert.Equal((0, 0, false), (Record.missionReached, Record.currentEventMissionData.currentValue, Record.isAppceptedChallenge));
        Assert.Equal("Accept", tab.View.Accept.Label!.Text);
    }

    /// <summary>
    /// Prepares the same day as Open does, but shows it in the newer panel; data and schedule again
    /// come before the tab.
    /// </summary>
    private static (EventHubGame Game, PanelEvent7ChallengeDays Page) OpenPanel(Event7ChallengeDaysPack pack)
    {
        var game = new EventHubGame();
        DynamicDataLoader.Instance.Events!.listEvent7ChallengeDaysPack = [pack];
        EventHubGame.Schedule(LimitedEventType.Event7ChallengeDays);
        Record.idPack = 0;
        Record.NewDay(pack, new Random(3));
        var hub = QKPanel.Get<QKPLimitedEvent>();
        hub.OpenTab(LimitedEventType.Event7ChallengeDays, isKeepParent: true);
        game.Menu.Settle();
        return (game, (PanelEvent7ChallengeDays)hub.panelEvent[LimitedEventType.Event7ChallengeDays].Content);
    }

    // The newer popups ask with "no" first and "yes" second.
    private static void PanelYes(EventHubGame game)
    {
        // Index 1 is the "yes" button; index 0 would refuse.
        QKPanel.Get<QKPPopup>().buttons[1].button.Click();
        game.Menu.Settle();
    }

    [Fact]
    public void ThePanelPaysEachOfTheSixClaimsItsPrizeAndTokensAndThenShowsTheDayDone()
    {
        var (game, page) = OpenPanel(Pack(_kill));
        using var _ = game;
        var ui = page.missionUI;
        // A fresh challenge offers swap and accept, while skip waits until it has been accepted or
        // swapped.
        Assert.True(ui.btnChangeMission.Visible && ui.btnAcptMission.Visible);
        Assert.False(ui.btnCancelMission.Visible || ui.btnClaimed.Visible);
        var soul = Wallet.GetResourceSoul();

        for (var day = 0; day < UserDataEvent7ChallengeDays.MissionsPerDay; day++)
        {
            Assert.Equal(Localize.GetFormatedLocalizedString(Event7DayChallengeDaysMissionUI.IndexKey, day + 1, 6), ui.txtMissionIndex.Text);
            // Accepting acts at once in this menu, without the question the older tab asks.
            ui.btnAcptMission.Click();
            Assert.False(ui.btnChangeMission.Visible || ui.btnAcptMission.Visible || ui.btnClaimed.Visible);
            Assert.True(ui.btnCancelMission.Visible, "an accepted, unfinished challenge can be skipped");
            QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.KillEnemy, 0, 3);
            // The panel follows the counter by itself: the claim button replaces the skip with no
            // reload in between.
            Assert.True(ui.btnClaimed.Visible && !ui.btnCancelMission.Visible);

            ui.btnClaimed.Click();
            game.Menu.Settle();
            // The reward popup is closed before the next round so that the popups do not pile up.
            QKPanel.Get<QKPPopup>().Close();
            game.Menu.Settle();
        }

        // Six prizes of 40 soul make 240, and six times 10 tokens make 60, which the shop strip on
        // the same page also shows.
        Assert.Equal(soul + 240, Wallet.GetResourceSoul());
        Assert.Equal(60, SevenDaysEvent.Tokens(GameManager.Current));
        Assert.True(ui.objFinishAllMission.Visible);
        Assert.False(ui.objMissionContent.Visible);
        Assert.True(ui.objTickReward.Visible && ui.objTickToken.Visible);
        Assert.Equal("60", page.shopExchangeUI.txtEventPoint.Text);
    }

    [Fact]
    public void ThePanelsSkipAfterASwapLosesThePrize()
    {
        // Two missions are in the pack, so the swap may bring either; the checks below do not
        // depend on which.
        var (game, page) = OpenPanel(Pack(_kill, _stage));
        using var _ = game;
        var ui = page.missionUI;
        var soul = Wallet.GetResourceSoul();

        ui.btnChangeMission.Click();
        PanelYes(game);
        Assert.True(Record.isChangedChallenge);
        Assert.False(ui.btnChangeMission.Visible);
        // After the swap the skip appears beside the accept button, although the challenge is not
        // accepted yet.
        Assert.True(ui.btnCancelMission.Visible && ui.btnAcptMission.Visible);
        ui.btnCancelMission.Click();
        PanelYes(game);

        Assert.Equal(1, Record.missionReached);
        // The challenge is passed and the wallet unchanged: a skip moves on without the prize.
        Assert.Equal(soul, Wallet.GetResourceSoul());
        // The next challenge has its own swap, so the button is back.
        Assert.True(ui.btnChangeMission.Visible);
    }

    /// <summary>
    /// Each case meets a single obstacle. Row 2 is used twice: 40 tokens with the pet owned, and 4
    /// tokens without it, one short of its price of 5.
    /// </summary>
    [Theory]
    [InlineData("bought at its limit of one: masked, none left", 0, 40, true, false, "Exchange (0/1 left)")]
    [InlineData("no hero at level 90: only the requirement", 1, 40, false, false, "")]
    [InlineData("a support pet already owned", 2, 40, false, false, "Exchange (3/3 left)")]
    [InlineData("too few tokens", 2, 4, false, false, "Exchange (3/3 left)")]
    public void TheStripsExchangeFollowsTheLimitTheLevelAndTheBalance(string what, int row, long tokens, bool masked, bool enabled, string left)
    {
        var (game, page) = OpenPanel(Pack(_kill));
        using var _ = game;
        // The pet is given in the one case that is about owning it, so the case with too few
        // tokens fails on the balance alone.
        GameManager.Current.dataPlayerCreated!.ownedPetSupport = row == 2 && tokens > 4 ? [3] : [];
        Wallet.AddResource(new Item(TypeResources.Resources, (int)SevenDaysEvent.Token, tokens), "test", "test", isSave: false);
        var strip = page.shopExchangeUI;
        page.LoadItem();
        if (row == 0)
        {
            // Uses up the limit of one and leaves 20 tokens, the full price, so the mask is due to
            // the limit.
            strip.btnExchange.Click();
            PanelYes(game);
        }
        // The strip shows one bundle at a time and starts at the first, so reaching a row takes as
        // many steps.
        for (var i = 0; i < row; i++)
        {
            strip.btnNext.Click();
        }

        Assert.True(masked == strip.objMask.Visible, what);
        Assert.True(enabled == (strip.btnExchange.Visible && strip.btnExchange.Enabled), what);
        Assert.Equal(row == 1, strip.txtLevelRequired.Visible);
        Assert.Equal(row != 1, strip.btnExchange.Visible);
        // The remaining count belongs to the button; when the level hides that, it is compared as
        // an empty text.
        Assert.Equal(left, strip.btnExchange.Visible ? strip.txtCurrentExchangeTime.Text : "");
        // The arrows stop at the ends and do not wrap around: next is off and masked on the last
        // bundle, previous on the first.
        Assert.Equal(row == 2, !strip.btnNext.Enabled && strip.btnNextMask.Visible);
        Assert.Equal(row == 0, !strip.btnPrevious.Enabled && strip.btnPreviousMask.Visible);
        Assert.Equal(3, strip.listSlider.Count);
        // The light marks the bundle on show by sitting exactly on that bundle's dot.
        Assert.Equal(strip.listSlider[row].AnchoredPosition, strip.lightSlider.AnchoredPosition);
    }

    [Fact]
    public void AStripPurchaseSpendsThePriceOnceAndKeepsItsCountByPosition()
    {
        var (game, page) = OpenPanel(Pack(_kill));
        using var _ = game;
        Wallet.AddResource(new Item(TypeResources.Resources, (int)SevenDaysEvent.Token, 30), "test", "test", isSave: false);
        var gold = Wallet.GetResourceGold();
        var strip = page.shopExchangeUI;
        page.LoadItem();

        strip.btnExchange.Click();
        PanelYes(game);
        // Calls the handler itself, past the button, for a second purchase. The limit is reached
        // and 10 tokens are below the price of 20, so balance and count must stay.
        strip.OnClickExchange();
        PanelYes(game);

        Assert.Equal(10, SevenDaysEvent.Tokens(GameManager.Current));
        Assert.Equal(gold + 500, Wallet.GetResourceGold());
        Assert.Equal(1, Record.listBuyQuantity[0]);
        Assert.Equal("10", strip.txtEventPoint.Text);
    }

    /// <summary>
    /// Both menus have to treat a refused grant alike: neither the price nor the count may be taken
    /// when the goods do not fit.
    /// </summary>
    [Theory]
    [InlineData("the events window's tab")]
    [InlineData("the newer panel's strip")]
    public void ABundleTheBagCannotTakeKeepsItsTokensAndItsCountFromEitherMenu(string via)
    {
        var pack = Pack(_kill);
        // The bundle keeps its price and limit and now sells a material, which needs a slot in the
        // bag.
        pack.listEvent7ChallengeDaysShop[0].listItem = [new Item(TypeResources.Materials, 1, 1)];
        EventHubGame game;
        // Holds the purchase back until tokens and bag are ready, so both menus run through the
        // same setup and the same checks.
        Action buy;
        if (via == "the events window's tab")
        {
            var (opened, tab) = Open(pack);
            game = opened;
            buy = () =>
            {
                tab.ShowItem();
                tab.ShopRows[0].Exchange.Click();
                Yes();
            };
        }
        else
        {
            var (opened, page) = OpenPanel(pack);
            game = opened;
            buy = () =>
            {
                page.LoadItem();
                page.shopExchangeUI.btnExchange.Click();
                PanelYes(opened);
            };
        }
        // Declared after the branches because either one may have made the game; it is disposed
        // when the test ends.
        using var _ = game;
        // 30 tokens cover the price of 20, so the full bag is the one thing in the way.
        Wallet.AddResource(new Item(TypeResources.Resources, (int)SevenDaysEvent.Token, 30), "test", "test", isSave: false);
        Economy.Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);

        buy();

        // The balance is untouched and the count for position 0 is still 0, which leaves the
        // bundle open to a later purchase.
        Assert.Equal(30, SevenDaysEvent.Tokens(GameManager.Current));
        Assert.Equal(0, SevenDaysEvent.Bought(Record, 0));
    }
}
