/*
 * Checks that the home screen itself triggers the roll-over, both on entry and when midnight
 * passes while it is open. The first test saves an old login day in one game and opens a second on
 * the same folder; the second test moves the server clock close to midnight and lets the timer run
 * out.
 */
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.MainMenu;
using Game.Economy.Days;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.DayRollover;

/// <summary>The home screen runs the roll-over once its server time is in, and the midnight timer runs it while it stays open.</summary>
[Collection(SceneCollection.Name)]
public sealed class MenuDayTests
{
    /// <summary>
    /// Looked up on each read, as is the profile, because a second game replaces
    /// GameManager.Current and a kept reference would still point at the closed one.
    /// </summary>
    private static ManagerFeatureMain Day => GameManager.Current.managerFeatureMain;

    private static DataCreatePlayer Profile => GameManager.Current.dataPlayerCreated!;

    [Fact]
    public void EnteringTheHomeScreenRollsOverWithTheFlagsReadWithoutTheOlderMenu()
    {
        using var folder = TempFolder.Create();
        // Closed before the second game opens, so that the flags and the login day of two days ago
        // are read back from the save.
        using (var first = new MainMenuGame(folder.Path))
        {
            GamePrefs.Store.SetString(ManagerFeatureMain.KeySaveDataDaily, """{"wasNotiLimitedEventLogin":true,"wasNotiLimitedOffer":true}""");
            Profile.lastTimeLogin = new TimeInGame(ServerClock.Now.AddDays(-2));
            GameManager.Current.SaveDataPlayerCreated();
            first.Settle(2);
        }
        var playDay = 0;

        using var menu = new MainMenuGame(folder.Path, game =>
        {
            // Read inside the callback because the roll-over has already run when the constructor
            // returns. The offer flag is still true here, which shows that it was loaded and then
            // reset.
            playDay = game.dataPlayerCreated!.playDay;
            Assert.True(game.managerFeatureMain.dataDaiLyResetOnDay.wasNotiLimitedOffer);
        });

        // Two days were missed, but the count goes up by one.
        Assert.Equal(playDay + 1, Profile.playDay);
        Assert.True(Day.dataDaiLyResetOnDay.wasNotiLimitedEventLogin);
        Assert.False(Day.dataDaiLyResetOnDay.wasNotiLimitedOffer);
        // The stored copy is read as well, since a reset held in memory alone would bring the
        // offer flag back at the next launch.
        Assert.True(RecordJson.TryDeserialize<DataDailyLocal>(GamePrefs.Store.GetString(ManagerFeatureMain.KeySaveDataDaily), out var stored, out _));
        Assert.True(stored.wasNotiLimitedEventLogin);
        Assert.False(stored.wasNotiLimitedOffer);
    }

    [Fact]
    public void TheMidnightTimerRollsTheDayOverWhileTheHomeScreenStaysOpenAndAClockShiftReArmsIt()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var today = ServerClock.Now.Date;
        Profile.lastTimeLogin = new TimeInGame(today.AddHours(12));
        var playDay = Profile.playDay;
        UtilityGame.IS_TEST = true;

        // Three seconds before midnight, to the second: the shift runs the check, which arms the timer for them.
        UtilityGame.UpdateCheatTimeGap((int)Math.Ceiling((today.AddDays(1).AddSeconds(-3) - ServerClock.Now).TotalSeconds));
        // Rounding the shift up to whole seconds lands the clock between three and two seconds
        // before midnight, so the day has not turned and the timer is armed but has not fired.
        Assert.Equal(playDay, Profile.playDay);
        Assert.True(Day.IsCheckPending);

        // One second still falls short of midnight; the three that follow carry the clock past it.
        menu.RunSeconds(1f);
        Assert.Equal(playDay, Profile.playDay);
        menu.RunSeconds(3f);

        Assert.Equal(playDay + 1, Profile.playDay);
        Assert.Equal(today.AddDays(1), Profile.lastTimeLogin.DateTime.Date);
    }
}
