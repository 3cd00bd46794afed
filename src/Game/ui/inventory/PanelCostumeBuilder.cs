/*
 * Builds the costume page in code: a panel, a list and a text for when there are no skins.
 * Register ties Create to the costume tab. Cell records each slot's item view in a dictionary
 * shared with the list's binder and the page.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;

namespace Game.Ui.Inventory;

/// <summary>Lays out the costume page: one list of skins, two a row.</summary>
public static class PanelCostumeBuilder
{
    public const string RootName = nameof(PanelCostume);

    public static void Register(ResourceRegistry registry) =>
        registry.Register(QKPanelInventory.PageOf(InventoryTypeTab.Costume), () => new InventoryPageResource(Create));

    public static PanelCostume Create(UiNode parent, Transform owner, QKPanelInventory panel)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var page = new GameObject(RootName, owner).AddComponent<PanelCostume>();
        var root = parent.AddNode(RootName);
        var box = InventoryLook.Panel(root, "Costumes", Anchor.Top, new Vector2(700f, 600f), new Vector2(0f, 12f));
        var cells = new Dictionary<UiNode, QKItemView>();
        // The binder finds the item view by the slot's node, which Cell has recorded by then.
        var list = box.AddRecycledList("List", () => Cell(page.Transform, cells), (node, i) => page.BindCell(cells[node], i), Anchor.Top,
            size: new Vector2(660f, 576f), position: new Vector2(0f, 12f));
        list.CellsPerLine = PanelCostume.CellsPerRow;
        list.CellSize = new Vector2(0f, 220f);
        var none = InventoryLook.Text(box, "NoCostume", 26f, Anchor.Center, new Vector2(600f, 60f), Vector2.Zero, Alignment.Center);
        // The page gets its root and panel first, then its widgets, the same order as on the
        // combine page.
        page.BindPage(root, panel);
        page.Bind(list, cells, none);
        return page;
    }

    private static Image Cell(Transform owner, Dictionary<UiNode, QKItemView> cells)
    {
        var holder = new Image("Slot") { Color = Color.Clear };
        var cell = QKItemViewBuilder.Create(holder, owner, QKItemViewBuilder.RootName, 190f);
        cell.View.Root.SetAnchor(Anchor.Center);
        // Without this entry the binder's lookup would throw for the slot.
        cells[holder] = cell;
        return holder;
    }
}
