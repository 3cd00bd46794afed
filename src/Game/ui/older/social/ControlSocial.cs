using System.Collections;
using Engine.Hosting;
using Engine.Rendering;
using Game.Data;
using Game.Net;
using Game.Services;
using Game.Services.GamesService;
using Game.Stage;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social;

/// <summary>
/// The older login window: signed out it offers the games-service sign-in; signed in it shows the player's name, id
/// and avatar, and backup and restore. Opened for a lobby that needs a signed-in player, it goes on to that lobby
/// once the sign-in went through.
/// </summary>
public sealed class ControlSocial : AnimatorPanel
{
    private ControlSocialView _view = null!;
    private bool _started;
    private Engine.Routines.RoutineHandle? _avatar;

    public bool isOpenPVP { get; set; }

    public bool isOpenLadder { get; set; }

    public bool isOpenDuel { get; set; }

    public ControlSocialView View => _view;

    /// <summary>The avatar shown; black until a picture arrives.</summary>
    public Texture? AvatarTexture => _view.Avatar.Texture;

    public bool IsLoadingAvatar => _avatar is { IsDone: false };

    /// <summary>Whether a test build's test id field and restore are on.</summary>
    public static bool IsTestMode => UtilityGame.IS_TEST && BuildSettings.IsTestBuild(GameHost.Require().Resources);

    /// <summary>
    /// Opens the login window over the current one, to go on to the PvP lobby, the ladder or the duel after a sign-in;
    /// the window that opened it comes back when it closes. Null when this menu has no login window.
    /// </summary>
    public static ControlSocial? OpenLogin(bool pvp = false, bool ladder = false, bool duel = false)
    {
        if (!OlderMenuClicks.Keep(TypeWindowInMainMenu.Login))
        {
            return null;
        }
        var window = SceneMainMenu.controls?.controlsUI.controllerPanel.GetPanelControl<ControlSocial>(TypeWindowInMainMenu.Login);
        if (window is not null)
        {
            window.isOpenPVP = pvp;
            window.isOpenLadder = ladder;
            window.isOpenDuel = duel;
        }
        return window;
    }

    public void Bind(ControlSocialView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.Login;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
        view.SignIn.Clicked += LoginGame;
        view.BackUp.Clicked += Backup;
        view.Restore.Clicked += Restore;
    }

    protected override void Start()
    {
        // The game ships one edition, the free one.
        _view.Version.Text = GameEdition.ShownVersion;
        _view.IconGoogle.Visible = !OperatingSystem.IsIOS();
        _view.IconGameCenter.Visible = OperatingSystem.IsIOS();
        UpdateLocalInfo();
        LoginGameService.loginSucceededEvent += UpdateGoogleInfo;
        _started = true;
        WireService();
    }

    protected override void OnDestroy()
    {
        if (_started)
        {
            LoginGameService.loginSucceededEvent -= UpdateGoogleInfo;
        }
        if (LoginGameService.Instance is { } service && service.LoggedIn == LoggedAndTryOpenPvP)
        {
            service.LoggedIn = null;
            service.UpdateLocalInfo = null;
        }
    }

    protected override void OnOpen()
    {
        WireService();
        UpdateLocalInfo();
        var test = IsTestMode;
        _view.Input.Visible = test;
        if (test)
        {
            _view.Input.Text = ServerManager.Instance?.idTest ?? "";
            _view.Restore.Visible = true;
        }
    }

    protected override void OnClose()
    {
        isOpenPVP = false;
        base.OnClose();
    }

    public static void LoginGame() => LoginGameService.Instance?.Login();

    public static void Backup() => LoginGameService.Instance?.BackUp();

    public void Restore()
    {
        // Whose backup a test build restores: the field's id; the server takes it only with the operator's credential.
        if (IsTestMode && ServerManager.Instance is { } client)
        {
            client.idTest = _view.Input.Text.Trim();
        }
        LoginGameService.Restore();
    }

    public void UpdateGoogleInfo() => UpdateLocalInfo();

    public void UpdateLocalInfo()
    {
        var profile = game.dataPlayerCreated;
        var signedIn = profile is { isLoggedGoogle: true };
        _view.BackUp.Visible = true;
        _view.Restore.Visible = true;
        _view.BackUp.Enabled = signedIn;
        _view.Restore.Enabled = signedIn;
        _view.ObjLogin.Visible = !signedIn;
        _view.ObjUserInfo.Visible = signedIn;
        if (signedIn)
        {
            _view.IconGoogle.Visible = false;
            _view.IconGameCenter.Visible = false;
            _view.Name.Text = profile!.nameGoogle;
            _view.Identification.Text = profile.GetSocialId(GameEdition.IsPaid);
            if (GameObject.ActiveInHierarchy)
            {
                // One download at a time: a refresh abandons the one before.
                _avatar = RestartRoutine(_avatar, LoadImage(profile.urlAvatar));
            }
            // A device that has restored once does not offer it again.
            _view.Restore.Visible = GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0) == 0;
        }
        if (UtilityGame.IS_TEST)
        {
            _view.Restore.Visible = true;
            _view.BackUp.Enabled = true;
            _view.Restore.Enabled = true;
        }
    }

    /// <summary>After a sign-in: goes on to the lobby that asked for it.</summary>
    public void LoggedAndTryOpenPvP()
    {
        if (!isOpenPVP && !isOpenLadder && !isOpenDuel)
        {
            return;
        }
        var (pvp, ladder, duel) = (isOpenPVP, isOpenLadder, isOpenDuel);
        // Used once: a later sign-in from the bar's own button stays in this window.
        isOpenLadder = false;
        isOpenDuel = false;
        Close();
        if (pvp)
        {
            Pvp.PvpArenaEntry.Open(game);
        }
        else if (ladder)
        {
            controllerPanel?.GetPanelControl<Ladder.ControlUILadder>(TypeWindowInMainMenu.Ladder)?.Calculator();
        }
        else if (duel)
        {
            OpenDuelMode();
        }
    }

    /// <summary>The duel's start from the PvP mode window.</summary>
    public static void OpenDuelMode() => Pvp.ControlUIPVPMode.EnterDuel();

    public IEnumerator LoadImage(string url)
    {
        PopupManager.Instance?.CloseWaiting();
        ShowAvatar(AvatarPicture.Black);
        if (string.IsNullOrEmpty(url) || !AvatarPicture.IsAllowedAddress(url))
        {
            yield break;
        }
        Texture? picture = null;
        yield return Downloads.IDownloadFile(url, response => picture = AvatarPicture.FromBody(url, response.Bytes), null);
        ShowAvatar(picture ?? AvatarPicture.Black);
    }

    private void ShowAvatar(Texture picture)
    {
        _view.Avatar.Texture = picture;
        _view.AvatarFigure.Visible = picture == AvatarPicture.Black;
    }

    private void WireService()
    {
        if (LoginGameService.Instance is { } service)
        {
            service.LoggedIn = LoggedAndTryOpenPvP;
            service.UpdateLocalInfo = UpdateLocalInfo;
        }
    }
}
