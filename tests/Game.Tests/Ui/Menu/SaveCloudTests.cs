/*
 * Runs SaveCloudManager's backups and restores against a MainMenuGame and its server, and in one
 * test calls CloudRestore's steps by hand. Run starts an action and settles its requests; the
 * outcome is then read from the popup, the live records, the preference file and, through Stored,
 * the server. A restore goes through fixed steps: the question, reading the package, preparing the
 * records, applying them in memory, and one write to disk. Tests tell memory from disk by
 * comparing GamePrefs.Store with a new PreferenceStore opened on the same file.
 * GameManager.Current and the preference stores are static state that the steps of a test share.
 */
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services.Backup;
using Game.Tests.Net;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.SaveLoad;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The cloud backup's own steps on the real server: the manual backup's messages and stamps, the automatic backup
/// that needs a sign-in of this account, and the restore that asks, writes everything or nothing, and starts again.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SaveCloudTests
{
    /// <summary>
    /// Set only after the backup exists, so its absence later proves that a restore replaced the
    /// preferences and its presence that none did.
    /// </summary>
    private const string Marker = "NotInTheBackup";

    /// <summary>
    /// Looked up at each use, so an assertion after a restore reads whichever record the manager
    /// then holds.
    /// </summary>
    private static DataCreatePlayer Profile => GameManager.Current.dataPlayerCreated!;

    private static SaveCloudManager Cloud => SaveCloudManager.Instance;

    private static string Text(string key) => Localize.GetLocalizedString(key);

    /// <summary>
    /// Enough when the server answers. Tests that have disposed the server wait further, with
    /// WaitForPopup or RunUntilAnswered, before they read the failure.
    /// </summary>
    private static void Run(MainMenuGame menu, Action action)
    {
        action();
        menu.SettleRequests();
        menu.Settle();
    }

    [Fact]
    public void AManualBackupSaysItWasKeptAndAFailedOneLeavesTheLatestStampAndOffersAnotherTry()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        // Collects both callbacks in order, so the final comparison shows that each backup
        // reported exactly once and with the right outcome.
        var ran = new List<string>();

        var before = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        Run(menu, () => Cloud.BackupAllData(() => ran.Add("kept"), () => ran.Add("failed")));
        Assert.Equal(Text(SaveCloudManager.BackupSuccessKey), MainMenuGame.PopupMessage);
        Assert.Equal(Text("notification"), MainMenuGame.MessagePopup.txtHeader.Text);
        // Bounded by the clock around the backup, so a run across midnight passes too.
        Assert.InRange(Profile.timeBackupData!.DateTime, before.AddSeconds(-1), UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(1));
        // Closes the success message, so that it cannot be taken for the second backup's result.
        menu.ClickPopupButton(0);

        menu.Server!.Dispose();
        Run(menu, () => Cloud.BackupAllData(() => ran.Add("kept"), () => ran.Add("failed")));
        menu.WaitForPopup();
        // A failed backup does not keep the earlier time: it stamps the last whole second a
        // DateTime can hold.
        Assert.Equal(new DateTime(9999, 12, 31, 23, 59, 59), Profile.timeBackupData!.DateTime);
        Assert.Equal(["kept", "failed"], ran);
        // The retry is the confirm button of the failure's message.
        while (MainMenuGame.PopupMessage != Text(SaveCloudManager.BackupFailKey))
        {
            menu.ClosePopup();
        }
        Assert.Equal(Text("confirm"), MainMenuGame.MessagePopup.buttons[0].button.Label!.Text);
    }

    [Fact]
    public void AnAutomaticBackupWithoutThisAccountsSignInSendsNothingAndWaitsBehindAMessageOnScreen()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        // The stored user id no longer matches the profile's account, so the sign-in does not
        // count as this account's.
        GamePrefs.Store.SetString(UtilityGame.KeyIdUser, "local-someone-else");
        // Occupies the screen beforehand, so the sign-in message has to queue; it appears only
        // after this one's button is clicked.
        QKPanel.Get<QKPPopup>().InitAndOpen("", "first", new ButtonData("ok", null));
        menu.Settle();
        var failed = 0;

        Run(menu, () => Cloud.AutoBackupData(() => Assert.Fail("nothing was sent"), () => failed++));

        // The failure callback has already run while the sign-in message still waits behind the
        // first one.
        Assert.Equal(1, failed);
        Assert.Equal("first", MainMenuGame.PopupMessage);
        menu.ClickPopupButton(0);
        Assert.Equal(Text(SaveCloudManager.LoginRequiredKey), MainMenuGame.PopupMessage);
        // Without a close button the message's own button is the way on, and it leads to the save
        // panel.
        Assert.False(MainMenuGame.MessagePopup.btnClose.Visible);
        menu.ClickPopupButton(0);
        Assert.IsType<QKPSaveLoad>(MainMenuGame.Top);
        // The day stays unmarked, so a backup that was never sent does not count as that day's.
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
    }

    [Fact]
    public void AnAutomaticBackupInATestBuildSendsNothingAndSaysItFailed()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        // The switch is static and would carry over into later tests, hence the reset in finally
        // even when the action throws.
        UtilityGame.IS_TEST = true;
        var failed = 0;
        try
        {
            Run(menu, () => Cloud.AutoBackupData(() => Assert.Fail("nothing was sent"), () => failed++));
        }
        finally
        {
            UtilityGame.IS_TEST = false;
        }

        Assert.Equal(1, failed);
        // Unlike a missing sign-in, this refusal shows no message; only the callback reports it.
        Assert.False(MainMenuGame.PopupShown);
        Assert.Null(Stored(menu));
    }

    [Fact]
    public void AnAutomaticBackupMarksTheDayAndKeepsTheProfilesSlots()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var kept = false;

        var before = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        Run(menu, () => Cloud.AutoBackupData(() => kept = true));
        menu.Game.RunUntilAnswered(() => kept, "the automatic backup");

        // Bounded by the marks taken before and after, so a run that crosses midnight still
        // passes.
        Assert.InRange(GamePrefs.Store.GetInt(UtilityGame.KeyTimeAutoBackup, 0), DailyBackupRule.Mark(before), DailyBackupRule.Mark(UtilityGame.CurrentTimeServerNowTimeZoneZero));
        Assert.True(BackupPackage.TryUnpack(Stored(menu)!.dt, out var content, out var error), error);
        // Compares in order: the package must hold one hero for each slot of the profile, under
        // the slot's own index.
        Assert.Equal(Profile.listPlayerCreated.Select(s => s.indexCreate), content.Heroes.Keys);
    }

    [Fact]
    public void ARestoreAsksThenReplacesEveryRecordAndPreferenceAndStartsAgainOnTheFirstSlot()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var wallet = GameManager.Current.Wallet;
        var gold = wallet.GetResourceGold();
        Run(menu, () => Cloud.BackupAllData());
        menu.ClickPopupButton(0);
        var stored = Stored(menu)!;
        // Gold, the marker and the selected slot all change after the backup, giving the restore
        // three separate things to undo.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1000, "test", "0");
        GamePrefs.Store.SetInt(Marker, 1);
        GameManager.Current.selectedSlotIndex = 3;

        Run(menu, Cloud.RestoreAllData);
        var popups = PopupManager.Instance!;
        Assert.Equal(Text(SaveCloudManager.RestoreAskKey), popups.controlNotification!.txtDes.Text);
        // Asking changes nothing yet; the marker survives until the question is answered with yes.
        Assert.Equal(1, GamePrefs.Store.GetInt(Marker, 0));
        // Puts the marker on disk now, so that its later absence from the file can only come from
        // the restore's own write.
        GamePrefs.Store.Save();
        var file = Engine.Storage.Prefs.Store.FilePath;
        popups.controlNotification.ClickBtnYes();
        // One step a frame behind the waiting overlay: read whole in the frame of the answer, then the texts made,
        // then applied in memory, then the one write.
        Assert.True(popups.panelWaiting.Enabled);
        // Frame by frame: after the first, memory still has the marker and the extra 1000 gold;
        // after the second, memory is restored and the old file set aside; after the third, the
        // file is written.
        menu.Game.RunFrames(1);
        Assert.Equal(1, GamePrefs.Store.GetInt(Marker, 0));
        Assert.Equal(gold + 1000, GameManager.Current.Wallet.GetResourceGold());
        menu.Game.RunFrames(1);
        Assert.False(GamePrefs.Store.HasKey(Marker));
        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
        Assert.True(File.Exists(file + CloudRestore.AsideSuffix), "the old file is kept aside until the write");
        menu.Game.RunFrames(1);
        // A new store on the same path reads what is on disk, whereas GamePrefs.Store shows the
        // live values.
        Assert.False(new Engine.Storage.PreferenceStore(file).HasKey(Marker));
        Assert.True(popups.panelWaiting.Enabled);
        menu.Settle();

        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
        Assert.False(GamePrefs.Store.HasKey(Marker));
        Assert.Equal(stored.vd, GamePrefs.Store.GetInt(UtilityGame.KeyVersionDataBackup, 0));
        Assert.Equal(1, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0));
        // The index was 3 before the restore, so 0 shows a real move back to the first slot.
        Assert.Equal(0, GameManager.Current.selectedSlotIndex);
        Assert.Equal(Profile.listPlayerCreated[0].idPlayer, GameManager.Current.selectedHeroId);
        Assert.False(File.Exists(Engine.Storage.Prefs.Store.FilePath + CloudRestore.AsideSuffix));
        // The longer settle lets the restart leave the main menu, which is what the scene check
        // looks for.
        menu.Settle(120);
        Assert.NotEqual(Game.Ui.MainMenu.QKMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void AnAppliedRestoreReachesTheDiskOnlyWithItsOneWriteAndLaterSavesStillGoOut()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        Run(menu, () => Cloud.BackupAllData());
        menu.ClickPopupButton(0);
        var stored = Stored(menu)!;
        GamePrefs.Store.SetInt(Marker, 1);
        GamePrefs.Store.Save();
        var file = Engine.Storage.Prefs.Store.FilePath;
        // The steps are called directly, so the test can stop between applying in memory and
        // writing to disk, which the panel's own sequence does not allow.
        Assert.True(CloudRestore.TryRead(stored, out var content, out var error), error);
        Assert.True(CloudRestore.TryPrepare(content, stored.vd, out var records, out error), error);

        CloudRestore.Apply(records);
        // Past the delay of the saves the load asks for: held, they do not write the file on their own.
        menu.Game.RunFrames(DebouncedWrite.DelayFrames + 2);
        // The marker is still in the file although the records are applied: Apply changes memory
        // and leaves the disk to TryCommit.
        Assert.Equal(1, new Engine.Storage.PreferenceStore(file).GetInt(Marker, 0));

        Assert.True(CloudRestore.TryCommit(records, out error), error);
        Assert.False(new Engine.Storage.PreferenceStore(file).HasKey(Marker));
        // A change made after the commit must reach the file, which shows that the hold on
        // ordinary saves ended with the write.
        Profile.slotInventoryUnlockFree++;
        GameManager.Current.SaveDataPlayerCreated(aSync: false);
        menu.Game.RunFrames(1);
        Assert.Equal(RecordJson.Serialize(Profile), new Engine.Storage.PreferenceStore(file).GetString(PlayerRecordStorage.ProfileKey));
    }

    /// <summary>
    /// The first row cuts 40 characters off the JSON and compresses it again, so it unpacks but
    /// ends early. The second keeps the outer list and two entries sound and breaks only the third,
    /// so a restore that wrote entries as it read them would leave two behind.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Unreadable => new()
    {
        // what, the stored text made from a good package
        { "its text ends inside the list", good => StringCompressor.CompressString(StringCompressor.DecompressString(good)[..^40]) },
        { "its third entry does not read", _ => StringCompressor.CompressString(
            "{\"listDataSaving\":[" + string.Join(',', new[]
            {
                new DataSaving("dataCreatePlayerObscured", RecordJson.Serialize(new ShortDataCreatePlayer(new DataCreatePlayer()))),
                new DataSaving("dataAccountObscured", RecordJson.Serialize(new ShortDataAccount(new DataAccount()))),
                new DataSaving("dataPlayerObscured0", "{\"lv\":"),
            }.Select(RecordJson.Serialize)) + "]}") },
    };

    [Theory, MemberData(nameof(Unreadable))]
    public void ARestoreThatDoesNotReadWritesNothingAndOffersAnotherTry(string what, Func<string, string> damage)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var package = BackupPackage.Pack(SaveCloudManager.Package(Profile, GameManager.Current.dataAccount!));
        var damaged = damage(package);
        // Establishes that the damage really makes the package unreadable, so the failure below
        // has the intended cause.
        Assert.False(BackupPackage.TryUnpack(damaged, out _, out _), what);
        // Placed on the server directly under the profile's account id, because an ordinary backup
        // would upload a sound package.
        StoredBackups.Put(menu.Server!, Profile.idGoogle, damaged);
        GamePrefs.Store.SetInt(Marker, 1);
        var gold = GameManager.Current.Wallet.GetResourceGold();

        Run(menu, Cloud.RestoreAllData);
        var popups = PopupManager.Instance!;
        popups.controlNotification!.ClickBtnYes();
        menu.Settle();

        Assert.Equal(Text(SaveCloudManager.RestoreFailKey), popups.controlNotification.txtDes.Text);
        Assert.Equal(1, GamePrefs.Store.GetInt(Marker, 0));
        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
        // Still on the main menu: a restore that fails must not restart the game.
        Assert.Equal(Game.Ui.MainMenu.QKMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void ARestoreWhoseWriteFailsLeavesTheGameAsItWasAndASecondTryRestores()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        Run(menu, () => Cloud.BackupAllData());
        menu.ClickPopupButton(0);
        var wallet = GameManager.Current.Wallet;
        var gold = wallet.GetResourceGold();
        GamePrefs.Store.SetInt(Marker, 1);
        GamePrefs.Store.Save();
        var file = Engine.Storage.Prefs.Store.FilePath;
        // Kept byte for byte, to show later that neither the failed restore nor a waiting save
        // touched the file.
        var onDisk = File.ReadAllBytes(file);
        // The folder stops taking writes before the restore: the gold and a preference set now live in memory only.
        File.SetAttributes(file, FileAttributes.ReadOnly);
        // One more than the present value, so the change made during the restore can be told from
        // both the old record and the backup.
        var slots = Profile.slotInventoryUnlockFree + 1;
        try
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1000, "test", "0");
            GamePrefs.Store.SetInt(Marker + "Unsaved", 2);
            Run(menu, Cloud.RestoreAllData);
            PopupManager.Instance!.controlNotification!.ClickBtnYes();
            // A second save soon after the first waits: the change is in the record alone when the backup is applied.
            GameManager.Current.SaveDataPlayerCreated();
            menu.Game.RunFrames(1);
            Profile.slotInventoryUnlockFree = slots;
            GameManager.Current.SaveDataPlayerCreated();
            // Runs past the shortest time the waiting overlay stays up, so it can be expected gone
            // below.
            menu.RunSeconds(PopupManager.WaitingMinimumSeconds + 0.5f);
            Assert.Equal(onDisk, File.ReadAllBytes(file));
        }
        finally
        {
            // Must happen even when an assertion fails: the second try needs a writable file, and
            // on Windows a read-only file cannot be deleted with its folder.
            File.SetAttributes(file, FileAttributes.Normal);
        }
        Assert.Contains(menu.Game.Errors, e => e.Message.Contains("restored records could not be written", StringComparison.Ordinal));
        // The expected error is removed, so the check at the end covers the second try alone.
        menu.Game.Errors.Clear();
        var popups = PopupManager.Instance!;
        Assert.Equal(Text(SaveCloudManager.RestoreFailKey), popups.controlNotification.txtDes.Text);
        Assert.False(popups.controlUIWaiting.IsShown);
        Assert.Equal(Game.Ui.MainMenu.QKMainMenuScene.Name, SceneLoader.ActiveScene.Name);

        // Memory is as before the restore, and once the file can be written the saves left waiting write that, not the backup.
        AssertAsBefore();
        // Checked on both sides of the save delay, because a waiting save could otherwise bring
        // back the applied backup after memory was put right.
        menu.Game.RunFrames(DebouncedWrite.DelayFrames + 2);
        AssertAsBefore();
        var saved = new Engine.Storage.PreferenceStore(file);
        Assert.Equal(1, saved.GetInt(Marker, 0));
        Assert.Equal(2, saved.GetInt(Marker + "Unsaved", 0));
        Assert.Equal(RecordJson.Serialize(Profile), saved.GetString(PlayerRecordStorage.ProfileKey));

        // The failure's question offers the try again, which now writes the backup.
        popups.controlNotification.ClickBtnYes();
        menu.SettleRequests();
        menu.Settle();
        // Trying again starts from the question and not from the write, so a second yes is needed.
        Assert.Equal(Text(SaveCloudManager.RestoreAskKey), popups.controlNotification.txtDes.Text);
        popups.controlNotification.ClickBtnYes();
        // The restore's steps take three frames after the answer; the fourth leaves one to spare.
        menu.Game.RunFrames(4);
        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
        Assert.False(GamePrefs.Store.HasKey(Marker));
        saved = new Engine.Storage.PreferenceStore(file);
        Assert.False(saved.HasKey(Marker));
        Assert.False(saved.HasKey(Marker + "Unsaved"));
        Assert.Equal(RecordJson.Serialize(Profile), saved.GetString(PlayerRecordStorage.ProfileKey));
        Assert.DoesNotContain(menu.Game.Errors, e => e.Message.Contains("could not be written", StringComparison.Ordinal));

        // The state just before the failed write: 1000 gold above the backup, the raised slot
        // count, and both preferences, one of which never reached the disk.
        void AssertAsBefore()
        {
            Assert.Equal(gold + 1000, GameManager.Current.Wallet.GetResourceGold());
            Assert.Equal(slots, Profile.slotInventoryUnlockFree);
            Assert.Equal(1, GamePrefs.Store.GetInt(Marker, 0));
            Assert.Equal(2, GamePrefs.Store.GetInt(Marker + "Unsaved", 0));
        }
    }

    [Fact]
    public void ARestoreWithNoReplyOffersAnotherTry()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Server!.Dispose();

        Run(menu, Cloud.RestoreAllData);
        var popups = PopupManager.Instance!;
        // The failure may arrive later than Run waits, and the notification may not exist until
        // then, hence the null-conditional access inside the wait.
        menu.Game.RunUntilAnswered(() => popups.controlNotification?.txtDes.Text == Text(SaveCloudManager.RestoreFailKey), "the failure's question");
        Assert.True(popups.IsNotificationOpening);
    }

    /// <summary>
    /// Asks the server through the game's own restore request and runs the game until the callback
    /// comes. Null means either a failed request or no stored backup, so a separate flag marks that
    /// the answer arrived.
    /// </summary>
    private static BackupData? Stored(MainMenuGame menu)
    {
        BackupData? found = null;
        var answered = false;
        ServerManager.Instance!.RestoreData(Profile.idGoogle, isNotice: false, (ok, stored, _) => (found, answered) = (ok ? stored : null, true));
        menu.Game.RunUntilAnswered(() => answered, "the stored backup");
        return found;
    }
}
