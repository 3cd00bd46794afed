/*
 * Registers how the daily-reward window and four of its tab pages are made, and lays out the
 * window and the starter-gift page. Create builds two trees side by side, widgets under the layer
 * and behaviours under the parent transform, and ties them together when it binds the view. The
 * pages come from separate factories that get the content area as their parent, and each returns
 * its controller, its root node and the action that shows it. The spend and fund pages are laid
 * out by their own builders, so their root is looked up afterwards as the area's newest child.
 */
using Game.App;
using Engine.Rendering;
using Engine.Ui;
using Game.Data;
using Game.Economy.Spend;
using Game.Ui.Funds;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.EventTabs;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;
using Game.Ui.Spend;

namespace Game.Ui.Older.Daily;

/// <summary>
/// Lays out the daily-reward window (the tab column on the left with a badge per tab, the page area on the right)
/// and registers it with its pages: the starter gift, the spend ladder and the two level-up funds.
/// </summary>
public static class ControlUIDailyRewardBuilder
{
    /// <summary>
    /// Names both the window's object and its popup frame; nameof makes it follow the enum member
    /// if that is renamed.
    /// </summary>
    public const string RootName = nameof(TypeWindowInMainMenu.Event);
    public static readonly Vector2 Size = new(1240f, 690f);
    /// <summary>
    /// Placed at (216, 74) in the window, this ends at 1226 by 674, just inside the 1240 by 690
    /// frame. The starter-gift root takes the same size, so it fills the area.
    /// </summary>
    public static readonly Vector2 ContentSize = new(1010f, 600f);

    /// <summary>The tabs in column order, with their title keys.</summary>
    public static readonly (EventTab Tab, string Key)[] TabOrder =
    [
        (EventTab.StarterGift, "starter_gift_tab"),
        (EventTab.AccumulateSpend, "accumulate_spend"),
        (EventTab.LevelUpPackage, "growup_title"),
        (EventTab.LevelUpPackageSkip, "growup_skip_title"),
        (EventTab.GiftCode, "gift_code"),
    ];

    /// <summary>
    /// Space between day cells, in both directions.
    /// </summary>
    private const float PageGap = 12f;

    private static readonly Color _badge = new(0.9f, 0.15f, 0.15f);

