/*
 * Pages through the shop's bundles by one index and redraws the parts that depend on it. The pack
 * and its rows are looked up from the account on each read, so only currentIndex and the list of
 * visible markers are held here. Bind comes before everything else, then Init builds markers,
 * rewards, arrows and the exchange area. The arrows change the index and redraw; a confirmed
 * exchange, or a mission progress event, redraws only price, balance and button.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Missions;
using Game.Save;
using Game.Ui.Events.Almighty;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.SevenDays;

/// <summary>
/// The newer seven challenge days' token shop: one bundle at a time between arrows, a marker per bundle, the price,
/// the balance and the purchases left; a purchase spends its price once and keeps its count by position.
/// </summary>
public sealed class Event7ChallengeDaysShopExchange : Behaviour
{
    private GameManager _game = null!;

    public const string ExchangeTimesKey = "7d_exchange_button";
    public const string LevelKey = "7d_event_level_required";

    private static readonly Engine.Mathematics.Color _red = new(1f, 0f, 0f, 1f);
    private static readonly Engine.Mathematics.Color _green = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// Holds just the markers in use; the container may have more, hidden ones.
    /// </summary>
    private readonly List<UiNode> _listSlider = [];
    private SevenDaysShopView _view = null!;

    public UiNode sliderContainer => _view.Markers;
    public IReadOnlyList<UiNode> listSlider => _listSlider;
    public IReadOnlyList<QKItemView> listShopReward => _view.Rewards;
    public Button btnPrevious => _view.Previous;
    public Button btnNext => _view.Next;
    public Button btnExchange => _view.Exchange;
    public UiNode btnPreviousMask => _view.PreviousMask;
    public UiNode btnNextMask => _view.NextMask;
    public UiNode objMask => _view.Mask;
    public UiNode lightSlider => _view.Light;
    public Label txtCurrentExchangeTime => _view.ExchangeTimes;
    public Label txtEventPoint => _view.Balance;
    public Label txtLevelRequired => _view.LevelRequired;
    public Label txtTokenPrice => _view.Price;
    private UserDataEvent7ChallengeDays? Record => _game.dataAccount?.dataEvent7ChallengeDays;

    /// <summary>
    /// Looked up on every read, so a change of the record's period is seen without a reload. Null
    /// without an account.
    /// </summary>
    private Event7ChallengeDaysPack? Pack => Record is { } record ? SevenDaysEvent.Pack(record) : null;

    /// <summary>
    /// An empty list stands in for a missing pack, which lets callers count and index without null
    /// checks.
    /// </summary>
    public IReadOnlyList<Event7ChallengeDaysShopPack> shopData => Pack?.listEvent7ChallengeDaysShop ?? [];
    public int currentIndex { get; private set; }

    /// <summary>
    /// Null when the shop is empty or has shrunk below the index; the methods using it treat that
    /// as nothing to sell.
    /// </summary>
    private Event7ChallengeDaysShopPack? Row => currentIndex < shopData.Count ? shopData[currentIndex] : null;

    /// <summary>
    /// Meant to run once per view: a second call would add the handlers again, and one press of an
    /// arrow would move two bundles.
    /// </summary>
    public void Bind(SevenDaysShopView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Previous.Clicked += OnClickPrevious;
        view.Next.Clicked += OnClickNext;
        view.Exchange.Clicked += OnClickExchange;
    }

    /// <summary>
    /// The challenge panel posts this event after a claim pays tokens, which is how the balance
    /// here catches up.
    /// </summary>
    protected override void Awake() => Own(EventDispatcher.Instance.RegisterListener(EventID.UpdateEventMissionProcess, (_, _) => InitExchangeContainer()));

    /// <summary>
    /// For an empty shop the last index would be -1, below the lower bound, and Clamp would throw;
    /// the inner Max keeps the range at 0 to 0.
    /// </summary>
    public void Init()
    {
        // A new period may hold fewer bundles than the page was on.
        currentIndex = Math.Clamp(currentIndex, 0, Math.Max(0, shopData.Count - 1));
        // Markers come before rewards, because InitReward places the light by the number of
        // markers listed.
        InitSlider();
        InitReward();
        CheckArrowBtn();
        InitExchangeContainer();
    }

    public void InitSlider()
    {
        _listSlider.Clear();
        var rows = shopData.Count;
        var markers = sliderContainer.ChildCount;
        // Covers both cases in one pass: five markers for three rows hides two, three markers for
        // five rows makes two. The marker count is read before the loop, so those added on the way
        // do not disturb it.
        for (var i = 0; i < Math.Max(markers, rows); i++)
        {
            var marker = i < markers ? sliderContainer.GetChild(i) : _view.MakeMarker(sliderContainer);
            marker.Visible = i < rows;
            if (i < rows)
            {
                marker.AnchoredPosition = PanelEvent7ChallengeDaysBuilder.MarkerPosition(i, rows);
                _listSlider.Add(marker);
            }
        }
    }

    public void InitReward()
    {
        // All views are hidden first, so a bundle with fewer rewards shows none of the previous
        // one's, and an empty shop shows nothing.
        RewardCells.HideAll(listShopReward);
        if (Row is { } row)
        {
            RewardCells.Fill(listShopReward, row.listItem);
        }
        PlaceLight();
        InitExchangeContainer();
    }

    public void CheckArrowBtn()
    {
        // With a single bundle, or none, both ends are true at once and both arrows are off.
        var first = currentIndex <= 0;
        var last = currentIndex >= shopData.Count - 1;
        btnPrevious.Enabled = !first;
        btnPreviousMask.Visible = first;
        btnNext.Enabled = !last;
        btnNextMask.Visible = last;
    }

    public void OnClickNext()
    {
        // The bound is checked here as well as on the arrow, so a call from elsewhere cannot push
        // the index past the last row.
        if (currentIndex < shopData.Count - 1)
        {
            currentIndex++;
        }
        InitReward();
        CheckArrowBtn();
    }

    public void OnClickPrevious()
    {
        if (currentIndex > 0)
        {
            currentIndex--;
        }
        InitReward();
        CheckArrowBtn();
    }

    public void InitExchangeContainer()
    {
        txtTokenPrice.Text = (Row?.pointExchange ?? 0).ToString(CultureInfo.InvariantCulture);
        txtEventPoint.Text = SevenDaysEvent.Tokens(_game).ToString(CultureInfo.InvariantCulture);
        SetExchangeBtn();
    }

    public void SetExchangeBtn()
    {
        if (Row is not { } row || Record is not { } record)
        {
            btnExchange.Visible = false;
            txtLevelRequired.Visible = false;
            return;
        }
        // Below the required level the exchange button gives way to a label naming that level, and
        // the purchase count is left untouched.
        if (!CheckLevelRequired(row.levelRequired))
        {
            btnExchange.Visible = false;
            txtLevelRequired.Visible = true;
            txtLevelRequired.Text = Localize.GetFormatedLocalizedString(LevelKey, row.levelRequired);
            return;
        }
        txtLevelRequired.Visible = false;
        btnExchange.Visible = true;
        var bought = SevenDaysEvent.Bought(record, currentIndex);
        // Purchases left, never below zero: a limit of 3 with 1 bought shows 2 of 3.
        txtCurrentExchangeTime.Text = Localize.GetFormatedLocalizedString(ExchangeTimesKey, Math.Max(0, row.maxBuy - bought), row.maxBuy);
        var soldOut = bought >= row.maxBuy;
        objMask.Visible = soldOut;
        // Only a sold-out bundle gets the mask. Another obstacle reported by BuyProblem disables
        // the button without it.
        btnExchange.Enabled = !soldOut && SevenDaysEvent.BuyProblem(_game, record, row, currentIndex) is null;
    }

    public bool CheckLevelRequired(int level) => SevenDaysEvent.MeetsLevel(_game, level);

    /// <summary>Asks first; the yes spends the price once and pays the bundle.</summary>
    public void OnClickExchange()
    {
        if (Record is not { } record || Pack is not { } pack || Row is not { } row)
        {
            return;
        }
        // Fixed at the moment of asking, along with the row, so the answer buys the bundle the
        // question was about even if the page has moved on.
        var position = currentIndex;
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("sure_exchange_reward"),
            new ButtonData(Localize.GetLocalizedString("no"), _red, null),
            new ButtonData(Localize.GetLocalizedString("yes"), _green, () =>
            {
                // A refused purchase ends here, with no reward window and no redraw.
                if (!SevenDaysEvent.Buy(_game, record, pack, position))
                {
                    return;
                }
                QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("reward"), UtilityGame.NotificationRecieved, row.listItem,
                    new ButtonData(Localize.GetLocalizedString("confirm"), null));
                // The balance and the purchases left have changed, while the markers and rewards
                // have not.
                InitExchangeContainer();
            }));
    }

    private void PlaceLight()
    {
        // Covers the empty shop, where index 0 is not below a count of 0 and there is no marker to
        // light.
        if (currentIndex >= _listSlider.Count)
        {
            lightSlider.Visible = false;
            return;
        }
        lightSlider.Visible = true;
        // Uses the same formula and count as the markers, so the light lands exactly on the
        // current one.
        lightSlider.AnchoredPosition = PanelEvent7ChallengeDaysBuilder.MarkerPosition(currentIndex, _listSlider.Count);
    }
}
