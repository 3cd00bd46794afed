/*
 * Runs the continuous-spend tab, where InitData redraws everything from the player's record and
 * the pack, and Focus marks one day and scrolls to its card. Bind must come first, then Init,
 * which stores the game and the hub and does the first redraw. ShowItem, a claim and a purchase
 * made while the tab is visible all go through InitData again, so nothing is patched in place.
 * Days are counted from 0 in the code and from 1 in the texts, and claims go by the day's id. The
 * focused day, currentShow, is shared by the arrows, the day buttons, the cards and Claim.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.ContinuousSpend;
using Game.Events.Hub;
using Game.Save;
using Game.Services;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.ContinuousSpend;

/// <summary>
/// The continuous-spend tab: a day button per day with its headline prize, a list of day cards with their rewards and
/// their claim, shop or waiting note, centred on the day in focus, and the bar of days counted. A purchase redraws it.
/// </summary>
public sealed class ControlTabLimitedEventContinuousSpend : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    private readonly List<ContinuousSpendCard> _cards = [];
    private ContinuousSpendView _view = null!;
    /// <summary>
    /// Set by Focus and cleared by the next Update, which centres once more.
    /// </summary>
    private bool _centreLater;
    private ControlUILimitedEvent? _hub;
    private IDisposable? _spend;

    public UiNode Root => _view.Root;

    public ContinuousSpendView View => _view;

    /// <summary>The day cards made so far; the first days' are shown.</summary>
    public IReadOnlyList<ContinuousSpendCard> Cards => _cards;

    /// <summary>
    /// The index of the day the event has reached, worked out in InitData; currentShow is the day
    /// being looked at and can differ from it.
    /// </summary>
    public int currentDayReward { get; private set; }

    public int currentShow { get; private set; }

    public EventContinuousSpendData? dataEventCSV { get; private set; }

    /// <summary>
    /// Created and stored in the account on first read; it needs Init to have set the game and the
    /// account to be loaded.
    /// </summary>
    private UserDataEventContinuousSpend Record => _game.dataAccount!.dataEventContinuousSpend ??= new UserDataEventContinuousSpend();

    public void Bind(ContinuousSpendView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Back.Clicked += Back;
        view.Next.Clicked += Next;
        for (var i = 0; i < view.Days.Count; i++)
        {
            // The loop variable is one variable for all the handlers, so each needs its own copy;
            // without it every button would ask for the index after the last.
            var day = i;
            view.Days[i].Button.Clicked += () => CenterIndex(day);
        }
        // The registration is kept so that OnDestroy can end it; a second Bind would lose the
        // first one.
        _spend = this.RegisterListener(EventID.SpendMoney, (_, _) => OnSpendMoney());
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        _hub = hub;
        InitData();
    }

    /// <summary>
    /// InitData alone keeps the day in focus, so a purchase does not move the list; showing the tab
    /// goes to the current day.
    /// </summary>
    public void ShowItem()
    {
        InitData();
        CenterIndex(currentDayReward);
    }

    /// <summary>Rebuilds the tab from the record; a record without a pack of the rows shows no days.</summary>
    public void InitData()
    {
        var record = Record;
        // A negative index means that no pack is set yet. The one obtained is written to the
        // record, so later redraws keep the same pack.
        if (record.indexPackReward < 0)
        {
            record.indexPackReward = Net.ServerModuleEvent.Instance.GetIdPackData(LimitedEventType.EventContinuousSpend, -1);
        }
        dataEventCSV = ContinuousSpendDays.Pack(record, DynamicDataLoader.EventData);
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        currentDayReward = ContinuousSpendDays.CurrentDay(record, now);
        var days = dataEventCSV?.daysSaleData ?? [];
        var remaining = record.timeEvent?.GetRemainingDay(now) ?? 0;
        for (var i = 0; i < _view.Days.Count; i++)
        {
            var button = _view.Days[i];
            // A pack of five days hides the buttons at 5 and 6. A pack with more days than buttons
            // still gets a card for each day, reached with the arrows.
            button.Root.Visible = i < days.Count;
            if (i < days.Count)
            {
                button.Init(i, days[i]);
                // With numberDaycomplete at 3, the buttons at 0, 1 and 2 are lit and read as days
                // 1 to 3.
                button.Refresh(i + 1, ContinuousSpendDays.WasClaimed(record, days[i].id), i < record.numberDaycomplete);
                button.SetCantComplete(ContinuousSpendDays.OutOfReach(i, currentDayReward, remaining));
            }
        }
        // No days gives an empty bar instead of a division by zero; 3 of 7 fills about 0.43, and a
        // count above the number of days stops at full, as it does in the text.
        _view.Progress.Value = days.Count == 0 ? 0f : Math.Min(1f, record.numberDaycomplete / (float)days.Count);
        _view.ProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(record.numberDaycomplete, days.Count), days.Count);
        _view.Description.Text = Localize.GetLocalizedString("spend_to_receive_prize");
        // Cards must exist before the loop fills them. They are never removed, so those beyond the
        // pack's days are only hidden.
        InitAllDay(days.Count);
        for (var i = 0; i < _cards.Count; i++)
        {
            _cards[i].Root.Visible = i < days.Count;
            if (i < days.Count)
            {
                FillData(_cards[i], days[i], i, record);
            }
        }
        _view.Cards.Content.MarkLayoutDirty();
        // The pack may now have fewer days than when the focus was set, so the index is clamped
        // again before Focus uses it.
        currentShow = ContinuousSpendDays.Clamp(currentShow, days.Count);
        Focus();
    }

    /// <summary>Adds day cards until there is one a day.</summary>
    public void InitAllDay(int number)
    {
        while (_cards.Count < number)
        {
            var card = _view.MakeCard();
            // Read before the card is added, so it equals the card's index in the list: 0 for the
            // first.
            var day = _cards.Count;
            card.Claim.Clicked += () =>
            {
                // Claim works on the focused day, so the card's own day must be focused first;
                // otherwise a click on a neighbour at the edge would claim the day in the middle.
                CenterIndex(day);
                Claim();
            };
            card.Shop.Clicked += ShopOnClick;
            _cards.Add(card);
        }
    }

    /// <summary>Focuses a day, kept on the list's days.</summary>
    public void CenterIndex(int id)
    {
        var count = dataEventCSV?.daysSaleData.Count ?? 0;
        currentShow = ContinuousSpendDays.Clamp(id, count);
        Focus();
    }

    public void Next() => CenterIndex(currentShow + 1);

    public void Back() => CenterIndex(currentShow - 1);

    public void Claim()
    {
        var record = Record;
        if (dataEventCSV is null || currentShow >= dataEventCSV.daysSaleData.Count)
        {
            return;
        }
        // The button is disabled before the claim runs; the InitData that follows enables it again
        // through FillData and hides it if the day is now claimed.
        if (currentShow < _cards.Count)
        {
            _cards[currentShow].Claim.Enabled = false;
        }
        ContinuousSpendDays.Claim(_game, record, DynamicDataLoader.EventData, dataEventCSV.daysSaleData[currentShow].id);
        InitData();
    }

    public void ShopOnClick() => _hub?.controllerPanel?.OpenPopupAndCloseParent(TypeWindowInMainMenu.Shop);

    protected override void OnDestroy() => _spend?.Dispose();

    // The purchase was counted first, by the day roll-over's own listener.
    private void OnSpendMoney()
    {
        // A hidden tab skips the redraw, since ShowItem rebuilds it from the record when it is
        // shown.
        if (Root.Visible)
        {
            InitData();
        }
    }

    // The focused day's button is marked and its card centred in the list's view.
    private void Focus()
    {
        for (var i = 0; i < _view.Days.Count; i++)
        {
            _view.Days[i].SelectedFocus(i == currentShow);
        }
        var count = dataEventCSV?.daysSaleData.Count ?? 0;
        _view.Back.Enabled = currentShow > 0;
        // With no days the count is 0 and the test is against -1, so the arrow is off.
        _view.Next.Enabled = currentShow < count - 1;
        Centre();
        // Cards added this frame are laid out at its end: the list is centred again on the next one.
        _centreLater = true;
    }

    private void Centre()
    {
        // For the day at index 2, the card's middle is at 60 + 2 * 584 + 280 = 1508; less half the
        // view of 680, the offset is 1168. The first day gives 340 - 340 = 0.
        var step = ContinuousSpendTabBuilder.CardSize.X + ContinuousSpendTabBuilder.CardGap;
        var centre = ContinuousSpendTabBuilder.CardPadding + (currentShow * step) + (ContinuousSpendTabBuilder.CardSize.X / 2f);
        _view.Cards.SetOffset(new System.Numerics.Vector2(centre - (_view.Cards.SizeDelta.X / 2f), 0f));
    }

    protected override void Update()
    {
        if (_centreLater)
        {
            _centreLater = false;
            Centre();
        }
    }

    /// <summary>
    /// With two days complete and the current day at index 2, cards 0 and 1 show the claim button
    /// or the tick, card 2 the shop and later cards the waiting note. If the current day is already
    /// complete, its card shows the claim button or the tick and not the shop.
    /// </summary>
    private static void FillData(ContinuousSpendCard card, DayEventSaleData day, int index, UserDataEventContinuousSpend record)
    {
        var passed = index < record.numberDaycomplete;
        var wasClaim = ContinuousSpendDays.WasClaimed(record, day.id);
        var current = index == ContinuousSpendDays.CurrentDay(record, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        card.DayLabel.Text = string.Format(CultureInfo.InvariantCulture, "{1} {0}", index + 1, Localize.GetLocalizedString("day"));
        card.Items.Fill(day.dataItem);
        card.Claim.Visible = passed && !wasClaim;
        card.Claim.Enabled = true;
        card.Shop.Visible = current && !passed;
        card.Tick.Visible = wasClaim;
        card.NotReady.Visible = !current && !passed;
        card.NotReady.Text = UtilityGame.Format(Localize.GetLocalizedString("spend_continue_to_receive"), index + 1);
    }
}
