/*
 * Builds the widget tree of the almighty chest event page and connects it to the components that
 * drive it. Create hangs visible nodes under parent and puts the components on game objects under
 * owner, then hands both sides to PanelEventAlmightyNew.Bind. The two lists get factories,
 * MissionCell and BandCell, which make a row's widgets together with its handler and register the
 * pair with the scroll component. That component later uses the row's node to find the handler to
 * fill. Page packages Create with the event kind, the notification check and the ranking window.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Hub;
using Game.Events.Missions;
using Game.Ui.Framework.Cells;
using Game.Ui.Inventory;
using Game.Ui.Rankings;

namespace Game.Ui.Events.Almighty;

/// <summary>
/// Lays out the almighty chest's content: the note under the title, the milestones on the left, the rank bands on the
/// right with the player's rank, the ranking and the chest shop below them.
/// </summary>
public static class PanelEventAlmightyNewBuilder
{
    public const int RewardsPerRow = 4;
    public const int RewardsPerBand = 3;
    public const float MissionHeight = 104f;
    public const float BandHeight = 96f;

    /// <summary>
    /// The box is 8 shorter than its row: 104 - 8 = 96 for a milestone and 96 - 8 = 88 for a band.
    /// The lists are still given the full row height, so a change to MissionHeight or BandHeight
    /// moves box and row together.
    /// </summary>
    private static readonly Vector2 _missionCell = new(440f, MissionHeight - 8f);
    private static readonly Vector2 _bandCell = new(470f, BandHeight - 8f);
    private static readonly Color _select = new(0.95f, 0.75f, 0.25f, 0.35f);

    /// <summary>
    /// Create and HasNotification are passed as method references, so reading Page builds no
    /// widgets. The ranking window is keyed by its class name through nameof, which keeps the key
    /// in step if the class is renamed.
    /// </summary>
    public static Missions.NewerEventPage Page { get; } = new(AlmightyChestEvent.Kind, Create, AlmightyChestEvent.HasNotification)
    {
        Popups = [QKPRankAlmightyChestBuilder.Register],
        Scenes = [(nameof(QKPRankAlmightyChest), PanelEventAlmightyNew.ClickRank)],
    };

    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(PanelEventAlmightyNew));
        // The two buttons part ways here: rule goes to the panel's Bind, while close is returned
        // in the LimitedEventContent for the caller to handle.
        var (_, close, rule) = EventPageHeader.AddLeft(root, "event_almighty_chest_title");
        var note = InventoryLook.Text(root, "TextNote", 19f, Anchor.TopLeft, new Vector2(920f, 52f), new Vector2(20f, 56f), Alignment.TopLeft);
        note.RichText = true;
        note.BestFit = true;
        // The font starts at 19 and 13 is the floor for fitting a long note into the 920 x 52 box.
        note.MinFontSize = 13f;

        var panelObject = new GameObject(nameof(PanelEventAlmightyNew), owner);
        var panel = panelObject.AddComponent<PanelEventAlmightyNew>();
        var missions = new GameObject(nameof(ScrollMissionAlmighty), owner).AddComponent<ScrollMissionAlmighty>();
        // The component has to exist before the list, because both the row factory and the fill
        // callback refer to it. The viewport is 8 wider than a row, 440 + 8 = 448.
        var missionList = root.AddRecycledList("ScrollMission", () => MissionCell(missions, owner, game), missions.GetCellView, Anchor.TopLeft,
            size: new Vector2(_missionCell.X + 8f, 490f), position: new Vector2(16f, 116f));
        missionList.CellSize = new Vector2(_missionCell.X, MissionHeight);
        // The same height goes to the list and to the component, which reports it from
        // GetCellViewSize. The component's scroller is null until this call, so its SetData can
        // only run afterwards.
        missions.Bind(missionList, MissionHeight);

        var bands = new GameObject(nameof(ScrollRewardRankAlmighty), owner).AddComponent<ScrollRewardRankAlmighty>();
        // Same wiring as the milestone list, but anchored to the right edge, so the negative x
        // moves it inward. Its width is 470 + 8 = 478.
        var bandList = root.AddRecycledList("ScrollRewardRank", () => BandCell(bands, owner, game), bands.GetCellView, Anchor.TopRight,
            size: new Vector2(_bandCell.X + 8f, 400f), position: new Vector2(-16f, 116f));
        bandList.CellSize = new Vector2(_bandCell.X, BandHeight);
        bands.Bind(bandList, BandHeight);

        // The strip matches the band list's width of 478. Its three parts are 150 wide: the rank
        // box at 0 to 150, the ranking button at 162 to 312 and the shop button flush right at 328
        // to 478.
        var bottom = root.AddNode("Bottom", Anchor.BottomRight, size: new Vector2(_bandCell.X + 8f, 76f), position: new Vector2(-16f, -10f));
        var rankBox = InventoryLook.Panel(bottom, "YourRank", Anchor.Left, new Vector2(150f, 64f), Vector2.Zero);
        var rankCaption = InventoryLook.Text(rankBox, "Caption", 16f, Anchor.Top, new Vector2(140f, 22f), new Vector2(0f, 4f), Alignment.Center);
        rankCaption.Text = Localize.GetLocalizedString("almighty_your_rank");
        var yourRank = InventoryLook.Text(rankBox, "TextYourRank", 28f, Anchor.Bottom, new Vector2(140f, 36f), new Vector2(0f, -4f), Alignment.Center);
        yourRank.FontId = 1;
        var ranking = InventoryLook.Action(bottom, "Rank", Localize.GetLocalizedString("almighty_ranking"), Anchor.Left, new Vector2(150f, 60f), new Vector2(162f, 0f),
            InventoryLook.Accent);
        var shop = InventoryLook.Action(bottom, "GotoShop", Localize.GetLocalizedString("almighty_go_shop"), Anchor.Right, new Vector2(150f, 60f), Vector2.Zero,
            InventoryLook.Green);

        // Comes last because the panel needs both scroll components already bound to their lists
        // as well as the finished note, rank text and buttons.
        panel.Bind(missions, bands, note, yourRank, shop, rule, ranking, game);
        return new LimitedEventContent(root, panel, close);
    }

    /// <summary>
    /// Makes one milestone row for the list to reuse. The box has no parent here; it is returned to
    /// the list that called the factory. The game object made beside it holds the logic and belongs
    /// to owner.
    /// </summary>
    private static Image MissionCell(ScrollMissionAlmighty list, Transform owner, GameManager game)
    {
        var box = new Image("RewardAlmightyChest") { Color = InventoryLook.Box, Shape = SpriteShape.RoundedRect, Roundness = 0.12f };
        box.SizeDelta = _missionCell;
        var items = Rewards(box, owner, RewardsPerRow, new Vector2(10f, 0f));
        // The count, the claim button and the tick share the right end of the row.
        // RewardAlmightyChest.UpdateView decides which of them show, so their overlap is intended.
        var require = InventoryLook.Text(box, "TextRequire", 26f, Anchor.Right, new Vector2(120f, 50f), new Vector2(-10f, 0f), Alignment.Center);
        require.FontId = 1;
        var claim = InventoryLook.Action(box, "ButtonClaim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(110f, 54f), new Vector2(-14f, 0f),
            InventoryLook.Green);
        var tick = Tick(box);
        var cell = new GameObject("RewardAlmightyChest", owner).AddComponent<RewardAlmightyChest>();
        cell.Bind(require, tick, claim, items.Container, items.Cells, game);
        // Without this entry GetCellView would not find a handler for the box, and the row would
        // stay unfilled.
        list.AddCell(box, cell);
        return box;
    }

    private static Image BandCell(ScrollRewardRankAlmighty list, Transform owner, GameManager game)
    {
        var box = new Image("RewardRankAlmightyChest") { Color = InventoryLook.Box, Shape = SpriteShape.RoundedRect, Roundness = 0.12f };
        box.SizeDelta = _bandCell;
        // The highlight covers the whole box and ignores the pointer, so it doesn't take clicks
        // meant for the claim button or the items.
        var select = box.AddImage("BgSelect", Anchor.Stretch, color: _select);
        select.Shape = SpriteShape.RoundedRect;
        select.Roundness = 0.12f;
        select.BlocksPointer = false;
        // Medal, rank text and claim button share one slot centred on x = 54: the medal spans 22
        // to 86, the other two 4 to 104. RewardRankAlmightyChest.UpdateView shows one of the
        // three. The rewards start to the right of it, at 116.
        var medal = box.AddImage("IconRank", Anchor.Left, size: new Vector2(64f), position: new Vector2(22f, 0f));
        medal.Shape = SpriteShape.Ellipse;
        medal.BlocksPointer = false;
        var rank = InventoryLook.Text(box, "TextRank", 26f, Anchor.Left, new Vector2(100f, 50f), new Vector2(4f, 0f), Alignment.Center);
        rank.FontId = 1;
        var items = Rewards(box, owner, RewardsPerBand, new Vector2(116f, 0f));
        var claim = InventoryLook.Action(box, "ButtonClaim", Localize.GetLocalizedString("claim"), Anchor.Left, new Vector2(100f, 54f), new Vector2(4f, 0f),
            InventoryLook.Green);
        var tick = Tick(box);
        var cell = new GameObject("RewardRankAlmightyChest", owner).AddComponent<RewardRankAlmightyChest>();
        cell.Bind(rank, items.Container, tick, select, claim, medal, RankingLook.Medals, items.Cells, game);
        list.AddCell(box, cell);
        return box;
    }

    /// <summary>
    /// Adds count item cells in a horizontal strip and returns them in display order, which is the
    /// order RewardCells.Fill uses.
    /// </summary>
    private static (UiNode Container, IReadOnlyList<QKItemView> Cells) Rewards(UiNode box, Transform owner, int count, Vector2 at)
    {
        // A cell of 74 plus the spacing of 6 gives the 80 allowed per item, so four rewards need
        // 320 and three need 240.
        var container = box.AddNode("RewardContainer", Anchor.Left, size: new Vector2(count * 80f, 80f), position: at);
        container.Layout = new LinearLayout(horizontal: true, 6f) { ChildAlignment = Alignment.Left };
        var cells = new List<QKItemView>();
        for (var i = 0; i < count; i++)
        {
            cells.Add(QKItemViewBuilder.Create(container, owner, "Item" + i.ToString(CultureInfo.InvariantCulture), 74f));
        }
        return (container, cells);
    }

    /// <summary>
    /// Shared by both row kinds. It is created without regard to claim state; the row's UpdateView
    /// sets whether it shows.
    /// </summary>
    private static Label Tick(UiNode box)
    {
        var tick = box.AddLabel("Tick", "✔", 40f, Anchor.Right, size: new Vector2(60f, 60f), position: new Vector2(-40f, 0f), alignment: Alignment.Center);
        tick.Color = InventoryLook.Green;
        tick.BlocksPointer = false;
        return tick;
    }
}
