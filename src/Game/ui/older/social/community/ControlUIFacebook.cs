using System.Collections;
using Engine.Routines;
using Game.Data;
using Game.Economy;
using Game.Services.Platform;
using Game.Services.Platform.Social;
using Game.Ui.Heroes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social.Community;

/// <summary>
/// The social window: liking the page and joining the group (marked once paid), sharing and inviting (greyed out
/// once today's turns are used), signing in, and following the game on four other services. The social manager
/// does the work; the window shows its state and forwards the clicks.
/// </summary>
public sealed class ControlUIFacebook : AnimatorPanel
{
    public const float MarkDelay = 0.2f;
    public const float FollowDelay = 1f;

    private ControlUIFacebookView _view = null!;
    private FBManager? _manager;
    private SocialLinks? _links;

    /// <summary>Whether the game was paused or resumed since the last follow link opened.</summary>
    public bool leftApp { get; set; }

    public int shareMaxTurnPerDay { get; private set; } = 100;

    public int inviteMaxTurnPerDay { get; private set; } = 100;

    /// <summary>The prepared share texts, one per share of the day.</summary>
    public IReadOnlyList<string> shareDescriptionsTxt { get; private set; } = [];

    public ControlUIFacebookView View => _view;

    /// <summary>The follow accounts; the manager's links unless replaced.</summary>
    public SocialLinks Links
    {
        get => _links ??= FBManager.Instance?.Links ?? new SocialLinks();
        set => _links = value;
    }

    public void Bind(ControlUIFacebookView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.Facebook;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
        view.Like.Button.Clicked += OnClickLikeButton;
        view.JoinGroup.Button.Clicked += OnClickJoinGroupButton;
        view.Share.Button.Clicked += OnClickShareButton;
        view.Invite.Button.Clicked += OnClickInviteButton;
        view.Login.Clicked += OnClickLoginFacebook;
        view.Instagram.Clicked += OpenInstagram;
        view.Twitter.Clicked += OpenTwitter;
        view.Reddit.Clicked += OpenReddit;
        view.Youtube.Clicked += OpenYoutube;
    }

    protected override void Awake()
    {
        _manager = FBManager.Instance;
        if (_manager is not null)
        {
            _manager.OnChange += UpdateView;
            _manager.finishLogin += OnFinishLogin;
        }
    }

    protected override void Start() => Refresh(SocialRewards.Data);

    /// <summary>The daily limits and texts from <paramref name="data"/>, then the state; without a record every action is off.</summary>
    public void Refresh(FacebookData? data)
    {
        shareMaxTurnPerDay = data?.shareMaxTurnPerDay ?? 0;
        inviteMaxTurnPerDay = data?.inviteMaxTurnPerDay ?? 0;
        InitView(data);
        UpdateView();
    }

    protected override void OnDestroy()
    {
        if (_manager is not null)
        {
            _manager.OnChange -= UpdateView;
            _manager.finishLogin -= OnFinishLogin;
        }
    }

    protected override void OnOpen()
    {
        SceneMainMenu.controls?.controlsUI.controlPanelRight.SetNotiComunity(false);
        if (shareDescriptionsTxt.Count > 0)
        {
            UpdateView();
        }
    }

    protected override void OnApplicationPause(bool paused) => leftApp = true;

    public static void OnClickLikeButton() => FBManager.Instance?.LikeFB();

    public static void OnClickJoinGroupButton() => FBManager.Instance?.JoinGroupFB();

    public static void OnClickShareButton() => FBManager.Instance?.ShareFB();

    public static void OnClickInviteButton() => FBManager.Instance?.InviteFB();

    public static void OnClickLoginFacebook() => FBManager.Instance?.Login();

    public void OpenInstagram() => StartRoutine(FollowSocial(Links.instagramApp, Links.instagramLink));

    public void OpenTwitter() => StartRoutine(FollowSocial(Links.twitterApp, Links.twitterLink));

    public void OpenReddit() => StartRoutine(FollowSocial(Links.redditApp, Links.redditLink));

    public void OpenYoutube() => StartRoutine(FollowSocial(Links.youtubeApp, Links.youtubeLink));

    /// <summary>The service's app first; its web page a second later unless the app took the player away.</summary>
    public IEnumerator FollowSocial(string appLink, string webLink)
    {
        ArgumentNullException.ThrowIfNull(appLink);
        ArgumentNullException.ThrowIfNull(webLink);
        leftApp = false;
        Open(appLink);
        yield return new WaitForSeconds(FollowDelay);
        if (leftApp)
        {
            leftApp = false;
            yield break;
        }
        Menu.Settings.Panel.CommunityLinks.Open(webLink, Open);
    }

