using Game.App;
using Game.Foundation;
using Game.Services.Backup;
using Game.Tests.Ui.Select;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The cloud save's messages in the window over the save panel and the in-process server: the sign-in it asks for, a
/// backup kept and one that failed, and the question before a restore.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SaveCloudLookTests(ITestOutputHelper output)
{
    private static SaveCloudManager Cloud => SaveCloudManager.Instance;

    private static readonly Func<bool> _serverUp = static () => QKPanel.Control is not null && UtilityGame.haveTimeServer;

    private static bool PopupShown() => QKPanel.GetLast() is QKPPopup;

    [WindowFact]
    public void TheCloudSavesMessagesInTheWindow()
    {
        Shoot("backup-login-required", new Step(_serverUp, static () =>
        {
            GameManager.Current.dataPlayerCreated!.isLoggedGoogle = false;
            Cloud.AutoBackupData(null);
        }));
        Shoot("backup-kept", new Step(_serverUp, static () => Cloud.BackupAllData()));
        Shoot("backup-failed", new Step(_serverUp, () =>
        {
            // The server is gone: the upload cannot be kept.
            _server!.Dispose();
            Cloud.BackupAllData();
        }));
        Shoot("restore-question",
            new Step(_serverUp, static () => Cloud.BackupAllData()),
            new Step(PopupShown, static () =>
            {
                QKPanel.Get<QKPPopup>().EscapeClick();
                Cloud.RestoreAllData();
            }));
    }

    private TestServer? _server;

    private void Shoot(string name, params Step[] steps)
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        _server = server;
        output.WriteLine(LookShots.Shoot(name, SettingsScenes.SaveLoadName, null, server.BaseAddress, steps));
    }
}
