using Engine.Hosting;
using Game.Services.Platform;
using Game.Ui.Framework;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Menu.Settings.Panel;

/// <summary>
/// The game's community pages, one button each. A page this build has no link for, or one that does not open,
/// answers "coming soon"; the first use of the social page marks the settings badge seen.
/// </summary>
public sealed class QKPCommunity : QKBasePanel
{
    private QKPCommunityView _view = null!;
    private CommunityLinks? _links;

    public QKPCommunityView View => _view;

    /// <summary>When set, links are not opened.</summary>
    public bool isLeaveApp { get; set; }

    /// <summary>Opens a link; false when it did not open. The system's browser unless replaced.</summary>
    public Func<string, bool> OpenLink { get; set; } = url => StorePage.TryOpenLink(url, "community");

    public CommunityLinks Links
    {
        get => _links ??= CommunityLinks.Load(GameHost.Require().Resources);
        set => _links = value;
    }

    public void Bind(QKPCommunityView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Background.Clicked += Close;
        view.Close.Clicked += Close;
        view.Social.Clicked += OnFacebookClick;
        view.Photos.Clicked += () => OnJoin(Links.photos);
        view.Chat.Clicked += () => OnJoin(Links.chat);
        view.Videos.Clicked += () => OnJoin(Links.videos);
        view.Support.Clicked += () => OnJoin(Links.support);
    }

    protected override void Start() => LocalizedLabels.Bind(Transform, _view.Keyed);

    public void OnJoin(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        // Leaving the game already: a page with a link is not opened a second time.
        if (isLeaveApp && url.Length > 0)
        {
            return;
        }
        CommunityLinks.Open(url, OpenLink);
    }

    public void OnFacebookClick()
    {
        OnJoin(Links.social);
        if (!GamePrefs.Store.HasKey(BadgeChecks.FirstClickFacebookKey))
        {
            GamePrefs.Store.SetInt(BadgeChecks.FirstClickFacebookKey, 1);
            this.PostEvent(EventID.ClickCommunity);
        }
    }
}
