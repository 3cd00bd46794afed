/*
 * Runs the older black-market window: it fills the offer cells from the account's record, counts
 * down to the timed free refresh, and carries out refreshes. Bind must come first, since Start
 * writes to the widgets it stores. Start then works out the day's limit, subscribes to events,
 * registers the countdown and draws the shelf. The countdown callback keeps isFreeByTime up to
 * date, and RequestReset reads that flag to choose between the timed and the counted refresh. Both
 * of those routes end in FillShelf, which hands the offers to the cells. While a cell is still
 * filling, the window refuses to close or refresh.
 */
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Save;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.BlackMarket;

/// <summary>
/// The older menu's black market: the day's shelf of twelve offers, and its refresh, free every six hours, free
/// while the day's price is nothing, otherwise paid; every refresh goes through the shelf's one rule, which
/// redraws it. The day's limit is the black-market panel's row (VIP level + 1), so both screens share one count.
/// </summary>
public sealed class ControlUIBlackMarket : AnimatorPanel
{
    public const string Category = "BlackMarket";
    public const int TimerId = 0;

    /// <summary>
    /// Event subscriptions made in Start; OnDestroy disposes them, so the dispatcher no longer
    /// calls into a destroyed window.
    /// </summary>
    private readonly List<IDisposable> _listeners = [];
    /// <summary>
    /// One delegate held for the window's life and passed to both timer registrations, so a restart
    /// of the countdown creates no new one.
    /// </summary>
    private readonly Action<TimeSpan> _refreshUiFree;
    private CountToTimeController? _ownTimers;
    /// <summary>
    /// Set at the end of Start. OnOpen skips its fill until then, because Start draws the first
    /// shelf itself.
    /// </summary>
    private bool _started;

    public ControlUIBlackMarket()
    {
        _refreshUiFree = RefreshUiFree;
    }

    /// <summary>
    /// Cells in shelf order: FillShelf puts offer k into cell k, so the order given to Bind decides
    /// where an offer appears.
    /// </summary>
    public List<ItemBlackMarketView> allViewOfshop { get; } = [];

    public Label labelPriceRefresh { get; private set; } = null!;

    public Label timeRemaining { get; private set; } = null!;

    public Button buttonRestShop { get; private set; } = null!;

    public Label timesResetOnday { get; private set; } = null!;

    public BlackMarketRefresh Refresh { get; } = new();

    private BlackMarketRestock Restock => new(game, Refresh);

    public int maxTimesRefresh => Refresh.maxTimesRefresh;

    public bool isFreeByTime { get; private set; }

    /// <summary>
    /// Looked up through the account on each read, so callers that need several values take it once
    /// into a local. Throws when no account is loaded.
    /// </summary>
    public DataBlackMarketUser dataUser =>
        BlackMarketReset.Record(game.dataAccount ?? throw new InvalidOperationException("No account is loaded."));

    public bool IsFreeByTurn => Refresh.IsFreeByTurn(dataUser);

    public bool IsFree => isFreeByTime || IsFreeByTurn;

    public bool IsFilling => allViewOfshop.Exists(static c => c.isFilling);

    public override bool CanClose => !IsFilling;

    /// <summary>
    /// Call once per window: the cells are appended and the click handlers added, so a second call
    /// would double both.
    /// </summary>
    public void Bind(OlderPopupFrame frame, IReadOnlyList<ItemBlackMarketView> cells, Label price, Label remaining, Button reset, Label times, Button close)
    {
        ArgumentNullException.ThrowIfNull(cells);
        ArgumentNullException.ThrowIfNull(reset);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.BlackMarket;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        allViewOfshop.AddRange(cells);
        (labelPriceRefresh, timeRemaining, buttonRestShop, timesResetOnday) = (price, remaining, reset, times);
        reset.Clicked += RequestReset;
        close.Clicked += Close;
    }

