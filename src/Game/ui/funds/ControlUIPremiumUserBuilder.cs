/*
 * Builds the premium window with its pages still empty and registers that construction for the
 * older menu's registry. Create makes the frame, the scroll view and the pages, joins them to the
 * paging components, and hands everything to ControlUIPremiumUser.Bind at the end. The texts and
 * rewards of the pages come later, when the window first opens and calls FillPages. UI nodes hang
 * under the popup frame, while the matching components hang under the window's own transform.
 */
using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Funds;

/// <summary>Lays out the premium window: the title, nine tier pages in a sideways list with arrows, and the countdown.</summary>
public static class ControlUIPremiumUserBuilder
{
    /// <summary>
    /// FillPages gives page i the table row i + 1 and stops at the shorter of the two lists, so
    /// nine pages cover rows 1 to 9; later rows would not be shown.
    /// </summary>
    public const int Pages = 9;
    public const int CellsPerPage = 4;
    public static readonly Vector2 Size = new(900f, 560f);
    public static readonly Vector2 PageSize = new(700f, 360f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PremiumUser, (layer, parent) => Create(layer, parent));

    public static ControlUIPremiumUser Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PremiumUser), parent).AddComponent<ControlUIPremiumUser>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PremiumUser), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("premium_user_title"), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 18f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var scroll = body.AddScrollView("Pages", vertical: false, horizontal: true, Anchor.Top, PageSize, new Vector2(0f, 84f));
        scroll.Content.SetAnchor(Anchor.Left);
        // The content is as wide as all pages side by side, 9 * 700 = 6300, which matches the
        // offsets Page gives them.
        scroll.Content.SizeDelta = new Vector2(Pages * PageSize.X, PageSize.Y);
        var pages = new List<UiItemPremiumUser>();
        // Kept in the same order as pages, so a position in the paging component means the same
        // page as in the window's list.
        var nodes = new List<UiNode>();
        for (var i = 0; i < Pages; i++)
        {
            var page = Page(scroll.Content, window.Transform, i);
            pages.Add(page);
            nodes.Add(page.Root);
        }
        var centre = window.GameObject.AddComponent<CenterOnChild>();
        // The centring component gets its scroll view before it is passed to the paging component
        // below.
        centre.Bind(scroll);
        var back = body.AddButton("Back", "◀", Anchor.Left, size: new Vector2(52f, 96f), position: new Vector2(20f, 0f));
        var next = body.AddButton("Next", "▶", Anchor.Right, size: new Vector2(52f, 96f), position: new Vector2(-20f, 0f));
        var paging = window.GameObject.AddComponent<ControlUIPage>();
        paging.Bind(centre, next, back, nodes);
        var countdown = InventoryLook.Text(body, "Countdown", 24f, Anchor.Bottom, new Vector2(600f, 36f), new Vector2(0f, -26f), Alignment.Center);
        countdown.Color = InventoryLook.Green;
        // The window keeps these references and opens through them, so it is bound only after all
        // of them exist.
        window.Bind(frame, paging, pages, countdown, close);
        return window;
    }

    private static UiItemPremiumUser Page(UiNode parent, Transform owner, int index)
    {
        var name = "Page" + index.ToString(CultureInfo.InvariantCulture);
        // Pages are placed by hand edge to edge: index 0 at x = 0, index 1 at 700, index 8 at
        // 5600.
        var root = parent.AddPanel(name, Anchor.Left, size: PageSize, position: new Vector2(index * PageSize.X, 0f), color: new Color(0.16f, 0.14f, 0.22f));
        var title = InventoryLook.Text(root, "Title", 28f, Anchor.Top, new Vector2(PageSize.X - 40f, 40f), new Vector2(0f, 16f), Alignment.Center);
        title.FontId = 1;
        title.Color = new Color(1f, 0.82f, 0.3f);
        var grid = root.AddNode("GridItem", Anchor.Top, size: new Vector2(PageSize.X - 40f, 150f), position: new Vector2(0f, 80f));
        var page = new GameObject(name, owner).AddComponent<UiItemPremiumUser>();
        // Captures this page's grid and transform, so the page can ask for more cells later
        // without knowing how they are laid out.
        ItemBuyPremiumUser NewCell(int i) => Cell(grid, page.Transform, i);
        var buy = InventoryLook.Action(root, "BtnBuy", Localize.GetLocalizedString("buy_now"), Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -24f),
            InventoryLook.Green);
        // Cell 0 is built now as the page's first cell; the function itself goes along to make
        // cells 1 and up when a tier has more rewards.
        page.Bind(root, title, grid, buy, NewCell(0), NewCell);
        buy.Clicked += static () => new Framework.Goto.VipFeature().GotoMain();
        return page;
    }

    private static ItemBuyPremiumUser Cell(UiNode grid, Transform owner, int index)
    {
        var name = "item_" + index.ToString(CultureInfo.InvariantCulture);
        // Cells are 140 wide with a step of 160: index 0 starts at 20, index 3 at 500 and ends at
        // 640, inside the 660-wide grid.
        var box = grid.AddPanel(name, Anchor.Left, size: new Vector2(140f, 140f), position: new Vector2(20f + (index * 160f), 0f), color: InventoryLook.Track);
        var picture = box.AddImage("Picture", Anchor.Top, size: new Vector2(100f), position: new Vector2(0f, 6f));
        var glyph = picture.AddLabel("Glyph", "", 28f, Anchor.Stretch, alignment: Alignment.Center);
        // The value must stay a direct child of the box, because UiItemPremiumUser shows and hides
        // the whole cell through this label's parent.
        var value = box.AddLabel("Value", "", 22f, Anchor.Bottom, size: new Vector2(130f, 28f), position: new Vector2(0f, -4f), alignment: Alignment.Center);
        value.FontId = 1;
        var cell = new GameObject(name, owner).AddComponent<ItemBuyPremiumUser>();
        cell.Bind(picture, glyph, value);
        return cell;
    }
}
