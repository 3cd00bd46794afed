/*
 * Runs the token exchange page: it fills the offer cells, shows the token balance and carries out
 * purchases. Bind must come first, as it supplies the cells, the user record and the game that the
 * rest reads. SetDataView redraws everything from the current offers. A cell's buy button leads to
 * Buy, which posts UpdateExchangeNewEvent on success, and the listener set in Bind answers with a
 * redraw.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Exchange;
using Game.Save;
using Game.Services;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.ExchangeNew;

/// <summary>The token exchange of the newer event panel: the window's offers for the lucky gacha's tokens, each limited per window.</summary>
public sealed class PanelEventExchangeNew : Behaviour, Game.Events.Hub.IBaseContent
{
    private GameManager _game = null!;

    private UiNode _root = null!;
    private IReadOnlyList<EventExchangeNewElementUI> _cells = [];

    public Label txtToken { get; private set; } = null!;
    public IReadOnlyList<EventExchangeNewElementUI> lsElement => _cells;
    public UserDataEventExchangeNew dataUser { get; private set; } = new();
    public IReadOnlyList<EventExchangeNewExchangeData> dataConfig { get; private set; } = [];

    public void Bind(UiNode root, IReadOnlyList<EventExchangeNewElementUI> cells, Label token, Button rule, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(rule);
        _root = root;
        _cells = cells;
        txtToken = token;
        // Without an account the page works on a fresh record, so the cells still have something
        // to read.
        dataUser = _game.dataAccount?.dataExchangeNew ?? new UserDataEventExchangeNew();
        dataConfig = ExchangeNewRules.Offers(DynamicDataLoader.EventData, dataUser);
        rule.Clicked += OnClickRule;
        this.RegisterListener(EventID.UpdateExchangeNewEvent, (_, _) =>
        {
            // A hidden page skips the redraw; LoadItem draws it in full when called.
            if (_root.IsVisibleInTree)
            {
                SetDataView();
            }
        });
    }

    public void LoadItem() => SetDataView();

    public void GetDataItem() { }

    public void SetDataView()
    {
        var offers = ExchangeNewRules.Offers(DynamicDataLoader.EventData, dataUser);
        // Every cell is initialised, even past the end of the offers, because Init hides a cell
        // that has no offer.
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].Init(i, dataUser, offers);
        }
        if (offers.Count > _cells.Count)
        {
            Engine.Diagnostics.Log.Warning("events", $"{LimitedEventType.EventExchangeNew}: {offers.Count} offers for {_cells.Count} cells.");
        }
        // Prefers the first offer read in Bind over the current ones, so the token shown stays the
        // same if the offers change later. One balance is shown, taken from the first offer's cost
        // alone.
        var currency = dataConfig.Count > 0 ? dataConfig[0].cost : offers.Count > 0 ? offers[0].cost : new Item();
        txtToken.Text = Heroes.ShownText.Icon((TypeResourcesValue)currency.id) + " " + UtilityGame.ConvertKMT(_game.Wallet.GetResource((TypeResourcesValue)currency.id));
    }

    public void Buy(EventExchangeNewElementUI cell, UserDataEventExchangeNew user, EventExchangeNewExchangeData row)
    {
        ArgumentNullException.ThrowIfNull(cell);
        // Checks the limit again at the tap, so that a null from the purchase below can be
        // answered as a lack of tokens.
        if (!cell.IsAllowToExchange)
        {
            return;
        }
        if (ExchangeNewRules.Buy(user, cell.index, row, _game.Wallet) is not { } reward)
        {
            // Confirming leads to the lucky gacha tab.
            QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notice"), Localize.GetLocalizedString("get_more_token"),
                new ButtonData(Localize.GetLocalizedString("confirm"), static () => QKPanel.Get<QKPLimitedEvent>().OpenTab(LimitedEventType.EventGachaNew, isKeepParent: false)));
            return;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("reward"), Localize.GetLocalizedString("you_got"), [reward],
            new ButtonData(Localize.GetLocalizedString("confirm"), null));
        // Posted after the purchase, so the redraw reads the new counts and balance.
        this.PostEvent(EventID.UpdateExchangeNewEvent, null);
    }

    public static void OnClickRule() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("token_title"), Localize.GetLocalizedString("token_rule"));
}
