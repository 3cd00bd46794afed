using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Exchange;
using Game.Save;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.ExchangeNew;

/// <summary>One offer of the token exchange: its reward, how many are left of its limit, its price, and the buy button or the sold-out mark.</summary>
public sealed class EventExchangeNewElementUI : Behaviour
{
    private GameManager _game = null!;

    // Plain green reads too dark on the cell's navy.
    private const string LeftColor = "<color=#4FFF00>";

    private PanelEventExchangeNew _panel = null!;
    private Color _buyColor;

    public UiNode Root { get; private set; } = null!;
    public UserDataEventExchangeNew? dataUser { get; private set; }
    public EventExchangeNewExchangeData? dataConfig { get; private set; }
    public ItemGiftCode itemView { get; private set; } = null!;
    public UiNode objectSoldOut { get; private set; } = null!;
    public Button objectBuy { get; private set; } = null!;
    public Label txtLimit { get; private set; } = null!;
    public Label txtPrice { get; private set; } = null!;
    public int index { get; private set; }

    public bool IsAllowToExchange => dataUser is { } user && ExchangeNewRules.IsAllowToExchange(user, index, dataConfig);

    /// <summary>Whether the buy button wears the look of a button that cannot be used, the wallet being short of the price.</summary>
    public bool LooksShort { get; private set; }

    public void Bind(PanelEventExchangeNew panel, UiNode root, ItemGiftCode item, UiNode soldOut, Button buy, Label limit, Label price, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _panel = panel;
        Root = root;
        itemView = item;
        objectSoldOut = soldOut;
        objectBuy = buy;
        txtLimit = limit;
        txtPrice = price;
        _buyColor = buy.Color;
        buy.Clicked += OnClickBuy;
    }

    public void Init(int i, UserDataEventExchangeNew user, IReadOnlyList<EventExchangeNewExchangeData> offers)
    {
        ArgumentNullException.ThrowIfNull(user);
        ArgumentNullException.ThrowIfNull(offers);
        index = i;
        dataUser = user;
        dataConfig = i < offers.Count ? offers[i] : null;
        Root.Visible = dataConfig is not null;
        if (dataConfig is not { } row)
        {
            return;
        }
        itemView.SetItem(ExchangeNewRules.GetReward(row));
        var allowed = IsAllowToExchange;
        objectSoldOut.Visible = !allowed;
        objectBuy.Visible = allowed;
        var left = (row.maxClaim - ExchangeNewRules.Bought(user, i)).ToString(CultureInfo.InvariantCulture);
        txtLimit.Text = Heroes.ShownText.Of(Localize.GetFormatedLocalizedString("token_event_limit", (allowed ? LeftColor : "<color=red>") + left,
            row.maxClaim.ToString(CultureInfo.InvariantCulture)));
        // Greyed as a disabled button is, yet still live: its tap says the tokens are short.
        LooksShort = !_game.Wallet.CheckResource(row.cost);
        objectBuy.Color = LooksShort ? _buyColor * objectBuy.DisabledTint : _buyColor;
        txtPrice.Text = Heroes.ShownText.Icon((TypeResourcesValue)row.cost.id) + " " + UtilityGame.ConvertKMT(row.cost.value);
    }

    public void OnClickBuy()
    {
        if (dataConfig is { } row && dataUser is { } user)
        {
            _panel.Buy(this, user, row);
        }
    }
}