    /// <summary>The rows' texts from the design record; without one every action is off.</summary>
    public void InitView(FacebookData? data)
    {
        var rows = (IEnumerable<SocialRowView>)[_view.Like, _view.JoinGroup, _view.Share, _view.Invite];
        if (data is null)
        {
            foreach (var row in rows)
            {
                row.Description.Text = "";
                row.Note.Text = "";
                row.Button.Enabled = false;
            }
            shareDescriptionsTxt = [];
            return;
        }
        _view.Like.Description.Text = WithReward(UtilityGame.DescriptionLikeFacebook, data.likeReward);
        _view.Like.Note.Text = UtilityGame.Format(UtilityGame.Description2LikeFacebook);
        _view.JoinGroup.Description.Text = WithReward(UtilityGame.DescriptionJoinGroupFacebook, data.joinGroupReward);
        _view.JoinGroup.Note.Text = UtilityGame.Format(UtilityGame.Description2JoinGroupFacebook);
        _view.Invite.Description.Text = WithReward(UtilityGame.DescriptionInviteFacebook, data.inviteReward);
        _view.Invite.Note.Text = UtilityGame.Format(UtilityGame.Description2InviteFacebook, CurrencyIcon(data.inviteReward.reward.id), data.maxRewardInOneInvite);
        _view.Share.Note.Text = UtilityGame.Format(UtilityGame.Description3ShareFacebook);
        shareDescriptionsTxt = ShareTexts(UtilityGame.DescriptionShareFacebook, UtilityGame.Description2ShareFacebook, data.shareRewards);
        _view.Like.Button.Enabled = !data.likeReward.IsEmpty;
        _view.JoinGroup.Button.Enabled = !data.joinGroupReward.IsEmpty;
    }

    /// <summary>
    /// The share texts: line i of the heading text, " +", and line i of the reward text, which takes the symbol and
    /// value of each of the first four share rewards in turn.
    /// </summary>
    public static IReadOnlyList<string> ShareTexts(string headings, string rewards, IReadOnlyList<FacebookReward> shareRewards)
    {
        ArgumentNullException.ThrowIfNull(headings);
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(shareRewards);
        if (shareRewards.Count < 4)
        {
            return [];
        }
        var args = new object?[8];
        for (var i = 0; i < 4; i++)
        {
            args[2 * i] = CurrencyIcon(shareRewards[i].reward.id);
            args[(2 * i) + 1] = shareRewards[i].reward.value;
        }
        var a = UtilityGame.Format(headings).Split('\n');
        var b = UtilityGame.Format(rewards, args).Split('\n');
        if (b.Length < a.Length)
        {
            return [];
        }
        return a.Select((line, i) => line + " +" + b[i]).ToList();
    }

    public void UpdateView()
    {
        if (_manager is { } manager)
        {
            if (manager.IsLike)
            {
                Invoke(nameof(SetLiked), MarkDelay);
            }
            else
            {
                SetMark(_view.Like, false);
                Invoke(nameof(SetNotLike), MarkDelay);
            }
            Invoke(manager.IsJoinGroup ? nameof(SetJoinedGroup) : nameof(SetNotJoinGroup), MarkDelay);
        }
        UpdateMaxShare();
        UpdateMaxInvite();
        UpdateShareText();
    }

    public void SetLiked() => SetMark(_view.Like, true);

    public void SetNotLike() => SetMark(_view.Like, false);

    public void SetJoinedGroup() => SetMark(_view.JoinGroup, true);

    public void SetNotJoinGroup() => SetMark(_view.JoinGroup, false);

    public void UpdateMaxShare() =>
        _view.Share.Button.Enabled = game.Counter.allSlotDailyCounterData.shareNumber < shareMaxTurnPerDay;

    public void UpdateMaxInvite() =>
        _view.Invite.Button.Enabled = game.Counter.allSlotDailyCounterData.inviteNumber < inviteMaxTurnPerDay;

    /// <summary>The text of today's next share; with none to show the share is off.</summary>
    public void UpdateShareText()
    {
        var index = Math.Clamp(game.Counter.allSlotDailyCounterData.shareNumber, 0, 3);
        if (index < shareDescriptionsTxt.Count)
        {
            _view.Share.Description.Text = shareDescriptionsTxt[index];
            return;
        }
        _view.Share.Description.Text = "";
        _view.Share.Button.Enabled = false;
    }

    private static void OnFinishLogin()
    {
    }

    // A reward's currency by its icon, which reads the same after any number in every language.
    private static string CurrencyIcon(int currency) => ShownText.Icon((TypeResourcesValue)currency);

    private static string WithReward(string format, FacebookReward reward) =>
        UtilityGame.Format(format, CurrencyIcon(reward.reward.id), reward.reward.value);

    private static void SetMark(SocialRowView row, bool on)
    {
        if (row.Received is { } mark)
        {
            mark.Visible = on;
        }
    }

    private static bool Open(string link) => FBManager.Instance?.OpenLink(link) ?? StorePage.TryOpenLink(link, "social");
}
