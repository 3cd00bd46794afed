using System.Collections;
using System.Runtime.InteropServices;
using Engine.Hosting;
using Engine.Net;
using Engine.Routines;
using Game.App;
using Game.Services.Platform;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Net;

/// <summary>
/// The player's save package on the backup service: kept under the version this device last saw, fetched back,
/// and the once-a-day automatic backup. Both posts carry the signed header over their main field.
/// </summary>
public sealed class BackupRequests(ServerManager client)
{
    /// <summary>The version a test build sends: the server takes it over whatever save it holds.</summary>
    public const int TestVersion = -1000;

    /// <summary>The edition flag sent as "bv": the game ships one edition, the free one.</summary>
    public const int Edition = 0;

    public const string ConflictKey = "save_data_at_on_device";
    public const string ConfirmKey = "confirm";
    public const int DeviceModelMaxLength = 128;
    private const int ServerTimeLength = 14;

    private static readonly WaitForSeconds _second = new(1f);
    private string? _operatorCredential;

    /// <summary>
    /// Uploads <paramref name="data"/> as the backup of <paramref name="id"/>; the callback gets whether the server
    /// kept it. A failure is shown, and a refusal because the server holds a save made elsewhere puts the device out
    /// of step, for a manual backup only; an automatic one fails silently.
    /// </summary>
    public void BackupData(bool isAuto, string id, string data, Action<bool>? onBackupDataComplete)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(data);
        var prefs = GamePrefs.Store;
        var version = UtilityGame.IS_TEST ? TestVersion : prefs.GetInt(UtilityGame.KeyVersionDataBackup, 0);
        var form = new WebForm().Add("id", id).Add("dt", data).Add("bv", Edition).Add("vd", version).Add("dv", DeviceModel);
        var request = ServerRequest.Post(ServerService.Backup, Config.RouterBackupData, form).Signed(data).MovesSaves();
        client.Send(request, NetJsonContext.Default.BackupResult, reply =>
        {
            if (reply.Record is not { } result)
            {
                Report(isAuto, ErrorCode.Disconnect);
                onBackupDataComplete?.Invoke(false);
                return;
            }
            if (result.er == ErrorCode.Success)
            {
                GamePrefs.Store.SetInt(UtilityGame.KeyVersionDataBackup, result.vd);
                client.GetErrorCode(ErrorCode.Success);
                onBackupDataComplete?.Invoke(true);
                return;
            }
            if (result.ti.Length > 0)
            {
                if (!isAuto)
                {
                    ShowConflict(result.ti);
                    GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 0);
                }
                onBackupDataComplete?.Invoke(false);
                return;
            }
            Report(isAuto, result.er);
            onBackupDataComplete?.Invoke(false);
        });
    }

    /// <summary>
    /// Fetches the backup of <paramref name="id"/> (in a test build the developer tools' <see cref="ServerManager.idTest"/>
    /// when set). The callback gets (the code is 200, the record, false), or (false, none, true) when nothing came;
    /// with <paramref name="isNotice"/> the reply's code, or 999, is shown.
    /// </summary>
    public void RestoreData(string id, bool isNotice, Action<bool, BackupData?, bool> onRestoreDataComplete)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(onRestoreDataComplete);
        var forOther = UtilityGame.IS_TEST && client.idTest.Length > 0;
        if (forOther)
        {
            id = client.idTest;
        }
        var request = ServerRequest.Post(ServerService.Backup, Config.RouterRestoreData, new WebForm().Add("id", id).Add("bv", Edition)).Signed(id).MovesSaves();
        if (forOther && OperatorCredential.Length > 0)
        {
            request.WithHeader(DeveloperSettings.OperatorCredentialHeader, OperatorCredential);
        }
        client.Send(request, NetJsonContext.Default.BackupData, reply =>
        {
            if (reply.Record is not { } stored)
            {
                // The automatic check asks without notice, and fails silently when no reply comes.
                if (isNotice)
                {
                    client.GetErrorCode(ErrorCode.Disconnect);
                }
                onRestoreDataComplete(false, null, true);
                return;
            }
            if (isNotice)
            {
                client.GetErrorCode(stored.er);
            }
            onRestoreDataComplete(stored.er == ErrorCode.Success, stored, false);
        });
    }

    /// <summary>
    /// The once-a-day automatic backup, for an owner to run: waits a second, then for the sign-in (polling once a
    /// second, sending nothing), then checks once for a profile of this account.
    /// </summary>
    public static IEnumerator AutoBackup()
    {
        yield return _second;
        while (GameManager.Current.dataPlayerCreated is not { isLoggedGoogle: true })
        {
            yield return _second;
        }
        var profile = GameManager.Current.dataPlayerCreated!;
        if (LocalSignIn.IsCorrectAccount(profile))
        {
            DailyBackup.Run(profile, UtilityGame.CurrentTimeServerTimeZoneZero);
        }
    }

    /// <summary>What the backup names as its device: the system's description, within the length the server keeps.</summary>
    public static string DeviceModel
    {
        get
        {
            var text = RuntimeInformation.OSDescription.Trim();
            return text.Length <= DeviceModelMaxLength ? text : text[..DeviceModelMaxLength];
        }
    }

    // An automatic backup fails silently: the player did not ask for it.
    private void Report(bool isAuto, int er)
    {
        if (!isAuto)
        {
            client.GetErrorCode(er);
        }
    }

    private string OperatorCredential => _operatorCredential ??= DeveloperSettings.Load(GameHost.Require().Resources).operatorCredential;

    /// <summary>The conflict's message, with the other save's time in the player's zone (as sent, cut to a time's length, when it does not read).</summary>
    public static string ConflictMessage(string serverTime)
    {
        ArgumentNullException.ThrowIfNull(serverTime);
        string shown;
        try
        {
            shown = UtilityGame.ConvertStringTime(serverTime).ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or ArgumentOutOfRangeException)
        {
            shown = serverTime.Length <= ServerTimeLength ? serverTime : serverTime[..ServerTimeLength];
        }
        return UtilityGame.Format(Localize.GetLocalizedString(ConflictKey), shown);
    }

    /// <summary>The message popup telling of a save made elsewhere at <paramref name="serverTime"/>, with one confirm button.</summary>
    internal static void ShowConflict(string serverTime)
    {
        if (QKPanel.Control is null)
        {
            Log.Warning("backup", "No panel stack for the backup conflict's message.");
            return;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen("", ConflictMessage(serverTime), new ButtonData(Localize.GetLocalizedString(ConfirmKey), null));
    }
}
