/*
 * Uncovers the picture piece by piece as the player's record advances, and handles the rewards for
 * a piece, for the whole picture and for a place in the ranking. Init paints the picture and fills
 * the final reward cells. ShowItem redraws the rest, and it also acts: it may register a finisher
 * with the server and claim the ranking reward. The record's currentPuzzle steers the flow: below
 * the piece count the tab shows missions, and from there on it offers the final claim. Successful
 * piece and final claims post the reward, refresh the notifications and call ShowItem again.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Hub;
using Game.Events.Missions;
using Game.Net;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.RandomBox;

namespace Game.Ui.Events.Missions;

/// <summary>
/// The older hub's jigsaw: the picture with the pieces claimed so far uncovered, the current piece's missions and
/// reward, the finishing reward with its pick, and the finisher ranking with its one-time reward.
/// </summary>
public sealed class ControlUITabLimitedEventPuzzle : ILimitedEventTab
{
    private GameManager _game = null!;

    public const string MissionsKey = "event_puzzle_missions";
    public const string RuleKey = "event_puzzle_rule";
    public const string FinalKey = "event_puzzle_final";

    // Fewer finishers than this and the tab keeps asking the server to list the player.
    public const int RegisterBelow = 10;

    private readonly Func<UiNode, JigsawMissionRow> _makeRow;
    /// <summary>
    /// Only ever grows. Rows are reused from piece to piece, and those not needed are hidden.
    /// </summary>
    private readonly List<JigsawMissionRow> _rows = [];
    private ControlUILimitedEvent? _hub;
    /// <summary>
    /// True from sending a registration until its callback, so that repeated ShowItem calls do not
    /// send another one meanwhile.
    /// </summary>
    private bool _registering;

    public ControlUITabLimitedEventPuzzle(JigsawTabView view, Func<UiNode, JigsawMissionRow> makeRow)
    {
        View = view;
        _makeRow = makeRow;
        // The buttons can share one handler without an index, because showActivePuzzle leaves only
        // the current piece's button visible.
        for (var i = 0; i < view.PieceButtons.Count; i++)
        {
            view.PieceButtons[i].Clicked += btnPuzzleClick;
        }
        view.BackMission.Clicked += btnBackMissionClick;
        view.ClaimPiece.Clicked += btnClaimRewardMissionClick;
        view.ClaimAll.Clicked += btnClaimRewardDoneAllClick;
        view.Rank.Clicked += btnRankClick;
        view.BackRank.Clicked += btnBackRankClick;
        view.Rule.Clicked += btnRuleClick;
        // Both panels start closed. Every step that opens one closes the other, so they are never
        // open together.
        view.MissionPanel.Visible = false;
        view.RankPanel.Visible = false;
    }

    public JigsawTabView View { get; }

    public UiNode Root => View.Root;

    public IReadOnlyList<JigsawMissionRow> MissionRows => _rows;

    private GameManager Game => _game;

    private UserDataEventPuzzle? Record => Game.dataAccount?.dataEventPuzzle;

    /// <summary>The pack the record plays.</summary>
    public EventPuzzlePack? eventPuzzlePack => Record is { } record ? JigsawEvent.Pack(record) : null;

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        _hub = hub;
        if (eventPuzzlePack is not { } pack)
        {
            return;
        }
        JigsawArt.Paint(View.Picture, View.Scene, pack.typeArt);
        var box = JigsawEvent.BoxRequest(pack);
        for (var i = 0; i < View.FinalCells.Count; i++)
        {
            var cell = View.FinalCells[i];
            var shown = i < pack.doneAllPuzzleRewards.Count;
            cell.View.Root.Visible = shown;
            if (!shown)
            {
                continue;
            }
            cell.Clear();
            var item = pack.doneAllPuzzleRewards[i];
            if (item.type == TypeResources.Random)
            {
                cell.SetBox(box);
            }
            else
            {
                cell.SetItem(item);
            }
        }
    }

    /// <summary>
    /// The order matters at the end: the ranking claim may open the rank panel, and its rows are
    /// filled straight afterwards.
    /// </summary>
    public void ShowItem()
    {
        if (Record is not { } record || eventPuzzlePack is not { } pack)
        {
            return;
        }
        showActivePuzzle(record);
        setValueMissionDetail(record, pack);
        ClaimRankIfListed(record, pack);
        FillRanks(record);
    }

    /// <summary>
    /// currentPuzzle counts the claimed pieces and is also the index of the next one. At 3, covers
    /// 0 to 2 are gone, covers from 3 on remain, and only button 3 shows. Covers and buttons are
    /// indexed together, so there must be a button for each cover.
    /// </summary>
    private void showActivePuzzle(UserDataEventPuzzle record)
    {
        for (var i = 0; i < View.Covers.Count; i++)
        {
            View.Covers[i].Visible = i >= record.currentPuzzle;
            View.PieceButtons[i].Visible = i == record.currentPuzzle;
        }
    }

    private void setValueMissionDetail(UserDataEventPuzzle record, EventPuzzlePack pack)
    {
        // Every piece is claimed, so there are no missions left to draw and the method returns
        // before the rows are touched.
        if (record.currentPuzzle >= UserDataEventPuzzle.Pieces)
        {
            // Once per finish: the server's time of it is kept once it took the entry, and one request at a time.
            if (ServerModuleEvent.Instance.GetEventRanks(JigsawEvent.Kind).list.Count < RegisterBelow && record.timeSuccessEvent.Length == 0 && !_registering)
            {
                _registering = true;
                // The callback ignores its argument and clears the flag whatever the outcome, so a
                // later ShowItem can try again if the conditions still hold.
                ServerModuleEvent.Instance.RegisterEventRank(JigsawEvent.Kind, _ => _registering = false);
            }
            View.Frame.Visible = false;
            // With IS_TEST set the button lights for any finished picture, but
            // JigsawEvent.ClaimFinal still has the last word when the reward is claimed.
            View.ClaimAll.Enabled = JigsawEvent.CanClaimFinal(record) || UtilityGame.IS_TEST;
            return;
        }
        var heroes = EventMissionData.UnlockedHeroes();
        var missions = record.eventMissionData;
        // Rows are created only when this piece has more missions than any drawn before it.
        while (_rows.Count < missions.Count)
        {
            _rows.Add(_makeRow(View.Missions.Content));
        }
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            row.Root.Visible = i < missions.Count;
            if (i >= missions.Count)
            {
                continue;
            }
            var data = missions[i];
            var goal = data.mission?.goalValue ?? 0;
            // Hero-unlock missions take their progress from the current number of unlocked heroes;
            // the others use the value stored with the mission.
            var value = data.mission?.missionType == global::Game.Quests.EventMissionType.UnlockCharacter ? heroes : data.currentValue;
            // A complete mission fills the bar whatever its numbers say. Otherwise 3 of 4 gives
            // 0.75, anything past the goal is held at 1, and a goal of 0 gives 0, which avoids
            // dividing by zero.
            var ratio = data.IsCompleteMission(heroes) ? 1f : goal > 0 ? Math.Min(value / (float)goal, 1f) : 0f;
            row.Text.Text = data.DesString(wrap: false, includeProgress: false);
            row.Bar.SizeDelta = new System.Numerics.Vector2((int)(JigsawTabBuilder.BarWidth * ratio), row.Bar.SizeDelta.Y);
            row.Bar.Color = ratio < 1f ? JigsawTabBuilder.Yellow : JigsawTabBuilder.GreenBar;
            // The value is capped for display only: 7 towards a goal of 5 reads "5/5".
            row.Count.Text = string.Create(CultureInfo.InvariantCulture, $"{Math.Min(value, goal)}/{goal}");
        }
        View.Missions.Content.MarkLayoutDirty();
        // A piece the pack has no entry for gets an empty list, which hides all the reward cells
        // below.
        var rewards = record.currentPuzzle < pack.missionsInPuzzle.Count ? pack.missionsInPuzzle[record.currentPuzzle].donePuzzleRewards : [];
        for (var i = 0; i < View.PieceCells.Count; i++)
        {
            var cell = View.PieceCells[i];
            cell.View.Root.Visible = i < rewards.Count;
            if (i < rewards.Count)
            {
                cell.Clear();
                cell.SetItem(rewards[i]);
            }
        }
        View.ClaimPiece.Enabled = JigsawEvent.CanClaimPiece(record);
        // The final claim stays off while pieces remain; only the finished branch above can light
        // it.
        View.ClaimAll.Enabled = false;
        View.Frame.Visible = true;
    }

    // The player's own entry on the server's list pays its band's reward once, whenever the tab shows.
    private void ClaimRankIfListed(UserDataEventPuzzle record, EventPuzzlePack pack)
    {
        // A negative result means no ranking reward was claimed this time, so the panels stay as
        // the player left them.
        if (JigsawEvent.ClaimRank(Game, record, pack) >= 0)
        {
            View.MissionPanel.Visible = false;
            View.RankPanel.Visible = true;
            _hub?.UpdateNotification(JigsawEvent.Kind);
        }
    }

    private void FillRanks(UserDataEventPuzzle record)
    {
        var list = ServerModuleEvent.Instance.GetEventRanks(JigsawEvent.Kind).list;
        // Counts places from 1, so place 1 reads list entry 0. Places without a finisher show
        // dashes, which also overwrites names from an earlier fill.
        for (var a = 1; a <= View.RankRows.Count; a++)
        {
            var row = View.RankRows[a - 1];
            row.Place.Text = a.ToString(CultureInfo.InvariantCulture);
            if (a - 1 < list.Count)
            {
                row.Name.Text = list[a - 1].na;
                row.Time.Text = RankBands.Hours(record.timeEvent.timeStart, list[a - 1].ti);
            }
            else
            {
                row.Name.Text = "-";
                row.Time.Text = "-";
            }
        }
    }

    public void btnPuzzleClick()
    {
        View.RankPanel.Visible = false;
        View.MissionPanel.Visible = true;
    }

    public void btnBackMissionClick() => View.MissionPanel.Visible = false;

    public void btnRankClick()
    {
        View.MissionPanel.Visible = false;
        View.RankPanel.Visible = true;
    }

    public void btnBackRankClick() => View.RankPanel.Visible = false;

    public void btnClaimRewardMissionClick()
    {
        // ClaimPiece comes last in the condition because it makes the claim: it must run only with
        // a record and a pack, and a null reward ends the press.
        if (Record is not { } record || eventPuzzlePack is not { } pack || JigsawEvent.ClaimPiece(Game, record, pack) is not { } reward)
        {
            return;
        }
        ShowReward(reward);
        View.MissionPanel.Visible = false;
        Claimed();
        // Redrawn after the claim, so the covers and missions follow the record as ClaimPiece left
        // it.
        ShowItem();
    }

    public void btnClaimRewardDoneAllClick()
    {
        // The button's own state is the gate here, so a direct call is held to what the last
        // ShowItem decided, including the IS_TEST case.
        if (Record is not { } record || eventPuzzlePack is not { } pack || !View.ClaimAll.Enabled)
        {
            return;
        }
        if (!JigsawEvent.NeedsPick(pack))
        {
            ClaimFinalReward(JigsawEvent.FinalGroup(pack, null));
            return;
        }
        // The claim waits for the picker's callback, so closing it without a choice leaves the
        // reward unclaimed.
        ChooseItemRandomBox.Current?.Open(JigsawEvent.BoxRequest(pack), 0, picked => ClaimFinalReward(JigsawEvent.FinalGroup(pack, picked)));
    }

    /// <summary>
    /// Reached with or without a pick. The reward is announced only after ClaimFinal returns true.
    /// </summary>
    public void ClaimFinalReward(ItemGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (Record is not { } record || !JigsawEvent.ClaimFinal(Game, record, group))
        {
            return;
        }
        ShowReward(group);
        Claimed();
        ShowItem();
    }

    public static void btnRuleClick()
    {
        PopupManager.Instance.UpdateInfo(Localize.GetLocalizedString("puzzle_event_title"), Localize.GetLocalizedString(RuleKey), 19f);
        PopupManager.Instance.OpenInfo();
    }

    private static void ShowReward(ItemGroup reward)
    {
        var text = UtilityGame.NotificationRecieved;
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, new ItemDataPost
        {
            data = reward.allItem,
            isShowSkinOfAllHero = true,
            title = text,
            descriptions = text,
        });
    }

    /// <summary>
    /// Shared by the piece and final claims: tells listeners and the hub that this event's
    /// notification state may have changed.
    /// </summary>
    private void Claimed()
    {
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        _hub?.UpdateNotification(JigsawEvent.Kind);
    }
}
