/*
 * Shows the online-time event in one of two forms, chosen by the pack that InitData reads. Pack 0
 * fills _windows and draws their states once per showing. Any other pack fills _accumulation, and
 * Update then keeps its rows and the time label in step with the account's counter while the page
 * is visible. Claim follows the same idPack, so a press is looked up in the list that was drawn.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Free;
using Game.Services;

namespace Game.Ui.Events.Free;

/// <summary>
/// The online-time page of the older hub: pack 0 today's time windows, open ones first; pack 1 rows by the time
/// spent online today, under that time. The pack is asked afresh at each show.
/// </summary>
public sealed class ControlTabLimitedEventViral : MilestoneListTab
{
    private readonly List<EventViralData> _windows = [];
    private readonly List<EventViral1> _accumulation = [];
    private Label? _timeText;
    /// <summary>
    /// The count last written to the label; -1 means none yet, so the next Refresh writes.
    /// </summary>
    private int _shownSeconds = -1;

    protected override LimitedEventType Kind => LimitedEventType.EventViral;

    public Label timeText => _timeText ??= MakeTimeText();

    /// <summary>The pack read at the last show.</summary>
    public int idPack { get; private set; }

    public override void InitData()
    {
        idPack = ViralClaims.Pack(Game);
        timeText.Visible = idPack != 0;
        _windows.Clear();
        _accumulation.Clear();
        var account = Game.dataAccount;
        if (idPack != 0)
        {
            _accumulation.AddRange(ObjectDataHelper.GetDataEventViral1ByDay());
            for (var i = 0; i < _accumulation.Count; i++)
            {
                var row = _accumulation[i];
                // Both states are placeholders here; the Refresh call below sets the real ones
                // from the record.
                GetRow(i).Show(UtilityGame.Format(Localize.GetLocalizedString("event_viral_accumulation_totaltime") + ":{0}", ViralClaims.Clock(row.totalTime)),
                    row.rewardItems, reached: false, claimed: false);
            }
            HideFrom(_accumulation.Count);
            // The rows were just drawn as unclaimed, so Refresh must not return early because the
            // counter stands where it was.
            _shownSeconds = -1;
            Refresh();
            return;
        }
        if (account is null)
        {
            HideFrom(0);
            return;
        }
        var now = SceneMainMenuClock();
        // One clock reading gives the day, the order and the row states, so they cannot disagree
        // around midnight or at a window's edge.
        _windows.AddRange(ViralClaims.SortDay(ObjectDataHelper.GetDataEventViralByDay(ViralClaims.DayIndex(now)), account.dataEventViral, now.TimeOfDay));
        for (var i = 0; i < _windows.Count; i++)
        {
            GeneralReward(GetRow(i), _windows[i], now);
        }
        HideFrom(_windows.Count);
    }

    protected override void Update()
    {
        if (idPack != 0 && Root.IsVisibleInTree)
        {
            Refresh();
        }
    }

    protected override void Claim(int index)
    {
        if (idPack != 0)
        {
            if (index < _accumulation.Count && ViralClaims.ClaimAccumulation(Game, _accumulation[index].id))
            {
                Rows[index].SetClaimed(true, true);
            }
            return;
        }
        // The clock is read again at the press, so a window that closed since the page was drawn
        // is judged by the present time.
        if (index < _windows.Count && ViralClaims.ClaimWindow(Game, _windows[index], SceneMainMenuClock().TimeOfDay))
        {
            Rows[index].SetClaimed(true, true);
        }
    }

    /// <summary>
    /// Needs an account, which InitData checks before calling. Window times are added to the
    /// server's date and shown in the player's zone: a start at 12:00 UTC reads as 14:00 at UTC+2.
    /// </summary>
    private void GeneralReward(MilestoneRow view, EventViralData row, DateTime now)
    {
        var today = UtilityGame.CurrentTimeServerTimeZoneZero.Date;
        var name = UtilityGame.Format(Localize.GetLocalizedString("play_game_viral"), Local(today + ViralClaims.GetTime(row.timeStart)),
            Local(today + ViralClaims.GetTime(row.timeEnd)));
        var state = ViralClaims.StateOf(row, Game.dataAccount!.dataEventViral, now.TimeOfDay);
        view.Show(name, row.rewardItems, state == ViralWindowState.Open, state == ViralWindowState.Claimed);
        if (state == ViralWindowState.Over)
        {
            view.buttonNotClaim.Visible = false;
            view.OverMark("viral_window_over").Visible = true;
        }
    }

    // The row states follow the second counter; the labels are written only when it moved.
    private void Refresh()
    {
        if (Game.dataAccount?.dataEventViral1 is not { } record || DynamicDataLoader.EventData?.allDataEventViral1 is not { } rows)
        {
            return;
        }
        if (record.timeCount == _shownSeconds)
        {
            return;
        }
        // Stored before the rows are written, so frames within the same second stop at the check
        // above. InitData has already made a row for each entry, which lets Rows be indexed
        // directly.
        _shownSeconds = record.timeCount;
        timeText.Text = Localize.GetLocalizedString("totaltime") + ":" + ViralClaims.Clock(record.timeCount);
        for (var i = 0; i < _accumulation.Count; i++)
        {
            var id = _accumulation[i].id;
            Rows[i].SetClaimed(record.IsClaim(id), record.IsCanClaim(rows, id));
        }
    }

    private static DateTime SceneMainMenuClock() => UtilityGame.CurrentTimeServerNowTimeZoneZero;

    /// <summary>
    /// The kind is set to Utc first, because ToLocalTime would return a time marked as local
    /// unchanged.
    /// </summary>
    private static string Local(DateTime utc) =>
        TimeFormats.TimeOfDay(DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToLocalTime());

    private Label MakeTimeText()
    {
        var label = FreeEventLook.Text(Root, "TimeText", "", 22f, Anchor.TopLeft, new Vector2(300f, 40f), new Vector2(30f, 16f));
        label.Color = FreeEventLook.Gold;
        return label;
    }
}
