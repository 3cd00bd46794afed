/*
 * Covers the red dots, button labels and countdown ticks of the limited-event hub. Each hub test
 * starts an EventHubGame, schedules the kinds it needs, changes the account, the design rows or
 * the seen flags, and then opens the hub, which works out its dots and labels from that state.
 * Changes made while the hub is open show only after a tick, a tab click or an explicit
 * CheckNotiTab. The small helpers at the end put the login, exchange and buy-together data into a
 * known state for the table of dot cases.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Ui.Events;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Ui.Events;

/// <summary>The hub's red dots and button labels: the seen step of the day, the claim rules and the countdown text.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventHubBadgeTests
{
    // The days are counted in the language's own unit, never a bare "day" word after the number ("2 День").
    [Theory]
    [InlineData(LanguageType.English, "1d 02:03:04")]
    [InlineData(LanguageType.Russian, "1 д 02:03:04")]
    [InlineData(LanguageType.Vietnamese, "1 ngày 02:03:04")]
    public void TheLabelShowsTheTitleOverDaysAndTwoDigitTimes(LanguageType language, string left)
    {
        using var game = Localization.PvpScreenTextsTests.Start(language);

        // The title is upper-cased on the first line; below it the days are unpadded and hours,
        // minutes and seconds take two digits, so 1, 2, 3, 4 reads 02:03:04 after the day.
        var label = ControlUILimitedEvent.Label("shop_event_title", new TimeSpan(1, 2, 3, 4));

        Assert.Equal(Localize.GetLocalizedString("shop_event_title").ToUpperInvariant() + "\n[48FF42FF]" + left, label);
    }

    /// <summary>
    /// Zero time left hides the button for all three kinds, but only the seven-day challenge and
    /// the dynamic event have their stored period emptied; the sale keeps its end time.
    /// </summary>
    [Theory]
    [InlineData(K.Event7ChallengeDays, true)]
    [InlineData(K.EventDynamic, true)]
    [InlineData(K.EventSale, false)]
    public void ACountdownEndingWithTheHubOpenDropsOnlyTheKindsThatStartAfresh(K kind, bool drops)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(kind);
        var hub = game.Open();
        // Period hands back the account's own object, so writing to it changes the stored record.
        // The fixed dates make it plain afterwards whether the end was kept or cleared.
        var stored = Period(kind);
        (stored.timeStart, stored.timeEnd) = ("20260101000000", "20260108000000");

        hub.RemainingTimeEvent(kind, TimeSpan.Zero);

        Assert.Equal(drops ? "" : "20260108000000", Period(kind).timeEnd);
        Assert.False(hub.Buttons[kind].IsShown);
    }

    /// <summary>
    /// Kinds without an arm of their own fall through to the sale's record, so a new kind in the
    /// theory above needs its own arm here, or the test would check the wrong period.
    /// </summary>
    private static TimeEvent Period(K kind) => kind switch
    {
        K.Event7ChallengeDays => EventHubGame.Account.dataEvent7ChallengeDays.timeEvent,
        K.EventDynamic => EventHubGame.Account.dataEventDynamic.timeEvent,
        _ => EventHubGame.Account.dataEventSale.timeEvent,
    };

    [Fact]
    public void ACountdownWritesItsLabelOnlyWhileTheHubShowsAndKeepsAnUnchangedText()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventSale);
        var hub = game.Open();
        var label = hub.Buttons[K.EventSale].nameText;
        var left = new TimeSpan(0, 5, 6, 7);

        hub.RemainingTimeEvent(K.EventSale, left);
        var shown = label.Text;
        hub.RemainingTimeEvent(K.EventSale, left);

        Assert.Equal(ControlUILimitedEvent.Label("shop_event_title", left), shown);
        // Compares by reference, not by content: a second tick with the same time left must keep
        // the very same string object in the label.
        Assert.Same(shown, label.Text);

        game.Close();
        // A second less would give a different text, so an unchanged label shows that ticks are
        // ignored while the hub is closed.
        hub.RemainingTimeEvent(K.EventSale, left - TimeSpan.FromSeconds(1));
        Assert.Same(shown, label.Text);

        hub = game.Open();
        // Opening again refreshes the label from the hub's own remaining time, not from the last
        // value ticked.
        Assert.Equal(ControlUILimitedEvent.Label("shop_event_title", hub.GetTimeRemaining(K.EventSale)), label.Text);
    }

    [Fact]
    public void ALanguageChosenWithTheHubOpenShowsItsTitleAndDayAtTheNextSecond()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventSale);
        var hub = game.Open();
        var left = new TimeSpan(1, 5, 6, 7);
        hub.RemainingTimeEvent(K.EventSale, left);
        var english = Localize.CurrentLanguage;
        try
        {
            Localize.CurrentLanguage = LanguageManager.LanguagesSupported.First(l => l != english);
            // Right after the switch the label still carries the old title. This also proves that
            // the two languages differ here, without which the last check would show nothing.
            Assert.NotEqual(Localize.GetLocalizedString("shop_event_title").ToUpperInvariant(), hub.Buttons[K.EventSale].nameText.Text.Split('\n')[0]);

            hub.RemainingTimeEvent(K.EventSale, left - TimeSpan.FromSeconds(1));

            Assert.Equal(ControlUILimitedEvent.Label("shop_event_title", left - TimeSpan.FromSeconds(1)), hub.Buttons[K.EventSale].nameText.Text);
        }
        finally
        {
            // The language is static and shared with the tests that follow, so it is put back even
            // when an assertion throws.
            Localize.CurrentLanguage = english;
        }
    }

    [Fact]
    public void TheFirstClickOfTheDayIsSavedPostedOnceAndRecomputesEveryDot()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventSale, K.EventSpend);
        var hub = game.Open();
        var posts = 0;
        // Listening starts only after the hub has opened, so posts made by the opening itself are
        // not counted. The three clicks below must yield one post in total.
        using var listening = EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiEvent, (_, _) => posts++);

        hub.OnClickTab(K.EventSpend);
        hub.OnClickTab(K.EventSale);
        hub.OnClickTab(K.EventSpend);

        Assert.Equal(1, posts);
        Assert.False(hub.Buttons[K.EventSpend].notification.Visible);
        // Looks in the stored daily data rather than at the flag in memory, so the click must have
        // been saved.
        Assert.Contains("wasNotiLimitedEventSpend\":true", GamePrefs.Store.GetString("DATA_DAILY", ""), StringComparison.Ordinal);
    }

    /// <summary>
    /// One row of the dot table: SetUp receives the account and the event rows to change, and Dot
    /// is the visibility expected afterwards. ToString returns the name alone, so a test run lists
    /// readable cases.
    /// </summary>
    public sealed record DotCase(string Name, K Kind, Action<DataAccount, LimitedEventData> SetUp, bool Dot)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// In the buy-together cases the shared tier lies at 40 and the player's own reward at 3
    /// purchases. Shared 50 lights the dot only with at least one purchase of one's own, and shared
    /// 10 with one purchase reaches neither.
    /// </summary>
    public static TheoryData<DotCase> Dots => new()
    {
        new("sale, looked at today", K.EventSale, (_, _) => { }, false),
        new("login pack 0: 3 days, 2 claimed, 7 rows", K.EventLogin, (a, r) => Login(a, r, 3, 2), true),
        new("login pack 0: 3 days, 3 claimed, 7 rows", K.EventLogin, (a, r) => Login(a, r, 3, 3), false),
        new("level challenge with none under way", K.EventLevelChallenges, (a, _) => a.dataEventLevelChallenges.historyChallenges = [], true),
        new("buy together: the accumulated reward reached", K.EventBuyTogether, (a, r) => BuyTogether(a, r, bought: 3, shared: 0), true),
        new("buy together: a shared tier reached", K.EventBuyTogether, (a, r) => BuyTogether(a, r, bought: 1, shared: 50), true),
        new("buy together: a shared tier but no purchase of one's own", K.EventBuyTogether, (a, r) => BuyTogether(a, r, bought: 0, shared: 50), false),
        new("buy together: nothing reached", K.EventBuyTogether, (a, r) => BuyTogether(a, r, bought: 1, shared: 10), false),
        new("exchange, looked at today, with an exchange it can pay", K.EventExchange, (_, r) => Payable(r), false),
    };

    [Theory, MemberData(nameof(Dots))]
    public void ALookedAtKindCallsOnlyWhileItsRuleHolds(DotCase c)
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(c.Kind);
        // With every flag set to seen, a visible dot can come only from the kind's own rule. The
        // case's data is put in before the hub opens, because the opening computes the dots.
        SeeAll();
        c.SetUp(EventHubGame.Account, DynamicDataLoader.EventData!);

        var hub = game.Open();

        Assert.Equal(c.Dot, hub.Buttons[c.Kind].notification.Visible);
    }

    [Fact]
    public void AfterTheRollOverTheLoginDotFollowsOnlyItsClaims()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventLogin, K.EventSale);
        var hub = game.Open();
        hub.OnClickTab(K.EventLogin);
        game.Close();
        Login(EventHubGame.Account, DynamicDataLoader.EventData!, 3, 3);

        EventHubGame.Seen.ResetOnDay();
        hub = game.Open();

        // The login flag reads true after the reset and the reopening, so the dot depends on the
        // claims alone: 3 days with 3 claimed hides it, 4 days with 3 claimed shows it.
        Assert.True(EventHubGame.Seen.wasNotiLimitedEventLogin);
        Assert.False(hub.Buttons[K.EventLogin].notification.Visible);
        Login(EventHubGame.Account, DynamicDataLoader.EventData!, 4, 3);
        // The record is changed behind the hub's back, so the dots have to be recomputed by hand.
        hub.CheckNotiTab();
        Assert.True(hub.Buttons[K.EventLogin].notification.Visible);
    }

    /// <summary>
    /// Sets every public bool field through reflection, so a seen flag added later is covered
    /// without a change here; bool fields with another purpose are set as well.
    /// </summary>
    private static void SeeAll()
    {
        foreach (var field in typeof(DataDailyLocal).GetFields())
        {
            if (field.FieldType == typeof(bool))
            {
                field.SetValue(EventHubGame.Seen, true);
            }
        }
    }

    /// <summary>
    /// Makes seven reward rows and marks the first ones as received, counting from 0: claimed 2
    /// stores 0 and 1. A reward is waiting when days exceeds claimed.
    /// </summary>
    private static void Login(DataAccount account, LimitedEventData rows, int days, int claimed)
    {
        rows.allDataEventLogin = [.. Enumerable.Range(0, 7).Select(_ => new EventLoginData())];
        account.dataEventLogin.numberDayLogin = days;
        account.dataEventLogin.allRewardLoginReceived = [.. Enumerable.Range(0, claimed)];
    }

    // A gold price the fresh profile holds: the exchange is open and payable, and still only its day's look counts.
    private static void Payable(LimitedEventData rows) => rows.allDataEventExchange =
    [
        new EventExchangeGroupData
        {
            allDataExchange = [new EventExchangeData { id = 1, maxClaim = 3, prices = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1)], rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 5)] }],
        },
    ];

    private static void BuyTogether(DataAccount account, LimitedEventData rows, int bought, int shared)
    {
        rows.listEventBuyTogether =
        [
            new EventBuyTogetherPackData { packList = [new EventBuyTogetherData { id = 0, count = 40 }], rule = new EventBuyTogetherRuleData { count_min = 1, count_max = 3 } },
        ];
        account.dataEventBuyTogether.numberBuy = bought;
        // The shared count is read from the server module, while the player's own purchases sit in
        // the account; a case needs both set.
        ServerModuleEvent.Instance.eventCounts = [new EventCount { eid = (int)K.EventBuyTogether, dt = new() { [0] = shared } }];
    }
}
