/*
 * Shows the bingo board and handles its claims. GetDataItem collects the line rewards and missions
 * of the current board, and SetDataView draws them together with the claim state, so the two run
 * in that order. LoadItem runs both when the content is loaded, and the mission progress event
 * runs them again. Clicks go to BingoClaims, which decides whether a reward is paid; a successful
 * claim opens a popup with the items.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Bingo;
using Game.Events.Hub;
using Game.Save;
using Game.Services;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Bingo;

/// <summary>
/// The bingo board in the newer hub: nine mission cells, a line reward beside each row, above each column and at the
/// two diagonals, and the chest of all nine; test builds get a button per cell that completes it.
/// </summary>
public sealed class PanelEventBingo : Behaviour, IBaseContent
{
    private GameManager _game = null!;

    private BingoView _view = null!;
    /// <summary>
    /// The subscription to mission progress, held so that OnDestroy can end it.
    /// </summary>
    private IDisposable? _progress;

    public BingoView View => _view;

    public List<EventBingoReward> listRewardData { get; private set; } = [];

    public List<EventMissionData> listMissionData { get; private set; } = [];

    /// <summary>The pack whose big reward the chest shows and pays.</summary>
    public int idRewardPack { get; set; }

    /// <summary>
    /// Looked up afresh on each read, and null when there is no account data or no current board.
    /// </summary>
    private UserDataEventBingoPack? Board => BingoBoard.Current(_game.dataAccount?.dataEventBingo);

    public void Bind(BingoView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        _game = game;
        for (var i = 0; i < view.Lines.Count; i++)
        {
            // The handler needs its own copy. A for loop has one shared variable, so without it
            // every button would pass the final count instead of its index.
            var index = i;
            view.Lines[i].Claim.Clicked += () => OnClickLine(index);
        }
        for (var i = 0; i < view.Cheats.Count; i++)
        {
            var cell = i;
            view.Cheats[i].Clicked += () => OnClickCheat(cell);
        }
        view.Chest.Clicked += OnClickBig;
        view.Info.Clicked += OnClickInfo;
        // Data is collected before drawing because the view reads the two lists, not the source
        // tables.
        _progress = this.RegisterListener(EventID.UpdateEventMissionProcess, (_, _) =>
        {
            GetDataItem();
            SetDataView();
        });
    }

    public void LoadItem()
    {
        foreach (var cheat in _view.Cheats)
        {
            // The buttons exist in all builds; this is where they are hidden outside test builds.
            cheat.Visible = UtilityGame.IS_TEST;
        }
        GetDataItem();
        SetDataView();
    }

    public void GetDataItem()
    {
        var rows = DynamicDataLoader.EventData?.eventBingoData;
        var record = _game.dataAccount?.dataEventBingo;
        // Rewards need both the event table and the player's record, whose idPack selects the
        // pack. If either is missing the list is empty and the line cells are hidden.
        listRewardData = rows is not null && record is not null ? BingoBoard.GetListReward(rows, record.idPack) : [];
        listMissionData = Board?.listMission ?? [];
    }

    public void SetDataView()
    {
        _view.Title.Text = Localize.GetLocalizedString("bingo_event_title");
        _view.Description.Text = Localize.GetLocalizedString("bingo_event_describe");
        var board = Board;
        for (var i = 0; i < _view.Missions.Count; i++)
        {
            var cell = _view.Missions[i];
            // With fewer missions than cells, the remaining cells show blank text and no completed
            // mark.
            var mission = i < listMissionData.Count ? listMissionData[i] : null;
            cell.Text.Text = mission?.DesString(wrap: true, includeProgress: true) ?? "";
            cell.Completed.Visible = mission?.IsCompleteMission() == true;
        }
        for (var i = 0; i < _view.Lines.Count; i++)
        {
            var cell = _view.Lines[i];
            // Matched by id rather than by place in the list, so the order of the table doesn't
            // matter. A line without a reward is hidden.
            var line = listRewardData.Find(l => l.id == i);
            cell.Root.Visible = line is not null;
            if (line is null)
            {
                continue;
            }
            cell.Item.SetItem(line.reward);
            var claimed = board is not null && BingoClaims.IsClaimed(board, line.id);
            var complete = board is not null && BingoBoard.IsAllowToGetReward(board, line.typeMatch, line.idRow);
            // Three states: unfinished shows the lock, finished can be clicked, claimed shows the
            // tick. Without a board both flags are false, so the line stays locked.
            cell.Tick.Visible = claimed;
            cell.Lock.Visible = !claimed && !complete;
            cell.Claim.Enabled = !claimed && complete;
        }
        var big = board is not null && BingoClaims.IsClaimed(board, BingoClaims.BigRewardFlag);
        _view.ChestTick.Visible = big;
        // The lock is hidden only while the chest can be taken: all missions cleared and the
        // reward unclaimed. After the claim, lock and tick show together.
        _view.ChestLock.Visible = big || board is null || !BingoBoard.IsClearAllMission(board);
    }

    public void OnClickLine(int id)
    {
        // The id is the button's index in the view, so the view's lines must be in id order. A
        // refused claim does nothing.
        if (listRewardData.Find(l => l.id == id) is { } line && BingoClaims.ClaimLine(_game, line))
        {
            ShowReceived([line.reward]);
        }
    }

    /// <summary>Taken once all nine are done; before that the chest only shows what it holds.</summary>
    public void OnClickBig()
    {
        // The chest's content comes from idRewardPack, which is set from outside, and not from the
        // pack id in the player's record. An unknown pack gives an empty list.
        var pack = BingoBoard.PackOf(DynamicDataLoader.EventData?.eventBingoData, idRewardPack);
        var rewards = pack?.listBigReward ?? [];
        var board = Board;
        // Checked first, because a claim refused below falls through to the preview, which would
        // offer a reward already taken.
        if (board is not null && BingoClaims.IsClaimed(board, BingoClaims.BigRewardFlag))
        {
            return;
        }
        // A refusal here means the chest isn't earned yet, so the tap previews its contents
        // instead.
        if (BingoClaims.ClaimBig(_game, rewards))
        {
            ShowReceived(rewards);
            return;
        }
        ShowItems(Localize.GetLocalizedString("event_special_rewards_title"), Localize.GetLocalizedString("event_special_rewards_des"), rewards);
    }

    public static void OnClickInfo() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("bingo_event_title"), "<align=left>" + Localize.GetLocalizedString("bingo_event_rule"));

    public void OnClickCheat(int cell) => BingoClaims.FinishCell(_game, cell);

    /// <summary>
    /// Ends the subscription so that later progress events don't reach a destroyed panel. It is
    /// null if Bind never ran.
    /// </summary>
    protected override void OnDestroy() => _progress?.Dispose();

    private static void ShowReceived(IReadOnlyList<Item> rewards) => ShowItems(Localize.GetLocalizedString("reward"), UtilityGame.NotificationRecieved, rewards);

    // The items as cells the player can tap, with one button to close.
    private static void ShowItems(string header, string message, IReadOnlyList<Item> rewards) =>
        QKPanel.Get<QKPPopup>().InitAndOpen(header, message, rewards, new ButtonData(Localize.GetLocalizedString("confirm"), null));
}

/// <summary>The widgets of the bingo content.</summary>
public sealed record BingoView(UiNode Root, Label Title, Label Description, IReadOnlyList<BingoMissionCell> Missions, IReadOnlyList<BingoLineCell> Lines,
    Button Chest, UiNode ChestLock, Label ChestTick, IReadOnlyList<Button> Cheats, Button Info, Button Close);

/// <summary>One board cell: its mission with progress and the mark once done.</summary>
public sealed record BingoMissionCell(UiNode Root, Label Text, UiNode Completed);

/// <summary>One line's reward: the item, the lock until the line is done, the tick once claimed.</summary>
public sealed record BingoLineCell(UiNode Root, ItemGiftCode Item, Button Claim, UiNode Lock, Label Tick);
