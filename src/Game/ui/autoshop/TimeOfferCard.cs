using Game.App;
using Game.Data;
using Game.Economy.Boosts;
using Game.Services;
using Game.Services.Ads;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.AutoShop;

/// <summary>
/// One of a shop's three offer cards, selling time for a video (type 0), premium currency (1) or money (2) within
/// the day's limit. What differs between the two shops (their rows, counts, texts and colours) the subclass gives.
/// </summary>
public abstract class TimeOfferCard : Behaviour
{
    public static readonly Color GreyIcon = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color GoldIcon = new(0xC6 / 255f, 0x98 / 255f, 0x0E / 255f, 1f);

    private TimeOfferCardView _view = null!;

    public int type { get; private set; }

    public TimeOffer? Row { get; private set; }

    public TimeOfferCardView View => _view;

    protected TimeShopPanel Shop { get; private set; } = null!;

    protected TypeBuyBoost Kind => (TypeBuyBoost)type;

    /// <summary>Purchases of this card's kind on the current server day.</summary>
    protected abstract int Count { get; }

    protected abstract string Source { get; }

    protected abstract string RestColour { get; }

    /// <summary>Whether the money card shows its daily limit and closes at it.</summary>
    protected abstract bool MoneyLimitShown { get; }

    protected abstract EventID MoneyEvent { get; }

    protected abstract TimeOffer? ReadRow();

    protected abstract string Title(int seconds);

    /// <summary>The shop whose time this card sells.</summary>
    protected abstract BoughtTimeShop TimeShop { get; }

    protected abstract void BuyWithMoney();

    /// <summary>The game whose bought time the card sells.</summary>
    protected GameManager Game { get; private set; } = null!;

    /// <summary>Called once by the builder; the money card hears its purchases from then on, for its whole life.</summary>
    public void Bind(TimeOfferCardView view, int kind, GameManager game)
    {
        Game = game ?? throw new ArgumentNullException(nameof(game));
        _view = view ?? throw new ArgumentNullException(nameof(view));
        type = kind;
        view.ButtonBuy.Clicked += ClickBuy;
        if (Kind == TypeBuyBoost.Purchase)
        {
            Own(this.RegisterListener(MoneyEvent, (_, _) => BuyIapSuccess()));
        }
    }

    /// <summary>Reads the card's row afresh and fills the card; a missing row leaves the card shut.</summary>
    public void Initialized(TimeShopPanel panel)
    {
        Shop = panel ?? throw new ArgumentNullException(nameof(panel));
        Row = ReadRow();
        if (Row is null)
        {
            Log.Error("ui", $"{GetType().Name}: no design row {type}; the card is shut.");
            _view.ButtonBuy.Enabled = false;
            return;
        }
        _view.TextBoostTime.Text = Title(Row.Seconds);
        SetPrice();
        _view.TextVipPoint.Visible = Kind == TypeBuyBoost.Purchase;
        if (Kind == TypeBuyBoost.Purchase)
        {
            _view.TextVipPoint.Text = ShopTexts.Rich(UtilityGame.Format("{0}<sprite=5>", Row.VipPoint.value));
        }
        SetChance(Row.LimitBuy - Count, Row.LimitBuy);
        SetStateDisable();
    }

    public void SetPrice()
    {
        if (Row is null)
        {
            return;
        }
        _view.TextPrice.Text = Kind switch
        {
            TypeBuyBoost.Purchase => ShopTexts.StorePrice(Row.IdStore, Row.Dollars),
            TypeBuyBoost.Resources => ShopTexts.Rich(UtilityGame.Format("<sprite={0}> {1}", Row.PriceItem.id, Row.PriceItem.value)),
            _ => Localize.GetLocalizedString("free"),
        };
    }

    public void SetChance(int rest, int max)
    {
        if (Kind == TypeBuyBoost.Purchase && !MoneyLimitShown)
        {
            _view.TextChance.Visible = false;
            return;
        }
        if (max < 1)
        {
            _view.TextChance.Visible = false;
            return;
        }
        _view.TextChance.Visible = true;
        _view.TextChance.Text = BoughtTimeTexts.Limit(rest, max, RestColour);
        _view.ButtonBuy.Enabled = rest > 0;
    }

    /// <summary>The video card greys its icon and drops its glow once the day's videos are used.</summary>
    public void SetStateDisable()
    {
        var isVideo = Kind == TypeBuyBoost.WatchAds;
        _view.IconAds.Visible = isVideo;
        if (!isVideo || Row is null)
        {
            _view.FxButtonAds.Visible = false;
            return;
        }
        var rest = Row.LimitBuy - Count;
        _view.IconAds.Color = rest < 1 ? GreyIcon : GoldIcon;
        _view.FxButtonAds.Visible = rest > 0;
    }

    /// <summary>At the limit a click does nothing; the money card without a limit never reaches it.</summary>
    public bool IsLimitBuy => Row is { } row
        && (Kind != TypeBuyBoost.Purchase || row.LimitBuy != 0)
        && Count >= row.LimitBuy;

    public void ClickBuy()
    {
        if (Row is not { } row || IsLimitBuy)
        {
            return;
        }
        switch (Kind)
        {
            case TypeBuyBoost.WatchAds:
                // Without a video ready the ads manager says so.
                AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, Source, () => Bought(row));
                return;
            case TypeBuyBoost.Resources:
                BuyWithCurrency(row);
                return;
            default:
                BuyWithMoney();
                return;
        }
    }

    // The price checked is the price spent: a row priced in another currency takes that currency.
    private void BuyWithCurrency(TimeOffer row)
    {
        var game = Game;
        if (row.PriceItem.value <= 0 || !game.Wallet.CheckResource(row.PriceItem))
        {
            ShopShortage.OpenPlatium();
            return;
        }
        if (BoughtTimePurchases.BuyWithCurrency(game, TimeShop, row.PriceItem, row.Seconds, Source).Success)
        {
            Refresh(row);
        }
    }

    private void Bought(TimeOffer row)
    {
        BoughtTimePurchases.Add(Game, TimeShop, Kind, row.Seconds);
        Refresh(row);
    }

    // The grant added the time already; the card only shows it.
    private void BuyIapSuccess()
    {
        if (Row is { } row && Shop is not null)
        {
            Refresh(row);
        }
    }

    private void Refresh(TimeOffer row)
    {
        SetChance(row.LimitBuy - Count, row.LimitBuy);
        SetStateDisable();
        BuySuccess(row.Seconds);
    }

    public void BuySuccess(float seconds)
    {
        QKToast.Show(UtilityGame.Format(Localize.GetLocalizedString("rent_shop_active_time_new"), BoughtTimeTexts.Green + BoughtTimeTexts.Amount(seconds) + "</color>"));
        Shop.SetRemainTimeStack();
    }
}
