/*
 * Builds the login window in code and hands it over with its widgets attached. Register gives the
 * window registry a factory for the Login kind, and that factory calls Create. Create adds the
 * ControlSocial component, lays out the widgets inside a popup frame, then passes them in one
 * ControlSocialView to Bind. The sign-in block and the player's card take up the same rectangle
 * and nothing here hides either, so showing just one is left to the code that uses the view.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social;

/// <summary>Lays out the login window: the sign-in part, the signed-in player's card, backup, restore and the version.</summary>
public static class ControlSocialBuilder
{
    public const string TitleKey = "social_login_title";
    public const string SignInKey = "save_load_sign_in";
    public const string BackupKey = "save_load_backup";
    public const string RestoreKey = "save_load_restore";
    public const string HintKey = "social_login_hint";
    public const string TestIdKey = "social_test_id";

    public static readonly Vector2 Size = new(820f, 520f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Login, (layer, parent) => Create(layer, parent));

    public static ControlSocial Create(UiNode layer, Transform parent)
    {
        // The component goes under parent while the widgets hang from layer; within this method
        // only Bind ties the two together.
        var window = new GameObject(nameof(TypeWindowInMainMenu.Login), parent).AddComponent<ControlSocial>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Login), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));

        // The block is 820 - 80 = 740 wide, leaving 40 at each side, and runs from 90 to 310 below
        // the top of the 520-high window. ObjUserInfo repeats these numbers, so move both
        // together.
        var login = body.AddNode("ObjLogin", Anchor.Top, new Vector2(Size.X - 80f, 220f), new Vector2(0f, 90f));
        var hint = login.AddLabel("Hint", Localize.GetLocalizedString(HintKey), 24f, Anchor.Top, size: new Vector2(Size.X - 80f, 60f), alignment: Alignment.Center);
        hint.Wrap = true;
        // Both service icons get the same position, left of the button, so they overlap unless one
        // is hidden.
        var google = login.AddLabel("IconGoogle", "▶", 40f, Anchor.Center, size: new Vector2(60f), position: new Vector2(-150f, 20f), alignment: Alignment.Center);
        google.Color = new Color(0.3f, 0.8f, 0.45f);
        var gameCenter = login.AddLabel("IconGameCenter", "●", 40f, Anchor.Center, size: new Vector2(60f), position: new Vector2(-150f, 20f), alignment: Alignment.Center);
        gameCenter.Color = new Color(0.55f, 0.6f, 0.95f);
        var signIn = login.AddButton("BtnSignIn", Localize.GetLocalizedString(SignInKey), Anchor.Center, size: new Vector2(240f, 76f), position: new Vector2(40f, 20f));
        signIn.Color = new Color(0.25f, 0.55f, 0.35f);

        var user = body.AddNode("ObjUserInfo", Anchor.Top, new Vector2(Size.X - 80f, 220f), new Vector2(0f, 90f));
        // The picture is drawn as it came (untinted); until one comes, a figure in outline stands on the black.
        var avatar = user.AddImage("Avatar", Anchor.Left, new Vector2(150f), new Vector2(20f, 0f), Color.White);
        avatar.Shape = SpriteShape.RoundedRect;
        avatar.Roundness = 0.15f;
        avatar.ClipChildren = true;
        avatar.OutlineColor = new Color(0.85f, 0.68f, 0.25f);
        avatar.OutlineThickness = 3f;
        // Inside the outline, masked there: the shoulders end at the frame instead of painting over it.
        var figure = avatar.AddNode("Figure", Anchor.Stretch);
        // Under a stretch anchor SizeDelta is added to the parent's size: -2 * 3 = -6 makes the
        // figure 144 by 144 inside the 150 by 150 picture. OutlineThickness has to be set before
        // this line reads it.
        figure.SizeDelta = new Vector2(-2f * avatar.OutlineThickness);
        figure.ClipChildren = true;
        figure.BlocksPointer = false;
        var figureColor = new Color(0.32f, 0.36f, 0.46f);
        var head = figure.AddImage("Head", Anchor.Center, new Vector2(58f), new Vector2(0f, -26f), figureColor);
        head.Shape = SpriteShape.Ellipse;
        head.BlocksPointer = false;
        // The ellipse is 90 high and pushed 40 below the figure's bottom edge, so the clip cuts it
        // and only the upper 50 or so shows.
        var shoulders = figure.AddImage("Shoulders", Anchor.Bottom, new Vector2(120f, 90f), new Vector2(0f, 40f), figureColor);
        shoulders.Shape = SpriteShape.Ellipse;
        shoulders.BlocksPointer = false;
        var name = user.AddLabel("LbName", "", 30f, Anchor.Left, size: new Vector2(480f, 50f), position: new Vector2(200f, -30f));
        var id = user.AddLabel("LbIdentification", "", 20f, Anchor.Left, size: new Vector2(480f, 40f), position: new Vector2(200f, 25f));
        id.Color = new Color(0.75f, 0.78f, 0.85f);

        var input = body.AddInputField("InputTestId", Localize.GetLocalizedString(TestIdKey), Anchor.Bottom, new Vector2(520f, 56f), new Vector2(0f, -140f));
        // Two 260-wide buttons centred at -150 and 150 leave a gap of 40. Their tops are 40 + 76 =
        // 116 above the bottom edge, clear of the input field, which begins at 140.
        var backup = body.AddButton("BtnBackUp", Localize.GetLocalizedString(BackupKey), Anchor.Bottom, size: new Vector2(260f, 76f), position: new Vector2(-150f, -40f));
        backup.Color = new Color(0.25f, 0.42f, 0.75f);
        var restore = body.AddButton("BtnRestore", Localize.GetLocalizedString(RestoreKey), Anchor.Bottom, size: new Vector2(260f, 76f), position: new Vector2(150f, -40f));
        restore.Color = new Color(0.7f, 0.45f, 0.2f);
        // The test id names whose backup to restore.
        input.Confirms = restore;
        var version = body.AddLabel("VersionName", "", 18f, Anchor.BottomRight, size: new Vector2(160f, 30f), position: new Vector2(-16f, -8f), alignment: Alignment.Right);
        version.Color = new Color(0.7f, 0.7f, 0.75f);

        // The arguments are positional and several neighbours share a type, such as backup and
        // restore, so a swapped pair would still compile and wire the wrong widget.
        window.Bind(new ControlSocialView(frame, close, login, signIn, google, gameCenter, user, avatar, figure, name, id, backup, restore, input, version));
        return window;
    }
}
