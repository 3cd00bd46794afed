/*
 * Builds the widget tree of the campaign map panel and binds it to a new QKPSelectMap. Register
 * hands Create to the resource registry; Create calls Build for the widgets, then makes the panel
 * object and binds the two. Build makes one view per map through BuildMap, which lays the scenery,
 * then the road, then the stage buttons, since later children lie over earlier ones. StagePosition
 * is the single source for both road and buttons, so moving a stage moves its road with it.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby;

/// <summary>
/// Lays out the map panel: four map views drawn from shapes (forest, the warlord's keep, snow field, windy cliffs), each
/// with its fifteen stage buttons along a winding road, the map's name and the arrows to its neighbours.
/// </summary>
public static class QKPSelectMapBuilder
{
    public const string RootName = nameof(QKPSelectMap);
    /// <summary>
    /// BuildMap indexes _themes by map number, so this must not exceed the rows there. A further
    /// map also needs its own map_name_ text, which the panel looks up by the same index.
    /// </summary>
    public const int Maps = 4;
    public const float ButtonSide = 78f;

    // Sky, ground, hills and road of each map.
    private static readonly (Color Sky, Color Ground, Color Hill, Color Road)[] _themes =
    [
        (new(0.36f, 0.60f, 0.78f), new(0.27f, 0.52f, 0.24f), new(0.20f, 0.42f, 0.20f), new(0.62f, 0.50f, 0.32f)),
        (new(0.55f, 0.50f, 0.58f), new(0.45f, 0.42f, 0.38f), new(0.36f, 0.33f, 0.32f), new(0.70f, 0.62f, 0.48f)),
        (new(0.62f, 0.72f, 0.84f), new(0.90f, 0.93f, 0.97f), new(0.72f, 0.80f, 0.90f), new(0.55f, 0.62f, 0.72f)),
        (new(0.52f, 0.62f, 0.70f), new(0.46f, 0.50f, 0.52f), new(0.34f, 0.38f, 0.42f), new(0.78f, 0.76f, 0.68f)),
    ];

    private static readonly Color _plate = new(0.1f, 0.08f, 0.06f, 0.78f);
    private static readonly Color _lockedDim = new(0.08f, 0.07f, 0.09f, 0.62f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPSelectMap Create(UiNode layer, Transform parent, GameManager game)
    {
        var view = Build(layer);
        // The same name goes to the widget root and to the game object, so both can be recognised
        // as this panel.
        var panel = new GameObject(RootName, parent).AddComponent<QKPSelectMap>();
        panel.Bind(view, game);
        return panel;
    }

    /// <summary>Where stage <paramref name="stage"/> stands: three rows of five, the road turning at each end.</summary>
    public static Vector2 StagePosition(int stage)
    {
        // Even rows run left to right and odd rows back, so the road snakes: stage 4 stands at x
        // 440 and stage 5, the first of row 1, also at 440 (column 4 - 0).
        var row = stage / 5;
        var column = row % 2 == 0 ? stage % 5 : 4 - stage % 5;
        // Neighbours are shifted 18 in opposite directions, so the road winds instead of running
        // straight. Stage 0 lands at (-440, 197) and stage 1 at (-220, 233).
        var wave = (stage % 2 == 0 ? -1f : 1f) * 18f;
        return new Vector2(-440f + column * 220f, 215f - row * 195f + wave);
    }

    public static QKPSelectMapView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var container = root.AddNode("Maps");
        var maps = new List<UiNode>();
        var stages = new List<IReadOnlyList<StageButtonView>>();
        // A map and its buttons are appended together, so one index fits both lists;
        // QKPSelectMap.Bind relies on that.
        for (var m = 0; m < Maps; m++)
        {
            var (map, buttons) = BuildMap(container, m);
            maps.Add(map);
            stages.Add(buttons);
        }
        // Banner, arrows and close button hang on the root, not on the container, so they keep
        // their size while the container is scaled during a map change. They come after it to lie
        // on top.
        var banner = root.AddPanel("Banner", Anchor.Top, new Vector2(420f, 64f), new Vector2(0f, 12f));
        var name = banner.AddLabel("MapName", "", 34f, Anchor.Stretch, alignment: Alignment.Center);
        name.FontId = 1;
        var prev = root.AddButton("Prev", "<", Anchor.Left, new Vector2(64f, 120f), new Vector2(12f, 0f));
        var next = root.AddButton("Next", ">", Anchor.Right, new Vector2(64f, 120f), new Vector2(-12f, 0f));
        var close = root.AddButton("Close", "X", Anchor.TopRight, new Vector2(60f), new Vector2(-16f, 14f));
        return new QKPSelectMapView(root, container, maps, stages, name, next, prev, close);
    }

    private static (UiNode Map, List<StageButtonView> Buttons) BuildMap(UiNode container, int m)
    {
        var (sky, ground, hill, road) = _themes[m];
        var map = container.AddNode("Map" + m.ToString(CultureInfo.InvariantCulture));
        // The sky fills the whole map and takes the pointer, so a tap beside the buttons stops
        // here instead of reaching what lies behind the panel.
        map.AddImage("Sky", Anchor.Stretch, color: sky).BlocksPointer = true;
        // Four hills stand 320 apart but are 520 wide, so they overlap into one ridge; odd ones
        // are 340 high, even ones 300.
        for (var h = 0; h < 4; h++)
        {
            var hillShape = map.AddImage("Hill" + h.ToString(CultureInfo.InvariantCulture), Anchor.Bottom, new Vector2(520f, 300f + 40f * (h % 2)),
                new Vector2(-480f + h * 320f, 140f), hill);
            // Map 3 alone gets pointed peaks, on hills 1 and 3.
            hillShape.Shape = m == 3 && h % 2 == 1 ? SpriteShape.Triangle : SpriteShape.Ellipse;
        }
        map.AddImage("Ground", Anchor.StretchBottom, new Vector2(0f, 360f), color: ground);
        var buttons = new List<StageButtonView>();
        for (var s = 0; s < UtilityGame.MAX_STAGE_IN_MAP; s++)
        {
            var at = StagePosition(s);
            // The last stage has no successor, so no road leaves it.
            if (s + 1 < UtilityGame.MAX_STAGE_IN_MAP)
            {
                var to = StagePosition(s + 1);
                var mid = (at + to) / 2f;
                // At a row's end the road bends outside the column, clear of the stage's name below the next button.
                var turn = s % 5 == 4 ? new Vector2(MathF.Sign(at.X) * 100f, 0f) : Vector2.Zero;
                for (var d = -1; d <= 1; d++)
                {
                    // Three dots sit at 28, 50 and 72 percent of the way between two stages, which
                    // leaves both ends free for the buttons.
                    var along = mid + (to - at) * (d * 0.22f);
                    var dot = map.AddImage("Road" + s.ToString(CultureInfo.InvariantCulture) + "_" + (d + 1).ToString(CultureInfo.InvariantCulture),
                        Anchor.Center, new Vector2(14f), turn == Vector2.Zero ? along : new Vector2(at.X, along.Y) + turn * (1f - 0.4f * MathF.Abs(d)), road);
                    dot.Shape = SpriteShape.Ellipse;
                }
            }
        }
        // A second pass, so that all buttons lie over all road dots; in a single loop the dots of
        // a later gap would cover earlier buttons.
        for (var s = 0; s < UtilityGame.MAX_STAGE_IN_MAP; s++)
        {
            buttons.Add(BuildButton(map, s, StagePosition(s), s == UtilityGame.MAX_STAGE_IN_MAP - 1));
        }
        return (map, buttons);
    }

    private static StageButtonView BuildButton(UiNode map, int stage, Vector2 at, bool boss)
    {
        // The map's last stage is a boss with a button 100 wide instead of 78. The marker, lock
        // and node height derive from side and grow with it.
        var side = boss ? ButtonSide + 22f : ButtonSide;
        var node = map.AddNode("Stage" + stage.ToString(CultureInfo.InvariantCulture), Anchor.Center, new Vector2(200f, side + 54f), at + new Vector2(0f, 20f));
        var button = node.AddButton("Button", "", Anchor.Top, new Vector2(side));
        button.Shape = SpriteShape.Ellipse;
        button.Color = new Color(0.30f, 0.22f, 0.16f);
        // The first child: it turns orange on the player's current stage.
        var marker = button.AddImage("Marker", Anchor.Center, new Vector2(side - 16f), color: new Color(0.85f, 0.70f, 0.40f));
        marker.Shape = SpriteShape.Ellipse;
        // The name is looked up: QKButtonStageView.Bind finds this label as "Number" to hide it
        // under the padlock.
        marker.AddLabel("Number", (stage + 1).ToString(CultureInfo.InvariantCulture), boss ? 34f : 28f, Anchor.Stretch, alignment: Alignment.Center).Color =
            new Color(0.17f, 0.10f, 0.05f);
        // A dark plate under the name, so that it reads on the snow as on the meadow.
        var plate = node.AddImage("Plate", Anchor.Bottom, new Vector2(150f, 26f), new Vector2(0f, -22f), _plate);
        plate.Shape = SpriteShape.RoundedRect;
        plate.Roundness = 0.5f;
        plate.BlocksPointer = false;
        var text = plate.AddLabel("Text", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        text.BlocksPointer = false;
        // Handed on as the view's star image, whose fill is set to stars / 3, so two stars fill
        // two thirds.
        var stars = node.Add(new StarRow("StarFG")).Place(Anchor.Bottom, new Vector2(84f, 24f), new Vector2(0f, 2f));
        // Over the disabled button: dims it, draws the lock and says what opens the stage when tapped.
        var locked = node.AddButton("Locked", "", Anchor.Top, new Vector2(side));
        locked.Shape = SpriteShape.Ellipse;
        locked.Color = _lockedDim;
        // Starts hidden; UpdateView shows it exactly when the stage button is disabled.
        locked.Visible = false;
        locked.Add(new LockShape()).Place(Anchor.Center, new Vector2(side * 0.46f));
        return new StageButtonView(button, text, stars, marker, locked);
    }
}
