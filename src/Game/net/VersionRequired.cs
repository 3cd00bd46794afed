using Game.Services.Platform;
using Game.Ui.Framework.Panels;

namespace Game.Net;

/// <summary>
/// The update prompt: compares the running version with the forced and the recommended versions the server
/// last published (kept in the preferences by the online clock) and asks the player to update.
/// </summary>
public sealed class VersionRequired
{
    /// <summary>The preference holding the forced version number.</summary>
    public static string keyVersionForceUpdateData => "Key_Force_Update_Ver";

    /// <summary>The preference holding the recommended version number.</summary>
    public static string keyVersionShouldUpdateData => "Key_Should_Update_Ver";

    /// <summary>Whether the prompt is the forced one: no "later" button.</summary>
    public bool isForceUpdate = true;

    /// <summary>Opens the game's fan page in the social-network app; null while the game has no social-network manager, and the prompt offers no fan page.</summary>
    public static Action? OpenFanpageOnApp { get; set; }

    /// <summary>Asks for an update when <paramref name="currentVersion"/> is below the forced or the recommended version; else nothing.</summary>
    public void SetLocal(int currentVersion)
    {
        var prefs = GamePrefs.Store;
        if (currentVersion < prefs.GetInt(keyVersionForceUpdateData, 0))
        {
            SetForceUpdate();
        }
        else if (currentVersion < prefs.GetInt(keyVersionShouldUpdateData, 0))
        {
            // Only recommended: the player may go on without updating.
            SetShouldupdate();
        }
    }

    public void SetForceUpdate()
    {
        isForceUpdate = true;
        OpenPopup();
    }

    public void SetShouldupdate()
    {
        isForceUpdate = false;
        OpenPopup();
    }

    /// <summary>The choice of no prompt at all.</summary>
    public static void SetNone()
    {
    }

    public void OpenPopup()
    {
        var buttons = new List<ButtonData>(3);
        if (!isForceUpdate)
        {
            buttons.Add(new ButtonData(Localize.GetLocalizedString("later"), null));
        }
        buttons.Add(new ButtonData(Localize.GetLocalizedString("upgrade"), OpenMarket));
        if (OpenFanpageOnApp is not null)
        {
            buttons.Add(new ButtonData(Localize.GetLocalizedString("fanpage"), Fanpage));
        }
        QKPanel.Get<QKPPopup>().InitAndOpen(QKPPopup.HeaderKey, isForceUpdate ? "noti_force_update" : "noti_should_update", [.. buttons]);
    }

    public static void OpenMarket() => StorePage.Open();

    public static void Fanpage() => OpenFanpageOnApp?.Invoke();
}
