using System.Collections;
using Engine.Hosting;
using Engine.Rendering;
using Game.Services.Analytics;
using Game.Services.Platform;
using Game.Services.Platform.Social;
using Game.Stage;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social.Friends;

/// <summary>
/// The friends window: signs the player in to the social network, shows the player's social name, picture and
/// all-time score, and lists the friends who play, numbered in the network's order, each with name and picture.
/// </summary>
public sealed class ControlUIFriendsLeaderBoard : AnimatorPanel
{
    public const string FILE_NAME = "userpic.jpg";
    public const string LoginFailed = "Login is not success";

    /// <summary>A picture that never arrives is asked for this many times, then the placeholder stays.</summary>
    public const int MaxPictureDownloads = 2;

    /// <summary>Friends' pictures above this size are refused.</summary>
    public const int MaxPictureBytes = 1024 * 1024;

    private ControlUIFriendsLeaderBoardView _view = null!;
    private readonly List<ItemFriendFacebook> _rows = [];

    /// <summary>The score last written to the label, shared by every window of this run.</summary>
    public static long myScore { get; set; }

    public string namePlayer { get; private set; } = "";

    /// <summary>Whether the player's picture has been shown by this window.</summary>
    public bool isLoaded { get; private set; }

    public IReadOnlyList<ItemFriendFacebook> listUserFriends => _rows;

    public ControlUIFriendsLeaderBoardView View => _view;

    /// <summary>How many friends' picture downloads are running.</summary>
    public int PictureDownloads { get; private set; }

    private static FacebookManager Facade => FBManager.Instance?.Facade ?? FacebookManager.Instance;

    public static string GetPath(string fileName) => Path.Combine(GameHost.Require().Options.UserDataFolder, fileName);

    public void Bind(ControlUIFriendsLeaderBoardView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.FriendsLeaderboard;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
        view.BtnLogin.Clicked += LoginFB;
    }

    protected override void OnOpen()
    {
        AutoLogin();
        SceneMainMenu.controls?.controlsUI.controlPanelRight.SetNotiComunity(false);
    }

    protected override void OnDestroy() => CloseApp();

    /// <summary>A window that has shown the player's picture keeps it and its rows; otherwise it offers the sign-in.</summary>
    public void AutoLogin()
    {
        _view.BtnLogin.Enabled = false;
        _view.Empty.Visible = false;
        if (game.dataPlayerCreated is { isLoggedFacebook: true } && isLoaded)
        {
            return;
        }
        _view.BtnLogin.Enabled = true;
        _view.Empty.Visible = true;
    }

    public void LoginFB()
    {
        PopupManager.Instance?.OpenWaiting(UtilityGame.Waiting);
        var facade = Facade;
        if (facade.IsLogin)
        {
            _view.BtnLogin.Enabled = false;
            UpdateUIItem();
            return;
        }
        facade.Login(() =>
        {
            new FacebookLink(game).LoggedIn();
            UpdateUIItem();
            BaseTracking.Instance?.appsflyer?.FacebookLogin();
        }, () =>
        {
            PopupManager.Instance?.CloseWaiting();
            PopupManager.Instance?.OpenNotification(LoginFailed, isYesNo: false);
        });
    }

    public static void LogoutFB()
    {
        Facade.Logout();
        Log.Info("social", "Logged Out !");
    }

    public void UpdateUIItem()
    {
        LoadPlayerName();
        LoadDPifExists();
        var score = game.Counter.allTimeCounterData.score;
        if (myScore != score)
        {
            myScore = score;
            _view.LbScore.Text = score.ToString(CultureInfo.InvariantCulture);
        }
        GetFriendsInfo();
    }

    public void LoadPlayerName() => Facade.LoadPlayerName(name =>
    {
        namePlayer = name;
        _view.LbName.Text = name;
    }, null);

    /// <summary>The stored picture first; without one the network's, which is then stored.</summary>
    public void LoadDPifExists()
    {
        var path = GetPath(FILE_NAME);
        if (File.Exists(path))
        {
            LoadOrSavePicture(File.ReadAllBytes(path), isSave: true);
            Log.Info("social", "Dp Loaded From Local Storage! Address => " + path);
            return;
        }
        Log.Info("social", "Nothing Stored Locally Yet!");
        LoadPlayerPic(isSave: true);
    }

