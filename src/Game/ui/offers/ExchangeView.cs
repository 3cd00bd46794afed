using Game.App;
using Engine.Ui.Widgets;
using Game.Economy.Offers;
using Game.Services;
using Game.Services.Store;

namespace Game.Ui.Offers;

/// <summary>
/// The price and buy button of one pack row in an offer popup: the store's price (or dollars), the crossed-out price
/// and the saving badge while it can still be bought.
/// </summary>
public sealed class ExchangeView
{
    private readonly GameManager _game;
    private PackData? _data;

    public ExchangeView(Label txtPrice, Label? txtPriceOrigin, Label? txtSalePercent, Button btnBuy, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        this.txtPrice = txtPrice ?? throw new ArgumentNullException(nameof(txtPrice));
        this.txtPriceOrigin = txtPriceOrigin;
        this.txtSalePercent = txtSalePercent;
        this.btnBuy = btnBuy ?? throw new ArgumentNullException(nameof(btnBuy));
        btnBuy.Clicked += BuyClick;
    }

    public Label txtPrice { get; }

    public Label? txtPriceOrigin { get; }

    public Label? txtSalePercent { get; }

    public Button btnBuy { get; }

    /// <summary>Told of every row set, so the VIP-point banner shows that row's points.</summary>
    public Action<PackData>? _onLoaded { get; set; }

    public PackData? _Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value is null)
            {
                return;
            }
            _onLoaded?.Invoke(value);
            _SetPrice();
        }
    }

    public void BuyClick() => _data?.OnBuy(_game);

    private void _SetPrice()
    {
        var row = _data!;
        var canBuy = !row.IsBought(_game);
        btnBuy.Enabled = canBuy;
        var discount = row.GetDiscount();
        if (txtSalePercent is not null)
        {
            if (txtSalePercent.Parent is { } badge)
            {
                badge.Visible = discount > 0f && canBuy;
            }
            txtSalePercent.Text = "-" + discount.ToString("0", CultureInfo.InvariantCulture) + "%";
        }
        var store = IAPManager.Instance;
        var id = row.GetIdStore();
        var text = store.GetPriceStringById(id);
        txtPrice.Text = ProductPrice.Or(text, row.GetLocalPrice(_game));
        if (txtPriceOrigin is not null)
        {
            // Without a discount there is no price before it: an empty original price shows nothing.
            txtPriceOrigin.Text = discount > 0f && discount < 100f ? store.OldPriceText(id, row.price, row.originalPrice) : "";
        }
    }
}
