/*
 * Creates the widgets of the inventory tab and the controller that drives them. Create makes the
 * controller on an inactive object, builds the equipment panel, one tab and recycled grid per
 * section and the button bar, and then passes it all to Bind in one view object. Cell is the
 * grids' factory: it records each new cell in a dictionary that the fill callback uses to get from
 * a node back to its cell. The holder is returned still inactive, so activating it is left to the
 * caller.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Accessories.Cells;

namespace Game.Ui.Older.Accessories.Inventory;

/// <summary>Lays out the inventory tab: the hero's two places on the left, the three section grids with their tabs, the slot text and the sale buttons.</summary>
public static class InventoryUIControllerBuilder
{
    /// <summary>
    /// Side of both the slot and the item layout; the grid adds 8 to it for the row height, giving
    /// 120.
    /// </summary>
    public const float CellSide = 112f;
    /// <summary>
    /// Must follow the enum's numeric order, because the controller indexes grids and tabs by
    /// section number.
    /// </summary>
    private static readonly (InventorySection Section, string Key)[] _sections =
        [(InventorySection.Accessory, "acccessories"), (InventorySection.Material, "material"), (InventorySection.Other, "consumable")];

    public static AccessoriesContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var holder = new GameObject(nameof(InventoryUIController), owner);
        // Deactivated before the component is added, so that its enable step, which loads and
        // draws, cannot run before Bind has supplied the view.
        holder.SetActive(false);
        var controller = holder.AddComponent<InventoryUIController>();
        var root = parent.AddNode("Inventory", Anchor.Stretch);
        var equip = InventoryLook.Panel(root, "Equipment", Anchor.Left, new Vector2(250f, 540f), new Vector2(6f, 0f));
        InventoryLook.Text(equip, "Title", 24f, Anchor.Top, new Vector2(230f, 36f), new Vector2(0f, 14f), Alignment.Center).Text = Localize.GetLocalizedString("equipped");
        var slots = new List<SlotEquipAccessoryNewUI>();
        for (var s = 0; s < 2; s++)
        {
            // The two places sit 200 apart, at 70 and 270 from the top.
            var place = equip.AddButton("SlotEquip" + s.ToString(System.Globalization.CultureInfo.InvariantCulture), "", Anchor.Top, new Vector2(150f), new Vector2(0f, 70f + (s * 200f)));
            place.Shape = SpriteShape.RoundedRect;
            place.Color = LegacyCellBuilder.Face;
            var icon = place.AddImage("Icon", Anchor.Center, new Vector2(110f), Vector2.Zero, Color.White);
            // Lets taps on the icon through to the button beneath; the glyph is set the same way.
            icon.BlocksPointer = false;
            var glyph = icon.AddLabel("Glyph", "", 40f, Anchor.Stretch, alignment: Alignment.Center);
            glyph.BlocksPointer = false;
            slots.Add(new SlotEquipAccessoryNewUI(place, icon, glyph));
        }
        var box = InventoryLook.Panel(root, "Sections", Anchor.Left, new Vector2(560f, 540f), new Vector2(270f, 0f));
        var tabs = new List<TabUiInventory>();
        var grids = new List<RecycledList>();
        // One map for all three grids: filled by Cell, read by the fill callbacks and also handed
        // to the view.
        var cells = new Dictionary<UiNode, InventoryGridCell>();
        foreach (var (section, key) in _sections)
        {
            var button = box.AddButton("Tab" + section, Localize.GetLocalizedString(key), Anchor.TopLeft, new Vector2(176f, 48f),
                new Vector2(10f + ((int)section * 184f), 8f));
            button.Shape = SpriteShape.RoundedRect;
            var sectionRoot = box.AddNode("Section" + section, Anchor.Top, new Vector2(540f, 470f), new Vector2(0f, 62f));
            // The callback looks the node up in the map, so a node must come from Cell before it
            // can be filled.
            var grid = sectionRoot.AddRecycledList("Grid", () => Cell(section, cells), (node, i) => controller.OnUpdateItem(section, cells[node], i), Anchor.Stretch);
            grid.CellsPerLine = InventoryUIController.CellsPerRow;
            grid.CellSize = new Vector2(0f, CellSide + 8f);
            grids.Add(grid);
            var tab = new GameObject("TabUiInventory" + section, holder.Transform).AddComponent<TabUiInventory>();
            tab.Bind(section.ToString(), button, sectionRoot, section == InventorySection.Accessory, game);
            tabs.Add(tab);
        }
        var bar = InventoryLook.Panel(root, "Bar", Anchor.Left, new Vector2(330f, 540f), new Vector2(840f, 0f));
        InventoryLook.Text(bar, "SlotTitle", 22f, Anchor.Top, new Vector2(300f, 32f), new Vector2(0f, 16f), Alignment.Center).Text = Localize.GetLocalizedString("inventory");
        var slotText = bar.AddLabel("TxtSlotInventory", "", 32f, Anchor.Top, new Vector2(300f, 44f), new Vector2(0f, 52f), Alignment.Center);
        // Needed because SlotText puts colour tags into the string.
        slotText.RichText = true;
        var normal = bar.AddNode("NormalGroup", Anchor.Bottom, new Vector2(300f, 200f), new Vector2(0f, -20f));
        var sell = InventoryLook.Action(normal, "BtnSell", Localize.GetLocalizedString("sell"), Anchor.Top, new Vector2(260f, 64f), new Vector2(0f, 20f), InventoryLook.Accent);
        var addSlot = InventoryLook.Action(normal, "BtnAddSlot", Localize.GetLocalizedString("expand"), Anchor.Top, new Vector2(260f, 64f), new Vector2(0f, 110f), InventoryLook.Green);
        var selling = bar.AddNode("SellGroup", Anchor.Bottom, new Vector2(300f, 290f), new Vector2(0f, -20f));
        var choose = InventoryLook.Action(selling, "BtnChoose", Localize.GetLocalizedString("accessories_choose"), Anchor.Top, new Vector2(260f, 64f), new Vector2(0f, 20f),
            new Color(0.3f, 0.55f, 0.85f));
        var confirm = InventoryLook.Action(selling, "BtnConfirm", Localize.GetLocalizedString("confirm"), Anchor.Top, new Vector2(260f, 64f), new Vector2(0f, 110f), InventoryLook.Accent);
        var cancel = InventoryLook.Action(selling, "BtnCancel", Localize.GetLocalizedString("cancel"), Anchor.Top, new Vector2(260f, 64f), new Vector2(0f, 200f), InventoryLook.Red);
        // Starts hidden to match normal mode; from here on ActiveButtnSell shows one group and
        // hides the other.
        selling.Visible = false;
        // Comes last because Bind attaches handlers to the buttons, slots and tabs made above. The
        // arguments go by position and several share a type, so a swapped pair of buttons would
        // still compile.
        controller.Bind(new InventoryUIView(root, slotText, sell, addSlot, choose, confirm, cancel, normal, selling, grids, cells, slots, tabs), game);
        return new AccessoriesContent(controller, root);
    }

    private static Image Cell(InventorySection section, Dictionary<UiNode, InventoryGridCell> cells)
    {
        var holder = new Image("Place") { Color = Color.Clear };
        var slot = LegacyCellBuilder.Slot(holder, CellSide);
        var view = LegacyCellBuilder.Create(holder, "Item", CellSide);
        // The order is fixed by FillItem, which takes the recipe cell at 0 and the material cell
        // at 1. Both draw on the same view, so one of them at a time may be active.
        ItemInventoryUI[] shown = section switch
        {
            InventorySection.Accessory => [new ItemAccessoryUI(view)],
            InventorySection.Material => [new ItemRecipeUI(view), new ItemMaterialUI(view)],
            _ => [new ItemOtherUI(view)],
        };
        // Registered before the node is returned, so the first fill already finds it.
        cells[holder] = new InventoryGridCell(holder, view, slot, shown);
        return holder;
    }
}
