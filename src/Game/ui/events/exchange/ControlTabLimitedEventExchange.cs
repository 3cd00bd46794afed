using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Events.Exchange;
using Game.Events.Hub;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Exchange;

/// <summary>
/// The exchange tab: the table's exchanges, open ones first, each with its prices and picks; on table 3 the amount
/// of the currency that table trades in. A claim asks first, then checks and takes everything again.
/// </summary>
public sealed class ControlTabLimitedEventExchange : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    /// <summary>The game of the hub the tab is shown in; its rows read it.</summary>
    public GameManager Game => _game;

    public const int MaxLevelShown = 10;

    private readonly List<EventExchangeElement> _rows = [];
    private readonly List<IDisposable> _listeners = [];
    private ExchangeView _view = null!;

    public UiNode Root => _view.Root;

    public ExchangeView View => _view;

    public IReadOnlyList<EventExchangeElement> allRowLadderEvent => _rows;

    public int idPack { get; private set; }

    public TypeResourcesValue Currency { get; private set; } = TypeResourcesValue.None;

    public void Bind(ExchangeView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
    }

    /// <summary>Table 3 shows its currency and follows its changes; the other tables hide the cell.</summary>
    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        var rows = DynamicDataLoader.EventData;
        idPack = ExchangeRules.PackIndex(_game, rows);
        var isCurrencyTable = idPack == ExchangeRules.CurrencyTable;
        _view.LanternObj.Visible = isCurrencyTable;
        if (!isCurrencyTable)
        {
            return;
        }
        Currency = ExchangeRules.CurrencyOf(ExchangeRules.Pack(_game, rows));
        foreach (var (id, currency) in new[] { (EventID.ChangeLantern, TypeResourcesValue.Lantern), (EventID.ChangePumpkin, TypeResourcesValue.Pumpkin),
            (EventID.ChangeEventCoin, TypeResourcesValue.EventCoin) })
        {
            _listeners.Add(this.RegisterListener(id, (_, _) =>
            {
                if (Currency == currency)
                {
                    UpdateCurrency();
                }
            }));
        }
        UpdateCurrency();
    }

    public void ShowItem()
    {
        ExchangePicks.CheckNotHaveItem(_game.Wallet, _game.dataPlayerCreated);
        InitData();
    }

    public void InitData()
    {
        var record = _game.dataAccount!.dataEventExchange;
        var exchanges = ExchangeRules.Pack(_game, DynamicDataLoader.EventData) is { } pack ? ExchangeRules.Sort(pack.allDataExchange, record) : [];
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Root.Visible = i < exchanges.Count;
        }
        for (var i = 0; i < exchanges.Count; i++)
        {
            var row = GetRow(i);
            row.GeneralReward(exchanges[i], this);
            row.Root.Visible = true;
        }
    }

    public EventExchangeElement GetRow(int index)
    {
        while (_rows.Count <= index)
        {
            var row = _view.NewRow();
            row.buttonClaim.Clicked += row.Claim;
            _rows.Add(row);
        }
        return _rows[index];
    }

    /// <summary>
    /// Asks before an exchange whose picks hold, warning of upgraded pieces among them; picks that do not hold are
    /// dropped with a notice.
    /// </summary>
    public void Claim(EventExchangeElement row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var record = _game.dataAccount!.dataEventExchange;
        if (row.dataExchange is not { } exchange || ExchangeRules.IsFinished(record, exchange))
        {
            return;
        }
        if (!ExchangeRules.VerifiDataClaim(_game.Wallet, exchange, out var levelMax))
        {
            PopupManager.Instance.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), Localize.GetLocalizedString("item_word")),
                isYesNo: false);
            ExchangePicks.CheckNotHaveItem(_game.Wallet, _game.dataPlayerCreated);
            InitData();
            return;
        }
        PopupManager.Instance.OpenNotification(AskText(levelMax), () => ConfirmClaim(row));
    }

    public static string AskText(int levelMax)
    {
        var ask = Localize.GetLocalizedString("exchange_item_ask");
        if (levelMax < 1)
        {
            return ask;
        }
        var level = levelMax >= MaxLevelShown ? Localize.GetLocalizedString("max") : levelMax.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return UtilityGame.Format(Localize.GetLocalizedString("have_item_high"), level) + "\n" + ask;
    }

    /// <summary>The yes: the wallet may have changed since the question, so the exchange checks everything again.</summary>
    public void ConfirmClaim(EventExchangeElement row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.dataExchange is not { } exchange)
        {
            return;
        }
        if (ExchangeRules.Claim(_game, _game.dataAccount!.dataEventExchange, exchange))
        {
            row.ShowClaimed();
            return;
        }
        InitData();
    }

    public void UpdateCurrency()
    {
        if (Currency == TypeResourcesValue.None)
        {
            _view.ItemLatern.SetItem(new Item(TypeResources.Resources, 0, 0));
            return;
        }
        _view.ItemLatern.SetItemGrayGacha(new Item(TypeResources.Resources, (int)Currency, _game.Wallet.GetResource(Currency)));
    }

    protected override void OnDestroy()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
    }
}

/// <summary>The widgets of the exchange tab.</summary>
public sealed record ExchangeView(UiNode Root, Func<EventExchangeElement> NewRow, UiNode LanternObj, ItemGiftCode ItemLatern);