    /// <summary>
    /// The page factories read their data when they run, not here: ObjectDataManager.Instance must
    /// exist by the time a fund page is made. The gift-code tab gets no factory in this method.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Event, (layer, parent) => Create(layer, parent));
        EventContentResource.Register(registry, EventTab.StarterGift, CreateStarterGift);
        EventContentResource.Register(registry, EventTab.AccumulateSpend, (parent, owner, game) =>
        {
            // The tier count is taken from the ladder as the page is made. Create must run before
            // Root, or Root would return whichever child was there before.
            var tab = ControlUIEventAccumulateSpendBuilder.Create(parent, owner, SpendLadder.Of(game, TypeSpend.Normal).Tiers.Count);
            return new EventContent(tab, Root(parent), tab.Show);
        });
        EventContentResource.Register(registry, EventTab.LevelUpPackage, (parent, owner, _) => Fund(parent, owner, ObjectDataManager.Instance!.growUpData));
        EventContentResource.Register(registry, EventTab.LevelUpPackageSkip, (parent, owner, _) => Fund(parent, owner, ObjectDataManager.Instance!.growUpDataSkip));
    }

    public static ControlUIDailyReward Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(RootName, parent).AddComponent<ControlUIDailyReward>();
        var frame = OlderPopupFrame.Add(layer, RootName, Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("older_menu_daily"), 32f, Anchor.Top, new Vector2(600f, 46f), new Vector2(0f, 10f), Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        // Five buttons of 80 with four gaps of 10 take 440 of the 600 height, so two more tabs
        // would still fit.
        var grid = body.AddNode("GridLeft", Anchor.TopLeft, new Vector2(190f, 600f), new Vector2(16f, 70f));
        grid.Layout = new LinearLayout(false, 10f) { ChildAlignment = Alignment.Top };
        var content = body.AddNode("Content", Anchor.TopLeft, ContentSize, new Vector2(216f, 74f));
        var tabs = new List<TabUiEvent>();
        var badges = new Dictionary<EventTab, UiNode>();
        foreach (var (tab, key) in TabOrder)
        {
            var button = grid.AddButton(tab.ToString(), Localize.GetLocalizedString(key), size: new Vector2(190f, 80f));
            button.Shape = SpriteShape.RoundedRect;
            button.Color = TabPage.NormalColor;
            // The name keeps clear of the badge, which sits on the button's corner: two lines, shrunk to fit where it is long.
            var caption = button.Label!;
            caption.SetAnchor(Anchor.Center);
            // 156 of the button's 190 leaves 17 on each side; the badge, 20 wide and pushed 6
            // outwards, covers 14 of it.
            caption.SizeDelta = new Vector2(156f, 70f);
            caption.Wrap = true;
            caption.BestFit = true;
            caption.MinFontSize = 14f;
            var badge = button.AddImage("Badge", Anchor.TopRight, new Vector2(20f), new Vector2(6f, -6f), _badge);
            badge.Shape = SpriteShape.Ellipse;
            // A press that lands on the badge must still reach the tab button.
            badge.BlocksPointer = false;
            // Hidden until the window's InitNotifications decides; that sets the badges of the
            // other four tabs and leaves the gift code's alone.
            badge.Visible = false;
            badges[tab] = badge;
            var page = new GameObject("Tab" + tab, window.Transform).AddComponent<TabUiEvent>();
            // The gift-code button goes through the window, which knows whether its page is in this build.
            page.Bind(tab, tab.ToString(), content, button, window, wireButton: tab != EventTab.GiftCode);
            tabs.Add(page);
        }
        // Binding comes after the loop because the window looks up the gift-code button at once,
        // and TabOf throws when that tab is not in the list.
        window.Bind(frame, new DailyRewardView(grid, content, tabs, badges, close));
        return window;
    }

    public static EventContent CreateStarterGift(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tab = new GameObject(nameof(ControlTabStarterGift), owner).AddComponent<ControlTabStarterGift>();
        var root = InventoryLook.Panel(parent, nameof(ControlTabStarterGift), Anchor.Center, ContentSize, Vector2.Zero);
        var scroll = root.AddScrollView("Days", vertical: true, horizontal: false, Anchor.Left, new Vector2(620f, 570f), new Vector2(14f, 0f));
        var grid = scroll.Content;
        // Four columns in the 620 wide scroll view: less three gaps of 12 and padding of 8 on both
        // sides, 568 remain, so a cell may be up to 142 wide.
        grid.Layout = new GridLayout { CellSize = ItemDailyRewardBuilder.Size, CellSpacing = new Vector2(PageGap), Columns = 4, ChildAlignment = Alignment.Center, Padding = new Padding(8f) };
        var preview = InventoryLook.Panel(root, "Special", Anchor.Right, new Vector2(340f, 570f), new Vector2(-14f, 0f));
        preview.AddLabel("Heading", Localize.GetLocalizedString("starter_gift_special"), 24f, Anchor.Top, new Vector2(320f, 34f), new Vector2(0f, 14f), Alignment.Center);
        var day = preview.AddLabel("DaySpecial", "", 30f, Anchor.Top, new Vector2(320f, 40f), new Vector2(0f, 54f), Alignment.Center);
        day.RichText = true;
        day.Color = new Color(1f, 0.85f, 0.35f);
        var skinObject = preview.AddNode("SkinObject", Anchor.Center, new Vector2(240f), new Vector2(0f, 20f));
        var skin = skinObject.AddImage("Skin", Anchor.Stretch);
        var skinGlyph = skin.AddLabel("Glyph", "", 60f, Anchor.Stretch, alignment: Alignment.Center);
        // Shares the middle of the panel with SkinObject, so the two overlap if both are visible.
        var itemObject = preview.AddNode("ItemObject", Anchor.Center, new Vector2(320f, 360f), new Vector2(0f, 40f));
        var item = itemObject.AddImage("ItemSprite", Anchor.Top, new Vector2(120f), new Vector2(0f, 20f));
        var itemGlyph = item.AddLabel("Glyph", "", 40f, Anchor.Stretch, alignment: Alignment.Center);
        var name = itemObject.AddLabel("NameItem", "", 26f, Anchor.Top, new Vector2(300f, 36f), new Vector2(0f, 160f), Alignment.Center);
        name.FontId = 1;
        var description = itemObject.AddLabel("DescriptionItem", "", 24f, Anchor.Top, new Vector2(300f, 60f), new Vector2(0f, 200f), Alignment.Center);
        // The view's arguments are matched by position, and several share a type, so a swapped
        // pair would still compile. The cell factory captures the game, leaving the page to supply
        // only parent and owner.
        tab.Bind(new StarterGiftView(root, scroll, grid, day, skinObject, skin, skinGlyph, itemObject, item, itemGlyph, name, description),
            (p, o) => ItemDailyRewardBuilder.Create(p, o, game), game);
        // The window invokes this show action again when it reopens with the page still selected,
        // so it must be able to run repeatedly.
        return new EventContent(tab, root, tab.Show);
    }

    /// <summary>
    /// Both level-up funds share this path and differ only in the table passed in.
    /// </summary>
    private static EventContent Fund(UiNode parent, Transform owner, GrowUpData fund)
    {
        var tab = UiTabGrowUpBuilder.Create(parent, owner, fund);
        return new EventContent(tab, Root(parent), tab.Open);
    }

    // A page's builder lays it out as the newest child of the area.
    private static UiNode Root(UiNode parent) => parent.GetChild(parent.ChildCount - 1);
}
