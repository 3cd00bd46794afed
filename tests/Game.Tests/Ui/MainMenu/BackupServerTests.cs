/*
 * Drives cloud backups from the home screen to a running test server and reads back what the
 * server kept. Home joins the server, the menu and the client; a test uploads directly through
 * Backup or starts the client's AutoBackup routine, then looks at Stored and at the marks in
 * GamePrefs. Answers arrive over frames, so the helpers run the game until a callback or condition
 * is met. The version under KeyVersionDataBackup is what the device claims to have seen, and
 * setting it to 0 makes it act as another device.
 */
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Services.Backup;
using Game.Tests.Net;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>
/// The cloud save on the real server, from the home screen: backups under the version this device saw, the conflict
/// with a save made elsewhere, a test build's backup over it, and the once-a-day automatic backup.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class BackupServerTests
{
    // The home screen on the real server; its own automatic backup is stopped, so each test runs the check itself.
    private sealed class Home : IDisposable
    {
        /// <summary>
        /// The order matters: the menu's own routine is stopped before the client is started on
        /// this server, and the start-up requests are settled last. A test thus begins with no
        /// backup stored and chooses when the check runs.
        /// </summary>
        public Home(string folder, Action<GameManager>? setUp = null)
        {
            Server = TestServer.Start();
            Menu = new MainMenuGame(folder, setUp);
            Manager = ObjectLifetime.FindObjectOfType<QKMainMenuManager>()!;
            Behaviour.StopRoutine(Manager.Backup);
            Client = ServerClient.Start(Menu.Game, Server.BaseAddress);
            ServerClient.Settle(Menu.Game, "the set-up's requests");
            SceneManager.Instance!.CurrentScene = NameScene.QKMainMenu;
        }

        public TestServer Server { get; }

        public MainMenuGame Menu { get; }

        public ServerManager Client { get; }

        public QKMainMenuManager Manager { get; }

        public static DataCreatePlayer Profile => GameManager.Current.dataPlayerCreated!;

        public static string Id => Profile.idGoogle;

        public void RunUntil(Func<bool> condition, string what) => Menu.Game.RunUntilAnswered(condition, what);

        public bool Backup(bool isAuto = false)
        {
            // Null means no answer yet, which keeps a refusal (false) apart from waiting. The
            // Settle after the answer gives a popup time to open before the caller looks for one.
            bool? kept = null;
            Client.BackupData(isAuto, Id, Package(), ok => kept = ok);
            RunUntil(() => kept is not null, "the backup's answer");
            Menu.Settle();
            return kept!.Value;
        }

        /// <summary>The server's copy of this player's backup; null when it holds none.</summary>
        public BackupData? Stored()
        {
            BackupData? found = null;
            // A null result can mean "still waiting" or "none stored", so a separate flag tells
            // when the answer has come; the callback sets both together.
            var answered = false;
            Client.RestoreData(Id, isNotice: false, (ok, stored, _) => (found, answered) = (ok ? stored : null, true));
            RunUntil(() => answered, "the restore's answer");
            return found;
        }

        /// <summary>
        /// Starts the check, gives it game time to send its requests, waits for the caller's
        /// condition, and then settles what is left so that no request runs on into the assertions.
        /// </summary>
        public void RunAutoBackup(Func<bool> until, string what)
        {
            Manager.StartRoutine(Client.AutoBackup());
            Menu.RunSeconds(1.5f);
            RunUntil(until, what);
            ServerClient.Settle(Menu.Game, what);
        }

        public void Dispose()
        {
            // The menu closes first, so the game is no longer running when its server goes away.
            Menu.Dispose();
            Server.Dispose();
        }
    }

    /// <summary>
    /// Packs the profile and account as they are at the moment of the call, with no hero data, so a
    /// change to the profile shows up in the next package.
    /// </summary>
    private static string Package() => BackupPackage.Pack(new BackupContent(new ShortDataCreatePlayer(Home.Profile),
        new ShortDataAccount(GameManager.Current.dataAccount!), new Dictionary<int, ShortDataPlayer>(), new ShortDataOthers()));

    [Fact]
    public void ASaveMadeElsewhereRefusesTheBackupAndAManualOneShowsWhen()
    {
        using var folder = TempFolder.Create();
        using var home = new Home(folder.Path);
        Assert.True(home.Backup());
        // An accepted backup leaves the device holding the same version as the server's copy (vd);
        // the next upload is judged by it.
        var version = GamePrefs.Store.GetInt(UtilityGame.KeyVersionDataBackup, 0);
        Assert.Equal(home.Stored()!.vd, version);
        // Another device, which never saw that backup, backs up.
        GamePrefs.Store.SetInt(UtilityGame.KeyVersionDataBackup, 0);
        // Set to 1 so that a change can be seen: the refused automatic backup must leave it at 1
        // without a popup, while the refused manual one shows the popup and turns it to 0.
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);

        Assert.False(home.Backup(isAuto: true));
        Assert.False(MainMenuGame.PopupShown);
        Assert.Equal(1, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, -1));

        Assert.False(home.Backup());
        Assert.True(MainMenuGame.PopupShown);
        // The popup gives the stored save's time in the device's time zone, to the minute, so the
        // server's UTC clock is converted before the comparison.
        var saved = home.Server.Clock.GetUtcNow().UtcDateTime.ToLocalTime().ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains(saved, MainMenuGame.PopupMessage, StringComparison.Ordinal);
        Assert.Equal(0, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, -1));
        // The version is still that of the first backup, so neither refused upload touched the
        // server's copy.
        Assert.Equal(version, home.Stored()!.vd);
    }

    [Fact]
    public void ATestBuildBacksUpOverASaveMadeElsewhere()
    {
        using var folder = TempFolder.Create();
        using var home = new Home(folder.Path);
        Assert.True(home.Backup());
        var version = home.Stored()!.vd;
        GamePrefs.Store.SetInt(UtilityGame.KeyVersionDataBackup, 0);

        // With the version at 0 this upload would be refused, as in the test above. The flag lets
        // it through, and a changed vd proves that the copy was replaced.
        UtilityGame.IS_TEST = true;
        Assert.True(home.Backup());

        Assert.False(MainMenuGame.PopupShown);
        Assert.NotEqual(version, home.Stored()!.vd);
    }

    [Fact]
    public void WithNoneStoredTheAutomaticBackupUploadsThisProfileAndMarksTheDate()
    {
        using var folder = TempFolder.Create();
        using var home = new Home(folder.Path);
        Assert.Null(home.Stored());

        // Waiting for the key to exist is enough here, because a fresh profile has no mark. The
        // null check before it makes sure the routine takes the path for a server without a
        // backup.
        home.RunAutoBackup(() => GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup), "the day's mark");

        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        Assert.Equal(DailyBackupRule.Mark(now), GamePrefs.Store.GetInt(UtilityGame.KeyTimeAutoBackup, 0));
        Assert.Equal(1, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0));
        Assert.True(BackupPackage.TryUnpack(home.Stored()!.dt, out var content, out _));
        Assert.Equal(Home.Id, content.Profile.ig);
        // The uploaded profile carries its own backup time, which a later check compares with the
        // device's time before it replaces the copy.
        Assert.True(new TimeInGame(content.Profile.tbd!).IsSameDay(now));
    }

    [Fact]
    public void BeforeTheSignInTheCheckWaitsAndSendsNothing()
    {
        using var folder = TempFolder.Create();
        using var home = new Home(folder.Path);
        Home.Profile.isLoggedGoogle = false;

        home.Manager.StartRoutine(home.Client.AutoBackup());
        home.Menu.RunSeconds(5f);
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
        // Passes when the token file is missing or does not mention the player's id; the && keeps
        // ReadAllText away from a missing file.
        Assert.False(File.Exists(home.Client.Token!.FilePath) && File.ReadAllText(home.Client.Token.FilePath).Contains(Home.Id, StringComparison.Ordinal));

        // The routine started above is still waiting, so the sign-in alone must set it going; it
        // is not started again.
        Home.Profile.isLoggedGoogle = true;
        home.Menu.RunSeconds(1.5f);
        home.RunUntil(() => GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup), "the day's mark");
        Assert.NotNull(home.Stored());
    }

    /// <summary>
    /// The rows hold names and not numbers, because the marks depend on the server time read inside
    /// the test. On 14 May 2026 they would become 20260514, 20260414, 14 and 20260513, and only the
    /// first is today's whole date.
    /// </summary>
    public static TheoryData<string, bool> Marks => new()
    {
        // what "KeyTimeAutoBackup" holds, whether today's check backs up
        { "today", false },
        { "this day of last month", true },
        { "this day of the month, the old form", true },
        { "yesterday", true },
    };

    [Theory, MemberData(nameof(Marks))]
    public void TheDaysMarkStopsTheCheckOnlyOnItsOwnDate(string mark, bool backsUp)
    {
        using var folder = TempFolder.Create();
        using var home = new Home(folder.Path);
        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        GamePrefs.Store.SetInt(UtilityGame.KeyTimeAutoBackup, mark switch
        {
            "today" => DailyBackupRule.Mark(now),
            "this day of last month" => DailyBackupRule.Mark(now.AddMonths(-1)),
            "this day of the month, the old form" => now.Day,
            _ => DailyBackupRule.Mark(now.AddDays(-1)),
        });

        home.Manager.StartRoutine(home.Client.AutoBackup());
        home.Menu.RunSeconds(1.5f);
        if (backsUp)
        {
            // The key already holds a value in these cases, so the wait is for today's mark and
            // not for the key to appear. When no backup is expected there is nothing to wait for,
            // and settling the requests has to do.
            home.RunUntil(() => GamePrefs.Store.GetInt(UtilityGame.KeyTimeAutoBackup, 0) == DailyBackupRule.Mark(now), "the backup");
        }
        ServerClient.Settle(home.Menu.Game, "the check");

        Assert.Equal(backsUp, home.Stored() is not null);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void YesterdaysBackupOfThisDeviceIsReplacedOnlyWhileTheDeviceIsInStepWithIt(bool inStep, bool replaced)
    {
        using var folder = TempFolder.Create();
        using var home = new Home(folder.Path);
        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        // The game's time is set back a day for the first backup and restored before the check, so
        // the stored copy and the profile both carry yesterday's date.
        UtilityGame.CurrentTimeServerTimeZoneZero = now.AddDays(-1);
        SaveCloudManager.Instance.BackupDataToServer(isAuto: false, null);
        // A successful backup sets KeyEnableRestore to 1, which serves here as the sign that it is
        // done.
        home.RunUntil(() => GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0) == 1, "yesterday's backup");
        var yesterdays = home.Stored()!.vd;
        UtilityGame.CurrentTimeServerTimeZoneZero = now;
        // This flag is the only difference between the two cases: 1 leaves the device in step with
        // its backup, 0 puts it out of step although the dates still agree.
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, inStep ? 1 : 0);

        home.Manager.StartRoutine(home.Client.AutoBackup());
        home.Menu.RunSeconds(1.5f);
        if (replaced)
        {
            home.RunUntil(() => GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup), "today's backup");
        }
        ServerClient.Settle(home.Menu.Game, "the check");

        // The server's version and the profile's backup time must move together: both change on a
        // replacement, and both stay as they were without one.
        Assert.Equal(replaced, home.Stored()!.vd != yesterdays);
        Assert.Equal(replaced, Home.Profile.timeBackupData!.IsSameDay(now));
    }
}
