using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Services.Backup;
using Game.Tests.Net;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>
/// The restore question of the older menu's daily backup check, on the real server: asked once on a device out of
/// step with the server's backup; yes restores the whole save, and a backup that fails its check changes nothing.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderMainMenuRestoreTests
{
    private const long BackedUpGold = 1234;
    private const long LocalGold = 98765;
    private const string Marker = "PlayerMarker";

    private static ResourcesUtil Wallet => GameManager.Current.Wallet;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void YesToTheRestoreQuestionRestoresAWholeBackupAndACorruptOneChangesNothing(bool good)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var menu = OlderMainMenuGame.Menu;
        game.RunUntil(() => menu.Backup is { IsDone: true }, "the first day's backup check");
        game.SettleRequests();
        SetGold(BackedUpGold);
        Upload(game, good);
        // Then the device goes its own way: more gold, out of step with the server's copy, the question not yet asked.
        SetGold(LocalGold);
        var prefs = GamePrefs.Store;
        prefs.SetInt(UtilityGame.KeyEnableRestore, 0);
        prefs.SetInt(SceneMainMenu.KeyNoticeRestore, 0);
        prefs.DeleteKey(UtilityGame.KeyTimeAutoBackup);
        prefs.SetInt(Marker, 7);
        GameManager.Current.dataPlayerCreated!.timeBackupData = null;

        menu.StartRoutine(menu.AutoBackup());
        var popups = PopupManager.Instance;
        game.RunUntil(() => popups.IsNotificationOpening, "the restore question");
        Assert.Equal(Localize.GetLocalizedString("id_has_data_ask"), popups.controlNotification!.txtDes.Text);
        Assert.Equal(1, prefs.GetInt(SceneMainMenu.KeyNoticeRestore, 0));

        popups.controlNotification.ClickBtnYes();
        if (good)
        {
            // Read in the frame of the yes, written in a later one behind the waiting overlay, purchases asked back.
            game.RunUntil(() => popups.controlUIWaiting.IsShown, "the waiting overlay of the read backup");
            Assert.Equal(LocalGold, Wallet.GetResourceGold());
            game.RunUntil(() => SceneLoader.ActiveScene.Name != OlderMainMenuScene.Name, "the reload");
            Assert.Equal(BackedUpGold, Wallet.GetResourceGold());
            Assert.Equal(1, prefs.GetInt(UtilityGame.KeyEnableRestore, 0));
            Assert.True(Game.Services.IAPManager.Instance.isRestore);
            return;
        }
        game.RunUntil(() => popups.IsNotificationOpening && popups.controlNotification.txtDes.Text != Localize.GetLocalizedString("id_has_data_ask"),
            "the failure's notice");
        Assert.Equal(Localize.GetLocalizedString("notification_restore_failed"), popups.controlNotification.txtDes.Text);
        Assert.Equal(LocalGold, Wallet.GetResourceGold());
        Assert.Equal(7, prefs.GetInt(Marker, 0));
        Assert.Equal(OlderMainMenuScene.Name, SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void TheRestoreQuestionIsAskedOncePerDevice()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ => GamePrefs.Store.SetInt(SceneMainMenu.KeyNoticeRestore, 1));
        var menu = OlderMainMenuGame.Menu;
        game.RunUntil(() => menu.Backup is { IsDone: true }, "the first day's backup check");
        Upload(game, good: true);
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 0);
        GamePrefs.Store.DeleteKey(UtilityGame.KeyTimeAutoBackup);
        GameManager.Current.dataPlayerCreated!.timeBackupData = null;

        var check = menu.StartRoutine(menu.AutoBackup());
        game.RunUntil(() => check.IsDone, "the backup check");
        game.SettleRequests();
        game.Settle();

        Assert.False(PopupManager.Instance.IsNotificationOpening);
    }

    private static void SetGold(long amount)
    {
        var held = Wallet.GetResourceGold();
        if (held > 0)
        {
            Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, held, "test", "");
        }
        Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount, "test", "");
        GameManager.Current.SaveDataToLocal();
    }

    // The records as they stand, or a text that unpacks but holds no records, as the server's copy.
    private static void Upload(OlderMainMenuGame game, bool good)
    {
        var done = false;
        if (good)
        {
            SaveCloudManager.Instance.BackupDataToServer(isAuto: false, () => done = true);
        }
        else
        {
            StoredBackups.Put(game.Server!, SaveCloudManager.OwnSocialId()!, StringCompressor.CompressString("not a backup"));
            done = true;
        }
        game.RunUntil(() => done, "the upload");
        game.SettleRequests();
    }
}
