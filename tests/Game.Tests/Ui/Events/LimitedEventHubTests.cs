/*
 * Drives the older menu's limited-event hub in a test game and checks which buttons it offers,
 * which tab it selects and how it reacts when an event ends. A test sets the running kinds through
 * EventHubGame, opens the hub, then presses tabs, closes it or lets game time run until a short
 * event is over. Schedule replaces the running kinds while Add puts one more beside them, so
 * Schedule comes first. Account, seen flags and hub are reached through statics, and the shared
 * collection keeps xUnit from running these tests in parallel with others in it.
 */
using Engine.Ui;
using Game.Events.Hub;
using Game.Foundation;
using Game.Tests.Ui.Older;
using Game.Ui.Events;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Ui.Events;

/// <summary>The older menu's limited-event window: which buttons show, which tab opens, and what ends a tab.</summary>
[Collection(SceneCollection.Name)]
public sealed class LimitedEventHubTests
{
    private static PanelController Windows => OlderMainMenuGame.Menu.controlsUI.controllerPanel;

    [Fact]
    public void WithNothingRunningTheWindowClosesAtOnceAndTheMenuButtonHides()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule();
        var right = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;
        // The menu button is switched on by hand first, so that finding it hidden later proves the
        // opening hid it.
        right.SetActiveLimitedEvent(true);

        var hub = game.Open();

