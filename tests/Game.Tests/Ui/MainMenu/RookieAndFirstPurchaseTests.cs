/*
 * Covers two event buttons of the home screen: the seven-day rookie event and the first purchase
 * offer. The rookie record is tested first on its own, with times passed in, for how its window is
 * set and when it is over. The later tests start the whole menu, replace or change the account's
 * records, and then call Refresh, post an event or run frames so that the button reads them again.
 * Tests that cross midnight move the server clock through SetServerTime instead of waiting.
 */
using System.Globalization;
using Game.App;
using Game.Campaign;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

[Collection(SceneCollection.Name)]
public sealed class RookieAndFirstPurchaseTests
{
    /// <summary>
    /// One second before midnight, so a start at 00:00:00 of the same day shows that the time is
    /// cut down to the day and not rounded.
    /// </summary>
    private static readonly DateTime _late = new(2026, 3, 9, 23, 59, 59, DateTimeKind.Utc);

    /// <summary>
    /// A window lacking its start or its end counts as unset and is replaced. A complete one is
    /// kept even when, as in the last row, it ended before the visit.
    /// </summary>
    public static TheoryData<string?, string?, bool, string> Starts => new()
    {   // window start, window end, Init's answer, start afterwards
        { null, null, true, "20260309000000" },
        { "", "", true, "20260309000000" },
        { "20260301000000", "", true, "20260309000000" },
        { "20260301000000", "20260308000000", false, "20260301000000" },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void TheEventStartsOnceAtMidnightOfTheFirstVisitForSevenDays(string? start, string? end, bool started, string startAfter)
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path);
        var process = new UserDataRookieProcess { timeEvent = start is null ? null : new TimeEvent(start, end!) };

        Assert.Equal(started, process.Init(_late));
        // By now a window exists in each case, so a visit two days later must neither start the
        // event again nor move its start.
        Assert.False(process.Init(_late.AddDays(2)));

