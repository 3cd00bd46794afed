/*
 * Builds the widgets of the items tab and ties them to the controllers that show their contents.
 * Items makes the button bar, and Page then makes a button, a scroll view and a CollectionTab for
 * each of the two pages. Accessories and Materials take those scroll views, add the grids and bind
 * a controller to them. The controllers' Show methods are reached through the pages' shown
 * callbacks, with ShowIf as the gate.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Inventory;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Collections;

/// <summary>Lays out the items tab: two page buttons over the accessory page (a group a rarity) and the material page.</summary>
public static class ItemCollectionsBuilder
{
    public const string AccessoriesPage = "Accessories";
    public const string MaterialsPage = "Materials";
    public const int ItemsPerRow = 9;
    public const float CellSide = 92f;
    /// <summary>
    /// Cell side plus a gap of 12, so 104. The grids step by this distance both ways, which is why
    /// they take RowHeight - CellSide as their spacing.
    /// </summary>
    public const float RowHeight = CellSide + 12f;

    // Room above a group's first row for its rarity name.
    private const float GroupHeader = 50f;
    private static readonly Color _pageTint = new(0.26f, 0.42f, 0.5f);
    /// <summary>
    /// Size of a grid one row high: 9 * 104 = 936 wide, while nine cells and the eight gaps between
    /// them need 924.
    /// </summary>
    private static readonly Vector2 _grid = new(ItemsPerRow * RowHeight, RowHeight);

    /// <summary>Fills the tab's content; the returned action shows the page chosen last.</summary>
    public static Action Items(UiNode content, Transform owner, MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(content);
        var bar = content.AddNode("Pages", Anchor.Top, new Vector2(500f, 48f), Vector2.Zero);
        bar.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        var accessories = Accessories(Page(content, owner, bar, AccessoriesPage, "accessories_title", window, selected: true, out var accessoryPage), owner);
        var materials = Materials(Page(content, owner, bar, MaterialsPage, "materials", window, selected: false, out var materialPage), owner);
        // A page opens the item popup, so it shows only while the items tab itself is shown, never as the window starts.
        content.Visible = false;
        // Set only after Page has bound both tabs and the controllers exist, so the binding itself
        // cannot trigger these callbacks.
        accessoryPage.shown = () => ShowIf(content, accessories.Show);
        materialPage.shown = () => ShowIf(content, materials.Show);
        // isSelect is read when the action runs, not when it is made, so it follows later page
        // changes; accessories start out selected.
        return () => (accessoryPage.isSelect ? accessoryPage : materialPage).Open();
    }

    /// <summary>
    /// Asks for visibility in the whole tree, so a hidden parent of the content also stops the page
    /// from showing.
    /// </summary>
    private static void ShowIf(UiNode content, Action show)
    {
        if (content.IsVisibleInTree)
        {
            show();
        }
    }

    private static ScrollView Page(UiNode content, Transform owner, UiNode bar, string name, string key, MainMenuBasePanel window, bool selected,
        out CollectionTab tab)
    {
        var button = InventoryLook.Action(bar, name, Localize.GetLocalizedString(key), Anchor.Center, new Vector2(220f, 46f), Vector2.Zero, _pageTint);
        var scroll = content.AddScrollView(name + "Page", vertical: true, horizontal: false, Anchor.Top, new Vector2(_grid.X + 40f, 490f), new Vector2(0f, 60f));
        scroll.ClipChildren = true;
        scroll.Content.SetAnchor(Anchor.Top);
        // The height of 10 is only a start value; Materials replaces it once its row count is
        // known.
        scroll.Content.SizeDelta = new Vector2(_grid.X, 10f);
        tab = new GameObject("Page" + name, owner).AddComponent<CollectionTab>();
        tab.Bind(name, button, scroll, selected, window, inner: true);
        return scroll;
    }

    private static ControlUITabAccessoryColelction Accessories(ScrollView scroll, Transform owner)
    {
        var cells = new List<ControlUICellAccessoryCollection>();
        foreach (var rarity in Enum.GetValues<RarityAccessoryType>())
        {
            // The group starts with room for its header and one row, 50 + 104 = 154 high. Its node
            // is named by the rarity's number.
            var root = scroll.Content.AddNode("Rarity" + ((int)rarity).ToString(CultureInfo.InvariantCulture), Anchor.Top, new Vector2(_grid.X, GroupHeader + RowHeight),
                Vector2.Zero);
            var name = root.AddLabel("TxtRarity", "", 28f, Anchor.TopLeft, new Vector2(400f, 40f), new Vector2(6f, 4f), Alignment.Left);
            name.FontId = 1;
            var grid = root.AddNode("Grid", Anchor.TopLeft, _grid, new Vector2(0f, GroupHeader));
            grid.Layout = new GridLayout { CellSize = new Vector2(CellSide), CellSpacing = new Vector2(RowHeight - CellSide), Columns = ItemsPerRow };
            cells.Add(new ControlUICellAccessoryCollection((int)rarity, root, name, grid, static parent => new ItemAccessoryUI(Cell(parent)), ItemsPerRow, RowHeight));
        }
        var tab = new GameObject("TabAccessoryCollection", owner).AddComponent<ControlUITabAccessoryColelction>();
        tab.Bind(scroll, cells);
        return tab;
    }

    private static ControlUITabMaterialCollection Materials(ScrollView scroll, Transform owner)
    {
        var grid = scroll.Content.AddNode("Grid", Anchor.Top, _grid, new Vector2(0f, 8f));
        grid.Layout = new GridLayout { CellSize = new Vector2(CellSide), CellSpacing = new Vector2(RowHeight - CellSide), Columns = ItemsPerRow };
        var tab = new GameObject("TabMaterialCollection", owner).AddComponent<ControlUITabMaterialCollection>();
        tab.Bind(scroll, grid, static parent => new ItemMaterialUI(Cell(parent)));
        // Integer division rounded up, so a part-filled row still gets its full height: 9 items
        // give 1 row, 10 give 2 rows or 208, and none gives 0. The count comes from the
        // controller, so this has to follow Bind.
        var rows = ((tab.grid.Count + ItemsPerRow - 1) / ItemsPerRow) * RowHeight;
        scroll.Content.SizeDelta = new Vector2(_grid.X, rows + 16f);
        grid.SizeDelta = new Vector2(_grid.X, rows);
        return tab;
    }

    /// <summary>
    /// Names the cell by the number of children already in the grid, so the first is Item0 and the
    /// next Item1.
    /// </summary>
    private static LegacyCellView Cell(UiNode parent) =>
        LegacyCellBuilder.Create(parent, "Item" + parent.Children.Count.ToString(CultureInfo.InvariantCulture), CellSide);
}
