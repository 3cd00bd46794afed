/*
 * Builds the share window and registers it as the ShareScreenShot resource. Create adds the
 * component under the parent and the widgets under the layer, then binds them, which connects the
 * close and share clicks. The picture gets no texture here, because the window sets it on opening.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social.Share;

/// <summary>Lays out the share window: the picture, the message field and the share button.</summary>
public static class ControlUIShareScreenBuilder
{
    public const string TitleKey = "share_screen_title";
    public const string MessageKey = "share_screen_message";
    public const string ShareKey = "social_share";

    public static readonly Vector2 Size = new(820f, 640f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.ShareScreenShot, (layer, parent) => Create(layer, parent));

    public static ControlUIShareScreen Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.ShareScreenShot), parent).AddComponent<ControlUIShareScreen>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.ShareScreenShot), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var picture = body.AddImage("TextureScreen", Anchor.Top, new Vector2(480f, 300f), new Vector2(0f, 90f), Color.White);
        // Bottom-anchored widgets move up with negative y. In a height of 640 the field spans 450
        // to 510 and the button 534 to 604, below the picture's end at 390.
        var message = body.AddInputField("Message", Localize.GetLocalizedString(MessageKey), Anchor.Bottom, new Vector2(640f, 60f), new Vector2(0f, -130f));
        var share = body.AddButton("BtnShare", Localize.GetLocalizedString(ShareKey), Anchor.Bottom, size: new Vector2(240f, 70f), position: new Vector2(0f, -36f));
        // The field refers to the button, so the button has to be created first.
        message.Confirms = share;
        share.Color = new Color(0.3f, 0.75f, 0.45f);
        window.Bind(new ControlUIShareScreenView(frame, close, picture, message, share));
        return window;
    }
}