    public void LoadPlayerPic(bool isSave) => Facade.LoadPlayerPicture(picture => LoadOrSavePicture(picture, isSave), null);

    /// <summary>Shows the player's picture (the placeholder for one that does not decode) and, asked to, keeps a readable one.</summary>
    public void LoadOrSavePicture(byte[] picture, bool isSave)
    {
        ArgumentNullException.ThrowIfNull(picture);
        PopupManager.Instance?.CloseWaiting();
        _view.BtnLogin.Enabled = false;
        _view.Empty.Visible = false;
        isLoaded = true;
        if (!AvatarPicture.TrySize(picture, out var width, out var height))
        {
            _view.Avatar.Texture = PlaceholderAvatar.Texture;
            return;
        }
        var path = GetPath(FILE_NAME);
        if (isSave)
        {
            File.WriteAllBytes(path, picture);
            _view.Avatar.Texture = Texture.FromFile(path, width, height);
            return;
        }
        _view.Avatar.Texture = AvatarPicture.FromBody(path, picture) ?? PlaceholderAvatar.Texture;
    }

    public void GetFriendsInfo()
    {
        ClearUserFriendsData();
        Facade.LoadFriends(AddFriends, null);
    }

    /// <summary>The rows in the network's order, numbered from 1, then the counts.</summary>
    public void AddFriends(IReadOnlyList<IReadOnlyDictionary<string, string>> friends, int friendCount)
    {
        ArgumentNullException.ThrowIfNull(friends);
        for (var i = 0; i < friends.Count; i++)
        {
            var row = _view.CreateRow(_view.UserFriendsParent);
            row.AssignValues(friends[i].GetValueOrDefault("id", ""), friends[i].GetValueOrDefault("name", ""), i + 1);
            _rows.Add(row);
            LoadFriendsAvatar(i);
        }
        _view.CountInstalledFriends.Text = UtilityGame.Format(Localize.GetLocalizedString(ControlUIFriendsLeaderBoardBuilder.PlayingKey), friends.Count);
        _view.CountFriends.Text = UtilityGame.Format(Localize.GetLocalizedString(ControlUIFriendsLeaderBoardBuilder.TotalKey), friendCount);
    }

    public void ClearUserFriendsData()
    {
        _rows.Clear();
        _view.UserFriendsParent.ClearChildren();
    }

    public void LoadFriendsAvatar(int index)
    {
        var row = _rows[index];
        Facade.LoadAvatar(row.fId, url =>
        {
            row.picUrl = url;
            DownloadPicture(row, index);
        }, null);
    }

    /// <summary>A friend's picture arrived, or not: none is asked for again until its downloads are used up.</summary>
    public void PicCallBackFriends(Texture? picture, int index)
    {
        if (index < 0 || index >= _rows.Count)
        {
            return;
        }
        var row = _rows[index];
        if (picture is not null)
        {
            row.SetPicture(picture);
            return;
        }
        DownloadPicture(row, index);
    }

    /// <summary>Stops the picture downloads.</summary>
    public void CloseApp()
    {
        StopAllRoutines();
        PictureDownloads = 0;
    }

    private void DownloadPicture(ItemFriendFacebook row, int index)
    {
        // Only https (or this machine, for the local server), and only so often: a dead address does not spin.
        if (row.Downloads >= MaxPictureDownloads || !AvatarPicture.IsAllowedAddress(row.picUrl))
        {
            return;
        }
        row.Downloads++;
        PictureDownloads++;
        StartRoutine(LoadFPicRoutine(row.picUrl, PicCallBackFriends, index));
    }

    private IEnumerator LoadFPicRoutine(string url, Action<Texture?, int> callback, int index)
    {
        Texture? picture = null;
        yield return Downloads.IDownloadFile(url, response =>
            picture = response.Bytes.Length <= MaxPictureBytes ? AvatarPicture.FromBody(url, response.Bytes) : null, null);
        PictureDownloads--;
        callback(picture, index);
    }
}
