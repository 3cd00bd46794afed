/*
 * Builds the three gift windows in code and registers each under its TypeWindowInMainMenu kind.
 * Every create method takes the same path: it adds the window's behaviour under the parent
 * transform, lays out the shared title and close button through Frame on the UI layer, adds its
 * own widgets, then hands them over in Bind. Offsets grow rightwards and downwards, so a widget
 * anchored to a right or bottom edge needs negative values to move inwards. The layout holds no
 * gift data, only empty grids, labels and cells.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Daily;

/// <summary>Lays out the older menu's gift windows (online gift, new-player gift, welcome-back gift) and registers them.</summary>
public static class GiftWindowsBuilder
{
    public static readonly Vector2 OnlineSize = new(900f, 420f);
    public static readonly Vector2 OnlineCell = new(180f, 240f);
    public static readonly Vector2 NewPlayerSize = new(960f, 560f);
    public static readonly Vector2 RetentionSize = new(820f, 460f);

    private static readonly Color _cell = new(0.15f, 0.16f, 0.25f, 0.96f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // The create calls sit inside lambdas, so this method's own code lays out no window.
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.OnlineGift, (layer, parent) => CreateOnlineGift(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.NewPlayerGift, (layer, parent) => CreateNewPlayerGift(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.GiftRetention, (layer, parent) => CreateGiftRetention(layer, parent));
    }

    /// <summary>
    /// Shared top of each window. The close button comes back without a handler, so each caller has
    /// to pass it on to its window's Bind.
    /// </summary>
    private static (OlderPopupFrame Frame, Image Body, Button Close) Frame(UiNode layer, TypeWindowInMainMenu kind, Vector2 size, string titleKey)
    {
        var frame = OlderPopupFrame.Add(layer, kind.ToString(), size);
        var body = frame.Window;
        // The title gives up 70 units on each side. The close button takes 16 + 52 = 68 on the
        // right, so a centred title stays clear of it.
        body.AddLabel("Title", Localize.GetLocalizedString(titleKey), 32f, Anchor.Top, new Vector2(size.X - 140f, 46f), new Vector2(0f, 12f), Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        return (frame, body, close);
    }

    public static ControlUIOnlineGift CreateOnlineGift(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.OnlineGift), parent).AddComponent<ControlUIOnlineGift>();
        var (frame, body, close) = Frame(layer, TypeWindowInMainMenu.OnlineGift, OnlineSize, "online_gift_title");
        InventoryLook.Text(body, "Description", 22f, Anchor.Top, new Vector2(OnlineSize.X - 60f, 32f), new Vector2(0f, 60f), Alignment.Center).Text =
            Localize.GetLocalizedString("online_gift_des");
        // The strip is 900 - 40 = 860 wide. Four cells of 180 with gaps of 16 need 768; a fifth
        // would need 964 and overflow, so widen OnlineSize before offering more at once.
        var grid = body.AddNode("Gifts", Anchor.Bottom, new Vector2(OnlineSize.X - 40f, OnlineCell.Y), new Vector2(0f, -40f));
        grid.Layout = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Alignment.Center };
        // The cell maker is passed as a delegate and no cell is made here, so the grid starts
        // empty.
        window.Bind(frame, grid, OnlineCellOf, close);
        return window;
    }

    /// <summary>
    /// Makes one cell in two halves: the behaviour goes under the owner transform, while its
    /// widgets go under the parent node. Whoever removes a cell must therefore clear both.
    /// </summary>
    public static ItemOnlineGift OnlineCellOf(UiNode parent, Transform owner)
    {
        var cell = new GameObject(nameof(ItemOnlineGift), owner).AddComponent<ItemOnlineGift>();
        var root = parent.AddPanel("Gift", Anchor.Center, OnlineCell, color: _cell);
        root.Shape = SpriteShape.RoundedRect;
        root.Roundness = 0.12f;
        var item = ItemGiftCodeBuilder.Create<ItemGiftCode>(root, cell.Transform, "Item");
        item.View.Root.SetAnchor(Anchor.Top);
        item.View.Root.AnchoredPosition = new Vector2(0f, 14f);
        // Added after the reward, with the cell's own shape and roundness, so that its half-black
        // shade dims the whole card. Change the roundness in both places together.
        var tick = root.AddImage("Tick", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.5f));
        tick.Shape = SpriteShape.RoundedRect;
        tick.Roundness = 0.12f;
        // The shade stretches over the whole cell, so it must let the pointer through to what lies
        // beneath it.
        tick.BlocksPointer = false;
        var mark = tick.AddLabel("Mark", "\u2713", 64f, Anchor.Stretch, alignment: Alignment.Center);
        mark.Color = InventoryLook.Green;
        mark.FontId = 1;
        var claim = InventoryLook.Action(root, "Claim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(150f, 54f), new Vector2(0f, -14f), InventoryLook.Green);
        // Shares the claim button's place, 54 high and 14 above the bottom edge, so only one of
        // the two should be visible at a time.
        var label = InventoryLook.Text(root, "Time", 24f, Anchor.Bottom, new Vector2(OnlineCell.X, 54f), new Vector2(0f, -14f), Alignment.Center);
        label.Color = new Color(1f, 0.85f, 0.4f);
        label.FontId = 1;
        // A new cell shows just its reward; tick, button and time stay hidden until its state is
        // applied.
        tick.Visible = false;
        claim.Visible = false;
        label.Visible = false;
        cell.Bind(root, item, tick, claim, label);
        return cell;
    }

    public static ControlUINewPlayerGift CreateNewPlayerGift(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.NewPlayerGift), parent).AddComponent<ControlUINewPlayerGift>();
        var (frame, body, close) = Frame(layer, TypeWindowInMainMenu.NewPlayerGift, NewPlayerSize, "play_gift_title");
        // Spans 24 to 364 across the 960 window. The reward strip starts at 960 - 24 - 540 = 396,
        // which leaves 32 between them.
        var featured = InventoryLook.Panel(body, "Featured", Anchor.Left, new Vector2(340f, 420f), new Vector2(24f, 20f));
        var icon = featured.AddImage("IconAccessorySpecial", Anchor.Top, new Vector2(160f), new Vector2(0f, 20f));
        var glyph = icon.AddLabel("Glyph", "", 56f, Anchor.Stretch, alignment: Alignment.Center);
        var name = InventoryLook.Text(featured, "NameItemSpecial", 26f, Anchor.Top, new Vector2(320f, 36f), new Vector2(0f, 190f), Alignment.Center);
        name.FontId = 1;
        var stars = InventoryLook.Stars(featured, Anchor.Top, new Vector2(0f, 232f));
        var description = InventoryLook.Text(featured, "DescriptionsItem", 20f, Anchor.Top, new Vector2(310f, 60f), new Vector2(0f, 270f), Alignment.Center);
        description.Wrap = true;
        var stat = InventoryLook.Text(featured, "StatItem", 20f, Anchor.Top, new Vector2(310f, 60f), new Vector2(0f, 340f), Alignment.Center);
        stat.Wrap = true;
        stat.Color = InventoryLook.Green;
        var scroll = body.AddScrollView("ScrollItem", vertical: false, horizontal: true, Anchor.Right, new Vector2(540f, ItemGiftCodeBuilder.RowHeight), new Vector2(-24f, -20f));
        var grid = scroll.Content;
        grid.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        // Its centre lies 170 + 120 = 290 from the right edge, as does the wait label's at 90 +
        // 200. Move or resize the two together to keep them aligned.
        var claim = InventoryLook.Action(body, "Claim", Localize.GetLocalizedString("claim"), Anchor.BottomRight, new Vector2(240f, 70f), new Vector2(-170f, -30f), InventoryLook.Green);
        // Above the claim, which stays in its place dimmed while the next gift waits.
        var time = InventoryLook.Text(body, "LabelTime", 24f, Anchor.BottomRight, new Vector2(400f, 40f), new Vector2(-90f, -106f), Alignment.Center);
        time.Text = Localize.GetLocalizedString("play_gift_wait");
        // The view's arguments go by position, and glyph, name, description and stat are all
        // labels, so swapping two of them would still compile and fill the wrong text.
        window.Bind(frame, new NewPlayerGiftView(icon, glyph, name, description, stat, stars, scroll, grid, claim, time), close);
        return window;
    }

    public static ControlUIGiftRetention CreateGiftRetention(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.GiftRetention), parent).AddComponent<ControlUIGiftRetention>();
        var (frame, body, close) = Frame(layer, TypeWindowInMainMenu.GiftRetention, RetentionSize, "retension_gift_title");
        InventoryLook.Text(body, "Description", 24f, Anchor.Top, new Vector2(RetentionSize.X - 60f, 36f), new Vector2(0f, 70f), Alignment.Center).Text =
            Localize.GetLocalizedString("retension_gift_des");
        var grid = body.AddNode("ItemsGrid", Anchor.Center, new Vector2(RetentionSize.X - 60f, ItemGiftCodeBuilder.Size.Y), new Vector2(0f, 10f));
        grid.Layout = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Alignment.Center };
        var receive = InventoryLook.Action(body, "ReceiveAll", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(260f, 70f), new Vector2(0f, -30f), InventoryLook.Green);
        // Close goes before receive here; both are buttons, so keep that order.
        window.Bind(frame, grid, close, receive);
        return window;
    }
}
