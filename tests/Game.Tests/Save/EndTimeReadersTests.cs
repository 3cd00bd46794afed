/*
 * Gives the rent shop boost and the auto-play the same stored end times and checks the seconds
 * each has left at a fixed moment. Both must read the text of EndTimes.Format as well as plain
 * invariant date text, and both must answer 0 for text that is no time.
 */
using System.Globalization;
using Game.App;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

/// <summary>The boost's and the auto-play's stored ends read the same in the written form and in the older text.</summary>
public sealed class EndTimeReadersTests
{
    /// <summary>
    /// Whole seconds matter, since the invariant text drops fractions. It also carries no zone, so
    /// a reader that shifted it to local time would miss the 90 seconds.
    /// </summary>
    private static readonly DateTime _now = new(2026, 12, 27, 5, 0, 0, DateTimeKind.Utc);

    public static TheoryData<string, string> Ends => new()
    {
        { "boost", EndTimes.Format(_now.AddSeconds(90)) },
        { "boost", _now.AddSeconds(90).ToString(CultureInfo.InvariantCulture) },
        { "auto", EndTimes.Format(_now.AddSeconds(90)) },
        { "auto", _now.AddSeconds(90).ToString(CultureInfo.InvariantCulture) },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void AStoredEndNinetySecondsAheadLeavesNinetySeconds(string reader, string stored)
    {
        var left = reader == "boost"
            ? new UserDataRentShop { TimeStack = stored }.GetSecondsRemain(_now)
            : AutoPlayTime.SecondsRemain(new UserDataAutoSystemShop { timeStack = stored }, _now);

        Assert.Equal(90, left, 3);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a time")]
    public void NoEndOrAnUnreadableOneLeavesNothing(string stored)
    {
        Assert.Equal(0, new UserDataRentShop { TimeStack = stored }.GetSecondsRemain(_now));
        Assert.Equal(0, AutoPlayTime.SecondsRemain(new UserDataAutoSystemShop { timeStack = stored }, _now));
    }
}
