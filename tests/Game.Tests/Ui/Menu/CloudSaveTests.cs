/*
 * Plays the cloud save panel against a test server and checks the popup, the local saves and the
 * copy the server holds. Most tests open the panel with Start, act through Press, which lets
 * requests finish and the screen settle, and read the server's copy back with Stored. The server's
 * clock can be moved, which is how the daily limit is tested. GamePrefs, GameManager and the log
 * are static and shared, so values to compare are taken before the action that may change them.
 */
using Engine.Diagnostics;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services.Backup;
using Game.Tests.Net;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.SaveLoad;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The cloud save panel on the real server with the player's token: one backup a UTC day and another after
/// midnight, the restore offered at sign-in and declined, a restore that does not read and one that does, and the
/// messages when the time or the account is wrong.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CloudSaveTests
{
    /// <summary>
    /// Written to the local store as a trace: it must survive a refused restore, and be gone after
    /// a good one because the saves are replaced and not merged.
    /// </summary>
    private const string Marker = "SomethingTheBackupDoesNotCarry";

    private static QKPSaveLoad Panel => QKPanel.Get<QKPSaveLoad>();

    private static DataCreatePlayer Profile => GameManager.Current.dataPlayerCreated!;

    /// <summary>
    /// Opens the panel directly, without the home button, and settles so that its buttons can be
    /// clicked at once.
    /// </summary>
    private static MainMenuGame Start(TempFolder folder, bool serverRunning = true)
    {
        var menu = new MainMenuGame(folder.Path, serverRunning: serverRunning);
        Panel.Open();
        menu.Settle();
        return menu;
    }

    /// <summary>
    /// The order matters: the click sends the request, SettleRequests lets the answer come in, and
    /// Settle gives the screen time to show the popup that the answer causes.
    /// </summary>
    private static void Press(MainMenuGame menu, Engine.Ui.Widgets.Button button)
    {
        menu.Game.Click(button.Path);
        menu.SettleRequests();
        menu.Settle();
    }

    // A backup that the server kept says so in a message, which is closed here.
    private static void BackUp(MainMenuGame menu)
    {
        Press(menu, Panel.View.Backup);
        Assert.Equal(Localize.GetLocalizedString(SaveCloudManager.BackupSuccessKey), MainMenuGame.PopupMessage);
        menu.ClosePopup();
    }

    /// <summary>
    /// Asks the server itself, so a test sees what was really kept and not what the client
    /// believes. The callback sets result and flag together and frames run until the flag is set; a
    /// refused request gives null, the same as no backup.
    /// </summary>
    private static BackupData? Stored(MainMenuGame menu)
    {
        BackupData? found = null;
        var answered = false;
        ServerManager.Instance!.RestoreData(Profile.idGoogle, isNotice: false, (ok, stored, _) => (found, answered) = (ok ? stored : null, true));
        menu.Game.RunUntilAnswered(() => answered, "the stored backup");
        return found;
    }

    [Fact]
    public void TheHomesButtonOpensThePanelAndABackupAnswersTheDaysReminder()
    {
        using var folder = TempFolder.Create();
        // The reminder flag is cleared before the home opens, so the badge starts lit and there is
        // something for the backup to put out.
        using var menu = new MainMenuGame(folder.Path, setUp: g => g.dataPlayerCreated!.isNotifySaveLoadInDay = false);
        menu.Settle();
        var badge = MainMenuGame.Home.View.Badges.Single(n => n.GameObject.Name == "OnSaveLoadClickNoti");
        Assert.True(badge.IsShown);

        menu.Game.Click(MainMenuGame.Home.View.Buttons[nameof(Game.Ui.MainMenu.HomeButtons.OnSaveLoadClick)].Path);
        menu.Settle();
        Assert.IsType<QKPSaveLoad>(MainMenuGame.Top);
        Press(menu, Panel.View.Backup);

        Assert.NotNull(Stored(menu));
        Assert.False(badge.IsShown);
    }

    [Fact]
    public void ANewPlayersFirstBackupAfterTheAutomaticCopyIsKeptAndSaidAndTheDotGoesOut()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, setUp: g => g.dataPlayerCreated!.isNotifySaveLoadInDay = false);
        // The game sends a signed-in new player's first copy by itself, a second after the home opens.
        menu.Game.RunUntilAnswered(() => GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup), "the automatic first copy");
        menu.Settle();
        var automatic = Stored(menu)!;
        var badge = MainMenuGame.Home.View.Badges.Single(n => n.GameObject.Name == "OnSaveLoadClickNoti");
        // The automatic copy does not count as the day's backup: the reminder is still lit after
        // it.
        Assert.True(badge.IsShown);

        menu.Game.Click(MainMenuGame.Home.View.Buttons[nameof(Game.Ui.MainMenu.HomeButtons.OnSaveLoadClick)].Path);
        menu.Settle();
        BackUp(menu);
        // A new version number shows that the player's own backup replaced the automatic copy on
        // the same day.
        Assert.NotEqual(automatic.vd, Stored(menu)!.vd);
        Assert.False(badge.IsShown);

        // Only now is the daily limit reached, since the first press by hand has used it.
        Press(menu, Panel.View.Backup);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.OncePerDayKey), MainMenuGame.PopupMessage);
    }

    [Fact]
    public void OneBackupAUtcDayAndAnotherAfterMidnight()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var clock = menu.Server!.Clock;
        var now = clock.GetUtcNow();
        // Pins the clock to 23:50 UTC so the result does not depend on when the test runs. Nine
        // minutes later it is 23:59, still the same day; two more make it 00:01 on the next.
        clock.Set(new DateTimeOffset(now.Year, now.Month, now.Day, 23, 50, 0, TimeSpan.Zero));

        BackUp(menu);
        var first = Stored(menu);
        Assert.NotNull(first);
        // A successful backup also settles the restore question, so a later sign-in does not offer
        // to load the copy just made.
        Assert.Equal(1, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0));
        Assert.True(Profile.isNotifySaveLoadInDay);

        clock.Advance(TimeSpan.FromMinutes(9));
        Press(menu, Panel.View.Backup);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.OncePerDayKey), MainMenuGame.PopupMessage);
        // The popup alone would not prove the refusal; the unchanged version shows that the
        // server's copy was not overwritten.
        Assert.Equal(first.vd, Stored(menu)!.vd);
        menu.ClosePopup();

        clock.Advance(TimeSpan.FromMinutes(2));
        BackUp(menu);
        Assert.NotEqual(first.vd, Stored(menu)!.vd);
        Assert.True(Profile.timeBackupData!.IsSameDay(clock.GetUtcNow().UtcDateTime));
    }

    [Fact]
    public void DecliningTheRestoreOfferedAtSignInIsNotAskedAgain()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        BackUp(menu);
        // The backup has just set this to 1, and at 1 the sign-in makes no offer, so it goes back
        // to 0 to bring the question up.
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 0);
        var gold = GameManager.Current.Wallet.GetResourceGold();

        Press(menu, Panel.View.SignIn);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.HasDataKey), MainMenuGame.PopupMessage);
        // Without a close button the player has to choose, so the offer cannot be dismissed
        // without an answer being stored.
        Assert.False(MainMenuGame.MessagePopup.btnClose.Visible);
        // Button 0 declines; the restore tests press button 1 to accept.
        menu.ClickPopupButton(0);

        Assert.Equal(1, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0));
        Press(menu, Panel.View.SignIn);
        Assert.False(MainMenuGame.PopupShown);
        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
    }

    [Fact]
    public void ARestoreThatDoesNotReadChangesNothingLogsNoTextAndOffersAnotherTry()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        const string Text = "this is no backup package";
        // The text is compressed with the game's own compressor, so it can be unpacked and it is
        // the content that gets refused.
        StoredBackups.Put(menu.Server!, Profile.idGoogle, StringCompressor.CompressString(Text));
        GamePrefs.Store.SetInt(Marker, 1);
        var gold = GameManager.Current.Wallet.GetResourceGold();
        var logged = new List<string>();
        void OnLog(LogEntry entry) => logged.Add(entry.Message);
        Log.Written += OnLog;

        Press(menu, Panel.View.Restore);
        // The first press only brings up the question. The restore goes on from this button, so
        // its requests need settling again.
        menu.ClickPopupButton(1);
        menu.SettleRequests();
        menu.Settle();
        // Log.Written is static and would keep calling this handler after the test, so it is
        // removed once the messages are collected.
        Log.Written -= OnLog;

        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.RestoreFailKey), MainMenuGame.PopupMessage);
        Assert.Equal(1, GamePrefs.Store.GetInt(Marker, 0));
        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
        // The log must give the refusal but not the content, since a backup holds a player's save.
        Assert.Contains(logged, m => m.StartsWith("Data Restore refused: ", StringComparison.Ordinal));
        Assert.DoesNotContain(logged, m => m.Contains(Text, StringComparison.Ordinal));
        // The first button has to be there, as it is the player's way to another try.
        Assert.True(MainMenuGame.MessagePopup.buttons[0].button.Visible);
    }

    [Fact]
    public void AGoodRestoreReplacesTheSavesWholeAndStartsAgainAtTheLoadingMenu()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var wallet = GameManager.Current.Wallet;
        var gold = wallet.GetResourceGold();
        BackUp(menu);
        var stored = Stored(menu)!;
        // Gold earned after the backup must vanish: from an amount g the wallet goes to g + 1000,
        // and the restore brings it back to g.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1000, "test", "0");
        GamePrefs.Store.SetInt(Marker, 1);
        // The account id has to outlast the replacement of the saves, or the restored game would
        // no longer match the signed-in player.
        var account = GamePrefs.Store.GetString(UtilityGame.KeyIdUser, "");
        var logged = new List<string>();
        void OnLog(LogEntry entry) => logged.Add(entry.Message);
        Log.Written += OnLog;

        Press(menu, Panel.View.Restore);
        menu.ClickPopupButton(1);
        menu.SettleRequests();
        Log.Written -= OnLog;

        // The wallet is fetched again from GameManager and not read through the variable taken
        // before the restore.
        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
        Assert.False(GamePrefs.Store.HasKey(Marker));
        Assert.Equal(account, GamePrefs.Store.GetString(UtilityGame.KeyIdUser, ""));
        Assert.Equal(1, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0));
        // The local version follows the restored copy, so client and server agree on which backup
        // is loaded.
        Assert.Equal(stored.vd, GamePrefs.Store.GetInt(UtilityGame.KeyVersionDataBackup, 0));
        Assert.Contains($"Data Restore: {stored.dt.Length} characters, version {stored.vd}", logged);
        Assert.DoesNotContain(logged, m => m.Contains(stored.dt, StringComparison.Ordinal));
        // The restart happens over later frames, so the scene is checked only after a longer
        // settle.
        menu.Settle(120);
        Assert.NotEqual(Game.Ui.MainMenu.QKMainMenuScene.Name, Engine.Scenes.SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void TheTestIdIsTakenOnlyInATestBuild()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        UtilityGame.IS_TEST = true;
        Panel.View.AccountId.Text = "local-someone";

        Panel.Restore();
        menu.SettleRequests();
        menu.Settle();

        // The typed id must not reach the requests even with the flag switched on while running,
        // and the field itself stays disabled.
        Assert.Empty(ServerManager.Instance!.idTest);
        Assert.False(Panel.View.AccountId.Enabled);
    }

    /// <summary>
    /// The first case has no server to give the time; the second has a running server but a save
    /// that belongs to another account.
    /// </summary>
    [Theory]
    [InlineData(false, false, QKPSaveLoad.InternetKey)]
    [InlineData(true, true, QKPSaveLoad.DifferentAccountKey)]
    public void WithoutTheServersTimeOrWithAnotherAccountNothingIsSent(bool serverRunning, bool otherAccount, string message)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, serverRunning);
        if (otherAccount)
        {
            GamePrefs.Store.SetString(UtilityGame.KeyIdUser, "local-someone-else");
        }

        Press(menu, Panel.View.Backup);
        Assert.Equal(Localize.GetLocalizedString(message), MainMenuGame.PopupMessage);
        menu.ClosePopup();
        Press(menu, Panel.View.Restore);
        menu.ClickPopupButton(1);
        menu.SettleRequests();
        menu.Settle();

        Assert.Equal(Localize.GetLocalizedString(message), MainMenuGame.PopupMessage);
        // This time is recorded by a successful backup, so null shows that neither press got that
        // far.
        Assert.Null(Profile.timeBackupData);
    }

    [Fact]
    public void WhenTheGamesOwnServerDidNotStartTheCloudSaveSaysSoInsteadOfAskingForTheInternet()
    {
        using var folder = TempFolder.Create();
        // A task that has already failed plays the part of a local server that could not start. It
        // is set before the game is created and is static, so the finally block clears it for
        // later tests.
        LocalServerAddress.Pending = Task.FromException<string>(new IOException("the port is taken"));
        try
        {
            using var menu = new MainMenuGame(folder.Path, serverRunning: false, net: s => s.serverAddress = "");
            Panel.Open();
            menu.Settle();

            Press(menu, Panel.View.Backup);
            Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.LocalServerKey), MainMenuGame.PopupMessage);
            menu.ClosePopup();
            Press(menu, Panel.View.Restore);
            menu.ClickPopupButton(1);
            menu.SettleRequests();
            menu.Settle();
            Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.LocalServerKey), MainMenuGame.PopupMessage);
        }
        finally
        {
            LocalServerAddress.Pending = null;
        }
    }
}
