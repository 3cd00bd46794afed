using Engine.Hosting;
using Engine.Ui.Widgets;
using Game.Services.Platform;
using Game.Ui.Menu.Settings.Panel;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>Sends the player to the game's social page or its community group, the links the community panel uses.</summary>
public sealed class ControlUIContactUs : AnimatorPanel
{
    private CommunityLinks? _links;

    /// <summary>Opens a link; false when it did not open. The system's browser unless replaced.</summary>
    public Func<string, bool> OpenLink { get; set; } = static url => StorePage.TryOpenLink(url, "contact");

    public CommunityLinks Links
    {
        get => _links ??= CommunityLinks.Load(GameHost.Require().Resources);
        set => _links = value;
    }

    public void Bind(OlderPopupFrame frame, Button close, Button fanpage, Button group)
    {
        ArgumentNullException.ThrowIfNull(close);
        ArgumentNullException.ThrowIfNull(fanpage);
        ArgumentNullException.ThrowIfNull(group);
        windowType = TypeWindowInMainMenu.ContactUs;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        fanpage.Clicked += OnClickGotoFacebookFanpage;
        group.Clicked += OnClickGotoFacebookGroup;
    }

    public void OnClickGotoFacebookFanpage() => CommunityLinks.Open(Links.social, OpenLink);

    public void OnClickGotoFacebookGroup() => CommunityLinks.Open(Links.chat, OpenLink);
}
