/*
 * Builds the node tree of the combine tab under a parent node and packs it into a
 * CombineAccessoryView for a CombineAccessoryController. Create makes the controller first, on a
 * disabled holder object, because the recycled lists take its methods as their row callbacks. The
 * lists, sub tabs, machine, icons and price buttons follow, and Bind hands them over at the end.
 * The row factories also record each row's cells in a dictionary keyed by the row node; the
 * controller gets the same dictionaries and finds the cells there when it fills a row.
 */
using Engine.Ui;
using Game.App;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Accessories.Combine;

/// <summary>Lays out the combine tab: the accessory and the card and crystal lists on the left, the machine with its icons, stats, rate and prices on the right.</summary>
public static class CombineAccessoryBuilder
{
    public const string Skeleton = "skeletons/older_combine";
    public const float CellSide = 92f;
    public const float IconSide = 86f;

    /// <summary>
    /// The holder is still inactive on return. The controller's OnEnable reads the bound view, so
    /// the holder may be activated only after this method has finished.
    /// </summary>
    public static AccessoriesContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var holder = new GameObject(nameof(CombineAccessoryController), owner);
        // Inactive before the component is added, so that OnEnable cannot run ahead of Bind while
        // the view and the game are still null.
        holder.SetActive(false);
        var controller = holder.AddComponent<CombineAccessoryController>();
        var root = parent.AddNode("Combine", Anchor.Stretch);

        var lists = InventoryLook.Panel(root, "Lists", Anchor.Left, new Vector2(440f, 550f), new Vector2(4f, 0f));
        // The row factories write to these two dictionaries and the controller's update callbacks
        // read them, so both sides must get the same instances.
        var accessoryRows = new Dictionary<UiNode, ItemAccessoryUI[]>();
        var otherRows = new Dictionary<UiNode, (ItemCardUI, ItemCrystalUI)[]>();
        var accessoryPage = lists.AddNode("PageAccessory", Anchor.Top, new Vector2(420f, 478f), new Vector2(0f, 64f));
        var wrapAccessory = accessoryPage.AddRecycledList("WrapAccessory", () => AccessoryRow(accessoryRows), controller.OnUpdateItemAccessory, Anchor.Stretch);
        // A row is 100 high: the 92 of a cell plus a gap of 8, the same gap that Row leaves
        // between cells.
        wrapAccessory.CellSize = new Vector2(0f, CellSide + 8f);
        // Lies on the same spot with the same size as the accessory page, so only one of the two
        // can usefully show; each goes to its own sub tab below.
        var otherPage = lists.AddNode("PageOther", Anchor.Top, new Vector2(420f, 478f), new Vector2(0f, 64f));
        var wrapOther = otherPage.AddRecycledList("WrapOther", () => OtherRow(otherRows), controller.OnUpdateItemOther, Anchor.Stretch);
        wrapOther.CellSize = new Vector2(0f, CellSide + 8f);
        var tabAccessory = SubTab(lists, holder, "Accessory", Localize.GetLocalizedString("acccessories"), accessoryPage, 10f, true, game);
        // Starts at 222 because the first button spans 10 to 214, which leaves a gap of 8.
        var tabOther = SubTab(lists, holder, "Other", Localize.GetLocalizedString("accessories_cards_crystals"), otherPage, 222f, false, game);

