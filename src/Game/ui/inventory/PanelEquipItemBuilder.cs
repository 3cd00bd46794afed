/*
 * Builds the items page's node tree and connects it to a PanelEquipItem component. Create adds the
 * component first, Build lays out the nodes under the parent and returns them as a view, and the
 * page is then bound to that view. The grid's callbacks are made before Build has looked up the
 * page, so they reach it through a captured variable that is filled in at the end. Grid nodes and
 * their item views are paired in a dictionary shared by the factory, the bind callback and the
 * view.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;

namespace Game.Ui.Inventory;

/// <summary>Lays out the items page: the categories and the worn accessories on the left, the grid and its bars on the right.</summary>
public static class PanelEquipItemBuilder
{
    public const string RootName = nameof(PanelEquipItem);
    public const float CellSide = 112f;

    /// <summary>
    /// The page casts the selected tab index to InventoryCategory, so the order here must follow
    /// that enum's values.
    /// </summary>
    private static readonly string[] _categories = ["equipment", "materials", "consumable"];

    public static void Register(ResourceRegistry registry) =>
        registry.Register(QKPanelInventory.PageOf(InventoryTypeTab.EquipItem), () => new InventoryPageResource(Create));

    /// <summary>
    /// The component must exist before Build, which looks it up on the owner. BindPage receives the
    /// panel before Bind runs, because Bind selects a tab and a tab change leads to RefreshScroll,
    /// which reads Owner.
    /// </summary>
    public static PanelEquipItem Create(UiNode parent, Transform owner, QKPanelInventory panel)
    {
        var page = new GameObject(RootName, owner).AddComponent<PanelEquipItem>();
        var view = Build(parent, page.Transform);
        page.BindPage(view.Root, panel);
        page.Bind(view);
        return page;
    }

    /// <summary>
    /// The owner's game object must already carry a PanelEquipItem. Without one the layout is still
    /// built, but the grid's bind callback does nothing.
    /// </summary>
    public static PanelEquipItemView Build(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(RootName);
        var left = InventoryLook.Panel(root, "Hero", Anchor.TopLeft, new Vector2(300f, 600f), new Vector2(24f, 12f));
        left.AddLabel("Title", Localize.GetLocalizedString("equip"), 26f, Anchor.Top, size: new Vector2(260f, 36f), position: new Vector2(0f, 14f),
            alignment: Alignment.Center);
        var equip = left.AddNode("EquipContainer", Anchor.Top, size: new Vector2(260f, 130f), position: new Vector2(0f, 60f));
        var equipCells = new List<QKItemView>();
        // The position in this list is the place number that ShowEquipItem reads and Unequip
        // empties. Cells start at x 10 and step by 136, the 112 side plus a gap of 24.
        for (var p = 0; p < UtilityGame.MAX_SLOT_EQUIP; p++)
        {
            var cell = QKItemViewBuilder.Create(equip, owner, "Place" + p.ToString(System.Globalization.CultureInfo.InvariantCulture), CellSide);
            cell.View.Root.SetAnchor(Anchor.Left);
            cell.View.Root.AnchoredPosition = new Vector2(10f + (p * 136f), 0f);
            equipCells.Add(cell);
        }
        var group = new ToggleGroup();
        var toggles = new List<Toggle>();
        // The three toggles land at y 230, 300 and 370, leaving 14 between their 56 high boxes.
        for (var i = 0; i < _categories.Length; i++)
        {
            var toggle = left.AddToggle("Category" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Localize.GetLocalizedString(_categories[i]),
                group, Anchor.Top, size: new Vector2(260f, 56f), position: new Vector2(0f, 230f + (i * 70f)));
            toggle.ShowCheckmark = false;
            toggles.Add(toggle);
        }
        var gridBox = InventoryLook.Panel(root, "Items", Anchor.TopLeft, new Vector2(520f, 600f), new Vector2(344f, 12f));
        var cells = new Dictionary<UiNode, QKItemView>();
        // The lambda below captures the variable, not its present null, so it sees the page once
        // that is assigned. Until then the null check turns a bind into a no-op.
        PanelEquipItem? page = null;
        var grid = gridBox.AddRecycledList("Grid", () => Cell(owner, cells), (node, i) => page?.BindCell(cells[node], i), Anchor.Top,
            size: new Vector2(496f, 500f), position: new Vector2(0f, 12f));
        // Must equal the number the page rounds with, or its padding would no longer fill whole
        // rows.
        grid.CellsPerLine = PanelEquipItem.CellsPerRow;
        grid.CellSize = new Vector2(0f, 122f);
        // This bar and the sell bar below have the same size and position, so only one should be
        // visible at a time; the slotSellSelected setter switches them. The slot label must stay a
        // direct child of this bar, since the page hides the bar through the label's parent.
        var bar = gridBox.AddNode("NormalBar", Anchor.Bottom, size: new Vector2(496f, 70f), position: new Vector2(0f, -6f));
        var slots = bar.AddLabel("SlotInventory", "", 26f, Anchor.Left, size: new Vector2(140f, 50f), position: new Vector2(10f, 0f));
        var buy = InventoryLook.Action(bar, "BuySlot", "+", Anchor.Left, new Vector2(56f, 50f), new Vector2(150f, 0f), new Color(0.55f, 0.3f, 0.75f));
        var sell = InventoryLook.Action(bar, "Sell", Localize.GetLocalizedString("sell"), Anchor.Right, new Vector2(180f, 54f), new Vector2(-6f, 0f), InventoryLook.Accent);
        var sellBar = gridBox.AddNode("SellBar", Anchor.Bottom, size: new Vector2(496f, 70f), position: new Vector2(0f, -6f));
        var selected = sellBar.AddLabel("SelectedCount", "", 22f, Anchor.Left, size: new Vector2(150f, 50f), position: new Vector2(6f, 0f));
        selected.BestFit = true;
        var back = InventoryLook.Action(sellBar, "BackSell", "←", Anchor.Left, new Vector2(60f, 50f), new Vector2(160f, 0f), InventoryLook.Track);
        var multi = InventoryLook.Action(sellBar, "MultiChoose", Localize.GetLocalizedString("filter"), Anchor.Left, new Vector2(120f, 50f), new Vector2(228f, 0f),
            InventoryLook.Box);
        var confirm = InventoryLook.Action(sellBar, "SellConfirm", Localize.GetLocalizedString("sell"), Anchor.Right, new Vector2(120f, 54f), new Vector2(-6f, 0f),
            InventoryLook.Red);
        // Dark fills: their captions take the light ink.
        foreach (var dark in (Button[])[back, multi])
        {
            // A button may have no label, in which case there is no caption to recolour.
            if (dark.Label is { } caption)
            {
                caption.Color = Framework.GameTheme.InkOn(dark.Color);
            }
        }
        // Matches the state with selling off, where the normal bar is the one shown.
        sellBar.Visible = false;
        var view = new PanelEquipItemView(root, group, toggles, grid, cells, equip, equipCells, slots, buy, sell, sellBar, selected, confirm, multi, back);
        // The owner is the page's own object: the list binds its cells through the page.
        page = owner.GameObject.GetComponent<PanelEquipItem>();
        return view;
    }

    /// <summary>
    /// Called by the list when it needs a new node. The holder is registered before it is returned,
    /// so the bind callback can find its item view from the first bind on.
    /// </summary>
    private static Image Cell(Transform owner, Dictionary<UiNode, QKItemView> cells)
    {
        var holder = new Image("Slot") { Color = Color.Clear };
        var cell = QKItemViewBuilder.Create(holder, owner, QKItemViewBuilder.RootName, CellSide);
        cell.View.Root.SetAnchor(Anchor.Center);
        cells[holder] = cell;
        return holder;
    }
}
