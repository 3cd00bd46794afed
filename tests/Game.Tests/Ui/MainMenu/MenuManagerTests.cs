/*
 * Checks what the home screen's manager does as the scene starts and while it runs: the stamina
 * refill, the stamp on a profile's first entry, and the day checks that wait for the server time.
 * Each test shapes the records in the set-up action, which runs before the scene loads, because
 * the manager acts on them during loading. By the time the constructor returns, the start-up
 * requests have been answered, so many results can be asserted at once.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

[Collection(SceneCollection.Name)]
public sealed class MenuManagerTests
{
    /// <summary>
    /// Seconds per stamina point, kept short so that a test can run through several periods.
    /// </summary>
    private const int Period = 3;

    private static long Stamina => GameManager.Current.Wallet.GetResourceStamina();

    [Fact]
    public void AFullBarNeverTicksUntilTheRefillIsStartedElsewhere()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            game.Stamina.StaminaPeriod = Period;
            // Adds just the gap between the cap and the present balance, so the bar starts exactly
            // full.
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina,
                game.dataPlayerCreated!.totalLimitStamina - game.Wallet.GetResourceStamina(), "test", "0");
        });
        var full = Stamina;

        // Nine seconds would bring three points if the countdown were running.
        menu.RunSeconds(Period * 3);

        Assert.Equal(full, Stamina);
        Assert.False(GameManager.Current.Stamina.cdStamina);
    }

    [Fact]
    public void APointComesEachPeriodWhileBelowTheCap()
    {
        using var folder = TempFolder.Create();
        long before = 0;
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            game.Stamina.StaminaPeriod = Period;
            // With the last refill stamped as now, nothing is owed from the past and the first
            // point is due a whole period later.
            game.dataPlayerCreated!.timeSaveStamina = new TimeInGame(ServerClock.Now);
            before = game.Wallet.GetResourceStamina();
        });
        Assert.True(GameManager.Current.Stamina.cdStamina);

        // Points are due 3 and 6 seconds after the set-up. Running 4.5 seconds lands between them,
        // and 3 more reach 7.5, short of the third at 9. The 1.5 seconds of slack absorb the time
        // spent starting the menu.
        menu.RunSeconds(Period + 1.5f);
        Assert.Equal(before + 1, Stamina);
        menu.RunSeconds(Period);
        Assert.Equal(before + 2, Stamina);
    }

    [Fact]
    public void PointsRefilledWhileAwayArriveAtTheStart()
    {
        // A long period: a loaded machine may spend whole seconds starting the menu, which must not cost a point.
        const int period = 60;
        using var folder = TempFolder.Create();
        long before = 0;
        var setUp = default(DateTime);
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            game.Stamina.StaminaPeriod = period;
            setUp = ServerClock.Now;
            // 241 seconds ago: four whole periods of 60 give four points, and the second left over
            // has already come off the fifth, leaving about 59 on the countdown.
            game.dataPlayerCreated!.timeSaveStamina = new TimeInGame(setUp.AddSeconds(-period * 4 - 1));
            before = game.Wallet.GetResourceStamina();
        });

        Assert.Equal(before + 4, Stamina);
        // Real time goes on during start-up, so the lower bound gives way by the seconds spent.
        // With 1 spent, 57 to 59 is accepted.
        var spent = (int)Math.Ceiling((ServerClock.Now - setUp).TotalSeconds);
        // The stored time keeps whole seconds, so the set-up's fraction of a second may count as one more.
        Assert.InRange(QKMainMenuManager.Control!.timeCDSta!.GetSecondTime(), period - 2 - spent, period - 1);
    }

    /// <summary>
    /// Columns are the case's name, the stored first entry and whether the server time replaces it.
    /// Years 0 and 9999 count as unset, just as null does.
    /// </summary>
    public static TheoryData<string, TimeInGame?, bool> FirstEntries => new()
    {
        { "missing", null, true },
        { "year 0", new TimeInGame(0, 1, 1, 0, 0, 0), true },
        { "the unset year 9999", new TimeInGame(9999, 12, 31, 0, 0, 0), true },
        { "a real time", new TimeInGame(2025, 3, 4, 5, 6, 7), false },
    };

    [Theory]
    [MemberData(nameof(FirstEntries))]
    public void TheServerTimeStampsAnUnsetFirstEntry(string what, TimeInGame? stored, bool stamped)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            game.dataPlayerCreated!.firstTimeEnterGame = stored;
            // Zeroed so that the assertions can tell a written timestamp from one left alone.
            game.dataAccount!.userTrackingData.createdTimestamp = 0;
        });
        var first = GameManager.Current.dataPlayerCreated!.firstTimeEnterGame;
        var now = UtilityGame.CurrentTimeServerTimeZoneZero;

        if (stamped)
        {
            // The present time is read after the stamp was made, so only the day is compared. The
            // account's timestamp must match the stamp itself, read as UTC, to the second.
            Assert.True(first!.IsSameDay(now), what);
            Assert.Equal(new DateTimeOffset(first.DateTime, TimeSpan.Zero).ToUnixTimeSeconds(), GameManager.Current.dataAccount!.userTrackingData.createdTimestamp);
        }
        else
        {
            Assert.Equal(2025, first!.Year);
            Assert.Equal(0, GameManager.Current.dataAccount!.userTrackingData.createdTimestamp);
        }
    }

    [Fact]
    public void AFailedServerTimeRollsNothingStampsNothingAndBacksNothingUp()
    {
        using var folder = TempFolder.Create();
        var dayChecks = 0;
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            game.dataPlayerCreated!.firstTimeEnterGame = null;
            MenuSeams.Current.CheckNewDay = () => dayChecks++;
        }, serverRunning: false);
        // Nothing listens at the address, so no server time can come; three seconds leave room for
        // a wrongly started roll, stamp or backup to show.
        menu.RunSeconds(3f);

        Assert.Equal(0, dayChecks);
        Assert.Null(GameManager.Current.dataPlayerCreated!.firstTimeEnterGame);
        Assert.Null(QKMainMenuManager.Control!.Backup);
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
    }

    [Fact]
    public void TheDayChecksRunInOrderOnceTheServerTimeIsKnown()
    {
        using var folder = TempFolder.Create();
        var calls = new List<string>();
        using var menu = new MainMenuGame(folder.Path, _ =>
        {
            MenuSeams.Current.CheckNewDay = () => calls.Add("day");
            MenuSeams.Current.GetEventTime = () => calls.Add("events");
            MenuSeams.Current.CheckResetEventGoldenWeek = () => calls.Add("golden week");
        });

        // Comparing the whole list checks the order and also that each check ran only once.
        Assert.Equal(["day", "events", "golden week"], calls);
    }

    [Fact]
    public void AServerTimeThatArrivesAfterTheHomeWasLeftStartsNothing()
    {
        using var folder = TempFolder.Create();
        var dayChecks = 0;
        using var menu = new MainMenuGame(folder.Path, _ => MenuSeams.Current.CheckNewDay = () => dayChecks++);
        var left = QKMainMenuManager.Control!;
        // Loading the scene has already run the day check once, so the count is cleared and only
        // the late reply below can raise it.
        dayChecks = 0;
        left.GameObject.SetActive(false);

        // A language change reloads the home while its time request is still out; the late reply is dropped.
        left.OnServerTime(true);

        Assert.Equal(0, dayChecks);
    }
}
