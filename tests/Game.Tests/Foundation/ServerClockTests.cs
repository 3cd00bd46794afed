/*
 * Checks the server clock kept in the static members of UtilityGame, and the time types TimeInGame
 * and TimeCoolDown that are used beside it. Clock tests go through StartAt, which starts a
 * headless game and then stores a server time together with the real-time reading at which it was
 * stored. "Now" is that stored time plus the real time since, so running frames moves it by a
 * known amount. A test shift comes from the CheatTimeGap preference through InitCheatTime, or from
 * UpdateCheatTimeGap, and counts only while IS_TEST is set.
 */
using System.Text.Json;
using Engine.Timing;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Foundation;

[Collection(SceneCollection.Name)]
public sealed class ServerClockTests
{
    /// <summary>
    /// By default System.Text.Json writes public properties and skips public fields. With this
    /// option the exact JSON text checked below covers fields as well.
    /// </summary>
    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true };
    private static readonly DateTime _server = new(2026, 12, 18, 10, 59, 23, DateTimeKind.Utc); // a Friday

    /// <summary>
    /// Frames last 0.25 s, so RunFrames(8) moves the clock by exactly 2 s. The caller owns the
    /// returned game and must dispose it before another test starts its own.
    /// </summary>
    private static HeadlessGame StartAt(DateTime server, bool testFlag = false)
    {
        var game = HeadlessGame.Start(frameDelta: 0.25f);
        UtilityGame.IS_TEST = testFlag;
        UtilityGame.CurrentTimeServerTimeZoneZero = server;
        // Elapsed time is counted from this reading. Without it, real time from before the store
        // would be added to the server time.
        UtilityGame.timeGetServerTimeSinceLevelLoad = Time.RealtimeSinceStartup;
        UtilityGame.haveTimeServer = true;
        return game;
    }

    [Fact]
    public void NowIsServerTimePlusShiftPlusRealTimeSinceItWasStored()
    {
        using var game = StartAt(_server, testFlag: true);
        // The preference has to be written before InitCheatTime, which takes the shift from it.
        GamePrefs.Store.SetInt("CheatTimeGap", 3600);
        UtilityGame.InitCheatTime();

        game.RunFrames(8);

        // The stored time carries the shift but stands still while frames run: 10:59:23 becomes
        // 11:59:23. Only the "now" value adds the 2 s of the eight frames, giving 11:59:25.
        Assert.Equal(_server.AddHours(1), UtilityGame.CurrentTimeServerTimeZoneZero);
        Assert.Equal(_server.AddHours(1).AddSeconds(2), UtilityGame.CurrentTimeServerNowTimeZoneZero);
    }

    [Fact]
    public void WithoutAShiftTheStoredTimeComesBackExactly()
    {
        using var game = StartAt(_server, testFlag: true);
        Assert.Equal(_server, UtilityGame.CurrentTimeServerTimeZoneZero);
    }

    [Fact]
    public void StoredShiftIsIgnoredInAPlayersBuild()
    {
        using var game = StartAt(_server, testFlag: false);
        GamePrefs.Store.SetInt("CheatTimeGap", 86400);
        UtilityGame.InitCheatTime();
        var dayChecks = 0;
        UtilityGame.CheatTimeGapChanged += Count;
        // The event is static and outlives this test, so the handler is removed even if the update
        // throws. Otherwise a later shift would still call this counter.
        try
        {
            UtilityGame.UpdateCheatTimeGap(86400);
        }
        finally
        {
            UtilityGame.CheatTimeGapChanged -= Count;
        }

        Assert.Equal(_server, UtilityGame.CurrentTimeServerTimeZoneZero);
        Assert.Equal(0, dayChecks);
        // The test wrote this value itself, so the check shows that the ignored shift is left in
        // the preferences, not that the update saved it.
        Assert.Equal(86400, GamePrefs.Store.GetInt("CheatTimeGap"));

        void Count() => dayChecks++;
    }

    [Fact]
    public void ShiftingByADayMovesTheClockSavesTheShiftAndAsksForTheDayCheckOnce()
    {
        using var game = StartAt(_server, testFlag: true);
        UtilityGame.InitCheatTime();
        var dayChecks = 0;
        UtilityGame.CheatTimeGapChanged += Count;
        try
        {
            // 86400 seconds are one day, so the clock moves to 10:59:23 on the 19th.
            UtilityGame.UpdateCheatTimeGap(86400);
        }
        finally
        {
            UtilityGame.CheatTimeGapChanged -= Count;
        }

        Assert.Equal(_server.AddDays(1), UtilityGame.CurrentTimeServerTimeZoneZero);
        Assert.Equal(86400, GamePrefs.Store.GetInt("CheatTimeGap"));
        Assert.Equal(1, dayChecks);

        void Count() => dayChecks++;
    }

    /// <summary>
    /// Next looks strictly past today: Friday asked on Friday the 18th gives the 25th, while
    /// Thursday gives the 24th. In the last row, 31 December is a Thursday, so Friday is one second
    /// away and falls in the next year.
    /// </summary>
    public static TheoryData<DateTime, DayOfWeek, DateTime> NextWeekdays => new()
    {   // server now (a Friday), weekday asked for, expected midnight
        { _server, DayOfWeek.Friday, new DateTime(2026, 12, 25, 0, 0, 0, DateTimeKind.Utc) },
        { _server, DayOfWeek.Saturday, new DateTime(2026, 12, 19, 0, 0, 0, DateTimeKind.Utc) },
        { _server, DayOfWeek.Sunday, new DateTime(2026, 12, 20, 0, 0, 0, DateTimeKind.Utc) },
        { _server, DayOfWeek.Thursday, new DateTime(2026, 12, 24, 0, 0, 0, DateTimeKind.Utc) },
        { new DateTime(2026, 12, 31, 23, 59, 59, DateTimeKind.Utc), DayOfWeek.Friday, new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc) },
    };

    [Theory]
    [MemberData(nameof(NextWeekdays))]
    public void NextFindsMidnightOfTheComingWeekday(DateTime now, DayOfWeek day, DateTime expected)
    {
        using var game = StartAt(now);
        Assert.Equal(expected, UtilityGame.Next(day));
    }

    [Fact]
    public void NextDayAndNextWeekCountFromTheServerDate()
    {
        // From Friday the 18th the coming Monday is the 21st. The date passed to NextWeek supplies
        // only its weekday.
        using var game = StartAt(_server);
        Assert.Equal(new DateTime(2026, 12, 19, 0, 0, 0, DateTimeKind.Utc), UtilityGame.NextDay());
        // Any Monday gives the next Monday from today, whatever its date.
        Assert.Equal(UtilityGame.Next(DayOfWeek.Monday), UtilityGame.NextWeek(new DateTime(2001, 1, 1)));
    }

    [Fact]
    public void NextDayTurnsOverWhenRealTimeCrossesMidnight()
    {
        // Two seconds after 23:59:59 the clock reads 00:00:01 on the 19th, so the next day becomes
        // the 20th. NextDay must therefore use the running time and not the stored one.
        using var game = StartAt(new DateTime(2026, 12, 18, 23, 59, 59, DateTimeKind.Utc));
        Assert.Equal(new DateTime(2026, 12, 19, 0, 0, 0, DateTimeKind.Utc), UtilityGame.NextDay());
        game.RunFrames(8);
        Assert.Equal(new DateTime(2026, 12, 20, 0, 0, 0, DateTimeKind.Utc), UtilityGame.NextDay());
    }

    /// <summary>
    /// Each text is the part of an HTTP date after the weekday's comma, leading space included. The
    /// second row covers a one-digit day and the hour 00.
    /// </summary>
    public static TheoryData<string, DateTime> WebDates => new()
    {
        { " 18 Dec 2026 10:59:23 GMT", new DateTime(2026, 12, 18, 10, 59, 23, DateTimeKind.Utc) },
        { " 1 Jan 2027 00:00:05 GMT", new DateTime(2027, 1, 1, 0, 0, 5, DateTimeKind.Utc) },
    };

    [Theory]
    [MemberData(nameof(WebDates))]
    public void WebDateKeepsItsTimeOfDayInTheInvariantCulture(string header, DateTime expected)
    {
        // The culture belongs to the thread, which other tests may use later, so it is put back in
        // the finally block. Vietnamese has its own month names, so parsing by the current culture
        // could not be relied on to read "Dec".
        var previous = Thread.CurrentThread.CurrentCulture;
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("vi-VN");
        try
        {
            var parsed = UtilityGame.GetTimeFromString(header);
            Assert.Equal(expected, parsed);
            // DateTime equality ignores Kind, so the UTC mark needs a check of its own.
            Assert.Equal(DateTimeKind.Utc, parsed.Kind);
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("Friday")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData(" 32 Foo 2026 10:59:23 GMT")]
    public void UnreadableWebDateGivesTheDeviceUtcTime(string? header)
    {
        // The fallback reads the device clock at a moment the test can't know, so the result is
        // bracketed between one reading before the call and one after it.
        var before = DateTime.UtcNow;
        var parsed = UtilityGame.GetTimeFromString(header);
        Assert.InRange(parsed, before, DateTime.UtcNow);
    }

    [Fact]
    public void NeverIsLaterThanAnyMomentAndLiesFarAhead()
    {
        using var game = StartAt(_server);
        // The parameterless constructor gives the last second of year 9999, which serves as
        // "never". CountSeconds is now minus the moment, so the future is negative: nearly 8000
        // years are about -2.5e11 seconds.
        var never = new TimeInGame();

        Assert.Equal(new DateTime(9999, 12, 31, 23, 59, 59, DateTimeKind.Utc), never.DateTime);
        Assert.True(never.CompareTo(new TimeInGame(_server)) > 0);
        Assert.True(never.CountSeconds() < -1e11f);
    }

    [Fact]
    public void DayAndMinuteCountsUseTheUtcServerClock()
    {
        using var game = StartAt(_server);
        var twoDaysAgo = new TimeInGame(new DateTime(2026, 12, 16, 22, 0, 0, DateTimeKind.Utc));

        // From midnight of the 16th to 10:59:23 on the 18th, whatever the device's zone.
        Assert.Equal(2 + (10 * 3600 + 59 * 60 + 23) / 86400f, twoDaysAgo.CountDays(), 4);
        // Minutes, like days, start at midnight of the record's date and leave out its 22:00: 2880
        // + 659 + 0.38 is about 3539.38. CountSeconds does use the time of day, so one hour ahead
        // gives -3600.
        Assert.Equal(2 * 1440 + 10 * 60 + 59 + 23 / 60f, twoDaysAgo.CountMinutes(), 2);
        Assert.Equal(-3600f, new TimeInGame(_server.AddHours(1)).CountSeconds(), 1);
    }

    [Fact]
    public void InvalidFieldsFallBackToNow()
    {
        using var game = StartAt(_server);
        // Naming the argument makes null select the short-form constructor. 30 February passes as
        // plain numbers but is no date, so it also ends as the server's now.
        Assert.Equal(_server, new TimeInGame(shortForm: null).DateTime);
        Assert.Equal(_server, new TimeInGame(2026, 2, 30, 0, 0, 0).DateTime);
    }

    [Fact]
    public void TimeRecordKeepsItsFieldOrderAndTexts()
    {
        var time = new TimeInGame(new DateTime(2026, 3, 5, 7, 8, 9, DateTimeKind.Utc));

        // The text is compared literally, so reordering or renaming the members of TimeInGame
        // breaks this check.
        Assert.Equal("{\"Day\":5,\"Month\":3,\"Year\":2026,\"Minutes\":8,\"Hours\":7,\"Second\":9}",
            JsonSerializer.Serialize(time, _json));
        Assert.Equal("5/3/2026", time.ToString());
        Assert.True(time.IsSameDay(new DateTime(2026, 3, 5, 0, 0, 0)));
        Assert.True(time.IsSameDay(new DateTime(2026, 3, 5, 23, 59, 59)));
        Assert.False(time.IsSameDay(new DateTime(2026, 3, 6, 0, 0, 0)));
        var copy = new TimeInGame(new ShortTimeInGame { d = 5, mo = 3, y = 2026, mi = 8, h = 7, s = 9 });
        Assert.Equal(0, copy.CompareTo(time));
    }

    [Fact]
    public void RoughDifferencesUseThirtyDayMonths()
    {
        // Months differ by 3 - 1 = 2, and days are 2 * 30 + (1 - 31) = 30, though the calendar has
        // 29. Hours build on that: 30 * 24 + 1 = 721, and seconds add 2 * 60 + 3 = 123.
        var a = new TimeInGame(2026, 1, 31, 0, 0, 0);
        var b = new TimeInGame(2026, 3, 1, 1, 2, 3);
        Assert.Equal(2, TimeInGame.GetMonth(a, b));
        Assert.Equal(30, TimeInGame.GetDay(a, b));
        Assert.Equal(721, TimeInGame.GetHours(a, b));
        Assert.Equal(721 * 3600 + 123, TimeInGame.GetSecond(a, b));
    }

    /// <summary>
    /// A tick that brings the seconds to zero borrows a minute at once, so 0:2:1 reads 0:1:59 next.
    /// With no minute or hour left to borrow, 0:0:1 becomes 0:-1:59, a total of -1 second, and that
    /// counts as finished.
    /// </summary>
    public static TheoryData<int, int, int, int, string, bool> Ticks => new()
    {   // h, m, s before, ticks, reading after, finished
        { 0, 2, 1, 1, "0:1:59", false },
        { 1, 0, 30, 1, "0:59:29", false },
        { 0, 0, 2, 1, "0:0:1", false },
        { 0, 0, 2, 2, "0:-1:59", true },
    };

    [Theory]
    [MemberData(nameof(Ticks))]
    public void CountdownTicks(int h, int m, int s, int ticks, string after, bool finished)
    {
        var countdown = new TimeCoolDown(h, m, s);
        for (var i = 0; i < ticks; i++)
        {
            countdown.CoolDownSec();
        }
        Assert.Equal(after, $"{countdown.hours}:{countdown.minute}:{countdown.second}");
        Assert.Equal(finished, countdown.isFinishCount());
        Assert.Equal(countdown.hours * 3600 + countdown.minute * 60 + countdown.second, countdown.GetSecondTime());
    }
}
