/*
 * Shows the screenshot held by FBManager and sends it with the typed message. Bind must come
 * before opening or sharing, since both use the view. The picture is read anew each time, so Share
 * sends the one held at the click.
 */
using Engine.Ui.Widgets;
using Game.Services.Platform;
using Game.Services.Platform.Social;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social.Share;

/// <summary>The share window's widgets.</summary>
public sealed record ControlUIShareScreenView(OlderPopupFrame Frame, Button Close, Image TextureScreen, InputField Message, Button Share);

/// <summary>A picture with a message field, both shared through the social network.</summary>
public sealed class ControlUIShareScreen : AnimatorPanel
{
    private ControlUIShareScreenView _view = null!;

    public ControlUIShareScreenView View => _view;

    /// <summary>
    /// Call once per view: the click handlers add up, and a second call would share twice.
    /// </summary>
    public void Bind(ControlUIShareScreenView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.ShareScreenShot;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
        view.Share.Clicked += Share;
    }

    protected override void OnOpen() => _view.TextureScreen.Texture = FBManager.Instance?.screenshotTexture ?? Friends.PlaceholderAvatar.Texture;

    public void Share()
    {
        // Without a screenshot the pixels are an empty array; the placeholder on show is not sent.
        var facade = FBManager.Instance?.Facade ?? FacebookManager.Instance;
        facade.ShareScreenshot(FBManager.Instance?.screenshotTexture?.Pixels ?? [], null, null, null, _view.Message.Text);
    }
}
