/*
 * Builds the widget tree of the new-player event panel and ties it to a QKPRookieProcess
 * component. Register hands Create to the resource registry; Create makes the component first,
 * then the frame, tabs, mission list, coin bar, chests and reward hint, and calls the panel's Bind
 * last with one view record. Widgets hang under the layer's nodes, while the behaviours that drive
 * them hang under the panel's transform. Tabs and chests are built at once in a fixed number, but
 * mission cells and reward cells come from callbacks, so they are made only when the list or a
 * bound object asks for them.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Icons;
using Game.Ui.Inventory;

namespace Game.Ui.Rookie;

/// <summary>
/// Lays out the new-player event's panel at 1280x720: the day tabs down the left, the day's missions in the middle,
/// and along the bottom the coins held, the bar and its five chests.
/// </summary>
public static class QKPRookieProcessBuilder
{
    /// <summary>
    /// Names both the panel's game object and its modal frame, and follows the class name through
    /// nameof, so renaming the class renames both.
    /// </summary>
    public const string RootName = nameof(QKPRookieProcess);
    public const string ChestSkeleton = "skeletons/rookie_chest";
    /// <summary>
    /// Sets how many chests are built and also how the bar is divided, since Chest places them at
    /// equal fifths of its width.
    /// </summary>
    public const int Chests = 5;
    /// <summary>
    /// Only reserves room for reward cells, at 96 units a cell: the hint is 4 * 96 + 24 = 408 wide
    /// and a mission's reward row 4 * 96 = 384. It does not limit how many cells the callbacks
    /// create.
    /// </summary>
    public const int RewardCells = 4;

    private static readonly Vector2 _window = new(1240f, 690f);
    private static readonly Vector2 _tab = new(190f, 58f);
    /// <summary>
    /// Ten units lower than the list's row height. The list uses the full CellSize with zero
    /// spacing, so this difference is the only gap between two missions.
    /// </summary>
    private static readonly Vector2 _cell = new(990f, QKPRookieProcess.CellSize - 10f);
    private static readonly Color _cellColor = new(0.15f, 0.13f, 0.22f, 0.96f);
    private static readonly Color _fill = new(0.36f, 0.82f, 0.42f, 1f);
    private static readonly Color _gold = new(1f, 0.82f, 0.3f, 1f);
    private static readonly Color _dot = new(0.95f, 0.2f, 0.2f, 1f);
    private static readonly Color _band = new(0.06f, 0.07f, 0.1f, 0.85f);

    /// <summary>
    /// Passes Create as a delegate; nothing is built by this call itself.
    /// </summary>
    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPRookieProcess Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        // The component has to exist before the widgets, because the list takes its BindCell and
        // Cell calls its AddCell. It gets its view only at the end of the method.
        var panel = new GameObject(RootName, parent).AddComponent<QKPRookieProcess>();
        var owner = panel.Transform;
        var (root, background, window) = ModalFrame.Add(layer, RootName, _window);
        var title = window.AddLabel("Title", Localize.GetLocalizedString("event_newbie_title"), 34f, Anchor.TopLeft, size: new Vector2(420f, 52f), position: new Vector2(24f, 10f),
            alignment: Alignment.Left);
        title.FontId = 1;
        var remain = window.AddLabel("RemainTime", "", 24f, Anchor.Top, size: new Vector2(420f, 40f), position: new Vector2(90f, 18f), alignment: Alignment.Center);
        remain.RichText = true;
        var help = window.AddButton("Help", "?", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-84f, 12f));
        help.Shape = SpriteShape.Ellipse;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-18f, 12f));
        close.Shape = SpriteShape.Ellipse;

        // High enough for seven tabs: 7 * (58 + 6) = 448. The loop below counts by DaysOfEvent
        // instead, so a change in the number of days concerns this height too.
        var tabColumn = window.AddNode("Tabs", Anchor.TopLeft, size: new Vector2(_tab.X, 7 * (_tab.Y + 6f)), position: new Vector2(18f, 72f));
        tabColumn.Layout = LinearLayout.Column(6f);
        var tabs = new List<DayTabHandler>();
        for (var i = 0; i < Game.Save.UserDataRookieProcess.DaysOfEvent; i++)
        {
            tabs.Add(Tab(tabColumn, owner, game, i));
        }

        // The first callback makes a new row and the second fills a row with data, so a row's
        // widgets must not depend on one particular mission.
        var list = window.AddRecycledList("List", () => Cell(panel, owner, game), panel.BindCell, Anchor.TopLeft, size: new Vector2(_cell.X + 10f, 420f),
            position: new Vector2(226f, 72f));
        list.CellSize = new Vector2(_cell.X, QKPRookieProcess.CellSize);
        list.Spacing = Vector2.Zero;

        var bottom = window.AddNode("Bottom", Anchor.Bottom, size: new Vector2(_window.X - 40f, 160f), position: new Vector2(0f, -8f));
        var coinBox = InventoryLook.Panel(bottom, "CoinBox", Anchor.BottomLeft, new Vector2(150f, 48f), new Vector2(0f, -14f));
        coinBox.AddIcon("CoinIcon", IconKinds.Currency, (int)Economy.TypeResourcesValue.RookieProcessCoin, Anchor.Left, size: new Vector2(38f), position: new Vector2(8f, 0f));
        var coin = coinBox.AddLabel("Coin", "0", 26f, Anchor.Right, size: new Vector2(96f, 40f), position: new Vector2(-8f, 0f), alignment: Alignment.Right);
        coin.FontId = 1;
        var track = bottom.AddImage("Track", Anchor.BottomLeft, size: new Vector2(QKPRookieProcess.BarWidth, 20f), position: new Vector2(176f, -38f), color: InventoryLook.Track);
        track.Shape = SpriteShape.RoundedRect;
        track.Roundness = 0.5f;
        // Stretched over the whole track and drawn with a horizontal fill, so progress is a matter
        // of the fill amount and the widget's size stays as it is.
        var bar = track.AddImage("Bar", Anchor.Stretch, color: _gold);
        bar.Shape = SpriteShape.RoundedRect;
        bar.Roundness = 0.5f;
        bar.Fill = FillMethod.Horizontal;
        bar.BlocksPointer = false;
        // A child of the track and not of the bar, so its position is measured from the track's
        // left end whatever the bar's fill is. IndicatorOffset is where it stands at zero
        // distance.
        var indicator = track.AddImage("Indicator", Anchor.Left, size: new Vector2(40f), position: new Vector2(QKPRookieProcess.IndicatorOffset, 0f), color: _gold);
        indicator.Shape = SpriteShape.Ellipse;
        indicator.BlocksPointer = false;
        var chests = new List<RookieChestView>();
        for (var i = 0; i < Chests; i++)
        {
            chests.Add(Chest(track, owner, i));
        }

        // An unseen button over the whole frame: clear in colour, and a white pressed tint adds no
        // shade on a tap. It starts hidden, so it has to be shown before it can catch a tap.
        var block = root.AddButton("Block", "", Anchor.Stretch);
        block.Color = Color.Clear;
        block.PressedTint = Color.White;
        block.Visible = false;
        var hint = InventoryLook.Panel(window, "Hint", Anchor.BottomLeft, new Vector2(RewardCells * 96f + 24f, 120f), new Vector2(0f, -190f));
        hint.Visible = false;
        var hintItems = hint.AddNode("Items", Anchor.Stretch);
        hintItems.Layout = new LinearLayout(horizontal: true, 8f) { ChildAlignment = Alignment.Center };
        // Captured by NewHintCell, so the count goes on from call to call and the cells are named
        // Item0, Item1 and so on. The function is only handed to Bind here, and no hint cell
        // exists yet.
        var hintCount = 0;
        QKItemView NewHintCell()
        {
            var cell = QKItemViewBuilder.Create(hintItems, owner, "Item" + (hintCount++).ToString(CultureInfo.InvariantCulture), 88f);
            return cell;
        }

        // The coin test buttons are built and put in the view even though their row starts hidden,
        // so the panel gets real widgets for them in either case.
        var tests = window.AddNode("Tests", Anchor.TopLeft, size: new Vector2(200f, 44f), position: new Vector2(460f, 16f));
        tests.Layout = new LinearLayout(horizontal: true, 8f);
        var testAdd = tests.AddButton("AddCoins", "+10", Anchor.TopLeft, size: new Vector2(90f, 40f));
        var testRemove = tests.AddButton("RemoveCoins", "-10", Anchor.TopLeft, size: new Vector2(90f, 40f));
        tests.Visible = false;

        // The record takes its widgets by position, and several neighbours share a type:
        // background, close and help are all buttons, as are the last two. Swapping such a pair
        // still compiles, so check the order against the record when adding a widget.
        panel.Bind(new QKPRookieProcessView(root, background, close, help, remain, coin, list, tabs, chests, bar, indicator, hint, hintItems, block, tests, testAdd, testRemove),
            NewHintCell, game);
        return panel;
    }

    /// <summary>
    /// Builds one day's tab and returns its handler. The toggle goes into the column, while the
    /// handler and the notification dot's behaviour get game objects of their own under the panel.
    /// </summary>
    private static DayTabHandler Tab(UiNode parent, Transform owner, GameManager game, int index)
    {
        var name = "Tab" + index.ToString(CultureInfo.InvariantCulture);
        var toggle = parent.AddToggle(name, "", size: _tab);
        toggle.ShowCheckmark = false;
        var day = toggle.AddLabel("Day", "", 22f, Anchor.Top, size: new Vector2(_tab.X - 20f, 28f), position: new Vector2(0f, 3f), alignment: Alignment.Center);
        day.FontId = 1;
        day.BlocksPointer = false;
        // The day is the tab's caption, drawn as every tab's; the small lines under it run on a dark band in either look.
        toggle.Label = day;
        var band = toggle.AddImage("Band", Anchor.Bottom, size: new Vector2(_tab.X - 8f, 26f), position: new Vector2(0f, -3f), color: _band);
        band.Shape = SpriteShape.RoundedRect;
        band.Roundness = 0.4f;
        band.BlocksPointer = false;
        var progress = toggle.AddLabel("Progress", "", 16f, Anchor.Bottom, size: new Vector2(_tab.X - 20f, 22f), position: new Vector2(0f, -4f), alignment: Alignment.Center);
        progress.BlocksPointer = false;
        var unlock = toggle.AddLabel("UnlockTime", "", 16f, Anchor.BottomRight, size: new Vector2(90f, 22f), position: new Vector2(-8f, -4f), alignment: Alignment.Right);
        unlock.RichText = true;
        unlock.BlocksPointer = false;
        // The unlock time, the lock text and the dot start hidden, so a tab that has not been
        // given its day shows neither a lock message nor a notification.
        unlock.Visible = false;
        var lockIcon = Framework.PadlockIcon.Add(toggle, "LockIcon", Anchor.Left, new Vector2(8f, 4f));
        var lockText = toggle.AddLabel("LockText", Localize.GetLocalizedString("event_newbie_locked"), 16f, Anchor.BottomLeft, size: new Vector2(80f, 22f),
            position: new Vector2(36f, -4f), alignment: Alignment.Left);
        lockText.Color = new Color(0.75f, 0.75f, 0.8f, 1f);
        lockText.BlocksPointer = false;
        lockText.Visible = false;
        var dot = toggle.AddImage("Noti", Anchor.TopRight, size: new Vector2(20f), position: new Vector2(4f, -4f), color: _dot);
        dot.Shape = SpriteShape.Ellipse;
        dot.BlocksPointer = false;
        dot.Visible = false;
        var handler = new GameObject(name, owner).AddComponent<DayTabHandler>();
        var noti = new GameObject(name + "Noti", owner).AddComponent<QKNoti>();
        // The handler is bound before the dot because the dot's check reads the handler's
        // DayIdData. The lambda reads it when it runs and not now, so the tab may receive its day,
        // or another one, after this method returns.
        handler.Bind(toggle, day, progress, unlock, lockIcon, lockText, noti);
        noti.Bind(dot, game, n => n.CheckNotificationRookieTab(handler.DayIdData), EventID.UpdateRookieNotificationTab, EventID.UpdateEventMissionProcess);
        return handler;
    }

    /// <summary>
    /// Builds one chest with its glow, figure, tap area and threshold. Index counts from 0 at the
    /// left end of the bar.
    /// </summary>
    private static RookieChestView Chest(UiNode track, Transform owner, int index)
    {
        var name = "Chest" + index.ToString(CultureInfo.InvariantCulture);
        // The chest's centre along the track: an equal share of the bar, moved 40 units left. With
        // a bar 1000 wide, index 0 gives 1000 * 1 / 5 - 40 = 160 and index 4 gives 960. The slot
        // starts at x - 55 and the threshold at x - 45, half their widths of 110 and 90, so both
        // are centred on x.
        var x = (QKPRookieProcess.BarWidth * (index + 1) / Chests) - 40f;
        var slot = track.AddNode(name, Anchor.Left, size: new Vector2(110f, 120f), position: new Vector2(x - 55f, -62f));
        var glow = slot.AddImage("Glow", Anchor.Center, size: new Vector2(130f), color: new Color(1f, 0.85f, 0.3f, 0.35f));
        glow.Shape = SpriteShape.Ellipse;
        glow.BlocksPointer = false;
        glow.Visible = false;
        // The animator lives on a game object under the panel, and the SkeletonGraphic below draws
        // it inside the slot. Both are needed: one plays the skeleton, the other gives it a place
        // among the widgets.
        var go = new GameObject(name + "Skeleton", owner);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = ChestSkeleton;
        animator.Loop = true;
        animator.AnimationName = QKPRookieProcess.BoxIdle;
        // Index 4, the last of the five, gets the violet skin and indexes 0 to 3 the blue one.
        animator.InitialSkin = index == Chests - 1 ? "Violet" : "Blue";
        var figure = slot.Add(new SkeletonGraphic("Figure") { Animator = animator, UnitSize = 60f });
        figure.SetAnchor(Anchor.Center);
        figure.SizeDelta = new Vector2(110f, 100f);
        figure.BlocksPointer = false;
        // Clear and stretched over the slot, so the tap area is the full 110 by 120 and not the
        // outline of the figure. The glow and the figure let the pointer through for the same
        // reason.
        var button = slot.AddButton("Button", "", Anchor.Stretch);
        button.Color = Color.Clear;
        button.PressedTint = Color.White;
        // Hangs on the track and not on the slot, so hiding, scaling or moving the chest leaves
        // its number where it is.
        var threshold = track.AddLabel(name + "Threshold", "", 20f, Anchor.Left, size: new Vector2(90f, 28f), position: new Vector2(x - 45f, 26f), alignment: Alignment.Center);
        threshold.FontId = 1;
        return new RookieChestView(animator, glow, threshold, button, slot);
    }

    /// <summary>
    /// Makes one empty mission row for the list. The box is returned without a parent, since
    /// placing it is the list's work; its handler's game object goes under the panel.
    /// </summary>
    private static Image Cell(QKPRookieProcess panel, Transform owner, GameManager game)
    {
        var box = new Image("Mission") { Color = _cellColor, Shape = SpriteShape.RoundedRect, Roundness = 0.12f };
        box.SizeDelta = _cell;
        var description = box.AddLabel("Des", "", 22f, Anchor.TopLeft, size: new Vector2(360f, 70f), position: new Vector2(20f, 10f), alignment: Alignment.TopLeft);
        // Long mission texts shrink to fit the 360 by 70 box, from size 22 down to no less than
        // 13.
        description.BestFit = true;
        description.MinFontSize = 13f;
        var track = box.AddImage("Track", Anchor.BottomLeft, size: new Vector2(300f, 24f), position: new Vector2(20f, -16f), color: InventoryLook.Track);
        track.Shape = SpriteShape.RoundedRect;
        track.Roundness = 0.5f;
        var fill = track.AddImage("Fill", Anchor.Stretch, color: _fill);
        fill.Shape = SpriteShape.RoundedRect;
        fill.Roundness = 0.5f;
        fill.Fill = FillMethod.Horizontal;
        fill.BlocksPointer = false;
        // One unit wide and without a picture: it marks a point on the track, measured from the
        // left end.
        var indicator = track.AddNode("Indicator", Anchor.Left, size: new Vector2(1f), position: new Vector2(MissionPanelHandler.IndicatorOffset, 0f));
        var status = track.AddLabel("Status", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        status.BlocksPointer = false;
        var rewards = box.AddNode("Rewards", Anchor.Left, size: new Vector2(RewardCells * 96f, 96f), position: new Vector2(390f, 0f));
        rewards.Layout = new LinearLayout(horizontal: true, 8f) { ChildAlignment = Alignment.Left };
        // Claim, Goto and the received label share the same place and size, so the handler has to
        // keep just one of them visible or they overlap.
        var claim = InventoryLook.Action(box, "Claim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(150f, 60f), new Vector2(-20f, 0f), InventoryLook.Green);
        var go = InventoryLook.Action(box, "Goto", Localize.GetLocalizedString("go_to"), Anchor.Right, new Vector2(150f, 60f), new Vector2(-20f, 0f), InventoryLook.Accent);
        var claimed = box.AddLabel("Claimed", Localize.GetLocalizedString("received"), 24f, Anchor.Right, size: new Vector2(150f, 60f), position: new Vector2(-20f, 0f),
            alignment: Alignment.Center);
        claimed.Color = InventoryLook.Green;
        var cheats = box.AddNode("Cheats", Anchor.TopRight, size: new Vector2(90f, 30f), position: new Vector2(-200f, 6f));
        cheats.Layout = new LinearLayout(horizontal: true, 6f);
        var add = cheats.AddButton("Add", "+", Anchor.TopLeft, size: new Vector2(40f, 28f));
        var remove = cheats.AddButton("Remove", "-", Anchor.TopLeft, size: new Vector2(40f, 28f));
        var handler = new GameObject("Mission", owner).AddComponent<MissionPanelHandler>();
        // Belongs to this row alone: the lambda below captures it, so each mission numbers its
        // reward cells from Reward0.
        var count = 0;
        handler.Bind(new MissionCellView(box, description, status, fill, indicator, claimed, claim, go, cheats, add, remove, rewards),
            () => QKItemViewBuilder.Create(rewards, owner, "Reward" + (count++).ToString(CultureInfo.InvariantCulture), 86f), game);
        // The panel learns which handler belongs to this box before the box is returned, so the
        // pair is known by the time the list can ask BindCell to fill it.
        panel.AddCell(box, handler);
        return box;
    }
}
