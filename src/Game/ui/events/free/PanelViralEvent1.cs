/*
 * Builds a recycled list of rush-hour rows and keeps it in step with the account's online-time
 * counter. Create assigns the game, lays out the nodes and hands root and component to the hub's
 * wrapper. LoadItem fetches the sorted rows and resets the list's count, and BindCell then points
 * pooled cells at those rows by index. Update moves the visible cells and the time label as the
 * counter changes. Loading, binding and the event listener share one row list, so it must be
 * filled before the list is told its count.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Free;
using Game.Events.Hub;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Free;

/// <summary>
/// The rush hour of the newer event panel: today's time online and the rows of the strongest hero's level range,
/// untaken first, in a list that recycles its cells.
/// </summary>
public sealed class PanelViralEvent1 : Behaviour, IBaseContent
{
    private GameManager _game = null!;

    /// <summary>
    /// Keyed by holder node because the list passes only that node to BindCell, which finds the
    /// cell object here.
    /// </summary>
    private readonly Dictionary<UiNode, QuestEventViral1> _cells = [];
    /// <summary>
    /// Seconds last written to the label; -1 matches no real count, so a counter of 0 is still
    /// written.
    /// </summary>
    private int _shownSeconds = -1;

    public UiNode Root { get; private set; } = null!;

    public Label textOnlineTime { get; private set; } = null!;

    public RecycledList questContent { get; private set; } = null!;

    public const float SizeCell = QuestEventViral1.Height + 8f;

    /// <summary>The rows on show, in the order of the last load.</summary>
    public List<EventViral1> dataEventViral1 { get; private set; } = [];

    public IEnumerable<QuestEventViral1> Cells => _cells.Values;

    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        var content = new GameObject(nameof(PanelViralEvent1), owner).AddComponent<PanelViralEvent1>();
        // Set before Build, because the list's cell factory passes this game to each new cell.
        content._game = game;
        content.Build(parent);
        return new LimitedEventContent(content.Root, content, null);
    }

    private void Build(UiNode parent)
    {
        Root = parent.AddNode("Panel" + LimitedEventType.EventViral1);
        FreeEventLook.PanelTitle(Root, LimitedEventType.EventViral1);
        textOnlineTime = FreeEventLook.Text(Root, "OnlineTime", "", 22f, Anchor.TopLeft, new Vector2(360f, 40f), new Vector2(24f, 16f));
        textOnlineTime.RichText = true;
        var rule = Root.AddButton("Rule", "?", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-24f, 10f));
        rule.Shape = Engine.Rendering.SpriteShape.Ellipse;
        rule.Clicked += ShowRule;
        questContent = Root.AddRecycledList("QuestContent", MakeCell, BindCell, Anchor.Top, size: new Vector2(QuestEventViral1.Width + 10f, 520f),
            position: new Vector2(0f, 76f));
        questContent.CellSize = new Vector2(QuestEventViral1.Width, QuestEventViral1.Height);
        questContent.Spacing = new Vector2(0f, 8f);
        // Only re-counts the rows already held and returns to the top. It does not sort again, so
        // a row keeps its place until GetDataItem next runs.
        this.RegisterListener(EventID.UpdateEventViral1, (_, _) => questContent.SetItemCount(dataEventViral1.Count, keepPosition: false));
    }

    public void LoadItem()
    {
        GetDataItem();
        questContent.SetItemCount(dataEventViral1.Count, keepPosition: false);
        // Makes the next visible Update rewrite the label even if the counter has not moved.
        _shownSeconds = -1;
    }

    public void GetDataItem()
    {
        var game = _game;
        // Without an account the list becomes empty rather than null, so the count can still be
        // read.
        dataEventViral1 = game.dataAccount is { } account ? ViralClaims.SortRushHour(ViralClaims.RushHourRows(game), account.dataEventViral1) : [];
    }

    public void SetDataView() => questContent.Reload();

    protected override void Update()
    {
        if (!Root.IsVisibleInTree || _game.dataAccount is not { } account)
        {
            return;
        }
        foreach (var cell in _cells.Values)
        {
            // Pooled cells that are out of view are skipped; a cell that is shown again catches up
            // on its next UpdateView.
            if (cell.Root.IsVisibleInTree)
            {
                cell.UpdateView();
            }
        }
        if (account.dataEventViral1.timeCount != _shownSeconds)
        {
            _shownSeconds = account.dataEventViral1.timeCount;
            textOnlineTime.Text = Localize.GetLocalizedString("totaltime") + " " + QuestEventViral1.GreenTag + ViralClaims.Clock(_shownSeconds) + "</color>";
        }
    }

    public static void ShowRule() => QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("viral_event_rule_1"));

    private UiNode MakeCell()
    {
        var holder = new UiNode("Cell");
        var cell = new QuestEventViral1(holder, Transform, _game);
        _cells[holder] = cell;
        return holder;
    }

    private void BindCell(UiNode holder, int index)
    {
        // An index beyond the current rows is ignored and the cell keeps what it had.
        if (_cells.TryGetValue(holder, out var cell) && index < dataEventViral1.Count)
        {
            cell.SetData(dataEventViral1[index]);
        }
    }
}
