/*
 * Builds the widget trees of the daily reward tab and the two growth fund tabs in code.
 * RegisterAll stores one factory per tab, and nothing is laid out until a factory is called with a
 * parent node, an owner transform and the game. Each factory makes the behaviour on its own game
 * object, lays out its nodes, then hands them over through Bind, which comes last because it needs
 * them all. Day cells and fund rows are passed on as makers, so the tabs create them on demand.
 * Positive Y offsets run downwards, so bottom-anchored nodes use negative ones to move up.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Inventory;

namespace Game.Ui.Bonus;

/// <summary>Lays out the bonus panel's three tab contents and registers each at its tab resource.</summary>
public static class BonusTabsBuilder
{
    /// <summary>
    /// Widths and heights below are worked out against this size, while the tab roots themselves
    /// stretch to their parent.
    /// </summary>
    public static readonly Vector2 Area = new(1000f, 600f);
    public static readonly Vector2 DayCell = new(126f, 170f);
    public static readonly Vector2 FundRow = new(200f, 330f);
    /// <summary>
    /// Seven cells of 126 with six gaps of 12 take 954, which fits the 1000 of Area; an eighth
    /// would need 1092.
    /// </summary>
    public const int DaysPerLine = 7;
    /// <summary>
    /// Two cells and their gap of 8 take 160, inside the 188 by 180 reward node of a fund row, so
    /// four rewards fit and a third line would overflow it.
    /// </summary>
    public const float RewardSide = 76f;

    private static readonly Color _card = new(0.15f, 0.16f, 0.25f, 0.96f);
    private static readonly Color _green = new(0.45f, 0.95f, 0.45f);

    /// <summary>
    /// VideoReward gets no factory here, so only the three tabs below can be made from this
    /// registration.
    /// </summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        BonusTabResource.Register(registry, QKPBonus.TypeTab.DailyReward, CreateDaily);
        // The lambda supplies the name that the factory signature has no room for; it names both
        // the game object and the root node.
        BonusTabResource.Register(registry, QKPBonus.TypeTab.GrowthFund, (parent, owner, game) => CreateFund<QKPGrowthFund>(parent, owner, game, "GrowthFund"));
        BonusTabResource.Register(registry, QKPBonus.TypeTab.SkipGrowthFund, (parent, owner, game) => CreateFund<QKPGrowthFundSkip>(parent, owner, game, "SkipGrowthFund"));
    }

    /// <summary>
    /// The day cells are not made here: the tab receives DayCellOf and the scroll view to fill.
    /// </summary>
    public static QKPDailyReward CreateDaily(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tab = new GameObject(nameof(QKPDailyReward), owner).AddComponent<QKPDailyReward>();
        var root = parent.AddNode("DailyReward", Anchor.Stretch);
        root.AddLabel("Title", Localize.GetLocalizedString("daily_gift_title"), 30f, Anchor.Top, new Vector2(600f, 44f), new Vector2(0f, 4f), Alignment.Center).FontId = 1;
        // Starts 8 below the title, which ends at 48, and ends at 496; in a parent 600 high the
        // claim button begins at 518.
        var scroll = root.AddScrollView("Days", vertical: true, horizontal: false, Anchor.Top, new Vector2(Area.X, 440f), new Vector2(0f, 56f));
        scroll.Content.Layout = new GridLayout { CellSize = DayCell, CellSpacing = new Vector2(12f), Columns = DaysPerLine, ChildAlignment = Alignment.Center, Padding = new Padding(6f) };
        var checkin = root.AddButton("Checkin", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(260f, 70f), new Vector2(0f, -12f));
        checkin.Shape = SpriteShape.RoundedRect;
        checkin.Color = new Color(0.25f, 0.65f, 0.3f);
        tab.Bind(root, scroll, checkin, DayCellOf, game);
        return tab;
    }

    /// <summary>
    /// Texts start empty because QKItemDailyReward.InitData and CountDownTimeReset fill them for
    /// each day.
    /// </summary>
    public static QKItemDailyReward DayCellOf(UiNode parent, Transform owner)
    {
        var cell = new GameObject(nameof(QKItemDailyReward), owner).AddComponent<QKItemDailyReward>();
        var root = parent.AddPanel("Day", Anchor.TopLeft, DayCell, color: _card);
        root.Shape = SpriteShape.RoundedRect;
        root.Roundness = 0.15f;
        var day = root.AddLabel("DayText", "", 20f, Anchor.Top, new Vector2(DayCell.X, 26f), new Vector2(0f, 4f), Alignment.Center);
        day.FontId = 1;
        var item = QKItemViewBuilder.Create(root, cell.Transform, "Item", 96f);
        item.View.Root.SetAnchor(Anchor.Center);
        item.View.Root.AnchoredPosition = new Vector2(0f, 2f);
        var ratio = root.AddLabel("Ratio", "", 18f, Anchor.TopRight, new Vector2(50f, 22f), new Vector2(-4f, 28f), Alignment.Right);
        ratio.Color = new Color(1f, 0.5f, 0.35f);
        var time = root.AddLabel("TimeCD", "", 18f, Anchor.Bottom, new Vector2(DayCell.X, 24f), new Vector2(0f, -4f), Alignment.Center);
        time.Color = new Color(1f, 0.85f, 0.4f);
        var tick = root.AddImage("Tick", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.5f));
        tick.Shape = SpriteShape.RoundedRect;
        tick.Roundness = 0.15f;
        // The overlay covers the whole cell, so it must let the pointer through to what lies
        // beneath.
        tick.BlocksPointer = false;
        var mark = tick.AddLabel("Mark", "\u2713", 56f, Anchor.Stretch, alignment: Alignment.Center);
        mark.Color = _green;
        mark.FontId = 1;
        // Hidden until InitData marks the day as received; the check mark is its child and shows
        // or hides with it.
        tick.Visible = false;
        cell.Bind(root, item, day, time, ratio, tick);
        return cell;
    }

    /// <summary>
    /// Shared by both funds: T decides the pack, data and payout, while the layout stays the same.
    /// </summary>
    public static T CreateFund<T>(UiNode parent, Transform owner, GameManager game, string name) where T : GrowthFundTab, new()
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tab = new GameObject(name, owner).AddComponent<T>();
        var root = parent.AddNode(name, Anchor.Stretch);
        var head = InventoryLook.Panel(root, "Head", Anchor.Top, new Vector2(Area.X, 200f), Vector2.Zero);
        var avatar = head.AddImage("Avatar", Anchor.Left, new Vector2(150f), new Vector2(16f, 0f));
        var nameText = InventoryLook.Text(head, "Name", 26f, Anchor.TopLeft, new Vector2(300f, 34f), new Vector2(184f, 18f), Alignment.Left);
        nameText.FontId = 1;
        var level = InventoryLook.Text(head, "Level", 22f, Anchor.TopLeft, new Vector2(300f, 30f), new Vector2(184f, 58f), Alignment.Left);
        var track = head.AddImage("ExpTrack", Anchor.TopLeft, new Vector2(300f, 22f), new Vector2(184f, 96f), InventoryLook.Track);
        track.Shape = SpriteShape.RoundedRect;
        // Starts at zero width and grows from the left: SetUserInfo sets it to the experience
        // fraction of the track's width, so 50 of 200 gives 75 of 300.
        var fill = track.AddImage("SliderExp", Anchor.Left, new Vector2(0f, 22f), color: new Color(0.35f, 0.8f, 1f));
        fill.Shape = SpriteShape.RoundedRect;
        var exp = InventoryLook.Text(track, "Exp", 18f, Anchor.Stretch, new Vector2(300f, 22f), Vector2.Zero, Alignment.Center);
        var description = InventoryLook.Text(head, "Description", 20f, Anchor.BottomLeft, new Vector2(560f, 60f), new Vector2(184f, -12f), Alignment.Left);
        description.RichText = true;
        description.Wrap = true;
        var vip = InventoryLook.Text(head, "VipPoint", 24f, Anchor.TopRight, new Vector2(240f, 34f), new Vector2(-24f, 22f), Alignment.Right);
        vip.RichText = true;
        var price = InventoryLook.Text(head, "Price", 28f, Anchor.TopRight, new Vector2(240f, 40f), new Vector2(-24f, 62f), Alignment.Right);
        price.FontId = 1;
        var buy = head.AddButton("Buy", Localize.GetLocalizedString("buy"), Anchor.BottomRight, new Vector2(220f, 64f), new Vector2(-24f, -18f));
        buy.Shape = SpriteShape.RoundedRect;
        buy.Color = new Color(0.25f, 0.65f, 0.3f);
        // Takes the same place as the buy button; ViewBuyButton shows exactly one of the two, so
        // keep their anchors and sizes equal.
        var activated = InventoryLook.Text(head, "Activated", 26f, Anchor.BottomRight, new Vector2(220f, 64f), new Vector2(-24f, -18f), Alignment.Center);
        activated.Text = Localize.GetLocalizedString("activated");
        activated.Color = _green;
        activated.FontId = 1;
        // Both callbacks work through the tab, and MakeRow reads the view that Bind sets below, so
        // the list must not ask for cells before then; its item count is set later, in Init. The
        // width of 880 leaves 60 on each side for the arrows and shows four rows (830) with part
        // of a fifth.
        var list = root.AddRecycledList("Rows", () => tab.MakeRow(RowOf), tab.BindRow, Anchor.Bottom, new Vector2(Area.X - 120f, FundRow.Y + 10f),
            new Vector2(0f, -20f), vertical: false);
        list.CellSize = FundRow;
        // StepRows adds this gap to the cell width, so one arrow press moves the list by 210.
        list.Spacing = new Vector2(GrowthFundTab.CellGap, 0f);
        var previous = root.AddButton("Previous", "◀", Anchor.BottomLeft, new Vector2(48f, 96f), new Vector2(4f, -140f));
        var next = root.AddButton("Next", "▶", Anchor.BottomRight, new Vector2(48f, 96f), new Vector2(-4f, -140f));
        // The record takes its widgets by position and many share a type, so swapping two labels,
        // or next and previous, would still compile.
        tab.Bind(new GrowthFundTabView(root, list, nameText, level, exp, fill, avatar, price, vip, description, buy, activated, next, previous), game);
        return tab;
    }

    /// <summary>
    /// Called through MakeRow, which remembers the row by its root node so that BindRow can find it
    /// again.
    /// </summary>
    public static GrowthFundRewardElementUI RowOf(UiNode parent, Transform owner, GameManager game)
    {
        var row = new GameObject(nameof(GrowthFundRewardElementUI), owner).AddComponent<GrowthFundRewardElementUI>();
        var root = parent.AddPanel("Row", Anchor.TopLeft, FundRow, color: _card);
        root.Shape = SpriteShape.RoundedRect;
        root.Roundness = 0.1f;
        var level = root.AddLabel("Level", "", GrowthFundRewardElementUI.LevelFontSize, Anchor.Top, new Vector2(FundRow.X, 40f), new Vector2(0f, 10f), Alignment.Center);
        var rewards = root.AddNode("Rewards", Anchor.Top, new Vector2(FundRow.X - 12f, 180f), new Vector2(0f, 58f));
        rewards.Layout = new GridLayout { CellSize = new Vector2(RewardSide), CellSpacing = new Vector2(8f), Columns = 2, ChildAlignment = Alignment.Center };
        // The button and the two labels after it share the bottom of the row;
        // GrowthFundRewardElementUI.Refresh decides which one shows.
        var claim = root.AddButton("Claim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(160f, 56f), new Vector2(0f, -14f));
        claim.Shape = SpriteShape.RoundedRect;
        claim.Color = new Color(0.25f, 0.65f, 0.3f);
        var claimed = root.AddLabel("Claimed", Localize.GetLocalizedString("claimed"), 24f, Anchor.Bottom, new Vector2(FundRow.X, 56f), new Vector2(0f, -14f), Alignment.Center);
        claimed.Color = _green;
        var cant = root.AddLabel("CantClaim", "", 22f, Anchor.Bottom, new Vector2(FundRow.X, 56f), new Vector2(0f, -14f), Alignment.Center);
        cant.Color = new Color(0.75f, 0.75f, 0.8f);
        // The row calls this only when it needs more reward cells than it already holds.
        row.Bind(root, level, rewards, static (p, o) => QKItemViewBuilder.Create(p, o, "Reward", RewardSide), claim, claimed, cant, game);
        return row;
    }
}
