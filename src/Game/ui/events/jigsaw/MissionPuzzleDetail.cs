/*
 * Runs the mission panel of the jigsaw event, reading the record and the pack from the owning
 * PanelJigsaw each time instead of keeping its own. Show makes it visible and calls LoadItem,
 * which takes the current piece's missions, refills the list and rewards, and sets the claim
 * button. The recycled list draws through GetCellView, which finds the row belonging to a node. A
 * claim pays the piece, hides this panel and has the owner redraw.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Missions;
using Game.Events.Model;
using Game.Save;
using Game.Ui.Events.Almighty;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Jigsaw;

/// <summary>
/// The jigsaw's mission panel in the newer event panel: the current piece's missions as they stand, the piece's
/// reward, and its claim, which pays the piece and starts the next.
/// </summary>
public sealed class MissionPuzzleDetail
{
    private readonly GameManager _game;

    /// <summary>
    /// Rows by the list node they sit on. Nodes are reused for different missions, so a row belongs
    /// to its node and not to a mission index.
    /// </summary>
    private readonly Dictionary<UiNode, QuestElementPuzzle> _rows = [];

    public MissionPuzzleDetail(UiNode root, RecycledList list, float cellHeight, IReadOnlyList<QKItemView> rewards, Button claim, Label claimText, UiNode dot,
        Button back, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(back);
        Root = root;
        scroller = list;
        sizeCell = cellHeight;
        itemViews = rewards;
        buttonClaim = claim;
        textClaim = claimText;
        notification = dot;
        claim.Clicked += ClaimRewardMissionClick;
        back.Clicked += Hide;
        root.Visible = false;
    }

    public UiNode Root { get; }
    public RecycledList scroller { get; }
    public float sizeCell { get; }
    public IReadOnlyList<QKItemView> itemViews { get; }
    public Button buttonClaim { get; }
    public Label textClaim { get; }
    public UiNode notification { get; }

    /// <summary>The record's own list of the piece's progress, not a copy.</summary>
    public List<EventMissionData> eventPuzzleMissions { get; private set; } = [];

    /// <summary>
    /// Must be set before Show, because loading reads the record through it without a null check.
    /// </summary>
    public PanelJigsaw panelJigsaw { get; set; } = null!;

    public void AddRow(UiNode node, QuestElementPuzzle row) => _rows[node] = row;

    public void Show()
    {
        Root.Visible = true;
        LoadItem();
    }

    public void Hide() => Root.Visible = false;

    public void LoadItem()
    {
        // The missions have to be fetched first, since SetDataView takes the cell count from that
        // list.
        GetDataItem();
        SetDataView();
        SetStateClaim();
        // A piece ready to claim marks the kind for the badges once.
        if (panelJigsaw.dataEventPuzzle is { } record && record.IsCompleteAllMission() && _game.dataAccount is { } account
            && LimitedEventNotice.Add(account.listNotiChecked, JigsawEvent.Kind))
        {
            EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        }
    }

    /// <summary>
    /// Without a record the list is empty, so the scroller gets zero cells.
    /// </summary>
    public void GetDataItem() => eventPuzzleMissions = panelJigsaw.dataEventPuzzle?.eventMissionData ?? [];

    public void SetDataView()
    {
        scroller.SetItemCount(GetNumberOfCells(), keepPosition: false);
        SetReward();
    }

    public void SetReward()
    {
        // Cells are cleared first so that the last piece's rewards do not linger when there is
        // nothing to fill in. That happens without a record or pack, or once every piece is done:
        // with 9 pieces the valid indexes are 0 to 8, and a currentPuzzle of 9 shows no reward.
        HideAllReward();
        if (panelJigsaw.dataEventPuzzle is { } record && panelJigsaw.eventPuzzlePack is { } pack && record.currentPuzzle < pack.missionsInPuzzle.Count)
        {
            RewardCells.Fill(itemViews, pack.missionsInPuzzle[record.currentPuzzle].donePuzzleRewards);
        }
    }

    public void HideAllReward() => RewardCells.HideAll(itemViews);

    public void SetStateClaim()
    {
        textClaim.Text = Localize.GetLocalizedString("claim");
        // The button and its dot follow the same test, so they cannot disagree. It is made only
        // when LoadItem runs, not as missions progress.
        var ready = panelJigsaw.dataEventPuzzle is { } record && JigsawEvent.CanClaimPiece(record);
        buttonClaim.Enabled = ready;
        notification.Visible = ready;
    }

    public void ClaimRewardMissionClick()
    {
        // ClaimPiece does the paying and returns null when it refuses, in which case nothing on
        // screen changes.
        if (panelJigsaw.dataEventPuzzle is not { } record || panelJigsaw.eventPuzzlePack is not { } pack || JigsawEvent.ClaimPiece(_game, record, pack) is not { } reward)
        {
            return;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("you_got"), reward.allItem, new ButtonData(Localize.GetLocalizedString("confirm"), null));
        // The missions listed here belong to the piece just paid, so the panel closes and the next
        // Show loads those of the new current piece.
        Hide();
        panelJigsaw.SetDataView();
        panelJigsaw.ShowActivePuzzle();
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    public int GetNumberOfCells() => eventPuzzleMissions.Count;

    public float GetCellViewSize() => sizeCell;

    public void GetCellView(UiNode node, int dataIndex)
    {
        // A node never passed to AddRow, or an index beyond the present missions, is skipped and
        // keeps what it last showed.
        if (_rows.TryGetValue(node, out var row) && dataIndex < eventPuzzleMissions.Count)
        {
            row.SetData(eventPuzzleMissions[dataIndex]);
        }
    }

    /// <summary>The row shown for a mission index; null when it is off screen.</summary>
    public QuestElementPuzzle? RowAt(int index) => scroller.CellFor(index) is { } node && _rows.TryGetValue(node, out var row) ? row : null;
}
