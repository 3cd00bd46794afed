using Game.Server.Rules;
using Xunit;

namespace Game.Server.Tests;

/// <summary>Seasons of 7 days from the epoch, numbered from 1, each closing for its last hour; the window answered is the open one or the next.</summary>
public sealed class ArenaSeasonTests
{
    private static readonly DateTimeOffset _epoch = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan _week = TimeSpan.FromDays(7);
    private static readonly TimeSpan _hour = TimeSpan.FromHours(1);
    private static readonly TimeSpan _second = TimeSpan.FromSeconds(1);

    // Time after the epoch; season number, open, start of the window answered (after the epoch), seconds until open.
    public static TheoryData<TimeSpan, int, bool, TimeSpan, int> Edges => new()
    {
        { -_second, 0, false, TimeSpan.Zero, 1 },                      // before the first season: it is the next
        { -_week, 0, false, TimeSpan.Zero, 7 * 86400 },
        { TimeSpan.Zero, 1, true, TimeSpan.Zero, 0 },                  // the epoch opens season 1
        { _week - _hour - _second, 1, true, TimeSpan.Zero, 0 },        // the last second of play
        { _week - _hour, 1, false, _week, 3600 },                      // the break: season 1 still, the next window answered
        { _week - _hour + TimeSpan.FromMilliseconds(500), 1, false, _week, 3600 }, // part of a second left counts as one
        { _week - _second, 1, false, _week, 1 },
        { _week, 2, true, _week, 0 },                                  // season 2 opens as the break ends
        { (10 * _week) + (5 * _hour), 11, true, 10 * _week, 0 },
    };

    [Theory, MemberData(nameof(Edges))]
    public void NumbersSeasonsAndClosesTheirLastHour(TimeSpan sinceEpoch, int number, bool open, TimeSpan windowStart, int secondsUntilOpen)
    {
        var arena = new ArenaSeason(_epoch);
        var now = _epoch + sinceEpoch;
        Assert.Equal(number, arena.NumberAt(now));
        Assert.Equal(open, arena.IsOpen(now));
        Assert.Equal((_epoch + windowStart, _epoch + windowStart + _week - _hour), arena.WindowAt(now));
        Assert.Equal(secondsUntilOpen, arena.SecondsUntilOpen(now));
    }

    [Theory]
    [InlineData("20240101000000", true)]
    [InlineData("2024-01-01", false)]
    [InlineData("20241301000000", false)]
    [InlineData("", false)]
    public void AnEpochSettingThatDoesNotReadStopsTheStart(string setting, bool reads)
    {
        if (reads)
        {
            Assert.Equal(_epoch, ArenaSeason.FromSetting(setting).Epoch);
        }
        else
        {
            Assert.Throws<InvalidOperationException>(() => ArenaSeason.FromSetting(setting));
        }
    }
}
