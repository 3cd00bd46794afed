/*
 * Builds the team tool's window from fixed design-pixel positions and connects it to its
 * controller. Register hands the registry the Create factory; Create makes the controller's
 * object, lays the widgets into a popup frame, gathers them in a view and binds it last. Team
 * builds each side's title, box and row container. Box sizes follow the row size and team size
 * constants, while the positions are plain numbers that must be moved by hand if those constants
 * grow.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Duel;

/// <summary>Lays out the team tool: the name search and the found players on the left, the blue and the red team beside them, fight under the teams.</summary>
public static class ControlUIDuelModeAdminBuilder
{
    public static readonly Vector2 Size = new(1200f, 680f);
    public static readonly Color Blue = new(0.2f, 0.35f, 0.7f);
    public static readonly Color Red = new(0.7f, 0.24f, 0.24f);

    /// <summary>
    /// Each row takes its height plus the 8 gap, and 16 covers the padding above and below: 5 * (64
    /// + 8) + 16 = 376.
    /// </summary>
    private static readonly float _teamHeight = (ControlUIDuelModeAdmin.TeamSize * (InfoRowDuelModeAdminDragDrop.Height + 8f)) + 16f;

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.DuelModeAdmin, (layer, parent) => Create(layer, parent));

    public static ControlUIDuelModeAdmin Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.DuelModeAdmin), parent).AddComponent<ControlUIDuelModeAdmin>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.DuelModeAdmin), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("duel_admin"), 34f, Anchor.TopLeft, new Vector2(400f, 48f), new Vector2(28f, 14f)).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-18f, 14f));

        var input = body.AddInputField("NameSearch", Localize.GetLocalizedString("duel_search_placeholder"), Anchor.TopLeft, new Vector2(250f, 50f), new Vector2(28f, 76f));
        input.MaxLength = 16;
        var search = body.AddButton("ButtonSearch", Localize.GetLocalizedString("duel_search"), Anchor.TopLeft, new Vector2(120f, 50f), new Vector2(288f, 76f));
        search.Color = new Color(0.3f, 0.55f, 0.8f);
        var back = body.AddButton("ButtonBack", "◀", Anchor.TopLeft, new Vector2(56f, 44f), new Vector2(28f, 136f));
        var next = body.AddButton("ButtonNext", "▶", Anchor.TopLeft, new Vector2(56f, 44f), new Vector2(92f, 136f));
        var result = body.AddLabel("TxtResult", "", 20f, Anchor.TopLeft, new Vector2(250f, 44f), new Vector2(158f, 136f), Alignment.Left);
        // The label holds the count but also whole sentences, such as the name rule, which need
        // more than one line in its 250 width.
        result.Wrap = true;
        var scroll = body.AddScrollView("SearchResult", anchor: Anchor.TopLeft, size: new Vector2(InfoRowDuelModeAdminDragDrop.Width + 40f, 450f), position: new Vector2(28f, 190f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 8f) { ChildAlignment = Alignment.Top };
        // The content grows with its rows, so a page taller than the 450 viewport can be scrolled.
        scroll.Content.Fit = ContentFit.Height;

        // Each box is 300 + 40 = 340 wide: blue covers 430 to 770 and red 800 to 1140, inside the
        // 1200 window. A wider row would close the 30 gap between them.
        var blue = Team(body, "ContainerTeamBlue", "duel_admin_blue", Blue, new Vector2(430f, 110f));
        var red = Team(body, "ContainerTeamRed", "duel_admin_red", Red, new Vector2(800f, 110f));
        var hint = body.AddLabel("Hint", Localize.GetLocalizedString("duel_admin_hint"), 20f, Anchor.TopLeft, new Vector2(700f, 30f), new Vector2(430f, 76f));
        hint.Color = new Color(0.8f, 0.82f, 0.9f);
        var fight = body.AddButton("ButtonFight", Localize.GetLocalizedString("fight"), Anchor.BottomRight, new Vector2(260f, 70f), new Vector2(-180f, -24f));
        fight.Color = new Color(0.32f, 0.7f, 0.3f);

        // The view takes the scroll's content, not the scroll itself, because rows are added to
        // and cleared from it directly. The body goes in as the window: dragged rows are parented
        // to it and placed relative to its corner.
        var view = new DuelModeAdminView(frame.Root, body, close, input, search, back, next, result, scroll.Content, blue, red, fight);
        window.Bind(view, frame.Panel);
        return window;
    }

    /// <summary>
    /// Returns the inner container, not the box, since the drop code adds rows there and the fight
    /// reads them from it.
    /// </summary>
    private static UiNode Team(UiNode body, string name, string key, Color color, Vector2 position)
    {
        var label = body.AddLabel(name + "Title", Localize.GetLocalizedString(key), 26f, Anchor.TopLeft, new Vector2(340f, 36f), position, Alignment.Center);
        label.Color = color;
        label.FontId = 1;
        // Starts 44 below the title's top, its 36 height plus 8, and darkens the team colour to 40
        // percent: blue's 0.7 becomes 0.28.
        var box = body.AddImage(name + "Box", Anchor.TopLeft, new Vector2(InfoRowDuelModeAdminDragDrop.Width + 40f, _teamHeight), position + new Vector2(0f, 44f),
            new Color(color.R * 0.4f, color.G * 0.4f, color.B * 0.4f));
        box.Shape = SpriteShape.RoundedRect;
        // Must hold player rows only: a drop compares its child count with the team size, so any
        // decoration placed here would use up a player's place.
        var container = box.AddNode(name, Anchor.Stretch);
        container.Layout = new LinearLayout(horizontal: false, 8f) { ChildAlignment = Alignment.Top, Padding = new Padding(8f) };
        return container;
    }
}
