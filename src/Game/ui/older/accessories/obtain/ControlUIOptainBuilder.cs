/*
 * Builds the node tree of the where-to-obtain window and binds it to a ControlUIOptain. Create
 * lays out a scroll view with three sections, each a title with a grid of rows below it, and
 * leaves them hidden at the top for ControlUIOptain.Init to show and place. The chest, shop and
 * market rows are made here once, while drop rows are made on demand through NewDropRow, which
 * travels in the ObtainView as a delegate. Init relies on the order of the chest rows, and
 * NewDropRow on the name of the label that Row adds.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Obtain;

/// <summary>Lays out the where-to-obtain window: the chest rows (one per chest, in chest order), the shop and black-market rows, the stage rows.</summary>
public static class ControlUIOptainBuilder
{
    /// <summary>
    /// Also handed over in the ObtainView, where Init and FitContent multiply it by the rows shown,
    /// so a change here moves the sections as well. Row draws its panel 8 units shorter.
    /// </summary>
    public const float CellHeight = 72f;
    /// <summary>
    /// The scroll view starts 70 down and is 690 - 90 = 600 high, which leaves 20 units free at the
    /// bottom.
    /// </summary>
    public static readonly Vector2 Size = new(760f, 690f);
    private const float SectionWidth = 680f;
    /// <summary>
    /// Narrower than the section to leave room for the one chest button: that button spans 536 to
    /// 666 of the 680 units, clear of rows that end at 520.
    /// </summary>
    private const float ChestRowWidth = 520f;

    public static ControlUIOptain Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Optain), parent).AddComponent<ControlUIOptain>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Optain), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("accessories_obtain"), 30f, Anchor.Top, new Vector2(500f, 44f), new Vector2(0f, 12f), Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var scroll = body.AddScrollView("ScrollView", anchor: Anchor.Top, size: new Vector2(SectionWidth + 20f, Size.Y - 90f), position: new Vector2(0f, 70f));
        scroll.ClipChildren = true;
        var content = scroll.Content;
        content.SetAnchor(Anchor.Top);
        content.SizeDelta = new Vector2(SectionWidth, 10f);

        var chest = Section(content, "Chest", "obtain_chests");
        var chestGrid = Grid(chest, "GrirdChest");
        var crates = Data.ObjectDataManager.Instance?.accessoriesData?.listCrateData ?? [];
        // Makes at least HiddenChest + 1 = 4 rows even when no crate data is loaded; rows beyond
        // the data get an empty name. The row index must stay the chest number, as Init matches it
        // against the crate lists.
        for (var k = 0; k < Math.Max(crates.Count, ControlUIOptain.HiddenChest + 1); k++)
        {
            var name = k < crates.Count ? Localize.GetLocalizedString(crates[k].name) : "";
            var row = Row(chestGrid, "Chest" + k.ToString(CultureInfo.InvariantCulture), name, ChestRowWidth);
            ChestIcon(row, k);
        }
        // Hangs on the section and not on a row, since one button serves all the chests; Init
        // centres it beside those shown.
        var goChest = Go(chest, "BtnGoChest");

        var buy = Section(content, "Buy", "obtain_shops");
        var buyGrid = Grid(buy, "GrirdBuy");
        var shop = Row(buyGrid, "Shop", Localize.GetLocalizedString("shop"));
        ShapeIcon(shop, SpriteShape.RoundedRect, new Color(0.35f, 0.75f, 0.45f));
        var goShop = Go(shop, "BtnGoShop");
        var market = Row(buyGrid, "BlackMarket", Localize.GetLocalizedString("black_market"));
        ShapeIcon(market, SpriteShape.Ellipse, new Color(0.55f, 0.35f, 0.75f));
        var goMarket = Go(market, "BtnGoBlackMarket");

        var drop = Section(content, "Drop", "obtain_drops");
        var dropGrid = Grid(drop, "GrirdDrop");
        // Stays hidden, and Init hides it again before listing drops; the visible rows come from
        // NewDropRow.
        var example = Row(dropGrid, "Example", "");
        example.Visible = false;
        var soon = content.AddLabel("CommingSoon", Localize.GetLocalizedString("noti_mode_comming_soon"), 32f, Anchor.Top, new Vector2(SectionWidth, 60f), new Vector2(0f, 160f), Alignment.Center);
        soon.Color = new Color(1f, 0.85f, 0.4f);
        foreach (var node in (UiNode[])[chest, buy, drop])
        {
            node.Visible = false;
        }
        // Comes last because Bind subscribes to buttons that must exist by then.
        window.Bind(frame, new ObtainView(scroll, chest, chestGrid, goChest, buy, buyGrid, shop, market, goShop, goMarket, drop, dropGrid, example, NewDropRow, soon, close,
            CellHeight));
        return window;
    }

    /// <summary>
    /// Called by ControlUIOptain.GetRow when its pool is too short. The label is found by the name
    /// Row gives it, so renaming "Text" there would make First throw.
    /// </summary>
    private static ItemDropLocation NewDropRow(UiNode grid)
    {
        var row = Row(grid, "ItemDropLocation", "");
        ShapeIcon(row, SpriteShape.Triangle, new Color(0.85f, 0.55f, 0.3f));
        var go = Go(row, "BtnGoTo");
        return new ItemDropLocation(row, (Label)row.Children.First(static c => c.Name == "Text"), go);
    }

    /// <summary>
    /// The section is just 50 high and its grid hangs below that, so its own size says nothing
    /// about its content; the window works out the height from the row counts.
    /// </summary>
    private static UiNode Section(UiNode content, string name, string titleKey)
    {
        var section = content.AddNode(name, Anchor.Top, new Vector2(SectionWidth, 50f), Vector2.Zero);
        var title = InventoryLook.Text(section, "Title", 26f, Anchor.TopLeft, new Vector2(SectionWidth, 40f), new Vector2(8f, 6f));
        title.Text = Localize.GetLocalizedString(titleKey);
        title.Color = new Color(1f, 0.85f, 0.4f);
        return section;
    }

    /// <summary>
    /// The depth of 60 mirrors ControlUIOptain.GridTop, which Init applies again to the grids it
    /// shows; change both together.
    /// </summary>
    private static UiNode Grid(UiNode section, string name)
    {
        var grid = section.AddNode(name, Anchor.Top, new Vector2(SectionWidth, CellHeight), new Vector2(0f, 60f));
        grid.Layout = new LinearLayout(false, 0f) { ChildAlignment = Alignment.TopLeft };
        return grid;
    }

    /// <summary>
    /// The text starts at 96 to clear the icon, which ends near 78, and ends at 516, just inside
    /// the narrower chest row.
    /// </summary>
    private static Image Row(UiNode grid, string name, string text, float width = SectionWidth)
    {
        var row = InventoryLook.Panel(grid, name, Anchor.TopLeft, new Vector2(width, CellHeight - 8f), Vector2.Zero);
        var label = InventoryLook.Text(row, "Text", 22f, Anchor.Left, new Vector2(420f, CellHeight - 16f), new Vector2(96f, 0f));
        label.Text = text;
        return row;
    }

    private static Button Go(UiNode parent, string name)
    {
        var go = InventoryLook.Action(parent, name, Localize.GetLocalizedString("go_to"), Anchor.TopRight, new Vector2(130f, 52f), new Vector2(-14f, 10f), InventoryLook.Green);
        go.Shape = SpriteShape.RoundedRect;
        return go;
    }

    private static readonly Color[] _chestColors =
        [new(0.6f, 0.42f, 0.25f), new(0.85f, 0.7f, 0.25f), new(0.45f, 0.6f, 0.9f), new(0.7f, 0.4f, 0.8f)];

    /// <summary>A chest drawn as a box with a lid, in the colour of its kind.</summary>
    private static void ChestIcon(UiNode row, int chest)
    {
        // Wraps round when there are more chests than colours: chest 4 takes colour 0 again.
        var color = _chestColors[chest % _chestColors.Length];
        var box = row.AddImage("Icon", Anchor.Left, new Vector2(60f, 40f), new Vector2(18f, 8f), color);
        box.Shape = SpriteShape.RoundedRect;
        // The lid is the box colour made a fifth brighter and capped at 1: a blue of 0.9 would
        // become 1.08 and is held at 1.
        var lid = box.AddImage("Lid", Anchor.Top, new Vector2(64f, 18f), new Vector2(0f, -16f), new Color(Math.Min(1f, color.R * 1.2f), Math.Min(1f, color.G * 1.2f), Math.Min(1f, color.B * 1.2f)));
        lid.Shape = SpriteShape.RoundedRect;
        box.AddImage("Lock", Anchor.Center, new Vector2(12f), Vector2.Zero, new Color(1f, 0.9f, 0.4f));
    }

    private static void ShapeIcon(UiNode row, SpriteShape shape, Color color)
    {
        var icon = row.AddImage("Icon", Anchor.Left, new Vector2(56f), new Vector2(20f, 0f), color);
        icon.Shape = shape;
    }
}
