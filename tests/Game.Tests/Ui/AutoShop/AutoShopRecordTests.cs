/*
 * Checks the saved bought-time records without a running game. The end is kept as text in
 * timeStack, the TimeStack property gives it in readable form, and GetSecondsRemain and
 * BoughtTime.AddTimeStack count from it. The last tests take a record through its short backup
 * form and back, under the present keys and the former ones.
 */
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Ui.AutoShop;

/// <summary>The bought-time records of the auto-play and rent shops: reading the end, repairing it, stacking purchases, the backup keys.</summary>
public sealed class AutoShopRecordTests
{
    /// <summary>
    /// A fixed noon in UTC is passed in as the current time, so results do not depend on the
    /// machine's clock or zone.
    /// </summary>
    private static readonly DateTime _now = new(2026, 12, 18, 12, 0, 0, DateTimeKind.Utc);

    public static TheoryData<IBoughtTime> Records => new() { new UserDataAutoSystemShop(), new UserDataRentShop() };

    [Theory]
    [MemberData(nameof(Records))]
    public void ANeverBoughtRecordHasNoEndAndNoTime(IBoughtTime record)
    {
        Assert.Equal("", record.TimeStack);
        Assert.Equal(0, record.GetSecondsRemain(_now));
    }

    /// <summary>
    /// The result is signed: an end an hour ago gives -3600 and is not raised to 0.
    /// </summary>
    [Theory]
    [InlineData(3600)]
    [InlineData(-3600)]
    public void AnEndAnHourAwayLeavesAnHourEitherWay(int offset)
    {
        var record = new UserDataAutoSystemShop { timeStack = EndTimes.Format(_now.AddSeconds(offset)) };
        Assert.Equal(offset, record.GetSecondsRemain(_now), 3);
    }

    [Fact]
    public void ADayFirstEndWithTheLocalDayHalfMarksReadsAsTheEvening()
    {
        // There is no month 18, so this text cannot be read month first and has to be repaired. CH
        // becomes PM, and from noon to 20:30 is 8.5 hours. The repair shows only in the property;
        // the stored field stays as it was.
        var record = new UserDataAutoSystemShop { timeStack = "18/12/2026 8:30:00 CH" };

        Assert.Equal("12/18/2026 8:30:00 PM", record.TimeStack);
        Assert.Equal(8.5 * 3600, record.GetSecondsRemain(_now), 3);
        Assert.Equal("18/12/2026 8:30:00 CH", record.timeStack);
    }

    [Fact]
    public void AnEndThatReadsIsReturnedAsItIs()
    {
        var stored = EndTimes.Format(_now);
        Assert.Equal(stored, new UserDataAutoSystemShop { timeStack = stored }.TimeStack);
    }

    [Fact]
    public void AnEndThatNeitherReadsNorRepairsCountsAsNoneAndIsKept()
    {
        var record = new UserDataAutoSystemShop { timeStack = "soon" };

        // Asked twice, because a failed read must neither change the stored text nor alter the
        // next answer.
        Assert.Equal(0, record.GetSecondsRemain(_now));
        Assert.Equal(0, record.GetSecondsRemain(_now));
        Assert.Equal("soon", record.timeStack);
    }

    /// <summary>
    /// An end 60 seconds past is ignored, so the hour starts now: 3600. With 600 seconds left the
    /// sum is 600 + 3600 = 4200. Null stands for a record never bought, with an empty end.
    /// </summary>
    [Theory]
    [InlineData(-60, 3600)]
    [InlineData(600, 4200)]
    [InlineData(null, 3600)]
    public void AnHourBoughtStacksOnTheTimeLeftOrStartsNow(int? left, int expected)
    {
        var record = new UserDataAutoSystemShop { timeStack = left is { } s ? EndTimes.Format(_now.AddSeconds(s)) : "" };

        // The 400 milliseconds do not appear in the expected end, so the result is in whole
        // seconds and equals what the text can hold.
        var end = BoughtTime.AddTimeStack(record, 3600, _now.AddMilliseconds(400));

        Assert.Equal(_now.AddSeconds(expected), end);
        Assert.Equal(EndTimes.Format(end), record.timeStack);
    }

    [Fact]
    public void TheBackupWritesTheNewKeysAndRebuildsTheRecord()
    {
        var full = new UserDataAutoSystemShop { countBoostVideo = 1, countBoostPlatinum = 2, countBoostIap = 3, isAutoByIap = true, timeStack = "20261218120000" };

        var json = RecordJson.Serialize(new ShortUserAutoSystemShop(full));

        // The whole text is compared because the short keys are the saved format: a renamed key
        // would leave its value unread in backups already written.
        Assert.Equal("{\"cbv\":1,\"cbp\":2,\"ciap\":3,\"bAds\":false,\"bPl\":false,\"bIap\":true,\"ts\":\"20261218120000\"}", json);
        Assert.True(RecordJson.TryDeserialize<ShortUserAutoSystemShop>(json, out var back, out _));
        var rebuilt = new UserDataAutoSystemShop(back);
        Assert.Equal((1, 2, 3, true, "20261218120000"), (rebuilt.countBoostVideo, rebuilt.countBoostPlatinum, rebuilt.countBoostIap, rebuilt.isAutoByIap, rebuilt.timeStack));
    }

    [Fact]
    public void AnOlderBackupUnderTheFormerKeysStillRestores()
    {
        // Here the money count comes under cbi instead of ciap, and the three flags under iaba,
        // iabp and iabi. The end "x" is no date, which shows that it is copied without being read.
        Assert.True(RecordJson.TryDeserialize<ShortUserAutoSystemShop>("{\"cbv\":1,\"cbi\":2,\"iaba\":true,\"iabp\":true,\"iabi\":true,\"ts\":\"x\"}", out var older, out _));

        var rebuilt = new UserDataAutoSystemShop(older);

        Assert.Equal((1, 2, true, true, true, "x"), (rebuilt.countBoostVideo, rebuilt.countBoostIap, rebuilt.isAutoByAds, rebuilt.isAutoByPlatinum, rebuilt.isAutoByIap, rebuilt.timeStack));
    }
}
