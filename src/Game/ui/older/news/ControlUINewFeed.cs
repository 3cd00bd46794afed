using Engine.Hosting;
using Game.Economy.Gifts;
using Game.Services.Platform;
using Game.Ui.Framework;
using Game.Ui.Menu.Settings.Panel;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.News;

/// <summary>
/// The older news window: this version's change log, the maker's other games, a link to the game's social page, and
/// a one-time soul reward for a player who has the promoted game installed.
/// </summary>
public sealed class ControlUINewFeed : AnimatorPanel
{
    public const string RewardKey = InstallRewardClaim.Key;
    public const string SeenKeyPrefix = "newVersion";
    public const string ClaimSource = "install_holvarn";
    public const string AlreadyClaimed = "You have rewaded";
    public const string InstallFirst = "You must install Holvarn to claim reward, install Now?";

    private ControlUINewFeedView _view = null!;
    private NewFeedSettings? _settings;
    private CommunityLinks? _links;

    public ControlUINewFeedView View => _view;

    public NewFeedSettings Settings
    {
        get => _settings ??= NewFeedSettings.Load(GameHost.Require().Resources);
        set => _settings = value;
    }

    public CommunityLinks Links
    {
        get => _links ??= CommunityLinks.Load(GameHost.Require().Resources);
        set => _links = value;
    }

    /// <summary>Opens a link; false when it did not open. The system's browser unless replaced.</summary>
    public Func<string, bool> OpenLink { get; set; } = static url => StorePage.TryOpenLink(url, "news");

    public int gem => Settings.gem;

    public int valueRewarded => Settings.valueRewarded;

    public bool IsChangelogShown => _view.NewUpdate.Visible;

    public static int RewardState => GamePrefs.Store.GetInt(RewardKey, 0);

    public void Bind(ControlUINewFeedView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.NewFeed;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
        view.BtnChangelog.Clicked += OnClickChangeLog;
        view.BtnMoreGame.Clicked += OnClickMoreGame;
        view.Claim.Clicked += ClaimTDInstall;
        view.InstallAppBtn.Clicked += OpenTDInstallLink;
        view.Fanpage.Clicked += OpenFanpage;
    }

    protected override void OnOpen()
    {
        if (UtilityGame.IsClickNewFeed)
        {
            OnClickMoreGame();
        }
        else
        {
            OnClickChangeLog();
        }
        UtilityGame.IsClickNewFeed = true;
        CheckHideButon();
        _view.LabelVersion.Text = "v" + UtilityGame.GetVersion();
    }

    public void OnClickMoreGame()
    {
        _view.BtnMoreGame.Enabled = false;
        _view.BtnChangelog.Enabled = true;
        OpenPanel();
    }

    public void OnClickChangeLog()
    {
        _view.BtnMoreGame.Enabled = true;
        _view.BtnChangelog.Enabled = false;
        _view.NewUpdate.Visible = true;
        _view.MoreGame.Visible = false;
    }

    public void OpenPanel()
    {
        _view.NewUpdate.Visible = false;
        _view.MoreGame.Visible = true;
    }

    public static void SetShowed() => GamePrefs.Store.SetInt(SeenKeyPrefix + UtilityGame.GetVersion(), 1);

    public void CheckHideButon()
    {
        var claimed = RewardState == valueRewarded;
        _view.GroupInstallReward.Visible = !claimed;
        // The hint names the amount the claim really pays.
        _view.ClaimHint.Text = Localize.GetFormatedLocalizedString(ControlUINewFeedBuilder.ClaimHintKey, Icons.CurrencyAmount.Of(Economy.TypeResourcesValue.Soul, gem));
        _view.InstallAppBtn.Visible = claimed;
    }

    public void ClaimTDInstall()
    {
        var popups = PopupManager.Instance;
        if (InstallRewardClaim.IsClaimed(game, valueRewarded))
        {
            popups?.OpenNotification(AlreadyClaimed, isYesNo: false);
            return;
        }
        if (CheckInstall(Settings, Settings.androidBundleId))
        {
            ClaimRewardSuccess();
            return;
        }
        popups?.OpenNotification(InstallFirst, OpenTDInstallLink, isYesNo: true);
    }

    /// <summary>Whether the app of <paramref name="packageId"/> is installed: there is no system to ask, so the settings say.</summary>
    public static bool CheckInstall(NewFeedSettings settings, string packageId)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return !string.IsNullOrEmpty(packageId) && settings.installedPackages.Contains(packageId, StringComparer.Ordinal);
    }

    public void ClaimRewardSuccess()
    {
        if (!InstallRewardClaim.Claim(game, gem, valueRewarded, ClaimSource).Success)
        {
            return;
        }
        // The grant stands even when the notice has to wait behind another one.
        PopupManager.Instance?.OpenNotification(Icons.CurrencyAmount.Received(Economy.TypeResourcesValue.Soul, gem), isYesNo: false);
        CheckHideButon();
    }

    public void OpenTDInstallLink() => OpenLink(Settings.InstallLink());

    public void OpenFanpage() => GotoFanpage();

    /// <summary>Through the social manager (app first, then the web page); without one, the community page.</summary>
    public void GotoFanpage()
    {
        if (Services.Platform.Social.FBManager.Instance is { } social)
        {
            social.OpenFanpageOnApp();
            return;
        }
        CommunityLinks.Open(Links.social, OpenLink);
    }
}
