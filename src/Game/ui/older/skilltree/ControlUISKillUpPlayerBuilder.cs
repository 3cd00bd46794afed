/*
 * Builds the skill window's widgets and joins them to their behaviours. Register gives the
 * registry a factory, Create reads the selected hero's skill data and puts the window and tree
 * components on one object, and Build lays out the strip and the detail panel. Nodes, cells and
 * connector arrays all share the skill's index in the data list, and that index is also what the
 * window uses for its selection. Sibling order sets what is drawn in front, so the order of the
 * Add calls matters.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Heroes;
using Game.Data;
using Game.Economy;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.SkillTree;

/// <summary>Lays the older skill window out at 1280x720: the tree strip on the left, the selected skill on the right.</summary>
public static class ControlUISKillUpPlayerBuilder
{
    public static readonly Vector2 Size = new(1200f, 640f);
    public const float NodeSize = 92f;
    /// <summary>
    /// The window passes the plain level to the dots, so this has to cover
    /// UtilityGame.MAX_SKILL_LEVEL for each level to have its own dot.
    /// </summary>
    public const int LevelDots = 20;

    private static readonly Color _dark = new(0.2f, 0.2f, 0.26f);
    private static readonly Color _lit = new(1f, 0.78f, 0.3f);
    private static readonly Color _panel = new(0.1f, 0.11f, 0.17f, 0.95f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Skill, (layer, parent) => Create(layer, parent));

    public static ControlUISKillUpPlayer Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Skill), parent).AddComponent<ControlUISKillUpPlayer>();
        var tree = window.GameObject.AddComponent<ControllTreeSkill>();
        // The tree is laid out for the hero selected at this moment. Without a data manager the
        // list is empty, and the window is built with no nodes.
        var nodes = ObjectDataManager.Instance?.GetSkillsConnection(GameManager.Current.selectedHeroId).listSkills ?? [];
        var (view, notes) = Build(layer, nodes);
        // The tree gets its nodes before the window subscribes to it, so it is complete by the
        // time OnOpen initialises it.
        tree.Bind(notes, window);
        window.Bind(view, tree);
        return window;
    }

    /// <summary>
    /// Returns the nodes beside the view because they go to the tree component, while the view goes
    /// to the window.
    /// </summary>
    public static (SkillUpView View, NoteUISkill[] Nodes) Build(UiNode layer, IReadOnlyList<SkillData> nodes)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Skill), Size);
        var w = frame.Window;
        var title = w.AddLabel("Title", Localize.GetLocalizedString("home_skill"), 34f, Anchor.TopLeft, new Vector2(400f, 50f), new Vector2(30f, 18f));
        title.FontId = 1;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));

        var strip = w.AddPanel("TreeArea", Anchor.TopLeft, new Vector2(700f, 440f), new Vector2(30f, 90f), new Color(0.06f, 0.07f, 0.11f, 0.9f));
        strip.Shape = SpriteShape.RoundedRect;
        var scroll = strip.AddScrollView("Tree", vertical: false, horizontal: true, Anchor.TopLeft, new Vector2(640f, 400f), new Vector2(30f, 20f));
        var cells = SkillTreeLayout.Cells(nodes);
        // The content is as wide as the cells need, which gives the horizontal scroll its range
        // and so drives the arrows and the progress bar.
        scroll.Content.SizeDelta = new Vector2(SkillTreeLayout.Width(cells), 0f);
        // Added before the nodes, so the connectors lie behind the skill buttons.
        var lines = scroll.Content.AddNode("Lines", Anchor.Stretch);
        // One row per skill and one entry per child, in the order of connectSkillIndex; each entry
        // is the lit half of that connector, so a node can light its own lines.
        var connectors = new UiNode[nodes.Count][];
        for (var i = 0; i < nodes.Count; i++)
        {
            var children = nodes[i].connectSkillIndex;
            connectors[i] = new UiNode[children.Length];
            for (var k = 0; k < children.Length; k++)
            {
                var child = children[k];
                var start = SkillTreeLayout.Centre(cells[i]);
                // A child index outside the list gets a line from the node's centre to itself,
                // which keeps the row as long as the child list and free of null entries.
                var target = child >= 0 && child < nodes.Count ? SkillTreeLayout.Centre(cells[child]) : start;
                // Centres less than 1 apart in height count as the same row: heights 200 and 200
                // give Horizontal, 200 and 290 give Vertical.
                var emit = MathF.Abs(start.Y - target.Y) < 1f ? LineEmit.Horizontal : LineEmit.Vertical;
                var line = Line(lines, i.ToString(CultureInfo.InvariantCulture) + "-" + child.ToString(CultureInfo.InvariantCulture), emit);
                line.UpdateLine(start, target);
                connectors[i][k] = line.Lit;
            }
        }
        var notes = new NoteUISkill[nodes.Count];
        for (var i = 0; i < nodes.Count; i++)
        {
            notes[i] = Node(scroll.Content, i, SkillTreeLayout.Centre(cells[i]), connectors[i]);
            notes[i].isFirstBrandPoint = SkillTreeLayout.IsBranchChoice(nodes, i);
        }
        var arrowL = strip.AddLabel("ArrowL", "◀", 36f, Anchor.Left, new Vector2(30f, 60f), new Vector2(0f, 0f), Alignment.Center);
        var arrowR = strip.AddLabel("ArrowR", "▶", 36f, Anchor.Right, new Vector2(30f, 60f), new Vector2(0f, 0f), Alignment.Center);
        // The arrows are only hints, so pointer input goes through them to the strip.
        arrowL.BlocksPointer = false;
        arrowR.BlocksPointer = false;
        // Lines up with the scroll view: the strip starts at 30 and the view 30 further in, which
        // gives 60, and both are 640 wide.
        var progress = w.AddProgressBar("Progress", Anchor.TopLeft, new Vector2(640f, 10f), new Vector2(60f, 545f));

        var detail = w.AddPanel("Detail", Anchor.TopRight, new Vector2(420f, 450f), new Vector2(-30f, 90f), _panel);
        detail.Shape = SpriteShape.RoundedRect;
        var icon = detail.AddIcon("IconSelect", Icons.IconKinds.Skill, -1, Anchor.TopLeft, new Vector2(100f), new Vector2(20f, 20f));
        var name = detail.AddLabel("Name", "", 30f, Anchor.TopLeft, new Vector2(280f, 46f), new Vector2(132f, 22f));
        name.FontId = 1;
        name.BestFit = true;
        var level = detail.AddLabel("Level", "", 24f, Anchor.TopLeft, new Vector2(280f, 34f), new Vector2(132f, 72f));
        // LevelText writes colour tags, which would show as plain characters without this.
        level.RichText = true;
        var dots = Dots(detail);
        var description = detail.AddLabel("Description", "", 21f, Anchor.TopLeft, new Vector2(380f, 140f), new Vector2(20f, 150f), Alignment.TopLeft);
        description.Wrap = true;
        description.RichText = true;
        var next = detail.AddLabel("NextLevel", "", 21f, Anchor.TopLeft, new Vector2(380f, 34f), new Vector2(20f, 296f), Alignment.Center);
        next.Color = new Color(1f, 0.45f, 0.4f);
        var grid = detail.AddNode("Grid", Anchor.Bottom, new Vector2(380f, 70f), new Vector2(0f, -24f));
        // Two buttons of 180 with a gap of 12 take 372 of the 380 available; when one is hidden,
        // the other is centred.
        grid.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var (gold, goldPrice) = PriceButton.Add(grid, "Gold", TypeResourcesValue.Gold, new Color(0.85f, 0.62f, 0.16f), new Vector2(180f, 64f), 110f);
        var (soul, soulPrice) = PriceButton.Add(grid, "Soul", TypeResourcesValue.Soul, new Color(0.45f, 0.3f, 0.85f), new Vector2(180f, 64f), 110f);
        var reset = w.AddButton("Reset", Localize.GetLocalizedString("skill_reset"), Anchor.BottomRight, new Vector2(200f, 60f), new Vector2(-140f, -24f));
        reset.Color = new Color(0.75f, 0.25f, 0.25f);
        var view = new SkillUpView(frame.Root, frame.Panel, close, scroll, progress, arrowL, arrowR, icon, name, description, level, next,
            goldPrice, soulPrice, gold, soul, reset, grid, dots);
        return (view, notes);
    }

    /// <summary>
    /// Builds one skill node around its centre. Positions are top-left corners, so half the size is
    /// subtracted: a centre of (200, 150) puts the 92 wide button at (154, 104) and the 108 wide
    /// ring at (146, 96), leaving a rim of 8 all round.
    /// </summary>
    private static NoteUISkill Node(UiNode content, int index, Vector2 centre, UiNode[] connectors)
    {
        var ring = content.AddImage("Active" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(NodeSize + 16f),
            centre - new Vector2((NodeSize + 16f) / 2f), new Color(0.45f, 1f, 0.5f));
        ring.Shape = SpriteShape.Ellipse;
        ring.BlocksPointer = false;
        // Added before the button, so only its rim shows, and hidden until the node is marked.
        ring.Visible = false;
        var button = content.AddButton("Skill" + index.ToString(CultureInfo.InvariantCulture), "", Anchor.TopLeft, new Vector2(NodeSize), centre - new Vector2(NodeSize / 2f));
        button.Shape = SpriteShape.Ellipse;
        var inner = button.AddImage("Inner", Anchor.Center, new Vector2(NodeSize - 10f), color: new Color(0.12f, 0.12f, 0.18f));
        inner.Shape = SpriteShape.Ellipse;
        // The disc and the icon cover most of the button, so they let the pointer through for the
        // click to reach it.
        inner.BlocksPointer = false;
        var icon = button.AddIcon("Icon", Icons.IconKinds.Skill, -1, Anchor.Center, new Vector2(NodeSize - 22f));
        icon.BlocksPointer = false;
        return new NoteUISkill(index, button, icon, ring, connectors);
    }

    /// <summary>
    /// Builds a connector as two stacked sets of four pieces, with the lit set over the dark one
    /// and hidden at first. Showing the lit node alone is enough to switch the look.
    /// </summary>
    private static LineSkill Line(UiNode lines, string name, LineEmit emit)
    {
        var box = lines.AddNode(name, Anchor.TopLeft);
        var dark = box.AddNode("Dark", Anchor.Stretch);
        var lit = box.AddNode("Lit", Anchor.Stretch);
        lit.Visible = false;
        string[] sides = ["Top", "Left", "Right", "Down"];
        // Both arrays follow the order of sides, so an index means the same side in each. ToArray
        // is needed because the query is lazy and would add new images each time it was read.
        var darkPieces = sides.Select(s => (UiNode)Piece(dark, "dark" + s, _dark)).ToArray();
        var litPieces = sides.Select(s => (UiNode)Piece(lit, "active" + s, _lit)).ToArray();
        return new LineSkill(emit, box, lit, darkPieces, litPieces);
    }

    private static Image Piece(UiNode parent, string name, Color color)
    {
        // Starts as a 1 by 1 piece in the corner; Build calls UpdateLine with the two ends once
        // the connector exists.
        var piece = parent.AddImage(name, Anchor.TopLeft, Vector2.One, Vector2.Zero, color);
        piece.BlocksPointer = false;
        return piece;
    }

    /// <summary>
    /// Draws two rows of dots from the same origin, so each green dot covers the grey one of its
    /// index. A step of 13.5 leaves 3.5 between dots of 10, and 20 steps make the row 270 wide.
    /// </summary>
    private static ProgressNode Dots(UiNode detail)
    {
        const float step = 13.5f;
        var origin = new Vector2(132f, 114f);
        var back = detail.AddNode("DotsBack", Anchor.TopLeft, new Vector2(LevelDots * step, 16f), origin);
        var lit = detail.AddNode("Dots", Anchor.TopLeft, new Vector2(LevelDots * step, 16f), origin);
        var glow = lit.AddImage("Glow", Anchor.TopLeft, new Vector2(10f), Vector2.Zero, new Color(1f, 1f, 0.6f, 0.9f));
        glow.Shape = SpriteShape.Ellipse;
        glow.BlocksPointer = false;
        for (var i = 0; i < LevelDots; i++)
        {
            var empty = back.AddImage("Dot" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(10f), new Vector2(i * step, 1f), new Color(0.3f, 0.3f, 0.36f));
            empty.Shape = SpriteShape.Ellipse;
        }
        // The green dots get a parent of their own, so the glow beside it is not counted among
        // them; being added later, they lie over the glow.
        var dots = lit.AddNode("Level", Anchor.Stretch);
        for (var i = 0; i < LevelDots; i++)
        {
            var dot = dots.AddImage("Dot" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(10f), new Vector2(i * step, 1f), new Color(0.45f, 1f, 0.45f));
            dot.Shape = SpriteShape.Ellipse;
        }
        return new ProgressNode(dots, glow);
    }
}
