/*
 * Builds the skill panel's widget tree in code and wires it to its behaviour. Create makes the
 * panel's game object, then calls Build for the widgets under the given layer and binds the
 * resulting view, a toggle group and the game to the panel. Build reads no skill state: it places
 * everything from the constants and tables here, and whoever holds the returned view fills in
 * texts and icons. NodePositions is the shared key, because both the links and the nodes index it
 * by skill index.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.SkillTree;

/// <summary>
/// Lays the skill panel out at 1280x720: the tree on the left, skill 0 at its foot, skill 1 above it and two
/// branches from there (2, 4, 6, 8 on the left, 3, 5, 7, 9 on the right); the selected skill's detail on the right.
/// </summary>
public static class QKPSkillBuilder
{
    public const string RootName = nameof(QKPSkill);
    public const float NodeSize = 84f;
    public const string TrunkName = "Trunk";

    /// <summary>Where each node's centre stands in the tree area, by skill index.</summary>
    public static readonly Vector2[] NodePositions =
    [
        new(380f, 650f), new(380f, 545f),
        new(230f, 440f), new(530f, 440f),
        new(230f, 335f), new(530f, 335f),
        new(230f, 230f), new(530f, 230f),
        new(230f, 125f), new(530f, 125f),
    ];

    /// <summary>The link lines after the trunk, each named parent then child.</summary>
    public static readonly string[] LineNames = ["1-2", "1-3", "2-4", "3-5", "4-6", "5-7", "6-8", "7-9"];

    /// <summary>
    /// The height where the trunk splits towards skills 2 and 3. It lies in the gap between node 1,
    /// whose upper edge is at 545 - 42 = 503, and the row above, whose lower edge is at 440 + 42 =
    /// 482; moving those rows or changing NodeSize means moving it too.
    /// </summary>
    private const float ForkY = 492f;
    private const float LineWidth = 8f;
    private static readonly Color _line = new(1f, 0.78f, 0.3f, 0.95f);
    private static readonly Color _panel = new(0.07f, 0.08f, 0.13f, 0.94f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPSkill Create(UiNode layer, Transform parent, GameManager game)
    {
        // The component has to exist before Build runs, because its transform is passed on as the
        // owner of the money cells; the widgets themselves hang under the layer.
        var panel = new GameObject(RootName, parent).AddComponent<QKPSkill>();
        panel.Bind(Build(layer, panel.Transform), panel.GameObject.AddComponent<QKToggleGroup>(), game);
        return panel;
    }

    public static QKPSkillView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        root.AddImage("Shade", Anchor.Stretch, color: new Color(0.03f, 0.04f, 0.08f, 0.9f));
        var title = root.AddLabel("Title", Localize.GetLocalizedString("home_skill"), 38f, Anchor.TopLeft, new Vector2(400f, 56f), new Vector2(24f, 12f));
        title.FontId = 1;
        var gold = QKItemMoneyBuilder.Create(root, owner, "Gold", new Vector2(-360f, 14f), Anchor.TopRight);
        var platium = QKItemMoneyBuilder.Create(root, owner, "Platium", new Vector2(-100f, 14f), Anchor.TopRight);
        var close = root.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-20f, 12f));
        close.Shape = SpriteShape.Ellipse;

        var tree = root.AddNode("Tree", Anchor.TopLeft, new Vector2(760f, 720f), new Vector2(0f, 0f));
        // The stem between skills 0 and 1 stays outside LineContainer, since SkillLevelTable puts
        // both skills in the table on every rebuild and this link therefore has no locked state to
        // show.
        Bar(tree, "Stem", NodePositions[0], NodePositions[1]);
        var lines = tree.AddNode("LineContainer", Anchor.Stretch);
        var trunk = lines.AddNode(TrunkName, Anchor.Stretch);
        Bar(trunk, "Bar", NodePositions[1], new Vector2(NodePositions[1].X, ForkY));
        foreach (var name in LineNames)
        {
            // A name that does not parse yields null and Value then throws, so each entry of
            // LineNames must be two indices that exist in NodePositions.
            var link = SkillLink.Parse(name)!.Value;
            var line = lines.AddNode(name, Anchor.Stretch);
            var from = NodePositions[link.Parent];
            var to = NodePositions[link.Child];
            // Only skill 1's children stand in another column, so their link bends at ForkY: "1-2"
            // runs across from x 380 to 230 and then up to node 2. The other links stay in one
            // column and need a single bar.
            if (link.Parent == 1)
            {
                Bar(line, "Across", new Vector2(from.X, ForkY), new Vector2(to.X, ForkY));
                Bar(line, "Down", new Vector2(to.X, ForkY), to);
            }
            else
            {
                Bar(line, "Up", from, to);
            }
        }
        // Nodes are added after the bars, which run from centre to centre, so that they cover the
        // bar ends. The list order must remain the skill index.
        var nodes = new List<SkillNodeView>();
        for (var i = 0; i < NodePositions.Length; i++)
        {
            nodes.Add(Node(tree, i));
        }

        var detail = root.AddPanel("Detail", Anchor.TopRight, new Vector2(480f, 600f), new Vector2(-24f, 90f), _panel);
        detail.Shape = SpriteShape.RoundedRect;
        detail.Roundness = 0.08f;
        var image = detail.AddIcon("ImgSkill", Icons.IconKinds.Skill, -1, Anchor.TopLeft, new Vector2(110f), new Vector2(24f, 24f));
        var nameBox = detail.AddNode("NameBox", Anchor.TopLeft, new Vector2(320f, 110f), new Vector2(148f, 24f));
        var txtName = nameBox.AddLabel("TxtName", "", 32f, Anchor.Top, new Vector2(320f, 56f), Vector2.Zero);
        txtName.FontId = 1;
        txtName.BestFit = true;
        var txtLevel = nameBox.AddLabel("TxtLevel", "", 26f, Anchor.Bottom, new Vector2(320f, 44f), Vector2.Zero);
        var description = detail.AddLabel("TxtDescription", "", 23f, Anchor.TopLeft, new Vector2(432f, 230f), new Vector2(24f, 160f), Alignment.TopLeft);
        description.Wrap = true;
        var notice = detail.AddLabel("TxtNotice", "", 22f, Anchor.TopLeft, new Vector2(432f, 60f), new Vector2(24f, 400f), Alignment.Center);
        notice.Color = new Color(1f, 0.45f, 0.4f);
        notice.Wrap = true;
        var upgrade = detail.AddButton("BtnPriceSkill", " ", Anchor.Bottom, new Vector2(220f, 72f), new Vector2(118f, -24f));
        var badge = upgrade.AddImage("Noti", Anchor.TopRight, new Vector2(22f), new Vector2(4f, -4f), new Color(0.95f, 0.2f, 0.2f));
        badge.Shape = SpriteShape.Ellipse;
        badge.BlocksPointer = false;
        var reset = detail.AddButton("BtnReset", Localize.GetLocalizedString("skill_reset"), Anchor.Bottom, new Vector2(180f, 72f), new Vector2(-130f, -24f));
        // The arguments are positional and several neighbours share a type, such as name and level
        // or reset and close, so a swapped pair would still compile.
        return new QKPSkillView(root, nodes, lines, txtName, txtLevel, image, description, notice, upgrade, badge, reset, close, gold, platium);
    }

    private static SkillNodeView Node(UiNode tree, int index)
    {
        // Positions in the table are centres while the toggle is placed by its top left corner,
        // hence the half size taken off: skill 0 at (380, 650) lands at (338, 608).
        var toggle = tree.AddToggle("Skill" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), "", anchor: Anchor.TopLeft,
            size: new Vector2(NodeSize), position: NodePositions[index] - new Vector2(NodeSize / 2f));
        toggle.ShowCheckmark = false;
        toggle.Shape = SpriteShape.Ellipse;
        toggle.Color = new Color(0.16f, 0.17f, 0.25f);
        toggle.OnColor = new Color(1f, 0.85f, 0.35f);
        // Ten units smaller than the toggle, the ring leaves a 5-unit rim where the toggle's
        // normal or chosen colour shows; this replaces the checkmark.
        var ring = toggle.AddImage("Ring", Anchor.Center, new Vector2(NodeSize - 10f), color: new Color(0.1f, 0.1f, 0.16f));
        ring.Shape = SpriteShape.Ellipse;
        ring.BlocksPointer = false;
        var icon = toggle.AddIcon("Icon", Icons.IconKinds.Skill, -1, Anchor.Center, new Vector2(NodeSize - 18f));
        icon.BlocksPointer = false;
        var marker = toggle.AddImage("Marker", Anchor.TopRight, new Vector2(24f), new Vector2(2f, -2f), new Color(0.4f, 1f, 0.45f));
        marker.Shape = SpriteShape.Ellipse;
        marker.BlocksPointer = false;
        return new SkillNodeView(toggle, icon, marker);
    }

    // A straight bar between two points of the tree area; the points share an x or a y.
    private static void Bar(UiNode parent, string name, Vector2 from, Vector2 to)
    {
        var min = Vector2.Min(from, to);
        // The axis the points share has length 0 and is raised to LineWidth, which gives the bar
        // its thickness.
        var size = Vector2.Max(Vector2.Abs(to - from), new Vector2(LineWidth));
        // Half the width is taken off on the shared axis to centre the bar on the line. From (380,
        // 492) to (230, 492) the size is 150x8 and the corner is (230, 488).
        var bar = parent.AddImage(name, Anchor.TopLeft, size, min - new Vector2(from.X == to.X ? LineWidth / 2f : 0f, from.Y == to.Y ? LineWidth / 2f : 0f), _line);
        bar.BlocksPointer = false;
    }
}
