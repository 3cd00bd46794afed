/*
 * Runs the black-market panel: it fills twelve cells from the account's daily record and redraws
 * them after a purchase, a refresh or the midnight reset. Bind wires buttons, clock and events
 * once; each opening then goes through AnimOpen to Init, which recalculates the limit, makes sure
 * a shelf exists, starts the clock and fills the cells. BlackMarketRestock and BlackMarketReset
 * work on the record, and LoadInfoMarket turns it into offers. The refresh drawer is separate
 * state, kept in isHideRefreshPanel and one tween.
 */
using Engine.Tweens;
using Game.App;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Save;
using Game.Services;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.BlackMarket;

/// <summary>
/// The black market: a shelf of four equipment, four material and four special offers drawn for the day, bought
/// once each; a drawer of refreshes (paid, free by turn, or by advert) that redraw it up to the day's limit of the
/// player's VIP level + 1; a clock to the server midnight that clears it.
/// </summary>
public sealed class QKPBlackMarket : QKBasePanel
{
    /// <summary>
    /// Drawer positions are x offsets from the right edge of the screen. The drawer is 270 wide, so
    /// DrawerIn puts it wholly past the edge and DrawerOut leaves it 10 inside.
    /// </summary>
    public const float DrawerOut = -10f;
    public const float DrawerIn = 270f;
    public const float DrawerSeconds = 0.4f;
    public const string AdsSource = "battle_revive_pve";

    private readonly List<IDisposable> _listeners = [];
    private QKPBlackMarketView _view = null!;
    /// <summary>
    /// The running slide, kept so that a new move or a reopening can stop it before setting the
    /// position.
    /// </summary>
    private TweenHandle _drawer;
    private GameManager _game = null!;

    public BlackMarketRefresh Refresh { get; } = new();

    /// <summary>
    /// Built on each access from the current game and Refresh, so it must not be used before Bind.
    /// </summary>
    private BlackMarketRestock Restock => new(_game, Refresh);

    /// <summary>
    /// True while the drawer is slid away. The starting value matches the builder, which places the
    /// drawer at DrawerIn.
    /// </summary>
    public bool isHideRefreshPanel { get; private set; } = true;

    public List<ItemBlackMarket> lsEquidmentData { get; private set; } = [];

    public List<ItemBlackMarket> lsMaterialData { get; private set; } = [];

    public List<ItemBlackMarket> lsSpecialData { get; private set; } = [];

    public QKPBlackMarketView View => _view;

    public int maxTimesRefresh => Refresh.maxTimesRefresh;

    /// <summary>
    /// Looked up on every read and throws when no account is loaded.
    /// </summary>
    public DataBlackMarketUser dataUser => DataUser(_game);

    /// <summary>The day's black-market record of the game's account.</summary>
    public static DataBlackMarketUser DataUser(GameManager game) =>
        BlackMarketReset.Record(game.dataAccount ?? throw new InvalidOperationException("No account is loaded."));

    public bool IsFreeByTurn => Refresh.IsFreeByTurn(dataUser);

