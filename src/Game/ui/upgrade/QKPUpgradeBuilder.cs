/*
 * Builds the node tree of the equipment panel and hands its widgets over as a view. Register gives
 * Create to the panel resources; Create makes the component first, because Build passes that
 * component's Transform to the money cells, and then binds the view. Build adds one row per entry
 * of EquipmentLevels.Pieces in the same order, and the panel later finds a piece's row by its
 * place in that list. Texts that depend on the player stay blank until the panel's first refresh.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Upgrade;

/// <summary>
/// Lays the upgrade panel out at 1280x720: the hero stays visible on the left, the four piece rows stand on the
/// right with their upgrade and fast buttons, the money cells and close button across the top, the rebirth area below.
/// </summary>
public static class QKPUpgradeBuilder
{
    public const string RootName = nameof(QKPUpgrade);

    private static readonly Color _row = new(0.1f, 0.11f, 0.17f, 0.94f);
    private static readonly Color _cover = new(0f, 0f, 0f, 0.55f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPUpgrade Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPUpgrade>();
        panel.Bind(Build(layer, panel.Transform), game);
        return panel;
    }

    public static QKPUpgradeView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        // The shade beside the content, not in it: a panel of more than one child takes the home's place, so the
        // zoomed hero stands alone on the left instead of under the home's bars.
        root.AddImage("Shade", Anchor.Right, new Vector2(640f, 720f), color: new Color(0.04f, 0.05f, 0.09f, 0.82f));
        var content = root.AddNode("Content");
        var title = content.AddLabel("Title", Localize.GetLocalizedString("home_upgrade"), 38f, Anchor.TopLeft, new Vector2(400f, 56f), new Vector2(24f, 12f));
        title.FontId = 1;
        var gold = QKItemMoneyBuilder.Create(content, owner, "Gold", new Vector2(-360f, 14f), Anchor.TopRight);
        var platium = QKItemMoneyBuilder.Create(content, owner, "Platium", new Vector2(-100f, 14f), Anchor.TopRight);
        var close = content.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-20f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var rows = new List<UpgradeRowView>();
        for (var i = 0; i < EquipmentLevels.Pieces.Length; i++)
        {
            // Rows are 104 tall and placed 118 apart, which leaves a gap of 14: they start at 92,
            // 210, 328 and 446, and the last one ends at 550.
            rows.Add(Row(content, EquipmentLevels.Pieces[i], new Vector2(-24f, 92f + (i * 118f))));
        }
        var rebirth = content.AddPanel("RootRebirth", Anchor.TopLeft, new Vector2(300f, 120f), new Vector2(24f, 84f), new Color(0.16f, 0.1f, 0.24f, 0.9f));
        rebirth.Shape = SpriteShape.RoundedRect;
        var icon = Rebirth.RebirthEmblem.Build(rebirth, "IconRebirth", 90f, Anchor.Left, new Vector2(12f, 0f));
        var tier = rebirth.AddLabel("TextRebirthTier", "", 28f, Anchor.Left, new Vector2(190f, 44f), new Vector2(104f, 0f));
        var rebirthButton = content.AddButton("BtnRebirth", Localize.GetLocalizedString("home_rebirth"), Anchor.Bottom, new Vector2(220f, 64f), new Vector2(-360f, -30f));
        // The stored maximum counts from 0, so 1 is added to give the level as players see it.
        var require = content.AddLabel("TextRequire", Localize.GetFormatedLocalizedString("rebirth_require_hint", UtilityGame.MAX_HERO_LEVEL + 1), 20f, Anchor.Bottom,
            new Vector2(320f, 40f), new Vector2(-360f, -100f), Alignment.Center);
        require.Wrap = true;
        // The flashes are 220 wide and centred on this small node, so its position alone decides
        // where they play.
        var effect = content.AddNode("FxAnchor", Anchor.Left, new Vector2(10f), new Vector2(300f, 80f));
        return new QKPUpgradeView(root, rows, close, gold, platium, rebirth, tier, icon, require, rebirthButton, effect);
    }

    private static UpgradeRowView Row(UiNode parent, EquipmentType type, Vector2 position)
    {
        var row = parent.AddPanel(type.ToString(), Anchor.TopRight, new Vector2(580f, 104f), position, _row);
        row.Shape = SpriteShape.RoundedRect;
        row.Roundness = 0.2f;
        row.AddIcon("Icon", Icons.IconKinds.Skill, EquipmentLevels.IconOf(type), Anchor.Left, new Vector2(80f), new Vector2(12f, 0f));
        var text = row.AddLabel("TxtEquip", "", 30f, Anchor.Left, new Vector2(250f, 90f), new Vector2(104f, 0f));
        text.Wrap = true;
        var upgrade = row.AddButton("BtnUpgrade", " ", Anchor.Right, new Vector2(150f, 70f), new Vector2(-96f, 0f));
        // The button's own label doubles as the price text, so the panel writes the price straight
        // onto the button. The null-forgiving mark relies on AddButton having made a label for the
        // caption passed above.
        var price = upgrade.Label!;
        // Covers 14 to 84 from the row's right edge, while the upgrade button starts at 96;
        // widening either one uses up the 12 between them.
        var fast = row.AddButton("BtnFastUpgrade", "»", Anchor.Right, new Vector2(70f, 70f), new Vector2(-14f, 0f));
        var mask = row.AddImage("Mask", Anchor.Stretch, color: _cover);
        // The cover stretches over the whole row, so it has to let the pointer through; otherwise
        // the buttons under it would get no clicks and could not tell the player why an upgrade is
        // refused.
        mask.BlocksPointer = false;
        var anchor = row.AddNode("FlyUpAnchor", Anchor.TopLeft, new Vector2(10f), new Vector2(260f, 20f));
        return new UpgradeRowView(row, text, upgrade, price, fast, mask, anchor);
    }
}
