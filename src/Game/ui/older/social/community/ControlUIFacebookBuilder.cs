/*
 * Builds the social window in code. Register gives the window registry a factory for the Facebook
 * kind, which calls Create; Create adds the ControlUIFacebook component, lays out four action rows
 * through Row, then the sign-in and follow buttons, and passes them all to Bind. The row texts are
 * left empty here, because the window fills them from the design record when it refreshes.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social.Community;

/// <summary>Lays out the social window: the like, join, share and invite rows, the sign-in button and the four follow buttons.</summary>
public static class ControlUIFacebookBuilder
{
    public const string TitleKey = "community";
    public const string LikeKey = "social_like";
    public const string JoinKey = "social_join";
    public const string ShareKey = "social_share";
    public const string InviteKey = "social_invite";
    public const string FollowKey = "social_follow";
    public const string SignInKey = "save_load_sign_in";

    public static readonly Vector2 Size = new(1040f, 660f);
    /// <summary>
    /// The distance from one row's top to the next, not the panel's height: each panel is 98 - 12 =
    /// 86 high, which leaves a gap of 12.
    /// </summary>
    private const float RowHeight = 98f;

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Facebook, (layer, parent) => Create(layer, parent));

    public static ControlUIFacebook Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Facebook), parent).AddComponent<ControlUIFacebook>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Facebook), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));

        var like = Row(body, "Like", "♥", new Color(0.85f, 0.3f, 0.4f), LikeKey, 0, marked: true);
        var join = Row(body, "JoinGroup", "☺", new Color(0.3f, 0.55f, 0.9f), JoinKey, 1, marked: true);
        var share = Row(body, "Share", "➦", new Color(0.3f, 0.75f, 0.45f), ShareKey, 2, marked: false);
        var invite = Row(body, "Invite", "✉", new Color(0.9f, 0.65f, 0.25f), InviteKey, 3, marked: false);

        var login = body.AddButton("BtnLogin", Localize.GetLocalizedString(SignInKey), Anchor.BottomLeft, size: new Vector2(220f, 64f), position: new Vector2(40f, -34f));
        login.Color = new Color(0.25f, 0.42f, 0.75f);
        body.AddLabel("Follow", Localize.GetLocalizedString(FollowKey), 22f, Anchor.BottomRight, size: new Vector2(440f, 30f), position: new Vector2(-40f, -104f),
            alignment: Alignment.Center);
        // The order of the services below fixes which button is which: Bind receives follow[0] to
        // follow[3] as Instagram, Twitter, Reddit and Youtube, so reordering the array would make
        // a button open another service's link.
        var follow = new Button[4];
        (string Name, string Glyph, Color Color)[] services =
        [
            ("BtnInstagram", "◉", new Color(0.75f, 0.35f, 0.65f)),
            ("BtnTwitter", "✎", new Color(0.35f, 0.65f, 0.9f)),
            ("BtnReddit", "☊", new Color(0.9f, 0.45f, 0.2f)),
            ("BtnYoutube", "▶", new Color(0.8f, 0.2f, 0.2f)),
        ];
        for (var i = 0; i < services.Length; i++)
        {
            // Offsets count back from the right edge, so the first service ends up leftmost: i = 0
            // gives -40 - 3 * 112 = -376 and i = 3 gives -40. With buttons 96 wide, a step of 112
            // leaves 16 between them.
            follow[i] = body.AddButton(services[i].Name, services[i].Glyph, Anchor.BottomRight, size: new Vector2(96f, 64f),
                position: new Vector2(-40f - ((3 - i) * 112f), -34f));
            follow[i].Color = services[i].Color;
        }

        // Bind has to run before the window's Start, which refreshes the rows through the bound
        // view.
        window.Bind(new ControlUIFacebookView(frame, close, like, join, share, invite, login, follow[0], follow[1], follow[2], follow[3]));
        return window;
    }

    private static SocialRowView Row(UiNode body, string name, string glyph, Color color, string buttonKey, int index, bool marked)
    {
        // Rows start 84 below the window's top, under the title: index 0 to 3 gives 84, 182, 280
        // and 378, so the last one ends at 464 of the window's 660.
        var row = body.AddPanel(name, Anchor.Top, new Vector2(Size.X - 80f, RowHeight - 12f), new Vector2(0f, 84f + (index * RowHeight)), new Color(0.12f, 0.14f, 0.2f, 0.85f));
        var icon = row.AddLabel("Icon", glyph, 44f, Anchor.Left, size: new Vector2(70f), position: new Vector2(14f, 0f), alignment: Alignment.Center);
        icon.Color = color;
        var description = row.AddLabel("Description", "", 24f, Anchor.Left, size: new Vector2(640f, 36f), position: new Vector2(96f, -18f));
        description.BestFit = true;
        var note = row.AddLabel("Note", "", 18f, Anchor.Left, size: new Vector2(640f, 30f), position: new Vector2(96f, 20f));
        note.Color = new Color(0.75f, 0.78f, 0.85f);
        note.BestFit = true;
        var button = row.AddButton("Button", Localize.GetLocalizedString(buttonKey), Anchor.Right, size: new Vector2(170f, 64f), position: new Vector2(-16f, 0f));
        button.Color = color;
        // Stays null for share and invite, which can be repeated within a daily limit and so have
        // no paid mark; the window's SetMark skips a row without one.
        Label? received = null;
        if (marked)
        {
            // The button covers 16 to 186 from the row's right edge, so at 196 the mark stands 10
            // to its left.
            received = row.AddLabel("Received", "✔", 40f, Anchor.Right, size: new Vector2(56f), position: new Vector2(-196f, 0f), alignment: Alignment.Center);
            received.Color = new Color(0.35f, 0.85f, 0.45f);
            // Hidden from the start, so that no row looks paid before the window's delayed update
            // has read the manager's state.
            received.Visible = false;
        }
        return new SocialRowView(row, description, note, button, received);
    }
}