    /// <summary>
    /// Call once, before the panel opens: a second call would double the handlers, and one click
    /// would then refresh twice.
    /// </summary>
    public void Bind(QKPBlackMarketView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        _game = game;
        BindRoot(view.Root);
        view.RefreshByPlatinum.Clicked += OnRefreshClick;
        view.FreeRefresh.Clicked += OnRefreshClick;
        view.FreeRefreshByAd.Clicked += OnWatchAdsToRefresh;
        view.MoreInfo.Clicked += OnShowMoreInfo;
        view.ShowDrawer.Clicked += OnShowRefreshPanel;
        view.HideDrawer.Clicked += OnHideRefreshPanel;
        view.Close.Clicked += Close;
        view.Clock.onCompleted += OnResetAllData;
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.BuyBlackMarketSuccess, (_, payload) =>
        {
            if (payload is ItemBlackMarket offer)
            {
                OnBuySuccess(offer);
            }
        }));
        // VIP points can raise the VIP level, and the day's limit is that level + 1, so limit and
        // buttons are worked out again.
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.EarnVipPoint, (_, _) => CalculatorResetData()));
    }

    protected override void AnimOpen()
    {
        base.AnimOpen();
        Init();
    }

    public void Init()
    {
        // The drawer opens slid in, wherever a way out of the panel left it.
        isHideRefreshPanel = true;
        _drawer.Kill();
        _view.RefreshPanel.AnchoredPosition = new Vector2(DrawerIn, _view.RefreshPanel.AnchoredPosition.Y);
        CalculatorResetData();
        var record = dataUser;
        // Must come before LoadInfoMarket, which reads the offers out of this same record.
        Restock.EnsureShelf(record);
        _view.Clock.OnInitBlackMarket();
        LoadInfoMarket(record);
    }

    public void CalculatorResetData()
    {
        Refresh.CalculatorResetData(_game, _game.GetVipLevelUser() + 1);
        ShowNumberTimesReset();
    }

    /// <summary>
    /// Call after anything that changes the count or the limit; it sets the count text, the buttons
    /// and the price together.
    /// </summary>
    public void ShowNumberTimesReset()
    {
        var record = dataUser;
        var left = Refresh.maxTimesRefresh - record.numberResetOnday;
        _view.NumberRefresh.Text = RefreshCountText(left, Refresh.maxTimesRefresh);
        // With a limit of 3 and 3 used, 0 is left: the count turns red and all three refresh
        // buttons are disabled, the advert one included.
        var open = record.numberResetOnday < Refresh.maxTimesRefresh;
        _view.RefreshByPlatinum.Enabled = open;
        _view.FreeRefresh.Enabled = open;
        _view.FreeRefreshByAd.Enabled = open;
        var price = Refresh.NextPrice(record);
        // No price, or one below 1, counts as free. The free and paid buttons share one place in
        // the drawer, so exactly one of them is visible.
        var free = price is null || price.value < 1;
        _view.FreeRefresh.Visible = free;
        _view.RefreshByPlatinum.Visible = !free;
        if (price is not null)
        {
            _view.PriceRefresh.Text = ShopTexts.Rich(price.value.ToString(CultureInfo.InvariantCulture) + " <sprite=" + price.id.ToString(CultureInfo.InvariantCulture) + ">");
        }
    }

    /// <summary>"bm_limit" with what is left, green while any is, red at none.</summary>
    public static string RefreshCountText(int left, int limit) =>
        ShopTexts.Rich(UtilityGame.Format(Localize.GetLocalizedString("bm_limit"),
            "<color=" + (left > 0 ? "green" : "red") + ">" + left.ToString(CultureInfo.InvariantCulture) + "</color>", limit));

    /// <summary>
    /// Replaces the three lists, then hands each cell its offer, so references to the old lists go
    /// stale.
    /// </summary>
    public void LoadInfoMarket(DataBlackMarketUser record)
    {
        (lsEquidmentData, lsMaterialData, lsSpecialData) = BlackMarketShelf.LoadInfoMarket(record, BlackMarketShelf.Tables(_game));
        Fill(_view.Equipment, lsEquidmentData);
        Fill(_view.Material, lsMaterialData);
        Fill(_view.Special, lsSpecialData);
    }

    public void OnRefreshClick()
    {
        var record = dataUser;
        // Taken before the restock, so the shortage case below judges the price that stood at the
        // click.
        var price = Refresh.NextPrice(record);
        switch (Restock.Refresh(record))
        {
            case RefreshOutcome.Done:
                LoadInfoMarket(record);
                ShowNumberTimesReset();
                break;
            case RefreshOutcome.Short when price is { type: TypeResources.Resources }:
                ShopShortage.OpenPlatium();
                break;
            // Nothing was redrawn by a restock here, so the shelf stays and only the count and
            // buttons are brought up to date.
            default:
                ShowNumberTimesReset();
                break;
        }
    }

    public void OnWatchAdsToRefresh()
    {
        // A message still up goes first, so the video's own message does not wait behind it.
        if (QKPanel.stackPanel.Contains(typeof(QKPPopup)))
        {
            QKPanel.Get<QKPPopup>().Close();
        }
        // A video that fails or is skipped changes nothing: the ads facade has already told the player.
        AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_MAIN, AdsSource, () =>
        {
            // The record is looked up when the video ends, not at the click, because this callback
            // runs later.
            if (Restock.RefreshByAdvert(dataUser))
            {
                LoadInfoMarket(dataUser);
            }
            ShowNumberTimesReset();
        });
    }

    public void OnBuySuccess(ItemBlackMarket offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (offer.dataItem is not { } row)
        {
            return;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("black_market"), UtilityGame.NotificationRecieved,
            [BlackMarketPurchase.Reward(_game, row)], new ButtonData(Localize.GetLocalizedString("ok"), null));
        // Refills the whole shelf so the bought cell shows as sold; it also puts the drawer away.
        Init();
    }

    /// <summary>The server midnight: a new shelf at once.</summary>
    public void OnResetAllData()
    {
        // Init needs an account and would throw without one, so a clock that runs out with none
        // loaded is ignored.
        if (_game.dataAccount is not { } account)
        {
            return;
        }
        // Clearing comes before Init, so EnsureShelf works on the cleared record.
        BlackMarketReset.Clear(_game, account, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        Init();
    }

    public void OnShowRefreshPanel()
    {
        if (!isHideRefreshPanel)
        {
            return;
        }
        isHideRefreshPanel = false;
        MoveDrawer(DrawerOut);
    }

    public void OnHideRefreshPanel()
    {
        if (isHideRefreshPanel)
        {
            return;
        }
        isHideRefreshPanel = true;
        MoveDrawer(DrawerIn);
    }

    public static void OnShowMoreInfo() => QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("bm_description"));

    /// <summary>
    /// The drawer and the QKNoti call are handled whether or not CanClose lets the panel go.
    /// </summary>
    public override void Close()
    {
        if (CanClose)
        {
            ExecuteClose();
        }
        if (!isHideRefreshPanel)
        {
            isHideRefreshPanel = true;
            MoveDrawer(DrawerIn);
        }
        QKNoti.OpenBlackMarket();
    }

    /// <summary>
    /// Cells past the end of the list get null and show empty: 3 offers in 4 cells clear the last
    /// one. Offers beyond the cell count are not shown.
    /// </summary>
    private static void Fill(IReadOnlyList<ItemBlackMarketUI> cells, List<ItemBlackMarket> offers)
    {
        for (var k = 0; k < cells.Count; k++)
        {
            cells[k].OnInit(k < offers.Count ? offers[k] : null);
        }
    }

    private void MoveDrawer(float x)
    {
        _drawer.Kill();
        var node = _view.RefreshPanel;
        // Starts from where the drawer is now, so turning back halfway does not jump. The full 0.4
        // seconds is used even for a shorter way.
        _drawer = Tweening.To(v => node.AnchoredPosition = v, node.AnchoredPosition, new Vector2(x, node.AnchoredPosition.Y), DrawerSeconds)
            .SetTarget(node).SetRealTime().Handle;
    }

    protected override void OnDestroy()
    {
        // The dispatcher is a shared instance that outlives the panel; without this it would go on
        // calling a destroyed one.
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
    }
}
