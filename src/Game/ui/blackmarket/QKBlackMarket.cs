/*
 * Shows the state of the day's black-market refreshes inside the shop and opens the full panel; it
 * neither refreshes nor sells anything itself. After Bind, LoadItem first recalculates the refresh
 * data and then writes the labels, an order that matters because the fee and the free check read
 * that data. The refresh count comes from the account record that QKPBlackMarket.DataUser returns,
 * so tab and panel count from the same source.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy.BlackMarket;
using Game.Ui.Framework.Goto;
using Game.Ui.Shop;

namespace Game.Ui.BlackMarket;

/// <summary>
/// The shop's black-market tab: the day's refreshes against the panel's own limit (VIP level + 1, one counter, one
/// limit), the next refresh's fee or the time to midnight, and the way to the shelf itself.
/// </summary>
public sealed class QKBlackMarket : Behaviour, IBaseContent, IShopContentNode
{
    private Label _timesRefresh = null!;
    private Label _feeRefresh = null!;
    private Label _timeRemain = null!;
    private GameManager _game = null!;

    /// <summary>
    /// A separate instance from the panel's own; both are fed the same VIP-based limit.
    /// </summary>
    public BlackMarketRefresh Refresh { get; } = new();

    public UiNode ContentRoot { get; private set; } = null!;

    public Label m_TimesRefresh => _timesRefresh;

    public Label m_FeeRefresh => _feeRefresh;

    /// <summary>
    /// Only as fresh as the last RefreshUiFree call, whereas IsFreeByTurn is worked out on each
    /// read.
    /// </summary>
    public bool isFreeByTime { get; private set; }

    public void Bind(UiNode root, Label timesRefresh, Label feeRefresh, Label timeRemain, Button open, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(open);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ContentRoot = root;
        (_timesRefresh, _feeRefresh, _timeRemain) = (timesRefresh, feeRefresh, timeRemain);
        open.Clicked += static () => FeaturePanels.Open(BlackMarketFeature.Panel, isKeepParent: true, closeAll: false);
    }

    /// <summary>
    /// Throws InvalidOperationException when no account is loaded, as does everything here that
    /// goes through DataUser.
    /// </summary>
    public bool IsFreeByTurn => Refresh.IsFreeByTurn(QKPBlackMarket.DataUser(_game));

    public bool IsFree => isFreeByTime || IsFreeByTurn;

    public void LoadItem()
    {
        Log.Info("analytics", $"show_screen {GameObject.Scene.Name} {GameObject.Name}");
        GetDataItem();
        SetDataView();
    }

    public void GetDataItem() => CalculatorResetData();

    public void SetDataView() => RefreshUiFree(CountdownToMidnight());

    public void CalculatorResetData()
    {
        Refresh.CalculatorResetData(_game, _game.GetVipLevelUser() + 1);
        ShowNumberTimesReset();
    }

    /// <summary>
    /// Shows used over limit: one refresh used out of 3 reads "1/3", where the panel would show 2
    /// left.
    /// </summary>
    public void ShowNumberTimesReset() =>
        _timesRefresh.Text = UtilityGame.Format("{0}/{1}", QKPBlackMarket.DataUser(_game).numberResetOnday, Refresh.maxTimesRefresh);

    /// <summary>A free refresh reads "free"; otherwise the fee of the next one, with the time left to midnight.</summary>
    public void RefreshUiFree(TimeSpan left)
    {
        if (left <= TimeSpan.Zero || IsFreeByTurn)
        {
            // A free turn also leads here, so the flag is set from the clock alone.
            isFreeByTime = left <= TimeSpan.Zero;
            _timeRemain.Visible = false;
            _feeRefresh.Text = Localize.GetLocalizedString("free");
            return;
        }
        isFreeByTime = false;
        _timeRemain.Visible = true;
        _timeRemain.Text = Localize.GetLocalizedString("bm_refresh_time") + " " + UtilityGame.TimeSpanToString(left);
        var prices = Refresh.dataReset.resetPrices;
        if (prices.Count == 0)
        {
            _feeRefresh.Text = "";
            return;
        }
        // Refreshes beyond the end of the list keep the last price: with 3 prices, count 0 takes
        // index 0 and count 5 takes index 2.
        var price = prices[Math.Clamp(QKPBlackMarket.DataUser(_game).numberResetOnday, 0, prices.Count - 1)];
        _feeRefresh.Text = ShopTexts.Rich(UtilityGame.ConvertKMT(ShopTexts.ClampInt(price.value)) + " <sprite=" + price.id.ToString(CultureInfo.InvariantCulture) + ">");
    }

    /// <summary>
    /// Zero or negative once the end time is reached, which RefreshUiFree treats as free. Both ends
    /// should stay on server time, not the device's clock.
    /// </summary>
    private static TimeSpan CountdownToMidnight() => Framework.Countdown.CountdownEnds.BlackMarket() - UtilityGame.CurrentTimeServerNowTimeZoneZero;
}