    protected override void Start()
    {
        // Comes before the countdown is registered, because RefreshUiFree reads its prices from
        // the data held by Refresh.
        CalculatorResetData();
        // A purchase redraws the shelf without the pop, so the bought cell changes to its sold
        // mark at once.
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.BuyBlackMarketSuccess, (_, _) => FillShelf(isRefresh: false)));
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.EarnVipPoint, (_, _) => CalculatorResetData()));
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.ResetBlackMarket, (_, _) => CalculatorResetData()));
        var end = BlackMarketRefresh.FreeByTimeAt(BlackMarketReset.TimeLastReset(game, game.dataAccount!));
        Timers.RegisterOrAddCallBack(KeyCountTime.BlackMarket, new CountTimeData(TypeCountTime.Server_GMT_0, end, _refreshUiFree), isCallInit: true, TimerId);
        FillShelf(isRefresh: false);
        _started = true;
    }

    protected override void OnOpen()
    {
        if (_started)
        {
            FillShelf(isRefresh: false);
        }
    }

    public void CalculatorResetData()
    {
        // The row is the VIP level plus one, so level 0 uses row 1. Runs again on the VIP point
        // and market reset events, which keeps the limit and the shown count current.
        Refresh.CalculatorResetData(game, game.GetVipLevelUser() + 1);
        ShowNumberTimesReset();
    }

    /// <summary>The per-second countdown: "free" once the six hours are up, else the time left and the next price.</summary>
    public void RefreshUiFree(TimeSpan left)
    {
        if (left <= TimeSpan.Zero)
        {
            isFreeByTime = true;
            timeRemaining.Visible = false;
            labelPriceRefresh.Text = Localize.GetLocalizedString("free");
            return;
        }
        timeRemaining.Visible = true;
        // The cast drops fractions of a second: 59.9 seconds left is shown as 59.
        timeRemaining.Text = UtilityGame.Format("{0} [00f43f]{1}[-]", Localize.GetLocalizedString("free_in"), TimeFormats.Clock((long)left.TotalSeconds));
        var prices = Refresh.dataReset.resetPrices;
        // The number of refreshes made today picks the price, and the clamp holds the last one:
        // with three prices, a count of 1 takes the second and a count of 5 still takes the third.
        // An empty list leaves the label blank.
        labelPriceRefresh.Text = prices.Count == 0
            ? ""
            : PriceText(prices[Math.Clamp(dataUser.numberResetOnday, 0, prices.Count - 1)]);
        isFreeByTime = false;
    }

    public void ShowNumberTimesReset()
    {
        var record = dataUser;
        timesResetOnday.Text = UtilityGame.Format("({0}/{1})", record.numberResetOnday, maxTimesRefresh);
        // A used-up limit disables the button unless the timed refresh is due: 3 of 3 is off, but
        // on when isFreeByTime is set.
        buttonRestShop.Enabled = record.numberResetOnday < maxTimesRefresh || isFreeByTime;
    }

    public void RequestReset()
    {
        // A refresh in the middle of the pop would replace offers not yet drawn, so the press only
        // plays the refusal sound.
        if (IsFilling)
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Deined);
            return;
        }
        var record = dataUser;
        // Copied before the countdown restarts, because RefreshUiFree may clear isFreeByTime and
        // the tracking call below still needs the old value.
        var byTime = isFreeByTime;
        if (byTime)
        {
            var now = SceneMainMenu.CurrentTimeServerNowTimeZoneZero;
            Restock.RefreshByTime(record, now);
            // The next free time is counted from the same moment given to the restock, so the
            // record and the countdown agree.
            Timers.RegisterOrOverrideTime(KeyCountTime.BlackMarket, new CountTimeData(TypeCountTime.Server_GMT_0, BlackMarketRefresh.FreeByTimeAt(now), _refreshUiFree),
                isCallInit: true, TimerId);
        }
        else
        {
            // Read before the refresh runs on the same record, so a shortage is reported for the
            // price that was asked.
            var price = Refresh.NextPrice(record);
            switch (Restock.Refresh(record))
            {
                // Both failures return before the shelf is redrawn or the click tracked. Only a
                // price of type Resources opens the notice, since its id is cast to a currency.
                case RefreshOutcome.Short:
                    if (price is { type: TypeResources.Resources })
                    {
                        SceneMainMenu.controls?.controlsUI?.OpenNotificationBuyResource((TypeResourcesValue)price.id);
                    }
                    return;
                case RefreshOutcome.Limit:
                    SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Deined);
                    return;
            }
        }
        FillShelf(isRefresh: true);
        // A timed refresh is tracked with -1 and the others with the day's count, read after the
        // refresh.
        Services.Analytics.BaseTracking.Instance?.firebase?.ButtonClick(Category, "Reset_" + (byTime ? "True" : "False"), byTime ? -1 : record.numberResetOnday);
        ShowNumberTimesReset();
    }

    /// <summary>The day's shelf in the cells: equipment, then materials, then specials; drawn first when the day has none yet.</summary>
    public void FillShelf(bool isRefresh)
    {
        var record = dataUser;
        Restock.EnsureShelf(record);
        var (equipment, material, special) = BlackMarketShelf.LoadInfoMarket(record, BlackMarketShelf.Tables(game));
        var offers = new List<ItemBlackMarket>(allViewOfshop.Count);
        offers.AddRange(equipment);
        offers.AddRange(material);
        offers.AddRange(special);
        for (var k = 0; k < allViewOfshop.Count; k++)
        {
            // Cells beyond the last offer are blanked with null and -1: with ten offers, cells 10
            // and 11 are empty. Offers beyond the last cell are not shown.
            var offer = k < offers.Count ? offers[k] : null;
            allViewOfshop[k].FillDataView(offer, offer?.indexOnShop ?? -1, isRefresh);
        }
    }

    public static string PriceText(Item price)
    {
        ArgumentNullException.ThrowIfNull(price);
        return Icons.CurrencyAmount.Of(price.id, price.value);
    }

    // The older menu's timer table; a window shown outside the menu keeps a table of its own.
    private CountToTimeController Timers
    {
        get
        {
            if (SceneMainMenu.controls?.controlsTimes is { } menu)
            {
                return menu;
            }
            // Made on first need and initialised once, then reused, so later registrations reach
            // the same table.
            if (_ownTimers is null)
            {
                _ownTimers = GameObject.AddComponent<CountToTimeController>();
                _ownTimers.Init();
            }
            return _ownTimers;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
        // Asks the menu directly and not through Timers, whose getter could add a component to
        // this object during its destruction.
        SceneMainMenu.controls?.controlsTimes?.ClearCount(KeyCountTime.BlackMarket, TimerId);
        base.OnDestroy();
    }
}
