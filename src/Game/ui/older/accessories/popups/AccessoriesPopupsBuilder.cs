/*
 * Builds the inventory tab's popups in code and registers their factories by window type. Each
 * factory follows the same path: it creates a GameObject with the controller component, adds an
 * OlderPopupFrame, fills the frame's window with widgets and ends with the controller's Bind.
 * Texts that depend on an item or a price are left empty for the controllers. The chooser also
 * depends on order, because ControlUIChoseItemSell turns the position of a toggle into a kind or a
 * rarity.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>Lays out the inventory tab's popups: the item detail, the buy-slot window, the full-bag popup and the sell chooser.</summary>
public static class AccessoriesPopupsBuilder
{
    /// <summary>
    /// Three cells of 200 with gaps of 20 take 640 of the row's 700 units; a fourth would need 860
    /// and overrun the window.
    /// </summary>
    public const int BuyCells = 3;

    /// <summary>
    /// Both text keys and an ordered list: ControlUIChoseItemSell casts a toggle's index to
    /// RarityAccessoryType, so "relic" at index 5 stands for value 5. Inserting or moving a key
    /// shifts the rarity that the later toggles select.
    /// </summary>
    private static readonly string[] _rarityKeys = ["basic", "common", "elite", "unique_item", "legendary", "relic", "ancient"];

    /// <summary>
    /// Pairs each window type with the method that builds it; the same type names the GameObject
    /// and the frame inside that method. A null registry throws before anything is registered.
    /// </summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupInfoItemInventory, (layer, parent) => Detail(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupBuySlotInventory, (layer, parent) => BuySlot(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupFullSlot, (layer, parent) => FullSlot(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.ChoseItemSell, (layer, parent) => Chooser(layer, parent));
    }

    /// <summary>
    /// The icon box ends at x 200 and the text column starts at 220; below them the stat lines,
    /// notice, slider and price run over the full width. Positions are fixed, so making one block
    /// taller means moving those under it.
    /// </summary>
    public static PopupInventoryController Detail(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PopupInfoItemInventory), parent).AddComponent<PopupInventoryController>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PopupInfoItemInventory), new Vector2(760f, 560f));
        var body = frame.Window;
        var close = Close(body);
        var iconBox = InventoryLook.Panel(body, "IconBox", Anchor.TopLeft, new Vector2(170f), new Vector2(30f, 40f));
        var icon = iconBox.AddImage("Icon", Anchor.Center, new Vector2(125f), Vector2.Zero, Color.White);
        // A child stretched over the icon, so it moves along with the icon.
        var glyph = icon.AddLabel("Glyph", "", 50f, Anchor.Stretch, alignment: Alignment.Center);
        var name = InventoryLook.Text(body, "TxtName", 30f, Anchor.TopLeft, new Vector2(440f, 42f), new Vector2(220f, 40f));
        name.FontId = 1;
        var rarity = InventoryLook.Text(body, "TxtRarity", 22f, Anchor.TopLeft, new Vector2(200f, 30f), new Vector2(220f, 86f));
        var stars = InventoryLook.Stars(body, Anchor.TopLeft, new Vector2(420f, 90f));
        var tier = InventoryLook.Text(body, "TxtTier", 22f, Anchor.TopLeft, new Vector2(200f, 30f), new Vector2(220f, 120f));
        var description = InventoryLook.Text(body, "TxtDescript", 20f, Anchor.TopLeft, new Vector2(500f, 70f), new Vector2(220f, 154f), Alignment.TopLeft);
        description.RichText = true;
        // Room for an accessory's six stat lines above the notice, the slider and the price.
        var stat = InventoryLook.Text(body, "TxtStat", 20f, Anchor.TopLeft, new Vector2(700f, 120f), new Vector2(30f, 232f), Alignment.TopLeft);
        stat.RichText = true;
        stat.MinFontSize = GameTheme.ReadableFontSize;
        // Shares its band with the slider: the notice covers y 356 to 386 and the slider 360 to
        // 390, so there is room for one of them at a time.
        var notice = InventoryLook.Text(body, "TxtNotiCanNotEquip", 20f, Anchor.TopLeft, new Vector2(700f, 30f), new Vector2(30f, 356f), Alignment.Center);
        notice.Color = InventoryLook.Red;
        // Ends at x 490, 20 units before the amount label. Its range starts as 0 to 1, a fraction
        // and not a number of items.
        var slider = body.AddSlider("Slider", 0f, 1f, Anchor.TopLeft, new Vector2(460f, 30f), new Vector2(30f, 360f));
        var amount = InventoryLook.Text(body, "TxtSlider", 22f, Anchor.TopLeft, new Vector2(200f, 30f), new Vector2(510f, 360f), Alignment.Center);
        var sell = InventoryLook.Text(body, "TxtSell", 22f, Anchor.TopLeft, new Vector2(700f, 30f), new Vector2(30f, 400f), Alignment.Center);
        sell.Color = new Color(1f, 0.85f, 0.35f);
        // Holds every action the popup can offer, but four buttons already take 4 × 150 + 3 × 14 =
        // 642 of the 700 units and a fifth makes 806, so at most four fit side by side.
        var grid = body.AddNode("GridButton", Anchor.Bottom, new Vector2(700f, 70f), new Vector2(0f, -24f));
        grid.Layout = new LinearLayout(true, 14f) { ChildAlignment = Alignment.Center };
        var equip = Action(grid, "BtnEquip", "accessories_equip", InventoryLook.Green);
        var unEquip = Action(grid, "BtnUnEquip", "accessories_unequip", InventoryLook.Red);
        var sellButton = Action(grid, "BtnSell", "sell", InventoryLook.Accent);
        var obtain = Action(grid, "BtnOptain", "accessories_obtain", new Color(0.3f, 0.55f, 0.85f));
        // The three craft buttons look alike, with the same text and colour; they are told apart
        // by node name and by their place in the view.
        var craft = Action(grid, "BtnCraftRecipe", "craft", new Color(0.55f, 0.4f, 0.85f));
        var openChest = Action(grid, "BtnOpenChest", "accessories_open_chest", InventoryLook.Green);
        var craftOne = Action(grid, "BtnCraft", "craft", new Color(0.55f, 0.4f, 0.85f));
        var craftRandom = Action(grid, "BtnCraftRandom", "craft", new Color(0.55f, 0.4f, 0.85f));
        // The view's arguments go by position and many neighbours share a type, such as the row of
        // buttons from equip to craftRandom, so the compiler does not notice two that are swapped.
        window.Bind(frame, new PopupInventoryView(icon, glyph, name, rarity, tier, description, stat, sell, amount, notice, equip, unEquip, sellButton, obtain, craft,
            openChest, craftOne, craftRandom, slider, stars, grid, close));
        return window;
    }

    /// <summary>
    /// The cells are handed over from left to right with blank count and price, and the controller
    /// has to fill them.
    /// </summary>
    public static PopupBuySlotInventoryController BuySlot(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PopupBuySlotInventory), parent).AddComponent<PopupBuySlotInventoryController>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PopupBuySlotInventory), new Vector2(760f, 420f));
        var body = frame.Window;
        Title(body, "accessories_add_slot");
        var close = Close(body);
        var row = body.AddNode("ParentItemBuy", Anchor.Center, new Vector2(700f, 220f), new Vector2(0f, 30f));
        row.Layout = new LinearLayout(true, 20f) { ChildAlignment = Alignment.Center };
        var cells = new List<ItemBuySlotUI>();
        for (var i = 0; i < BuyCells; i++)
        {
            var button = row.AddButton("ItemBuySlot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "", size: new Vector2(200f, 200f));
            button.Shape = SpriteShape.RoundedRect;
            button.Color = InventoryLook.Box;
            var count = button.AddLabel("TxtCount", "", 40f, Anchor.Top, new Vector2(180f, 60f), new Vector2(0f, 40f), Alignment.Center);
            // The label lies on top of the button; if it took the pointer, a click on the number
            // would not reach the button. The price label needs the same.
            count.BlocksPointer = false;
            count.Color = InventoryLook.Green;
            var price = button.AddLabel("TxtPrice", "", 26f, Anchor.Bottom, new Vector2(180f, 40f), new Vector2(0f, -30f), Alignment.Center);
            price.BlocksPointer = false;
            cells.Add(new ItemBuySlotUI(button, count, price));
        }
        window.Bind(frame, cells, close);
        return window;
    }

    /// <summary>
    /// There is no corner close button here, so the cancel button is the way out. Four buttons with
    /// gaps of 16 take 648 of the 700 units.
    /// </summary>
    public static PopupFullSlot FullSlot(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PopupFullSlot), parent).AddComponent<PopupFullSlot>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PopupFullSlot), new Vector2(760f, 380f));
        var body = frame.Window;
        Title(body, "notification");
        var text = InventoryLook.Text(body, "Description", 26f, Anchor.Top, new Vector2(680f, 120f), new Vector2(0f, 80f), Alignment.Center);
        var grid = body.AddNode("GridBtn", Anchor.Bottom, new Vector2(700f, 70f), new Vector2(0f, -30f));
        grid.Layout = new LinearLayout(true, 16f) { ChildAlignment = Alignment.Center };
        // The way out first, as in every dialog of the game.
        var cancel = Action(grid, "BtnCancel", "cancel", InventoryLook.Red);
        var inventory = Action(grid, "BtnInventory", "inventory", new Color(0.3f, 0.55f, 0.85f));
        var expand = Action(grid, "BtnExpand", "expand", InventoryLook.Green);
        var play = Action(grid, "BtnPlay", "play", InventoryLook.Accent);
        // The argument order differs from the order on screen: cancel is created first and so
        // stands first in the row, but is passed after expand.
        window.Bind(frame, text, inventory, expand, cancel, play);
        return window;
    }

    /// <summary>
    /// Builds two groups of toggles and a confirm button; the controller reads the toggles when the
    /// player confirms.
    /// </summary>
    public static ControlUIChoseItemSell Chooser(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.ChoseItemSell), parent).AddComponent<ControlUIChoseItemSell>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.ChoseItemSell), new Vector2(820f, 480f));
        var body = frame.Window;
        Title(body, "accessories_choose");
        var close = Close(body);
        var kindRow = body.AddNode("Kinds", Anchor.Top, new Vector2(760f, 60f), new Vector2(0f, 90f));
        kindRow.Layout = new LinearLayout(true, 14f) { ChildAlignment = Alignment.Center };
        // The order must match ControlUIChoseItemSell.Kinds, which is read by the same index.
        // ToList runs the query once; a bare Select would add new buttons to the row on each pass
        // over it.
        var kinds = ((string[])["acccessories", "recipe", "material"]).Select(key => Toggle(kindRow, key, 220f)).ToList();
        var rarityGrid = body.AddNode("Rarities", Anchor.Top, new Vector2(760f, 140f), new Vector2(0f, 180f));
        // Seven toggles in four columns make rows of 4 and 3: 4 × 170 + 3 × 12 = 716 wide and 2 ×
        // 56 + 12 = 124 high, inside the 760 by 140 node.
        rarityGrid.Layout = new GridLayout { CellSize = new Vector2(170f, 56f), CellSpacing = new Vector2(12f), Columns = 4, ChildAlignment = Alignment.Center };
        var rarities = _rarityKeys.Select(key => Toggle(rarityGrid, key, 170f)).ToList();
        var confirm = InventoryLook.Action(body, "Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -30f), InventoryLook.Accent);
        window.Bind(frame, kinds, rarities, confirm, close);
        return window;
    }

    /// <summary>
    /// The key is both the node's name and the text key. The returned wrapper carries the IsSelect
    /// state that the chooser resets and reads.
    /// </summary>
    private static ItemButtonChoseSell Toggle(UiNode parent, string key, float width)
    {
        var button = parent.AddButton(key, Localize.GetLocalizedString(key), size: new Vector2(width, 56f));
        button.Shape = SpriteShape.RoundedRect;
        return new ItemButtonChoseSell(button);
    }

    /// <summary>
    /// Centre anchor and zero position are placeholders, as the parent's linear layout places the
    /// button; the chooser's confirm button has no such parent and is positioned directly.
    /// </summary>
    private static Button Action(UiNode grid, string name, string key, Color color)
    {
        var button = InventoryLook.Action(grid, name, Localize.GetLocalizedString(key), Anchor.Center, new Vector2(150f, 60f), Vector2.Zero, color);
        button.Shape = SpriteShape.RoundedRect;
        return button;
    }

    /// <summary>
    /// At 600 wide in a 760 window it leaves 80 units on each side, enough for the close button,
    /// which takes the outer 68.
    /// </summary>
    private static void Title(UiNode body, string key) =>
        body.AddLabel("Title", Localize.GetLocalizedString(key), 30f, Anchor.Top, new Vector2(600f, 46f), new Vector2(0f, 16f), Alignment.Center).FontId = 1;

    /// <summary>
    /// Makes the button without a handler; the caller passes it to the controller's Bind.
    /// </summary>
    private static Button Close(UiNode body)
    {
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        return close;
    }
}
