/*
 * Draws the current challenge from the account's record and turns button presses into changes of
 * that record through SevenDaysEvent. Bind comes first; Init then redraws the mission, its buttons
 * and its reward. Swap and skip ask in a popup and act only on a yes, while accept acts at once.
 * These three call Init themselves, whereas a claim posts the progress event and is redrawn
 * through the listener set up in Awake.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Missions;
using Game.Save;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.SevenDays;

/// <summary>
/// The newer seven challenge days' challenge of the day: the mission with its progress, its prize and tokens, and
/// the swap, accept, skip and claim buttons as its state allows.
/// </summary>
public sealed class Event7DayChallengeDaysMissionUI : Behaviour
{
    private GameManager _game = null!;

    public const string IndexKey = "challenge_of_the_day_index";
    public const string Category = "seven_challenge_event";

    private static readonly Engine.Mathematics.Color _red = new(1f, 0f, 0f, 1f);
    private static readonly Engine.Mathematics.Color _green = new(0f, 1f, 0f, 1f);

    public QKItemView missionReward { get; private set; } = null!;
    public UiNode objFinishAllMission { get; private set; } = null!;
    public UiNode objMissionContent { get; private set; } = null!;
    public UiNode btnContainer { get; private set; } = null!;
    public Button btnChangeMission { get; private set; } = null!;
    public Button btnAcptMission { get; private set; } = null!;
    public Button btnCancelMission { get; private set; } = null!;
    public Button btnClaimed { get; private set; } = null!;
    public UiNode objTickReward { get; private set; } = null!;
    public UiNode objTickToken { get; private set; } = null!;
    public Label txtMissionDes { get; private set; } = null!;
    public Label txtMissionIndex { get; private set; } = null!;
    public Label txtPointReward { get; private set; } = null!;

    public UserDataEvent7ChallengeDays? Record => _game.dataAccount?.dataEvent7ChallengeDays;

    public Event7ChallengeDaysPack? Pack => Record is { } record ? SevenDaysEvent.Pack(record) : null;

    /// <summary>
    /// Copies the view's nodes into properties and hooks up the four buttons. Run it once per view,
    /// or each press would be handled twice.
    /// </summary>
    public void Bind(SevenDaysMissionView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        missionReward = view.Reward;
        objFinishAllMission = view.FinishAll;
        objMissionContent = view.Content;
        btnContainer = view.Buttons;
        btnChangeMission = view.Change;
        btnAcptMission = view.Accept;
        btnCancelMission = view.Cancel;
        btnClaimed = view.Claim;
        objTickReward = view.TickReward;
        objTickToken = view.TickToken;
        txtMissionDes = view.Description;
        txtMissionIndex = view.Index;
        txtPointReward = view.Tokens;
        btnChangeMission.Clicked += OnNextMission;
        btnAcptMission.Clicked += OnApctMission;
        btnCancelMission.Clicked += OnCancelMission;
        btnClaimed.Clicked += OnClickClaimMission;
    }

    /// <summary>
    /// Redraws on progress made elsewhere and also on this panel's own claim, which posts the same
    /// event.
    /// </summary>
    protected override void Awake() => Own(EventDispatcher.Instance.RegisterListener(EventID.UpdateEventMissionProcess, (_, _) => Init()));

    public void Init()
    {
        SetMission();
        SetReward();
    }

    public void SetMission()
    {
        if (Record is not { } record)
        {
            return;
        }
        // missionReached is the position of the current challenge and also the number passed. With
        // three ids, 2 shows the third challenge and 3 means the day is finished.
        var more = record.missionReached < record.listMissionId.Count;
        objFinishAllMission.Visible = !more;
        objMissionContent.Visible = more;
        if (!more)
        {
            return;
        }
        // No current mission gives an empty description, not an error.
        txtMissionDes.Text = record.currentEventMissionData?.DesString(wrap: true, includeProgress: true) ?? "";
        // The position counts from zero, so one is added for the player.
        txtMissionIndex.Text = Localize.GetFormatedLocalizedString(IndexKey, record.missionReached + 1, UserDataEvent7ChallengeDays.MissionsPerDay);
        SetButton();
    }

    public void SetReward()
    {
        if (Record is not { } record || Pack is not { } pack)
        {
            return;
        }
        // Unlike SetMission, this runs on after the last challenge too, so the ticks have a reward
        // to sit on. A missing prize shows no item and 0 tokens.
        var prize = record.curReward(pack);
        missionReward.SetItem(prize?.itemReward);
        txtPointReward.Text = (prize?.bonusEventToken ?? 0).ToString(CultureInfo.InvariantCulture);
        // The ticks mark the whole day as finished, not a single challenge.
        var allDone = record.missionReached >= record.listMissionId.Count;
        objTickReward.Visible = allDone;
        objTickToken.Visible = allDone;
    }

    public void SetButton()
    {
        if (Record is not { } record)
        {
            return;
        }
        var done = record.IsDoneMission();
        // Fresh: swap and accept. Swapped: accept, plus skip while not done. Accepted: skip alone
        // until done, then claim alone. A swap is thus offered once, and only before accepting.
        btnChangeMission.Visible = !record.isChangedChallenge && !record.isAppceptedChallenge;
        // Reads the visibility set on the line above, so these two must stay in this order.
        btnCancelMission.Visible = (record.isChangedChallenge || !btnChangeMission.Visible) && !done;
        btnAcptMission.Visible = !record.isAppceptedChallenge;
        btnClaimed.Visible = done && record.isAppceptedChallenge;
        // Buttons have appeared or gone, so the container has to arrange the remaining ones again.
        btnContainer.MarkLayoutDirty();
    }

    /// <summary>The swap, once asked.</summary>
    public void OnNextMission()
    {
        if (Record is not { } record || Pack is not { } pack)
        {
            return;
        }
        // Logged before the question, so the press counts even when the answer is no.
        Track("change", record);
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("sure_change_mission"),
            new ButtonData(Localize.GetLocalizedString("no"), _red, null),
            new ButtonData(Localize.GetLocalizedString("yes"), _green, () =>
            {
                // Works on the record and pack taken when the button was pressed, not on ones read
                // again at the answer.
                SevenDaysEvent.Swap(_game, record, pack);
                Init();
            }));
    }

    /// <summary>Progress counts from here on; no question asked.</summary>
    public void OnApctMission()
    {
        if (Record is not { } record)
        {
            return;
        }
        SevenDaysEvent.Accept(_game, record);
        Init();
        Track("challenge", record);
    }

    /// <summary>The skip, once asked: the prize is lost.</summary>
    public void OnCancelMission()
    {
        if (Record is not { } record)
        {
            return;
        }
        // The skip happens later, in the yes handler, so the id logged is that of the challenge on
        // screen.
        Track("cancel", record);
        // The colours are the reverse of the swap's question: here no is green and yes is red.
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("sure_cancel_mission"),
            new ButtonData(Localize.GetLocalizedString("no"), _green, null),
            new ButtonData(Localize.GetLocalizedString("yes"), _red, () =>
            {
                SevenDaysEvent.Skip(_game, record);
                Init();
            }));
    }

    /// <summary>Pays the prize and its tokens, then on to the next challenge; the strip hears the new balance.</summary>
    public void OnClickClaimMission()
    {
        // Claim stands last so that it runs only with a record and a pack at hand. It pays as it
        // is tested; null means nothing was paid, and no window opens.
        if (Record is not { } record || Pack is not { } pack || SevenDaysEvent.Claim(_game, record, pack) is not { } prize)
        {
            return;
        }
        var paid = SevenDaysEvent.Items(prize);
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("reward"), UtilityGame.NotificationRecieved, paid,
            new ButtonData(Localize.GetLocalizedString("confirm"), null));
        // Takes the place of a direct Init: this panel redraws itself on the event, and the token
        // shop refreshes its balance from it.
        EventDispatcher.Instance.PostEvent(EventID.UpdateEventMissionProcess);
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    /// <summary>
    /// Does nothing when tracking is not set up, and logs 0 when there is no current mission.
    /// </summary>
    private static void Track(string name, UserDataEvent7ChallengeDays record) =>
        Services.Analytics.BaseTracking.Instance?.firebase?.ButtonClick(Category, name, record.curMission?.id ?? 0);
}
