/*
 * Builds the stage panel's widgets in code and binds them to a new QKPStageInfo. Register hands
 * over Create as the factory; Create calls Build for the view, then attaches the component and
 * binds it. Build fixes positions and child order only, leaving most texts blank for the panel to
 * fill on opening. The panel also comes back to this class for LevelKeys and CellSide.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby;

/// <summary>
/// Lays out the stage panel: title and story at the top, the five difficulty toggles, the reward strip,
/// the three best times on the right, and the auto, sweep and fight buttons along the bottom.
/// </summary>
public static class QKPStageInfoBuilder
{
    public const string RootName = nameof(QKPStageInfo);
    /// <summary>
    /// Also used by the panel when it adds drop cells later, so those match the ones built here.
    /// </summary>
    public const float CellSide = 84f;

    private static readonly Color _fight = new(0.16f, 0.30f, 0.36f);

    /// <summary>Difficulty names by toggle index, Normal first.</summary>
    public static readonly string[] LevelKeys = ["level_normal", "level_hard", "level_extreme", "level_nightmare", "level_hell"];

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPStageInfo Create(UiNode layer, Transform parent, GameManager game)
    {
        var view = Build(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPStageInfo>();
        panel.Bind(view, game);
        return panel;
    }

    public static QKPStageInfoView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f)).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(1000f, 620f));
        var header = window.AddLabel("Header", "", 40f, Anchor.Top, new Vector2(700f, 52f), new Vector2(0f, 18f), Alignment.Center);
        header.FontId = 1;
        var close = window.AddButton("Close", "X", Anchor.TopRight, new Vector2(56f), new Vector2(-14f, 14f));
        var description = window.AddLabel("Description", "", 22f, Anchor.Top, new Vector2(920f, 60f), new Vector2(0f, 76f), Alignment.Center);
        description.Wrap = true;

        // Five toggles of 170 with four gaps of 12 take 898 of the 920 available, so a sixth would
        // not fit.
        var levels = window.AddNode("Levels", Anchor.Top, new Vector2(920f, 56f), new Vector2(0f, 146f));
        levels.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var toggles = new List<Toggle>();
        for (var i = 0; i < StageToggles.Count; i++)
        {
            var toggle = levels.AddToggle("Level" + i.ToString(CultureInfo.InvariantCulture), " ", size: new Vector2(170f, 52f));
            toggle.ShowCheckmark = false;
            toggles.Add(toggle);
        }

        var left = window.AddNode("Rewards", Anchor.TopLeft, new Vector2(560f, 200f), new Vector2(30f, 220f));
        // The strip is 84 + 60 = 144 high and sits at the bottom of the 200-high box.
        var scroll = left.AddScrollView("Strip", vertical: false, horizontal: true, Anchor.Bottom, new Vector2(560f, CellSide + 60f));
        scroll.Content.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Left };
        // The layout follows the order of adding: gold, experience, heading, drops. The panel
        // appends further drop cells to the same content, so anything added after "Drop0" would
        // end up between the drops.
        var gold = QKItemViewBuilder.Build(scroll.Content, "Gold", CellSide);
        var exp = QKItemViewBuilder.Build(scroll.Content, "Exp", CellSide);
        var heading = scroll.Content.AddLabel("Drops", "", 20f, size: new Vector2(80f, CellSide), alignment: Alignment.Center);
        heading.Wrap = true;
        // A mutable list on purpose: the panel adds its later cells to it, numbering them on from
        // "Drop0".
        var drops = new List<QKItemViewView> { QKItemViewBuilder.Build(scroll.Content, "Drop0", CellSide) };

        var ranks = window.AddPanel("Ranks", Anchor.TopRight, new Vector2(360f, 230f), new Vector2(-30f, 220f), new Color(0.10f, 0.08f, 0.06f, 0.9f));
        var rankRows = new List<Label>();
        // Rows start at 12, 84 and 156, and the last ends at 220 in a panel 230 high. The three
        // match StageRanks.Rows; rows beyond that number would stay blank.
        for (var i = 0; i < 3; i++)
        {
            var row = ranks.AddLabel("Rank" + i.ToString(CultureInfo.InvariantCulture), "", 22f, Anchor.Top, new Vector2(320f, 64f), new Vector2(0f, 12f + 72f * i));
            row.Wrap = true;
            rankRows.Add(row);
        }

        var auto = window.AddButton("Auto", " ", Anchor.BottomLeft, new Vector2(170f, 72f), new Vector2(30f, -30f));
        // A child of the auto button, so it moves with it; the offset lets it stick out 6 past the
        // corner.
        var tick = auto.AddImage("Checked", Anchor.TopRight, new Vector2(28f), new Vector2(6f, -6f), new Color(0.45f, 0.85f, 0.35f));
        tick.Shape = Engine.Rendering.SpriteShape.Ellipse;
        var remain = window.AddLabel("RemainTime", "", 20f, Anchor.BottomLeft, new Vector2(320f, 28f), new Vector2(210f, -52f));
        // The fight button takes 280 from an inset of 30, reaching 310, so an inset of 330 leaves
        // a gap of 20.
        var skip = window.AddButton("Skip", " ", Anchor.BottomRight, new Vector2(170f, 72f), new Vector2(-330f, -30f));
        var fight = window.AddButton("Fight", " ", Anchor.BottomRight, new Vector2(280f, 72f), new Vector2(-30f, -30f));
        // The cost is written in its own teal, which reads only on a dark fill: the button is dark, its word light.
        fight.Color = _fight;
        // The panel writes the word and the stamina cost together into this one label, so the
        // button must have a label here.
        var spend = fight.Label!;
        spend.Color = UiTheme.Current.TextColor;
        // Passed by position, and neighbours such as gold and exp or skip, fight and close share a
        // type, so a swapped pair would compile and show up only on screen.
        return new QKPStageInfoView(root, header, description, spend, toggles, scroll, gold, exp, heading, drops, rankRows, auto, tick, remain, skip, fight, close);
    }
}
