/*
 * Checks how text from remote config becomes on/off switches and id lists. Switch text holds a
 * flag, then an optional start and end, parted by tildes. The tests pass the moment in as an
 * argument, so no result depends on the clock, and no game has to be started.
 */
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

public sealed class RemoteSwitchTests
{
    /// <summary>
    /// Times are written year first down to seconds, so this window runs from midnight on 1
    /// December 2020 to midnight on 31 December.
    /// </summary>
    private const string December = "true~20201201000000~20201231000000";

    /// <summary>
    /// A start that cannot be read turns the switch off instead of being ignored: true~2020 is off
    /// although plain true is on. Letter case and outer spaces of the flag do not matter.
    /// </summary>
    public static TheoryData<string, string, bool> Switches => new()
    {
        // switch text, moment (zone 0), on
        { December, "2020-12-15T00:00:00", true },
        { December, "2020-11-30T23:59:59", false },
        { December, "2020-12-01T00:00:00", false }, // the start bound is exclusive
        { December, "2020-12-01T00:00:01", true },
        { December, "2020-12-30T23:59:59", true },
        { December, "2020-12-31T00:00:00", false }, // and so is the end
        { December, "2021-01-01T00:00:00", false },
        { "true~20201201000000", "2020-12-01T00:00:00", false },
        { "true~20201201000000", "2030-01-01T00:00:00", true },
        { "false~20201201000000", "2020-12-15T00:00:00", false },
        { "TRUE", "2020-12-15T00:00:00", true },
        { " true ", "2020-12-15T00:00:00", true },
        { "false", "2020-12-15T00:00:00", false },
        { "true~2020", "2020-12-15T00:00:00", false }, // too short to be a time
        { "true~20201301000000", "2020-12-15T00:00:00", false }, // month 13
        { "true~2020120100000x", "2020-12-15T00:00:00", false },
        { "true~~", "2020-12-15T00:00:00", false },
        { "yes", "2020-12-15T00:00:00", false },
        { "", "2020-12-15T00:00:00", false },
        { December + "~ignored", "2020-12-15T00:00:00", true },
    };

    [Theory, MemberData(nameof(Switches))]
    public void SwitchIsOnOnlyInsideItsWindow(string remote, string moment, bool on)
    {
        // The text carries no zone, so both styles are needed to read it as UTC and keep it UTC.
        var now = DateTime.Parse(moment, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal);

        Assert.Equal(on, RemoteConfigValue.TryGetStateFeatureOnOffCanHaventTime(remote, now));
    }

    /// <summary>
    /// Plain true, enough for a feature switch, leaves an event off; the end stays optional.
    /// </summary>
    [Theory]
    [InlineData("true", false)]
    [InlineData("true~20201201000000", true)]
    [InlineData(December, true)]
    public void EventSwitchNeedsAStart(string remote, bool on)
    {
        Assert.Equal(on, RemoteConfigValue.TryGetStateEvent(remote, new DateTime(2020, 12, 15, 0, 0, 0, DateTimeKind.Utc)));
    }

    /// <summary>
    /// One unreadable part empties the whole list: 2~x~7 gives no ids, not 2 and 7.
    /// </summary>
    [Theory]
    [InlineData("2~5~7", new[] { 2, 5, 7 })]
    [InlineData("2~x~7", new int[0])]
    [InlineData("", new int[0])]
    [InlineData("-3", new[] { -3 })]
    public void IdListIsWholeOrEmpty(string remote, int[] ids)
    {
        Assert.Equal(ids, RemoteConfigValue.TryGetListIdFromRemove(remote));
    }
}