        Assert.Equal(startAfter, process.timeEvent!.timeStart);
        if (started)
        {
            // Seven days from midnight on 9 March is midnight on 16 March.
            Assert.Equal("20260316000000", process.timeEvent.timeEnd);
            Assert.Equal(1, GamePrefs.Store.GetInt(RecordKeys.RookieProcessNewDayMain));
            Assert.Equal(1, GamePrefs.Store.GetInt(RecordKeys.RookieProcessNewDayTab));
        }
    }

    /// <summary>
    /// The end is exclusive: 604799 seconds after the start the event still runs, at 604800 it is
    /// over. A time before the start also counts as over, while a record without a window does not.
    /// </summary>
    public static TheoryData<bool, int, bool> Ends => new()
    {   // has a window, seconds from the window's start, over
        { false, 0, false },
        { true, -1, true },
        { true, 1, false },
        { true, 7 * 86400 - 1, false },
        { true, 7 * 86400, true },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void TheEventIsOverOnlyOutsideItsWindow(bool hasWindow, int seconds, bool over)
    {
        // No game is started here, since the answer comes from the record and the time passed in.
        var process = new UserDataRookieProcess();
        var start = new DateTime(2026, 3, 9, 0, 0, 0, DateTimeKind.Utc);
        if (hasWindow)
        {
            process.timeEvent = new TimeEvent("20260309000000", "20260316000000");
        }

        Assert.Equal(over, process.IsCompleted(start.AddSeconds(seconds)));
    }

    [Fact]
    public void AFirstVisitStartsTheEventAndItsButtonCountsTheDaysLeft()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var rookie = MainMenuGame.Home.View.Rookie;

        var account = GameManager.Current.dataAccount!;
        Assert.True(account.dataRookieProcess!.IsInit);
        Assert.True(rookie.rookieEventButton.Visible);
        // The window opened at today's midnight, so less than seven full days remain, but a day
        // already begun is counted whole.
        Assert.Contains("7 days left", rookie.rookieEventTimeText.Text, StringComparison.Ordinal);
        Assert.StartsWith("<color=#", rookie.rookieEventTimeText.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// With 1 the window closes at the coming midnight and the button still shows; with 0 it closed
    /// at the midnight that began today.
    /// </summary>
    public static TheoryData<int, bool> DaysLeft => new()
    {   // days from now to the window's end (midnight), shown
        { 3, true }, { 1, true }, { 0, false }, { -2, false },
    };

    [Theory]
    [MemberData(nameof(DaysLeft))]
    public void TheButtonGoesWithUnderADayLeftOrTheEventOver(int days, bool shown)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var today = UtilityGame.CurrentTimeServerNowTimeZoneZero.Date;
        // The window keeps its seven-day length and only slides, so the distance to its end is
        // what varies.
        GameManager.Current.dataAccount!.dataRookieProcess = new UserDataRookieProcess
        {
            timeEvent = new TimeEvent(Stamp(today.AddDays(days - 7)), Stamp(today.AddDays(days))),
        };
        var rookie = MainMenuGame.Home.View.Rookie;

        // The record was swapped after the menu came up, so the button has to be told to read it
        // again.
        rookie.Refresh();

        Assert.Equal(shown, rookie.rookieEventButton.Visible);
    }

    [Fact]
    public void TheDayCountIsLookedAtEverySecondAndTheButtonGoesAtTheLastMidnight()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        // The window set below ends one day after this midnight, so the day count changes here and
        // the event ends at the next one.
        var midnight = UtilityGame.CurrentTimeServerNowTimeZoneZero.Date.AddDays(1);
        GameManager.Current.dataAccount!.dataRookieProcess = new UserDataRookieProcess
        {
            timeEvent = new TimeEvent(Stamp(midnight.AddDays(-6)), Stamp(midnight.AddDays(1))),
        };
        // Half a second before midnight, 1 day and 0.5 seconds remain, which reads as 2 days.
        // Running 1.1 seconds crosses midnight, leaving just under 24 hours, which reads as 1 day.
        SetServerTime(midnight.AddSeconds(-0.5));
        var rookie = MainMenuGame.Home.View.Rookie;

        rookie.Refresh();
        Assert.Contains("2 days left", rookie.rookieEventTimeText.Text, StringComparison.Ordinal);
        menu.RunSeconds(1.1f);
        Assert.Contains("1 day left", rookie.rookieEventTimeText.Text, StringComparison.Ordinal);

        // The same step over the window's end; Refresh is not called this time, so the button must
        // go by its own check each second.
        SetServerTime(midnight.AddDays(1).AddSeconds(-0.5));
        menu.RunSeconds(1.1f);
        Assert.False(rookie.rookieEventButton.Visible);
    }

    [Fact]
    public void TheRookieButtonOpensTheEventAndClearsItsNewDayMark()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        // The first visit set the mark. Checking it here proves that the 0 at the end comes from
        // the click.
        Assert.Equal(1, GamePrefs.Store.GetInt(RecordKeys.RookieProcessNewDayMain));

        menu.Game.Click("Panels/QKPMainMenu/Events/RookieEvent");
        menu.Settle(4);

        Assert.DoesNotContain(RookieEventButton.PanelName, ComingSoon.AskedFor);
        Assert.True(QKPanel.Get<Game.Ui.Rookie.QKPRookieProcess>().Root.Visible);
        Assert.Equal(0, GamePrefs.Store.GetInt(RecordKeys.RookieProcessNewDayMain));
    }

    // The day the event starts the player has logged in: its log-in mission of that day reads done.
    [Fact]
    public void OnTheDayTheEventStartsItsLogInMissionReadsDone()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();

        menu.Game.Click("Panels/QKPMainMenu/Events/RookieEvent");
        menu.Settle();

        var list = QKPanel.Get<Game.Ui.Rookie.QKPRookieProcess>().Root.Find("Content/Window/List/Content")!;
        // The mission is found by its localized text and not its position, so reordering the list
        // does no harm. Single fails if no visible row, or more than one, carries that text.
        var login = list.Children.Single(m => m.Visible && m.Find<Engine.Ui.Widgets.Label>("Des")!.Text == Localize.GetFormatedLocalizedString("bingo_task_login", 1));
        Assert.Equal("1/1", login.Find<Engine.Ui.Widgets.Label>("Track/Status")!.Text);
    }

    /// <summary>
    /// The claimed flag matters only once the stage is cleared; an uncleared stage hides the button
    /// by itself.
    /// </summary>
    public static TheoryData<bool, bool, bool> FirstPurchases => new()
    {   // offer's stage cleared at Normal, offer claimed, button shown
        { false, false, false },
        { true, false, true },
        { true, true, false },
    };

    [Theory]
    [MemberData(nameof(FirstPurchases))]
    public void TheFirstPurchaseButtonShowsWhileItsStageIsClearedAndTheOfferUnclaimed(bool cleared, bool claimed, bool shown)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var right = MainMenuGame.Home.View.PanelRight;
        Assert.False(right.m_EventFirstPurchase.Visible);
        var offer = Game.Data.ObjectDataManager.Instance!.firstpurchaseData!.firstPurchaseData;
        // The stage comes from the offer's own data, so the test follows if that changes. The
        // parsed difficulty is dropped because the stage is cleared at Normal.
        StageIds.ParseStageId(offer.stageShow, out _, out var map, out var stage);
        if (cleared)
        {
            MapLevelManager.Instance!.DoneLevelStateGame(TypeLevelMap.Normal, map, stage, 3, 60, 60, 0, 0);
        }
        GameManager.Current.dataAccount!.firstpurchaseData.isClaimed = claimed;

        // The claimed flag is written straight to the record. No frame runs between this event and
        // the assertion, so the button must update while the event is handled.
        EventDispatcher.Instance.PostEvent(EventID.SpendMoney);

        Assert.Equal(shown, right.m_EventFirstPurchase.Visible);
    }

    [Fact]
    public void TheFirstPurchaseButtonMarksItsBadgeSeenAndOpensTheOffer()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();

        // The handler is called directly because on a fresh profile the button is hidden and could
        // not be clicked.
        QKControlUIPanelRight.OnFirstPurchaseClick();
        menu.Settle(4);

        Assert.DoesNotContain(QKControlUIPanelRight.PopupName, ComingSoon.AskedFor);
        Assert.Contains(QKPanel.Control!.listPanelInScene, static p => p is Game.Ui.Offers.QKPopupFirstPurchase);
        Assert.False(Game.Ui.Framework.Badges.BadgeChecks.FirstPurchaseNotLookedAt(GameManager.Current));
    }

    /// <summary>
    /// Moves the server clock to the given time. The moment of storing is renewed with it, so that
    /// the clock runs on from the new time as frames pass and does not count time from before the
    /// change.
    /// </summary>
    private static void SetServerTime(DateTime time)
    {
        ServerClock.ServerTime = time;
        ServerClock.StoredAtRealtime = (float)(Engine.Hosting.GameHost.Current!.Time.Realtime);
    }

    /// <summary>
    /// Writes a time in the 14-digit form that event windows use, such as 20260309000000. The
    /// invariant culture keeps the machine's calendar out of it.
    /// </summary>
    private static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
}