        Assert.False(hub.IsOpened);
        Assert.Equal(TypeWindowInMainMenu.None, Windows.currentWindow);
        Assert.False(right.IsShown(ControlUIPanelRight.LimitedEvent));
        Assert.Empty(hub.Tabs);
    }

    [Fact]
    public void SaleAndSpendRunningShowTheSaleTabAndMarkOnlyTheSaleSeen()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventSale, K.EventSpend);

        // With both kinds running the sale is chosen. Showing a tab disables its button and marks
        // that kind as seen, which clears its notification; the spend event keeps its mark because
        // its tab has not been shown.
        var hub = game.Open();

        Assert.Equal([K.EventSale, K.EventSpend], EventHubGame.Shown());
        Assert.Equal(K.EventSale, hub.currentTab);
        Assert.True(hub.Tabs[K.EventSale].Root.Visible);
        Assert.False(hub.Buttons[K.EventSale].buttonClick.Enabled);
        Assert.True(EventHubGame.Seen.wasNotiLimitedEventSale);
        Assert.False(EventHubGame.Seen.wasNotiLimitedEventSpend);
        Assert.False(hub.Buttons[K.EventSale].notification.Visible);
        Assert.True(hub.Buttons[K.EventSpend].notification.Visible);
    }

    [Fact]
    public void WhenTheSaleEndsWhileTheWheelIsShownTheSpendTabTakesOver()
    {
        using var game = new EventHubGame();
        // Only the sale is short, so its end is the one change during the wait. The wheel has days
        // left, yet the hub still moves from it to the spend tab.
        EventHubGame.Schedule(TimeSpan.FromDays(3), K.EventWheel, K.EventSpend);
        EventHubGame.Add(K.EventSale, TimeSpan.FromSeconds(3));
        var hub = game.Open();
        hub.OnClickTab(K.EventWheel);

        game.Menu.RunUntil(() => !hub.Buttons[K.EventSale].IsShown, "the sale's end");

        Assert.Equal(K.EventSpend, hub.currentTab);
        Assert.True(hub.Tabs[K.EventSpend].Root.Visible);
        Assert.False(hub.Tabs[K.EventWheel].Root.Visible);
        Assert.True(hub.IsOpened);
    }

    [Theory]
    [InlineData(K.EventContinuousSpend, -1, false)]
    [InlineData(K.EventContinuousSpend, 0, true)]
    [InlineData(K.EventRaidBot, -1, false)]
    [InlineData(K.EventRaidBot, 12, true)]
    public void APackBelowZeroKeepsTheButtonHidden(K kind, int pack, bool shown)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(kind);
        // Both pack fields are set whatever the kind, which does no harm because only the kind
        // under test is scheduled. Pack 0 counts as a real pack; only a negative one hides the
        // button.
        EventHubGame.Account.dataEventContinuousSpend.indexPackReward = pack;
        EventHubGame.Account.dataEventRaidBot.eventPackage = pack;

        var hub = game.Open();

        // With its single kind hidden the hub closes itself, so IsOpened is tested first and the
        // button is looked up only on an open hub.
        Assert.Equal(shown, hub.IsOpened && hub.Buttons[kind].IsShown);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(-8, false)]
    public void TheStageEventShowsInThePlayersFirstWeekWithoutASchedule(int daysSinceFirstEntry, bool shown)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule();
        // The number is a day offset from now: -1 puts the first entry yesterday, inside the week,
        // and -8 puts it past the week's end. The schedule is empty, so the stage event is the one
        // thing that can keep the hub open.
        EventHubGame.FirstEntry(daysSinceFirstEntry);

        var hub = game.Open();

        Assert.Equal(shown, hub.IsOpened);
        Assert.Equal(shown ? [K.EventStage] : [], EventHubGame.Shown());
    }

    [Fact]
    public void AKindThatStartsLaterShowsAtTheNextOpening()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventSpend);
        game.Open();
        game.Close();

        // The sale is added while the hub is closed, so its button depends on the next opening
        // reading the schedule again. The selected tab stays on spend, the one shown last,
        // although the sale is picked when both run at a first opening.
        EventHubGame.Add(K.EventSale, TimeSpan.FromDays(2));
        var hub = game.Open();

        Assert.True(hub.Buttons[K.EventSale].IsShown);
        Assert.Equal(K.EventSpend, hub.currentTab);
        // Only the start of the text is compared, because the countdown follows the title after
        // the line break and changes with time.
        Assert.StartsWith(Localize.GetLocalizedString("shop_event_title").ToUpperInvariant() + "\n", hub.Buttons[K.EventSale].nameText.Text);
    }

    [Fact]
    public void AnEmptyFirstOpeningNeverAsksLaterForTheContinuousSpendTab()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule();
        // This opening finds nothing to show and closes. It must not leave a remembered tab
        // behind: the next opening has to pick the sale and build no continuous spend tab.
        game.Open();

        EventHubGame.Add(K.EventSale, TimeSpan.FromDays(2));
        var hub = game.Open();

        Assert.Equal(K.EventSale, hub.currentTab);
        Assert.DoesNotContain(K.EventContinuousSpend, hub.Tabs.Keys);
    }

    [Fact]
    public void ALastTabThatEndedIsNotShownAgain()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(TimeSpan.FromDays(3), K.EventSpend);
        EventHubGame.Add(K.EventSale, TimeSpan.FromSeconds(30));
        // The first opening selects the sale, which makes it the last tab shown. The second
        // Schedule then leaves the sale out, so it is over without waiting for its 30 seconds.
        game.Open();
        game.Close();
        EventHubGame.Schedule(TimeSpan.FromDays(3), K.EventSpend);

        var hub = game.Open();

        Assert.Equal(K.EventSpend, hub.currentTab);
        Assert.False(hub.Buttons[K.EventSale].IsShown);
    }

    [Theory]
    [InlineData("the sale, chosen at the opening, sits below the column's first screen")]
    [InlineData("the last button, pressed", K.EventJigsaw)]
    [InlineData("back to a button near the top after the last", K.EventJigsaw, K.EventLadder)]
    [InlineData("the notice's buy after the last button", K.EventJigsaw, K.EventSale)]
    public void TheChosenTabsButtonStandsInsideTheColumnsView(string what, params K[] pressed)
    {
        using var game = new EventHubGame();
        // The stage event is left out because it shows by the player's first entry and not by the
        // schedule.
        var every = LimitedEventHubKinds.ButtonOrder.Select(r => r.Kind).Where(k => k != K.EventStage).ToArray();
        EventHubGame.Schedule(every);
        var hub = game.Open();
        foreach (var kind in pressed)
        {
            hub.Buttons[kind].buttonClick.Click();
        }
        game.Menu.Settle();
        // With no presses the array is empty and LastOrDefault falls back to the sale, the tab
        // chosen at the opening; otherwise the last kind pressed is expected.
        Assert.Equal(pressed.LastOrDefault(K.EventSale), hub.currentTab);

        var button = hub.current!.buttonClick;
        var column = Column(button);
        // If all buttons fitted, the column would have nothing to scroll and the check below would
        // pass without testing anything.
        Assert.True(column.MaxOffset.Y > 0f, "every kind running outgrows the column");
        var view = column.LayoutRect;
        var shown = button.LayoutRect;
        // Both edges of the button must lie inside the view, with half a unit allowed for
        // rounding: in a view ending at 400, a button ending at 400.4 passes and one ending at
        // 400.6 fails.
        Assert.True(shown.Y >= view.Y - 0.5f && shown.YMax <= view.YMax + 0.5f, $"{what}: {hub.currentTab} at {shown.Y}..{shown.YMax}, view {view.Y}..{view.YMax}");
    }

    /// <summary>
    /// Climbs from the button's parent to the nearest enclosing ScrollView. It throws when there is
    /// none, so a changed layout fails with a clear reason instead of a null reference.
    /// </summary>
    private static Engine.Ui.Widgets.ScrollView Column(UiNode button)
    {
        for (var node = button.Parent; node is not null; node = node.Parent)
        {
            if (node is Engine.Ui.Widgets.ScrollView scroll)
            {
                return scroll;
            }
        }
        throw new InvalidOperationException("The button is in no scrolling column.");
    }

    [Fact]
    public void TheNoticesBuyOpensTheSaleTabWhateverWasShownLast()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventSale, K.EventSpend);
        var hub = game.Open();
        // Moving to the spend tab first makes the sale a real change of tab; the checks then
        // confirm that the old tab is hidden and its button can be pressed again.
        hub.OnClickTab(K.EventSpend);

        hub.EventSaleOnClick();

        Assert.Equal(K.EventSale, hub.currentTab);
        Assert.True(hub.Buttons[K.EventSpend].buttonClick.Enabled);
        Assert.False(hub.Tabs[K.EventSpend].Root.Visible);
    }

    [Fact]
    public void TheEventSaleNoticesGoOpensTheHubOnTheSaleTab()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventSpend, K.EventSale);

        // The hub is not opened beforehand: the notice has to open it and choose the tab, and the
        // settle lets that finish. Hence the hub is read from EventHubGame rather than from Open.
        Game.Ui.Older.Offers.ControlUIEventNotice.OpenEventSaleTab();
        game.Menu.Settle();

        Assert.True(EventHubGame.Hub.IsOpened);
        Assert.Equal(K.EventSale, EventHubGame.Hub.currentTab);
    }

    [Fact]
    public void ACloseDuringASpinIsRefused()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventSale);
        var hub = game.Open();

        // The flag is set by hand in place of a running spin. Settling after the refused close
        // shows that it was dropped and not merely postponed.
        hub.isCanClose = false;
        hub.Close();
        game.Menu.Settle();
        Assert.True(hub.IsOpened);

        hub.isCanClose = true;
        hub.Close();
        game.Menu.Settle();
        Assert.False(hub.IsOpened);
    }

    [Fact]
    public void TheLimitedSaleEndsItsTabAtZeroLikeEveryOtherKind()
    {
        using var game = new EventHubGame();
        // The spend event runs on for days, so the hub has a tab to fall back to when the limited
        // sale's three seconds are over.
        EventHubGame.Schedule(TimeSpan.FromDays(3), K.EventSpend);
        EventHubGame.Add(K.EventLimitedSale, TimeSpan.FromSeconds(3));
        var hub = game.Open();
        hub.OnClickTab(K.EventLimitedSale);

        game.Menu.RunUntil(() => !hub.Buttons[K.EventLimitedSale].IsShown, "the limited sale's end");

        Assert.Equal(K.EventSpend, hub.currentTab);
    }

    [Theory]
    [InlineData(K.Event7ChallengeDays)]
    [InlineData(K.EventDynamic)]
    [InlineData(K.EventJigsaw)]
    public void TheseKindsDropTheirStoredPeriodAtTheEnd(K kind)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(TimeSpan.FromDays(3), K.EventSpend);
        EventHubGame.Add(kind, TimeSpan.FromSeconds(3));
        var hub = game.Open();
        // The button has to be seen first; if it were hidden from the start, the wait below would
        // end at once without the event having run out.
        Assert.True(hub.Buttons[kind].IsShown);

        game.Menu.RunUntil(() => !hub.Buttons[kind].IsShown, "the event's end");

        Assert.Equal("", LimitedEventPeriods.Stored(EventHubGame.Account, kind)!.timeEnd);
    }

    [Fact]
    public void AMissingTabShowsItsButtonAndCountdownOverTheComingSoonPage()
    {
        // The factory registered at the tab's path returns a plain object, which is no tab, so the
        // hub has to put the coming-soon page in its place while the button keeps working.
        using var game = new EventHubGame();
        // Whatever kinds are built, this one's tab stands as not built.
        game.Menu.Game.Host.Resources.Register(LimitedEventHubKinds.Of(K.EventDynamic).TabPath, static () => new object());
        EventHubGame.Schedule(K.EventDynamic);

        var hub = game.Open();

        var page = Assert.IsType<ComingSoonTab>(hub.Tabs[K.EventDynamic]);
        Assert.Equal(Localize.GetLocalizedString("noti_mode_comming_soon"), page.Root.Find<Engine.Ui.Widgets.Label>("ComingSoon")!.Text);
        // The seconds are read from the hub because the clock has moved since scheduling. The
        // literal 0 before them fits a single digit: with 7 seconds left the text ends in
        // 02:03:07.
        Assert.EndsWith(" 02:03:0" + hub.GetTimeRemaining(K.EventDynamic).Seconds, hub.Buttons[K.EventDynamic].nameText.Text);
    }

    [Fact]
    public void ARegisteredTabIsMadeOnceToldItsHubAndRefreshedAtEachShow()
    {
        using var game = new EventHubGame();
        var made = 0;
        FakeTab? tab = null;
        // The factory is registered before the hub opens, so the hub builds this tab for the sale;
        // the counter shows how often it was asked to.
        LimitedEventTabResource.Register(game.Menu.Game.Host.Resources, K.EventSale, (parent, _) =>
        {
            made++;
            return tab = new FakeTab(parent.AddNode("FakeSale"));
        });
        EventHubGame.Schedule(K.EventSale, K.EventSpend);

        var hub = game.Open();
        hub.OnClickTab(K.EventSpend);
        hub.OnClickTab(K.EventSale);

        Assert.Equal(1, made);
        Assert.Same(hub, tab!.Hub);
        // One show comes from the opening, which picks the sale, and one from returning to it
        // after the spend tab. The tab is reused in between, so the factory still ran once.
        Assert.Equal(2, tab.Shows);
        Assert.True(Engine.Scenes.SceneLoader.Exists(nameof(K.EventSale)));
    }

    /// <summary>
    /// Stands in for a real tab and only records what the hub does to it: the hub handed to Init
    /// and the number of ShowItem calls.
    /// </summary>
    private sealed class FakeTab(Engine.Ui.UiNode root) : ILimitedEventTab
    {
        public Engine.Ui.UiNode Root { get; } = root;

        public ControlUILimitedEvent? Hub { get; private set; }

        public int Shows { get; private set; }

        public void Init(ControlUILimitedEvent hub) => Hub = hub;

        public void ShowItem() => Shows++;
    }
}
