/*
 * Builds the combine page's widgets in code and hands them to a new PanelCombine. Register ties
 * the page to its inventory tab, with Create as the factory. Create lays out the machine panel and
 * the list panel, then calls BindPage and Bind in that order. The cells dictionary links the
 * parts: Cell fills it as the list makes slots, and the list's binder and the page's view read it.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;

namespace Game.Ui.Inventory;

/// <summary>Lays out the combine page: the machine with its three places and the result on the left, the list on the right.</summary>
public static class PanelCombineBuilder
{
    public const string RootName = nameof(PanelCombine);
    public const string Skeleton = "skeletons/combine_machine";

    // Main, sacrifice, card or crystal below the machine, and the result inside it, clear of the name under them.
    private static readonly Vector2[] _places = [new(-170f, 200f), new(170f, 200f), new(0f, 226f), new(0f, 100f)];

    public static void Register(ResourceRegistry registry) =>
        registry.Register(QKPanelInventory.PageOf(InventoryTypeTab.Combine), () => new InventoryPageResource(Create));

    public static PanelCombine Create(UiNode parent, Transform owner, QKPanelInventory panel)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var page = new GameObject(RootName, owner).AddComponent<PanelCombine>();
        var root = parent.AddNode(RootName);
        var left = InventoryLook.Panel(root, "Machine", Anchor.TopLeft, new Vector2(640f, 600f), new Vector2(24f, 12f));
        var (machine, animator) = MachineFigure.Add(left, page.Transform, Skeleton, "appear", new Vector2(380f, 220f), new Vector2(0f, 10f));
        var boxes = new List<QKItemView>();
        // The order matters: boxes 0 to 2 match the page's places and box 3 is the result, drawn
        // larger at 120 against 104.
        for (var p = 0; p < _places.Length; p++)
        {
            var box = QKItemViewBuilder.Create(left, page.Transform, "Place" + p.ToString(CultureInfo.InvariantCulture), p == 3 ? 120f : 104f);
            box.View.Root.SetAnchor(Anchor.Top);
            box.View.Root.AnchoredPosition = _places[p];
            boxes.Add(box);
        }
        var name = InventoryLook.Text(left, "Name", 26f, Anchor.Top, new Vector2(560f, 36f), new Vector2(0f, 360f), Alignment.Center);
        var stars = InventoryLook.Stars(left, Anchor.Top, new Vector2(0f, 398f));
        var description = InventoryLook.Text(left, "Description", 20f, Anchor.Top, new Vector2(580f, 50f), new Vector2(0f, 424f), Alignment.Center);
        var rate = InventoryLook.Text(left, "Rate", 24f, Anchor.Top, new Vector2(580f, 32f), new Vector2(0f, 476f), Alignment.Center);
        rate.Color = InventoryLook.Green;
        var next = InventoryLook.Text(left, "NextLevel", 18f, Anchor.Top, new Vector2(580f, 28f), new Vector2(0f, 508f), Alignment.Center);
        var combine = InventoryLook.Action(left, "Combine", "", Anchor.Bottom, new Vector2(240f, 56f), new Vector2(0f, -10f), InventoryLook.Accent);
        var price = InventoryLook.Price(combine);
        // Hidden until ShowCombine finds a main with an upgrade row and a second accessory.
        combine.Visible = false;
        // The x of 684 is the left panel's 24 plus its width of 640, and a gap of 20.
        var listBox = InventoryLook.Panel(root, "Items", Anchor.TopLeft, new Vector2(560f, 600f), new Vector2(684f, 12f));
        var group = new ToggleGroup();
        // The order fixes the tab numbers that RefreshScroll tests: 0 for accessories, 1 for cards
        // and crystals.
        string[] tabs = ["equipment", "consumable"];
        for (var i = 0; i < tabs.Length; i++)
        {
            // A step of 266 is the width of 250 plus a gap of 16, so the tabs start at 16 and 282.
            var toggle = listBox.AddToggle("Tab" + i.ToString(CultureInfo.InvariantCulture), Localize.GetLocalizedString(tabs[i]), group, Anchor.TopLeft,
                size: new Vector2(250f, 48f), position: new Vector2(16f + (i * 266f), 10f));
            toggle.ShowCheckmark = false;
        }
        var cells = new Dictionary<UiNode, QKItemView>();
        // The binder looks the slot up by its node, so each node the list creates must already be
        // in cells.
        var list = listBox.AddRecycledList("List", () => Cell(page.Transform, cells), (node, i) => page.BindCell(cells[node], i), Anchor.Top,
            size: new Vector2(536f, 520f), position: new Vector2(0f, 70f));
        // Shares the page's constant, which ScrollToItem uses to find the start of a row; a
        // different number here would scroll to the wrong place.
        list.CellsPerLine = PanelCombine.CellsPerRow;
        list.CellSize = new Vector2(0f, 130f);
        var noConsumable = InventoryLook.Text(listBox, "NoConsumable", 24f, Anchor.Center, new Vector2(500f, 60f), Vector2.Zero, Alignment.Center);
        var noEquipment = InventoryLook.Text(listBox, "NoEquipment", 24f, Anchor.Center, new Vector2(500f, 60f), Vector2.Zero, Alignment.Center);
        // Comes before Bind, which selects a tab; the tab handler refreshes the list and needs the
        // page's Owner.
        page.BindPage(root, panel);
        page.Bind(new PanelCombineView(root, machine, animator, boxes, combine, price, rate, next, stars, name, description, group, noConsumable, noEquipment,
            list, cells));
        return page;
    }

    /// <summary>
    /// Makes one clear slot with an item view centred in it, and records the pair; without the
    /// entry, the binder's lookup would throw.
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
