using Engine.Ui.Widgets;
using Game.Battle.Modes.Pvp;
using Game.Net;
using Game.Pvp;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// The older menu's PvP name window: the name the hero slot fights under, which becomes its hero name too. Once
/// the server takes it, the hero's PvP record is sent and the feature that asked for the name is entered again.
/// </summary>
public sealed class ControlUINamePVP : AnimatorPanel
{
    public const int MaxLetter = 15;
    public const int MinLetter = 4;

    public enum Opener
    {
        None,
        Pvp,
        Ladder,
        Duel,
    }

    public bool isOpenPVP;
    public bool isOpenLadder;
    public bool isOpenDuel;

    public InputField txtNamePVP { get; private set; } = null!;

    public Label txtNotification { get; private set; } = null!;

    /// <summary>Name checks sent: a name refused here costs the server nothing.</summary>
    public int namesSent { get; private set; }

    public static ControlUINamePVP? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUINamePVP>(TypeWindowInMainMenu.InputNamePVP);

    public void Bind(Engine.Ui.UiNode root, UIAniamtionOnOff panelRecord, InputField input, Label warning, Button confirm, Button close)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(warning);
        ArgumentNullException.ThrowIfNull(confirm);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.InputNamePVP;
        BindRoot(root);
        BindPanel(panelRecord);
        (txtNamePVP, txtNotification) = (input, warning);
        warning.Visible = false;
        input.Changed += _ => OnChangeName();
        confirm.Clicked += OnSubmitName;
        input.Confirms = confirm;
        close.Clicked += Close;
    }

    /// <summary>The window for a feature that needs a PvP name: that feature is entered again once the name is taken.</summary>
    public static void OpenFor(Opener opener)
    {
        if (Window is { } window)
        {
            window.isOpenPVP = opener == Opener.Pvp;
            window.isOpenLadder = opener == Opener.Ladder;
            window.isOpenDuel = opener == Opener.Duel;
        }
        OlderMenuClicks.Replace(TypeWindowInMainMenu.InputNamePVP);
    }

    /// <summary>The window as a gift code that asks for a new name opens it: no feature is entered afterwards.</summary>
    public static void OpenNameWindow()
    {
        if (Window is { } window)
        {
            window.isOpenPVP = window.isOpenLadder = window.isOpenDuel = false;
        }
        OlderMenuClicks.Replace(TypeWindowInMainMenu.InputNamePVP);
    }

    public void OnChangeName()
    {
        txtNotification.Visible = false;
        var trimmed = txtNamePVP.Text.Trim();
        if (trimmed.Length > MaxLetter)
        {
            txtNamePVP.Text = trimmed[..MaxLetter];
        }
    }

    public void OnSubmitName()
    {
        var name = txtNamePVP.Text.Trim();
        if (name.Length < MinLetter)
        {
            // The layout's own warning, whatever it last said.
            txtNotification.Visible = true;
            return;
        }
        if (!UtilityGame.IsNameValid(name))
        {
            Warn(Localize.GetLocalizedString("name_invalid"));
            return;
        }
        if (ServerManager.Instance is not { } server)
        {
            return;
        }
        PopupManager.Instance.OpenWaiting(UtilityGame.Waiting);
        namesSent++;
        server.CheckRequiredChangeName(PvpPlayer.PvpId, name, code => OnNameAnswer(code, name));
    }

    private void OnNameAnswer(int code, string name)
    {
        var popups = PopupManager.Instance;
        if (code == ErrorCode.Change_Name)
        {
            Warn(Localize.GetLocalizedString("name_existed"));
            popups.CloseWaiting();
            return;
        }
        if (code == ErrorCode.Success && game.currentDataPlayer is { } hero)
        {
            PvpHeroRecord.SetName(game, hero, name);
            game.controlUpdatePlayerData.CheckAndUpdatePlayerData();
            UpdateDataEndBattleToServer();
            popups.CloseWaiting();
        }
    }

    /// <summary>Sends the hero's PvP record under the new name, then enters the feature that asked for it.</summary>
    public void UpdateDataEndBattleToServer()
    {
        if (PvpReport.Build(game) is not { } report || ServerManager.Instance is not { } server)
        {
            return;
        }
        server.SendEndBattle(report, (code, _) => OnRecordSent(code), isNoti: false);
    }

    private void OnRecordSent(int code)
    {
        var popups = PopupManager.Instance;
        if (code == ErrorCode.Time_Out)
        {
            popups.OpenNotification(UtilityGame.DisconnectServer, isYesNo: false);
            Close();
            return;
        }
        if (isOpenPVP)
        {
            if (code == ErrorCode.Success)
            {
                Return();
                Close();
                PvpArenaEntry.Open(game);
                return;
            }
            popups.OpenNotification(code == ErrorCode.Maintain ? UtilityGame.ServerMaintain : UtilityGame.DisconnectServer, isYesNo: false);
            Close();
        }
        else if (isOpenLadder)
        {
            Return();
            Close();
            Ladder.LadderFeature.Window?.Calculator();
        }
        else if (isOpenDuel)
        {
            Return();
            ControlUIPVPMode.Window?.PlayAutoMode();
            popups.CloseWaiting();
            Close();
        }
    }

    private void Return()
    {
        var popups = PopupManager.Instance;
        popups.controlUIWaiting.canCloseWaiting = true;
        popups.CloseWaiting();
        PvpHeroRecord.RecordSent(game.Saver);
    }

    private void Warn(string text)
    {
        txtNotification.Text = text;
        txtNotification.Visible = true;
    }
}
