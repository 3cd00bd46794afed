/*
 * Builds the bonus panel in code: a component under the given parent and a matching node tree
 * under the UI layer. Register hands Create to the panel resource registry. Create lays out the
 * blocker, title, round buttons, tab column and content area, then passes them to the panel in one
 * QKPBonusView. The tabs are built in a loop over TabKeys, so button order, list order and the
 * TypeTab values have to agree.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Bonus;

/// <summary>Lays out the bonus panel at 1280x720: the title, help and close across the top, the tab column on the left, the content on the right.</summary>
public static class QKPBonusBuilder
{
    public const string RootName = nameof(QKPBonus);

    /// <summary>The tab buttons in tab order, with their title keys.</summary>
    public static readonly string[] TabKeys = ["bonus_tab_daily", "bonus_tab_fund", "bonus_tab_fund_skip"];

    private static readonly Color _column = new(0.12f, 0.1f, 0.09f, 0.95f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPBonus Create(UiNode layer, Transform parent, GameManager game)
    {
        // Checked before the GameObject is made, so a null layer leaves no half-built panel under
        // the parent.
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPBonus>();
        var root = layer.AddNode(RootName);
        root.AddModalBlocker("Cover");
        root.AddImage("Back", Anchor.Stretch, color: InventoryLook.Back);
        var title = root.AddLabel("Title", Localize.GetLocalizedString("bonus_title"), 40f, Anchor.TopLeft, size: new Vector2(300f, 56f), position: new Vector2(24f, 10f));
        title.FontId = 1;
        var info = root.AddButton("Info", "?", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-90f, 12f));
        info.Shape = SpriteShape.Ellipse;
        var close = root.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var column = root.AddPanel("Tabs", Anchor.TopLeft, size: new Vector2(216f, 620f), position: new Vector2(8f, 84f), color: _column);
        column.Shape = SpriteShape.RoundedRect;
        column.Roundness = 0.05f;
        var group = column.AddNode("TabContainer", Anchor.Stretch);
        // The padding leaves 216 - 8 - 8 = 200 units of width for tabs 196 wide. Three tabs of 76
        // with two gaps of 10 and 24 of vertical padding take 272 of the column's 620.
        group.Layout = new LinearLayout(false, 10f) { ChildAlignment = Alignment.Top, Padding = new Padding(8f, 12f, 8f, 12f) };
        var tabs = new List<Button>();
        for (var i = 0; i < TabKeys.Length; i++)
        {
            // The index serves as both the TypeTab value that names the node and the key of the
            // title, so a new key needs a TypeTab member at the same position.
            var tab = group.AddButton(((QKPBonus.TypeTab)i).ToString(), Localize.GetLocalizedString(TabKeys[i]), size: new Vector2(196f, 76f));
            tab.Shape = SpriteShape.RoundedRect;
            TabPage.Mark(tab, chosen: false);
            tabs.Add(tab);
        }
        // The column ends at 8 + 216 = 224, so starting at 250 leaves a gap of 26.
        var content = root.AddNode("BonusContainer", Anchor.TopLeft, size: BonusTabsBuilder.Area, position: new Vector2(250f, 90f));
        panel.Bind(new QKPBonusView(root, content, group, tabs, info, close), game);
        return panel;
    }
}