        var bench = InventoryLook.Panel(root, "Bench", Anchor.Left, new Vector2(730f, 550f), new Vector2(456f, 0f));
        var (_, animator) = MachineFigure.Add(bench, holder.Transform, Skeleton, CombineAccessorySkeletonController.IdleWithout, new Vector2(420f, 300f), new Vector2(0f, 44f));
        var machine = holder.AddComponent<CombineAccessorySkeletonController>();
        // The machine needs its animator before the controller is enabled, since OnEnable already
        // asks it for an idle.
        machine.Bind(animator);
        var iconTop = Icon(bench, "IconTop", new Vector2(0f, 12f));
        var iconLeft = Icon(bench, "IconLeft", new Vector2(-134f, 173f));
        var iconRight = Icon(bench, "IconRight", new Vector2(134f, 173f));
        var iconBottom = Icon(bench, "IconBottom", new Vector2(0f, 133f));
        // This icon only displays the main item during the claim; the controller binds clicks to
        // the other three, which take their item off.
        iconBottom.Root.Enabled = false;
        var before = InventoryLook.Text(bench, "TxtStatBeforeCombine", 20f, Anchor.Top, new Vector2(300f, 60f), new Vector2(-190f, 352f), Alignment.Center);
        var arrow = InventoryLook.Text(bench, "ArrowCombine", 34f, Anchor.Top, new Vector2(60f, 60f), new Vector2(0f, 352f), Alignment.Center);
        arrow.Text = "→";
        var after = InventoryLook.Text(bench, "TxtStatAfterCombine", 20f, Anchor.Top, new Vector2(300f, 60f), new Vector2(190f, 352f), Alignment.Center);
        after.Color = new Color(0.5f, 1f, 0.5f);
        var rate = InventoryLook.Text(bench, "TxtSuccessRate", 24f, Anchor.Top, new Vector2(600f, 36f), new Vector2(0f, 416f), Alignment.Center);
        // The rate text carries a colour tag for the crystal's part, which would otherwise show as
        // plain characters.
        rate.RichText = true;
        var gridButton = bench.AddNode("GridButton", Anchor.Bottom, new Vector2(600f, 64f), new Vector2(0f, -14f));
        gridButton.Layout = new LinearLayout(true, 30f) { ChildAlignment = Alignment.Center };
        var (btnGold, txtGold) = Price(gridButton, "BtnGold", InventoryLook.Accent);
        var (btnGem, txtGem) = Price(gridButton, "BtnGem", new Color(0.45f, 0.4f, 0.9f));
        // Covers the whole tab and is practically invisible at alpha 0.01. The controller shows it
        // from the start of a combine until the reset.
        var block = root.AddImage("Block", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.01f));
        block.Visible = false;

        controller.Bind(new CombineAccessoryView(root, iconTop, iconLeft, iconRight, iconBottom, btnGold, btnGem, txtGold, txtGem, gridButton, before, after, arrow, rate,
            block, wrapAccessory, wrapOther, accessoryRows, otherRows, tabAccessory, tabOther), machine, game);
        return new AccessoriesContent(controller, root);
    }

    /// <summary>
    /// The name also forms the tab's key, so "Other" gives "CombineOther". The component sits on a
    /// child of the holder and so stays inactive along with it.
    /// </summary>
    private static TabUiCombine SubTab(UiNode lists, GameObject holder, string name, string title, UiNode page, float x, bool selected, GameManager game)
    {
        var button = lists.AddButton("Tab" + name, title, Anchor.TopLeft, new Vector2(204f, 48f), new Vector2(x, 8f));
        button.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        button.Color = TabPage.NormalColor;
        var tab = new GameObject("TabUiCombine" + name, holder.Transform).AddComponent<TabUiCombine>();
        tab.Bind("Combine" + name, button, page, selected, game);
        return tab;
    }

    /// <summary>
    /// Makes an empty row for the list; the content comes later through OnUpdateItemAccessory,
    /// which relies on the entry stored here.
    /// </summary>
    private static UiNode AccessoryRow(Dictionary<UiNode, ItemAccessoryUI[]> rows)
    {
        var row = Row();
        var cells = new ItemAccessoryUI[CombineAccessoryController.CellsPerRow];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = new ItemAccessoryUI(LegacyCellBuilder.Create(row, "Cell" + i.ToString(CultureInfo.InvariantCulture), CellSide));
        }
        rows[row] = cells;
        return row;
    }

    /// <summary>Each place of a card and crystal row holds a card cell and a crystal cell; one of them shows.</summary>
    private static UiNode OtherRow(Dictionary<UiNode, (ItemCardUI, ItemCrystalUI)[]> rows)
    {
        var row = Row();
        var cells = new (ItemCardUI, ItemCrystalUI)[CombineAccessoryController.CellsPerRow];
        for (var i = 0; i < cells.Length; i++)
        {
            // The place node makes both cells count as one slot in the row's layout; added to the
            // row directly, four places would take up eight slots.
            var place = row.AddNode("Cell" + i.ToString(CultureInfo.InvariantCulture), Anchor.Center, new Vector2(CellSide));
            cells[i] = (new ItemCardUI(LegacyCellBuilder.Create(place, "Card", CellSide)), new ItemCrystalUI(LegacyCellBuilder.Create(place, "Crystal", CellSide)));
        }
        rows[row] = cells;
        return row;
    }

    /// <summary>
    /// Four cells of 92 with three gaps of 8 take 392, which fits the page width of 420.
    /// </summary>
    private static UiNode Row() => new("Row") { Layout = new LinearLayout(true, 8f) { ChildAlignment = Alignment.Center } };

    private static LegacyCellView Icon(UiNode bench, string name, Vector2 position)
    {
        var icon = LegacyCellBuilder.Create(bench, name, IconSide);
        icon.Root.SetAnchor(Anchor.Top);
        icon.Root.AnchoredPosition = position;
        // Hidden until the controller's ShowIcon has an item for it.
        icon.Root.Visible = false;
        return icon;
    }

    private static (Button, Label) Price(UiNode grid, string name, Color color)
    {
        var button = InventoryLook.Action(grid, name, "", Anchor.Center, new Vector2(240f, 60f), Vector2.Zero, color);
        var text = button.AddLabel("Price", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        // Lets a press on the price text reach the button beneath it.
        text.BlocksPointer = false;
        // Stays hidden until LoadButtonCombine finds a price above 0 for a chosen main.
        button.Visible = false;
        return (button, text);
    }
}
