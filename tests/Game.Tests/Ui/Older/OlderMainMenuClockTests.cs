/*
 * Covers where the older menu's clock gets its time and what depends on it: the game server's
 * reply, the Date header of two web pages when that reply is missing or unreadable, and the week's
 * end and stage event worked out from the stored time. Each test starts a game over its own
 * temporary folder, then waits on a menu signal, either TimeArrivedCount for the server's reply or
 * Fallback for the pages. The results are read from static state such as UtilityGame and
 * SceneMainMenu, so the tests share one xunit collection and do not run in parallel with each
 * other.
 */
using Game.Foundation;
using Game.Net;
using Game.Tests.Net;
using Game.Ui.Older.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The older menu's clock: the game server's time each start, the web pages' date when it gives none, and what waits for it.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderMainMenuClockTests
{
    /// <summary>
    /// The UTC kind matters: the DateTimeOffset built from it gets a zero offset, whereas an
    /// unspecified kind would take the device's own zone.
    /// </summary>
    private static readonly DateTime _serverNow = new(2026, 12, 18, 9, 43, 5, DateTimeKind.Utc);

    [Fact]
    public void EachStartAsksTheGameServerForItsTimeAndRunsTheStepsThatWaitedForIt()
    {
        using var folder = TempFolder.Create();
        var clock = new ManualClock(new DateTimeOffset(_serverNow));
        // The flag is already true before the scene loads, so an arrival counted below shows that
        // the start asks even when a server time is said to be known.
        using var game = new OlderMainMenuGame(folder.Path, _ => UtilityGame.haveTimeServer = true, clock: clock);
        game.RunUntil(() => OlderMainMenuGame.Menu.TimeArrivedCount > 0, "the server's time");

        Assert.True(UtilityGame.haveTimeServer);
        Assert.Equal(_serverNow, UtilityGame.CurrentTimeServerTimeZoneZero);
        Assert.Equal(1, OlderMainMenuGame.Menu.TimeArrivedCount);
        // The first entry is stamped with the server's time once it is known.
        Assert.True(GameManagerProfile.firstTimeEnterGame!.IsSameDay(_serverNow));
    }

    [Fact]
    public void ATimeThatArrivesAfterTheMenuWasLeftRunsNothingThatWaited()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        game.RunUntil(() => OlderMainMenuGame.Menu.TimeArrivedCount > 0, "the server's time");
        var left = OlderMainMenuGame.Menu;
        var ran = false;
        UtilityGame.haveTimeServer = false;
        // Sent only after the menu's first request was answered, so the callback can belong to
        // this second request alone.
        left.GetTimeFromServer(() => ran = true);
        // A language change reloads the menu while the request is still out.
        left.GameObject.SetActive(false);

        // The reply must have had its chance to come in, or the flag would be false merely because
        // nothing had arrived yet.
        ServerClient.Settle(game.Game, "the late time reply");

        Assert.False(ran);
    }

    /// <summary>
    /// The columns are the server's time text, the Date header of the first and of the second page,
    /// and the time expected. A null header means that page answers 503, and a null expectation
    /// means no server time.
    /// </summary>
    public static TheoryData<string, string?, string?, DateTime?> Fallbacks => new()
    {
        // A time text that does not read, then the first page's whole date.
        { "20261218xx4305", "Fri, 18 Dec 2026 09:43:05 GMT", null, new DateTime(2026, 12, 18, 9, 43, 5, DateTimeKind.Utc) },
        // No time at all, the first page down: the second page's date and time.
        { "", null, "Sat, 19 Dec 2026 23:59:58 GMT", new DateTime(2026, 12, 19, 23, 59, 58, DateTimeKind.Utc) },
        // Both pages down: no server time, the device's stands in.
        { "", null, null, null },
    };

    [Theory, MemberData(nameof(Fallbacks))]
    public void WithoutAReadableServerTimeThePagesDateStandsInAndTheTimeBoundStepsWait(string text, string? first, string? second, DateTime? expected)
    {
        using var folder = TempFolder.Create();
        // One loopback server plays both the game server and the two web pages.
        using var pages = LoopbackServer.Start();
        ServerClient.AnswerFirstContact(pages);
        // The reply itself succeeds, so only the time text is at fault. With the $$ prefix single
        // braces are plain JSON and the doubled ones take the value.
        pages.Reply(Config.RouterTime, 200, $$"""{"er":200,"ti":"{{text}}"}""");
        // The body is empty in either case, so a date can come only from the header.
        pages.Reply("/first", first is null ? 503 : 200, "", headers: first is null ? null : new Dictionary<string, string> { ["Date"] = first });
        pages.Reply("/second", second is null ? 503 : 200, "", headers: second is null ? null : new Dictionary<string, string> { ["Date"] = second });
        using var game = new OlderMainMenuGame(folder.Path, address: pages.BaseUrl, settings: s =>
        {
            // The page addresses are set here because they depend on the loopback server's
            // address, known only once it runs.
            s.clockPage = pages.Url("/first");
            s.clockPageBackup = pages.Url("/second");
        });
        // The pattern also fails on null, so the wait covers the time before the fallback has
        // begun.
        game.RunUntil(() => OlderMainMenuGame.Menu.Fallback is { IsDone: true }, "the web-date fallback");

        // A page's date counts as server time: the flag is true for the first two rows and false
        // only when both pages are down.
        Assert.Equal(expected is not null, UtilityGame.haveTimeServer);
        if (expected is { } date)
        {
            Assert.Equal(date, UtilityGame.CurrentTimeServerTimeZoneZero);
        }
        // Even with a date from a page, the steps waiting for the game server do not run, and the
        // backup check is not started.
        Assert.Equal(0, OlderMainMenuGame.Menu.TimeArrivedCount);
        Assert.Null(OlderMainMenuGame.Menu.Backup);
    }

    [Fact]
    public void WithTheGameServerAndThePagesUnsetNoTimeIsKnown()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, serverRunning: false);
        game.RunUntil(() => OlderMainMenuGame.Menu.Fallback is { IsDone: true }, "the web-date fallback");

        Assert.False(UtilityGame.haveTimeServer);
        Assert.Equal(0, OlderMainMenuGame.Menu.TimeArrivedCount);
    }

    /// <summary>
    /// 20 December 2026 is a Sunday, so its week ends nine hours after 15:00, as Monday begins.
    /// Monday the 21st at 10:00 already belongs to the next week and ends on the 28th, as does the
    /// last second of Saturday the 26th.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20T15:00:00", "2026-12-21T00:00:00")]
    [InlineData("2026-12-21T10:00:00", "2026-12-28T00:00:00")]
    [InlineData("2026-12-26T23:59:59", "2026-12-28T00:00:00")]
    public void TheWeekEndsAtTheMidnightBeforeTheNextMonday(string stored, string end)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        ServerClockWriter.Store(DateTime.Parse(stored, System.Globalization.CultureInfo.InvariantCulture), hasServerTime: true);

        Assert.Equal(DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture), SceneMainMenu.TimeEndOfWeekZoneZero);
    }

    /// <summary>
    /// The first entry is 1 December at 12:00, so seven days end on the 8th at 12:00: one second
    /// earlier still runs, the exact moment does not. A first entry in 9999 lies ahead of the clock
    /// and gives no event.
    /// </summary>
    [Theory]
    [InlineData(2026, "2026-12-08T11:59:59", true)]
    [InlineData(2026, "2026-12-08T12:00:00", false)]
    [InlineData(9999, "2026-12-08T11:59:59", false)]
    public void TheStageEventRunsTheFirstSevenDaysAfterTheFirstEntry(int year, string now, bool running)
    {
        using var folder = TempFolder.Create();
        // With no game server listening, no reply from one can replace the time stored below.
        using var game = new OlderMainMenuGame(folder.Path, serverRunning: false);
        GameManagerProfile.firstTimeEnterGame = new TimeInGame(year, 12, 1, 12, 0, 0);
        ServerClockWriter.Store(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture), hasServerTime: true);

        Assert.Equal(running, SceneMainMenu.EnableEventStage);
        // The clock was changed after the menu had started, so the button has to be evaluated
        // again by hand.
        OlderMainMenuGame.Menu.TryShowLimitedEventButton();
        Assert.Equal(running, OlderMainMenuGame.Menu.controlsUI.controlPanelRight.IsShown(ControlUIPanelRight.LimitedEvent));
    }

    /// <summary>
    /// Returns the created player's record, not a manager, and looks it up at each use. It is not
    /// null once the game's constructor has loaded the profile.
    /// </summary>
    private static Game.Save.DataCreatePlayer GameManagerProfile => Game.App.GameManager.Current.dataPlayerCreated!;
}
