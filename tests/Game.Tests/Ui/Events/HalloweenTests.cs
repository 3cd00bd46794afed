/*
 * Covers the Halloween season: the order and completion of campaign rows, the three-tab window,
 * the trick-mode rows, the countdown popup and the shipped prize data. Most tests start an
 * EventHubGame, schedule the Halloween kind, change the account's record or the loaded rows, and
 * then open the window through the older menu. Window and Record look up the current game on each
 * use, so they hold nothing from one test to the next. The pure rules for row order and countdown
 * text are called directly, and the last test reads the shipped content instead of test rows.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Halloween;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Older;
using Game.Ui.Events.Halloween;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Ui.Events;

/// <summary>The Halloween window, its pages and popup, over the older menu with the season running.</summary>
[Collection(SceneCollection.Name)]
public sealed class HalloweenTests
{
    /// <summary>
    /// Twenty event coins, the one reward shared by the test rows; a single claim therefore raises
    /// the wallet by exactly 20.
    /// </summary>
    private static readonly Item _pumpkins = new(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, 20);

    private static UserDataEventHalloween Record => EventHubGame.Account.dataEventHalloween;

    /// <summary>
    /// Finds the window in the menu's registry. It can also be used before the first opening, which
    /// lets a test change the tab buttons beforehand.
    /// </summary>
    private static ControlUIHalloween Window => OlderMainMenuGame.Menu.controlsUI.Window<ControlUIHalloween>(TypeWindowInMainMenu.HalloweenPopup)!;

    // A: stage key 10101, B: 10102, C: the all-stages row, D: 10103; B is complete, D claimed.
    private static EventStageReward Row(char name) => name switch
    {
        'A' => new() { id = 1, typeMap = TypeLevelMap.Normal, map = 0, stage = 0, rewardItems = [_pumpkins] },
        'B' => new() { id = 2, typeMap = TypeLevelMap.Normal, map = 0, stage = 1, rewardItems = [_pumpkins] },
        'C' => new() { id = 3, typeMap = TypeLevelMap.None, rewardItems = [_pumpkins] },
        _ => new() { id = 4, typeMap = TypeLevelMap.Normal, map = 0, stage = 2, rewardItems = [_pumpkins] },
    };

    /// <summary>
    /// Turns ids back into the letters used by Row, 1 to A and 4 to D, so that an order can be
    /// compared as one short text.
    /// </summary>
    private static string Names(IEnumerable<EventStageReward> rows) => string.Concat(rows.Select(r => (char)('A' + r.id - 1)));

    /// <summary>
    /// The result depends on the table's order as well as on each row's state. With the same
    /// record, ABCD puts the completed B first, while BADC puts A ahead of B; the claimed D comes
    /// last both times. A plain sort by state would list B first in both cases and fail the second.
    /// </summary>
    [Theory]
    [InlineData("ABCD", "BACD")]
    [InlineData("BADC", "ABCD")]
    public void CampaignRowsAreListedInTheTabsOrder(string table, string listed)
    {
        // Rows 2 and 4 are complete and 4 is also claimed, which leaves B as the only reward
        // waiting.
        var record = new UserDataEventHalloween { allIdEventStageComplete = [2, 4], allRewardStageReceived = [4] };

        var ordered = HalloweenProgress.GetDataHalloweenCampaign(table.Select(Row), record);

        Assert.Equal(listed, Names(ordered));
    }

    /// <summary>
    /// Sweeping the same stage twice stores its id once. The all-stages row C has no stage of its
    /// own: its id 3 is added in the same call that completes the last remaining stage row.
    /// </summary>
    [Fact]
    public void ASweptStageCountsOnceAndTheLastOneCompletesTheAllStagesRow()
    {
        using var game = new EventHubGame();
        DynamicDataLoader.EventData!.halloweenCampignReward = [Row('A'), Row('B'), Row('C')];
        var features = GameManager.Current.managerFeatureMain;

        features.CheckEventHalloween(TypeLevelMap.Normal, 0, 0);
        features.CheckEventHalloween(TypeLevelMap.Normal, 0, 0);
        Assert.Equal([1], Record.allIdEventStageComplete);

        features.CheckEventHalloween(TypeLevelMap.Normal, 0, 1);
        Assert.Equal([1, 2, 3], Record.allIdEventStageComplete);
    }

    /// <summary>
    /// With the rows still null the call must neither throw nor store an id.
    /// </summary>
    [Fact]
    public void ASweepBeforeTheEventRowsLoadRecordsNothing()
    {
        using var game = new EventHubGame();
        DynamicDataLoader.EventData!.halloweenCampignReward = null;

        GameManager.Current.managerFeatureMain.CheckEventHalloween(TypeLevelMap.Normal, 0, 0);

        Assert.Empty(Record.allIdEventStageComplete);
    }

    [Fact]
    public void ACompletedCampaignRowClaimsOnceAndTheWindowOpensWithAllThreeDots()
    {
        using var game = new EventHubGame();
        DynamicDataLoader.EventData!.halloweenCampignReward = [Row('A'), Row('B')];
        EventHubGame.Schedule(K.Halloween);
        Record.allIdEventStageComplete = [2];
        var seen = EventHubGame.Seen;
        // Nothing has been looked at today, so each tab would call for attention. The flags have
        // to be cleared before the opening, which sets the one of the tab it chooses.
        seen.wasNotiHalloweenCampaign = seen.wasNotiHalloweenSurvival = seen.wasNotiHalloweenTrickMode = false;
        game.Menu.Game.RunFrames(1);

        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();
        var window = Window;
        var page = (ControlTabHalloweenCampaign)window.Pages[HalloweenTab.Campaign];
        // B is complete and unclaimed, so it is listed above A although the table has it second.
        var first = page.allRowViralEvent[0];
        var held = GameManager.Current.Wallet.GetResourceEventCoin();
        first.View.ButtonClaim.Click();
        // Claims a second time past the button. The received list must still hold the id once, and
        // the wallet must have grown by 20, not 40.
        first.Claim();

        Assert.Equal(HalloweenTab.Campaign, window.currentTab);
        // Opening on the campaign tab counts as looking at it, so its flag is set while the two
        // other buttons keep their dots.
        Assert.True(seen.wasNotiHalloweenCampaign);
        Assert.True(window.buttonSurvival.notification.Visible);
        Assert.True(window.buttonTrickMode.notification.Visible);
        Assert.Equal(2, first.dataReward!.id);
        Assert.Equal([2], Record.allRewardStageReceived);
        Assert.Equal(held + 20, GameManager.Current.Wallet.GetResourceEventCoin());
        Assert.True(first.View.Tick.Visible);
    }

    // The window opens on the first tab in order whose button shows, pressed as a player would (seen today, held down);
    // with none showing it closes and the menu's event button hides.
    [Theory]
    [InlineData("", HalloweenTab.Campaign)]
    [InlineData("C", HalloweenTab.Survival)]
    [InlineData("CS", HalloweenTab.TrickMode)]
    [InlineData("S", HalloweenTab.Campaign)]
    [InlineData("CST", null)]
    public void TheFirstOpeningChoosesTheFirstShownTabElseCloses(string hidden, HalloweenTab? chosen)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.Halloween);
        var seen = EventHubGame.Seen;
        seen.wasNotiHalloweenCampaign = seen.wasNotiHalloweenSurvival = seen.wasNotiHalloweenTrickMode = false;
        var right = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;
        // The menu's event button is switched on first, so finding it hidden later shows that the
        // window hid it.
        right.SetActiveLimitedEvent(true);
        foreach (var (shown, button) in Window.Buttons)
        {
            // The letters in the case stand for the first letter of each tab's name: "CS" hides
            // Campaign and Survival and leaves TrickMode as the first one shown.
            button.IsShown = !hidden.Contains(shown.ToString()[0], StringComparison.Ordinal);
        }

        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();
        var window = Window;

        // Set in both outcomes, even when there is no tab to choose and the window closes again.
        Assert.True(window.isClickButton);
        if (chosen is not { } tab)
        {
            Assert.False(window.IsOpened);
            Assert.False(right.IsShown(ControlUIPanelRight.LimitedEvent));
            // Pages are made when a tab is chosen, so a window that closes at once has none.
            Assert.Empty(window.Pages);
            return;
        }
        Assert.True(window.IsOpened);
        Assert.Equal(tab, window.currentTab);
        Assert.Equal([tab], window.Pages.Where(p => p.Value.Root.Visible).Select(p => p.Key));
        // A disabled button is the one held down; exactly the chosen tab's button may be in that
        // state.
        Assert.Equal([tab], window.Buttons.Where(b => !b.Value.buttonClick.Enabled).Select(b => b.Key));
        // Only the chosen tab is marked as seen today; the hidden or passed-over ones must keep
        // their flags clear.
        Assert.Equal((tab == HalloweenTab.Campaign, tab == HalloweenTab.Survival, tab == HalloweenTab.TrickMode),
            (seen.wasNotiHalloweenCampaign, seen.wasNotiHalloweenSurvival, seen.wasNotiHalloweenTrickMode));
    }

    [Fact]
    public void APressedTabHoldsItsButtonDownLetsThePreviousUpAndIsShownAgainAtTheNextOpening()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.Halloween);
        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();
        var window = Window;

        window.buttonTrickMode.buttonClick.Click();
        Assert.Same(window.buttonTrickMode, window.current);
        // Pressing a tab disables its own button and enables the previous one, so the player can
        // always go back.
        Assert.Equal((true, true, false), (window.buttonCampaign.buttonClick.Enabled, window.buttonSurvival.buttonClick.Enabled, window.buttonTrickMode.buttonClick.Enabled));
        window.Close();
        game.Menu.Settle();
        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();

        Assert.True(window.IsOpened);
        // The second opening returns to the tab used last, not to the first shown tab as on the
        // first opening, and the other page stays hidden.
        Assert.Equal(HalloweenTab.TrickMode, window.currentTab);
        Assert.True(window.Pages[HalloweenTab.TrickMode].Root.Visible);
        Assert.False(window.Pages[HalloweenTab.Campaign].Root.Visible);
        Assert.Equal((true, true, false), (window.buttonCampaign.buttonClick.Enabled, window.buttonSurvival.buttonClick.Enabled, window.buttonTrickMode.buttonClick.Enabled));
    }

    /// <summary>
    /// The bar fills to best divided by required: 3 of 5 gives 0.6. With a requirement of 0 the row
    /// counts as full and can be claimed, without a division by zero. Exactly one of the claim
    /// button, the not-yet button and the tick shows in each case.
    /// </summary>
    [Theory]
    [InlineData(3, 5, false, 0.6f, "3/5", false, true, false)]
    [InlineData(5, 5, false, 1f, "5/5", true, false, false)]
    [InlineData(5, 5, true, 1f, "5/5", false, false, true)]
    [InlineData(0, 5, false, 0f, "0/5", false, true, false)]
    [InlineData(0, 0, false, 1f, "0/0", true, false, false)]
    public void TrickModeRowsFillToTheBestRound(int best, int required, bool claimed, float fill, string text, bool claim, bool notYet, bool tick)
    {
        using var game = new EventHubGame();
        DynamicDataLoader.EventData!.halloweenTrickModeReward = [new HalloweenRewardData { index = 0, roundRequired = required, rewards = [_pumpkins] }];
        EventHubGame.Schedule(K.Halloween);
        Record.roundTrickModeHighest = best;
        // Claims are stored by the row's index, which is 0 for the single row here.
        Record.listRewardTrickMode = claimed ? [0] : [];
        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();

        Window.TrickModeOnClick();
        var row = ((ControlTabHalloweenTrickMode)Window.Pages[HalloweenTab.TrickMode]).allRowHalloweenEvent[0];

        // Both widths are cut to whole units, so small float differences in the fill don't matter.
        Assert.Equal((int)(row.sizeProgressWidth * fill), (int)row.progressImage.SizeDelta.X);
        // The bar is hidden at a best round of 0, even in the 0/0 case where its width is already
        // full.
        Assert.Equal(best > 0, row.progressImage.Visible);
        Assert.Equal(text, row.progressText.Text);
        Assert.Equal((claim, notYet, tick), (row.View.ButtonClaim.Visible, row.View.ButtonNotClaim.Visible, row.View.Tick.Visible));
    }

    /// <summary>
    /// The text starts with a space, keeps the day count even at 0, and uses hours from 0 to 23, so
    /// 13 and 14 stay as they are. With no time left it is a single dash.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 0, " 1d 02:03:00")]
    [InlineData(0, 13, 0, 0, " 0d 13:00:00")]
    [InlineData(0, 14, 0, 0, " 0d 14:00:00")]
    [InlineData(3, 0, 0, 5, " 3d 00:00:05")]
    [InlineData(0, 0, 0, 0, "-")]
    public void ThePopupsCountdownReadsTheTimeLeftAsItIs(int days, int hours, int minutes, int seconds, string text)
    {
        using var game = Localization.PvpScreenTextsTests.Start(LanguageType.English);

        Assert.Equal(text, HalloweenSeason.CountdownText(new TimeSpan(days, hours, minutes, seconds)));
    }

    [Fact]
    public void WithTheSeasonOverThePopupHidesTheHalloweenButtonAndCountsNothing()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.Halloween);
        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();
        // An empty schedule ends the season after the window has opened, so it is the popup that
        // has to notice it.
        EventHubGame.Schedule();
        var right = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;

        Window.popup.Open();
        game.Menu.Game.RunFrames(70);

        // The popup records the end on the game manager, hides the menu's Halloween button and
        // shows the dash instead of a time.
        Assert.True(GameManager.Current.isEndHaloweenEvent);
        Assert.False(right.IsShown(ControlUIPanelRight.Halloween));
        Assert.Equal("-", Window.popup.txtCountdownTimeEnd.Text);
    }

    [Fact]
    public void ThePopupCountsDownToTheServersEndOnEveryOpeningAndShowsThePumpkinsHeld()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(new TimeSpan(1, 2, 3, 0), K.Halloween);
        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();
        var popup = Window.popup;
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, 7, "test", "");
        string Held() => GameManager.Current.Wallet.GetResourceEventCoin().ToString(System.Globalization.CultureInfo.InvariantCulture);

        popup.Open();
        // The text is kept as it was at the opening, before five more coins arrive, so both states
        // can be checked below.
        var opened = popup.txtPumkinCount.Text;
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, 5, "test", "");
        // Posts the change by hand; the open popup listens for this event to refresh its count.
        EventDispatcher.Instance.PostEvent(EventID.ChangeEventCoin);

        Assert.False(GameManager.Current.isEndHaloweenEvent);
        // The match stops before the last minute digit: the end lies 1 day 02:03:00 ahead, and
        // once the clock moves on the text reads 02:02 and some seconds.
        Assert.StartsWith(" 1d 02:0", popup.txtCountdownTimeEnd.Text);
        Assert.Equal((long.Parse(Held(), System.Globalization.CultureInfo.InvariantCulture) - 5).ToString(System.Globalization.CultureInfo.InvariantCulture), opened);
        Assert.Equal(Held(), popup.txtPumkinCount.Text);

        // Closed, the countdown stops; opened again it runs on from the clock instead of staying frozen.
        popup.Close();
        var closed = popup.timeToEnd;
        // These frames run while the popup is closed and must leave the remaining time exactly
        // where it was.
        game.Menu.Game.RunFrames(130);
        Assert.Equal(closed, popup.timeToEnd);
        popup.Open();
        game.Menu.Game.RunFrames(70);
        // After the reopening the time left must be smaller than at the closing, which a countdown
        // that stayed stopped would fail.
        Assert.True(popup.timeToEnd < closed, $"{popup.timeToEnd} after {closed}");
    }

    [Theory]
    [InlineData(TypeWindowInMainMenu.HaloweenTrickOrTreat)]
    [InlineData(TypeWindowInMainMenu.HaloweenPumkinShop)]
    public void ThePopupsTrickOrTreatAndPumpkinShopButtonsOpenTheirWindowsOverTheHalloweenWindow(TypeWindowInMainMenu kind)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.Halloween);
        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();
        // The trick-or-treat button opens its window only when the server's time is known; without
        // it a notification appears instead, as the next test checks.
        UtilityGame.haveTimeServer = true;
        var registry = OlderMainMenuGame.Menu.controlsUI.controllerPanel;

        if (kind == TypeWindowInMainMenu.HaloweenTrickOrTreat)
        {
            ControlUIHaloweenPopup.OnClickLuckyButton();
        }
        else
        {
            ControlUIHaloweenPopup.OnClickPumkinShopButton();
        }
        game.Menu.Settle();
        var opened = registry.currentWindow;
        // Looked up by the base panel type, so one call closes either window.
        OlderMainMenuGame.Menu.controlsUI.Window<AnimatorPanel>(kind)!.Close();
        game.Menu.Settle();

        Assert.Equal(kind, opened);
        Assert.DoesNotContain(kind.ToString(), Game.Ui.Framework.Panels.ComingSoon.AskedFor);
        // Closing the upper window must bring the registry back to the Halloween window that was
        // open below it.
        Assert.Equal(TypeWindowInMainMenu.HalloweenPopup, registry.currentWindow);
    }

    [Fact]
    public void WithoutTheServersTimeTheTrickOrTreatButtonSaysSo()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.Halloween);
        OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
        game.Menu.Settle();
        // This flag is static, so the test sets the state it needs itself instead of relying on
        // what ran before.
        UtilityGame.haveTimeServer = false;

        ControlUIHaloweenPopup.OnClickLuckyButton();
        game.Menu.Settle();

        Assert.Equal(Localize.GetLocalizedString("disconnect_server"), Game.Ui.Framework.PopupManager.Instance.controlNotification!.txtDes.Text);
    }

    // The season's counters, ring and shop all count the event coin: a shipped row paying the legacy pumpkin would
    // pay something the player can neither see nor spend.
    [Fact]
    public void EveryShippedSeasonRowPaysTheCoinTheSeasonsCountersShow()
    {
        var content = DataBuild.ContentFolder.Find();
        // Reads the event data file from the content folder, so a wrong prize in the shipped table
        // fails here and not in play.
        var events = DynamicDataFile.Read(File.ReadAllText(Path.Combine(content, DataBuild.EventDataWriter.FilePath))).limitedEventData;
        using var shipped = new Game.Tests.Data.ShippedData();
        // Gathers the currency prizes from the campaign rows, the trick-mode rows, the survival
        // reward and the spin wheel. Costume prizes are dropped before Enum.Parse, which throws on
        // a name the enum lacks. Gold, soul and stamina are ordinary prizes and are removed too,
        // so what remains has to be the event coin.
        var currencies = events.halloweenCampignReward!.SelectMany(r => r.rewardItems)
            .Concat(events.halloweenTrickModeReward!.SelectMany(r => r.rewards))
            .Append(events.rateSurvivalHalloween!)
            .Where(i => i.type == TypeResources.Resources && i.id != (int)TypeResourcesValue.Gold)
            .Select(i => (TypeResourcesValue)i.id)
            .Concat(shipped.Registry.spinHalloweenData!.dataSpinHalloween.Where(p => p.type != "Costume").Select(p => Enum.Parse<TypeResourcesValue>(p.type)))
            .Where(c => c is not (TypeResourcesValue.Gold or TypeResourcesValue.Soul or TypeResourcesValue.Stamina));

        Assert.All(currencies, c => Assert.Equal(TypeResourcesValue.EventCoin, c));
    }
}
