/*
 * Builds the craft page's node tree and hands the finished widgets to a PanelCraft component.
 * Register stores Create under the craft tab's page name. Create makes the page object first,
 * because the item views take its transform as their owner, then lays out both sides, and binds
 * the page last. The list's factory and bind callbacks share one dictionary that maps each holder
 * node to the item view inside it.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;

namespace Game.Ui.Inventory;

/// <summary>Lays out the craft page: the machine, the recipe and its materials on the left, the list on the right.</summary>
public static class PanelCraftBuilder
{
    public const string RootName = nameof(PanelCraft);
    public const string Skeleton = "skeletons/craft_machine";
    public const float BoxSide = 96f;

    public static void Register(ResourceRegistry registry) =>
        registry.Register(QKPanelInventory.PageOf(InventoryTypeTab.Craft), () => new InventoryPageResource(Create));

    public static PanelCraft Create(UiNode parent, Transform owner, QKPanelInventory panel)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var page = new GameObject(RootName, owner).AddComponent<PanelCraft>();
        var root = parent.AddNode(RootName);
        var left = InventoryLook.Panel(root, "Workshop", Anchor.TopLeft, new Vector2(640f, 600f), new Vector2(24f, 12f));
        var (machine, animator) = MachineFigure.Add(left, page.Transform, Skeleton, "Appear", new Vector2(360f, 200f), new Vector2(0f, 10f));
        var recipe = QKItemViewBuilder.Create(left, page.Transform, "Recipe", 130f);
        recipe.View.Root.SetAnchor(Anchor.Top);
        recipe.View.Root.AnchoredPosition = new Vector2(0f, 150f);
        var name = InventoryLook.Text(left, "Name", 28f, Anchor.Top, new Vector2(560f, 38f), new Vector2(0f, 290f), Alignment.Center);
        var stars = InventoryLook.Stars(left, Anchor.Top, new Vector2(0f, 330f));
        var description = InventoryLook.Text(left, "Description", 20f, Anchor.Top, new Vector2(580f, 60f), new Vector2(0f, 356f), Alignment.Center);
        var row = left.AddNode("Materials", Anchor.Top, size: new Vector2(600f, 110f), position: new Vector2(0f, 418f));
        var boxes = new List<QKItemView>();
        // Three boxes are made up front, at x 60, 172 and 284. The list itself goes into the view,
        // so boxes added later through AddMaterialBox need the next free index to line up.
        for (var k = 0; k < 3; k++)
        {
            boxes.Add(AddMaterialBox(row, page.Transform, k));
        }
        var craft = InventoryLook.Action(left, "Craft", "", Anchor.Bottom, new Vector2(240f, 60f), new Vector2(0f, -12f), InventoryLook.Green);
        var price = InventoryLook.Price(craft);
        craft.Visible = false;
        var listBox = InventoryLook.Panel(root, "Items", Anchor.TopLeft, new Vector2(560f, 600f), new Vector2(684f, 12f));
        var cells = new Dictionary<UiNode, QKItemView>();
        // The factory records each holder in the dictionary and the bind callback looks it up
        // there, so a node that Cell did not make would throw here.
        var list = listBox.AddRecycledList("List", () => Cell(page.Transform, cells), (node, i) => page.BindCell(cells[node], i), Anchor.Top,
            size: new Vector2(536f, 576f), position: new Vector2(0f, 12f));
        list.CellsPerLine = PanelCraft.CellsPerRow;
        list.CellSize = new Vector2(0f, 130f);
        var none = InventoryLook.Text(listBox, "NoMaterial", 24f, Anchor.Center, new Vector2(500f, 60f), Vector2.Zero, Alignment.Center);
        // Both calls wait until the whole tree exists, since the view record takes each widget
        // through its constructor.
        page.BindPage(root, panel);
        page.Bind(new PanelCraftView(root, machine, animator, recipe, row, boxes, craft, price, stars, name, description, none, list, cells));
        return page;
    }

    /// <summary>One material box; a recipe with more rows than boxes gets more, laid out along the row.</summary>
    public static QKItemView AddMaterialBox(UiNode row, Transform owner, int index)
    {
        // The step of 112 is the 96 box side plus a gap of 16. A new box starts hidden, so whoever
        // fills it must also show it.
        ArgumentNullException.ThrowIfNull(row);
        var box = QKItemViewBuilder.Create(row, owner, "Material" + index.ToString(CultureInfo.InvariantCulture), BoxSide);
        box.View.Root.SetAnchor(Anchor.Left);
        box.View.Root.AnchoredPosition = new Vector2(60f + (index * 112f), 0f);
        box.View.Root.Visible = false;
        return box;
    }

    /// <summary>
    /// The clear image is the node the list moves about; the item view sits centred inside it and
    /// is found again only through the dictionary.
    /// </summary>
    private static Image Cell(Transform owner, Dictionary<UiNode, QKItemView> cells)
    {
        var holder = new Image("Slot") { Color = Color.Clear };
        var cell = QKItemViewBuilder.Create(holder, owner, QKItemViewBuilder.RootName, 118f);
        cell.View.Root.SetAnchor(Anchor.Center);
        cells[holder] = cell;
        return holder;
    }
}
