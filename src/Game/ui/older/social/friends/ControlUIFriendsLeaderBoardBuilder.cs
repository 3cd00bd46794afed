/*
 * Builds the friends window in code and registers it as the FriendsLeaderboard resource. Create
 * puts a window component on a new GameObject under the parent, while the widgets go under the UI
 * layer. The two are joined only at the end, when Bind receives the finished view. Friend rows are
 * not made here: CreateRow travels inside the view as a delegate, so the window can add rows to
 * the scroll content. The list and the notice with the sign-in button fill the same area, and
 * neither is hidden by this code.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social.Friends;

/// <summary>Lays out the friends window: the player's card (picture, name, score, counts), the sign-in notice and the list of friends who play.</summary>
public static class ControlUIFriendsLeaderBoardBuilder
{
    /// <summary>
    /// The captions are looked up while Create runs, so a built label holds the text of that
    /// moment.
    /// </summary>
    public const string TitleKey = "friends_title";
    public const string HintKey = "friends_hint";
    public const string SignInKey = "save_load_sign_in";
    public const string ScoreKey = "friends_score";
    public const string TotalKey = "friends_total";
    public const string PlayingKey = "friends_playing";

    public static readonly Vector2 Size = new(900f, 660f);
    /// <summary>
    /// Leaves 10 units above and below the 64-unit picture of a row.
    /// </summary>
    public const float RowHeight = 84f;

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.FriendsLeaderboard, (layer, parent) => Create(layer, parent));

    public static ControlUIFriendsLeaderBoard Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.FriendsLeaderboard), parent).AddComponent<ControlUIFriendsLeaderBoard>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.FriendsLeaderboard), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));

        var card = body.AddPanel("Card", Anchor.Top, new Vector2(Size.X - 80f, 150f), new Vector2(0f, 84f), new Color(0.12f, 0.14f, 0.2f, 0.85f));
        var avatar = card.AddImage("Avatar", Anchor.Left, new Vector2(120f), new Vector2(16f, 0f), Color.White);
        avatar.Texture = PlaceholderAvatar.Texture;
        var name = card.AddLabel("LbName", "", 30f, Anchor.Left, size: new Vector2(400f, 44f), position: new Vector2(156f, -36f));
        name.BestFit = true;
        // The caption starts at 156 and is 120 wide, so it ends at 276, just where the score
        // begins; a wider caption needs the score moved as well.
        card.AddLabel("ScoreCaption", Localize.GetLocalizedString(ScoreKey), 20f, Anchor.Left, size: new Vector2(120f, 30f), position: new Vector2(156f, 10f))
            .Color = new Color(0.75f, 0.78f, 0.85f);
        var score = card.AddLabel("LbScore", "0", 26f, Anchor.Left, size: new Vector2(240f, 34f), position: new Vector2(276f, 10f));
        score.Color = new Color(1f, 0.85f, 0.35f);
        // Positive y runs downwards, so -24 puts this count above the card's middle and 20 puts
        // the next one below it.
        var total = card.AddLabel("CountFriends", "", 20f, Anchor.Right, size: new Vector2(240f, 30f), position: new Vector2(-20f, -24f), alignment: Alignment.Right);
        var playing = card.AddLabel("CountInstalledFriends", "", 20f, Anchor.Right, size: new Vector2(240f, 30f), position: new Vector2(-20f, 20f), alignment: Alignment.Right);

        var scroll = body.AddScrollView("Friends", vertical: true, horizontal: false, Anchor.Stretch);
        // The card ends at 84 + 150 = 234, so the top inset of 250 leaves a gap of 16. The side
        // insets of 40 give a width of 820, the same Size.X - 80 that the card and the rows use.
        scroll.SetInsets(40f, 250f, 40f, 30f);
        scroll.Content.Layout = new LinearLayout(horizontal: false, 8f);
        scroll.Content.Fit = ContentFit.Height;

        var empty = body.AddNode("Empty", Anchor.Stretch);
        empty.SetInsets(40f, 250f, 40f, 30f);
        var hint = empty.AddLabel("Hint", Localize.GetLocalizedString(HintKey), 24f, Anchor.Top, size: new Vector2(Size.X - 120f, 80f), position: new Vector2(0f, 60f),
            alignment: Alignment.Center);
        hint.Wrap = true;
        var login = empty.AddButton("BtnLogin", Localize.GetLocalizedString(SignInKey), Anchor.Top, size: new Vector2(260f, 76f), position: new Vector2(0f, 180f));
        login.Color = new Color(0.25f, 0.42f, 0.75f);

        // The view takes its arguments by position, and four of them are labels: total, name,
        // score, playing. Swapping two still compiles but puts text in the wrong place.
        window.Bind(new ControlUIFriendsLeaderBoardView(frame, close, scroll.Content, empty, total, name, score, playing, avatar, login, CreateRow));
        return window;
    }

    /// <summary>A friend's row under <paramref name="parent"/>: place number, picture and name.</summary>
    public static ItemFriendFacebook CreateRow(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // No position is given because the list's column layout stacks the rows, 8 apart: three
        // rows take 3 * 84 + 2 * 8 = 268.
        var row = parent.AddPanel("Friend", Anchor.Top, new Vector2(Size.X - 80f, RowHeight), null, new Color(0.16f, 0.18f, 0.26f, 0.9f));
        var number = row.AddLabel("TxtId", "", 28f, Anchor.Left, size: new Vector2(70f, 50f), position: new Vector2(10f, 0f), alignment: Alignment.Center);
        number.Color = new Color(1f, 0.85f, 0.35f);
        var picture = row.AddImage("ImgPic", Anchor.Left, new Vector2(64f), new Vector2(90f, 0f), Color.White);
        picture.Texture = PlaceholderAvatar.Texture;
        var name = row.AddLabel("TxtName", "", 26f, Anchor.Left, size: new Vector2(520f, 44f), position: new Vector2(174f, 0f));
        name.BestFit = true;
        return new ItemFriendFacebook(row, name, number, picture);
    }
}
