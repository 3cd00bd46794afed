/*
 * Turns one exchange and the account's claim record into a row of cells, a count and a claim
 * button. GeneralReward comes first, because the pick and payment checks rely on the exchange it
 * stores and give an empty or disabled result without one. Chosen pieces are kept in ExchangePicks
 * under the exchange id and slot, not in the row. A price cell passes its choice to
 * SetCurrentChoose, which rechecks the button, and Claim hands the row to its tab.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Exchange;
using Game.Ui.Events.Shared;

namespace Game.Ui.Events.Exchange;

/// <summary>One exchange row: its rewards, its price cells, the times used against the limit, the claim or the tick.</summary>
public sealed class EventExchangeElement(UiNode root, EventItemRow rewards, ShowItemDataExchange prices, Label numberRewarded, Button buttonClaim, Label tick)
{
    public UiNode Root { get; } = root;

    public EventItemRow controlShowItemData { get; } = rewards;

    public ShowItemDataExchange controlShowPriceData { get; } = prices;

    public Label numberRewarded { get; } = numberRewarded;

    public Button buttonClaim { get; } = buttonClaim;

    public Label tick { get; } = tick;

    private GameManager _game = null!;

    public ControlTabLimitedEventExchange? control { get; private set; }

    public EventExchangeData? dataExchange { get; private set; }

    public void GeneralReward(EventExchangeData exchange, ControlTabLimitedEventExchange tab)
    {
        ArgumentNullException.ThrowIfNull(exchange);
        ArgumentNullException.ThrowIfNull(tab);
        control = tab;
        _game = tab.Game;
        dataExchange = exchange;
        var record = _game.dataAccount!.dataEventExchange;
        var finished = ExchangeRules.IsFinished(record, exchange);
        controlShowItemData.Fill(exchange.rewards);
        // The exchange must be stored before this call: SetControl makes each cell read the row's
        // dataExchange, and a cell that finds null there returns without drawing its amounts.
        controlShowPriceData.GenerateItems(exchange.prices, (cell, slot) => cell.SetControl(this, slot, finished, _game));
        numberRewarded.Text = record.NumberTimesClaim(exchange.id).ToString(CultureInfo.InvariantCulture) + "/"
            + exchange.maxClaim.ToString(CultureInfo.InvariantCulture);
        tick.Visible = finished;
        // An unfinished row whose first reward is already owned shows neither the button nor the
        // tick.
        buttonClaim.Visible = !finished && !ExchangeRules.OwnsFirstReward(_game, exchange);
        CheckData();
    }

    public void CheckData() => buttonClaim.Enabled = dataExchange is { } exchange && ExchangeRules.CanPay(_game.Wallet, exchange);

    public List<ItemAccessories> CurrentChoose(int slot) => dataExchange is { } e ? ExchangePicks.CurrentChoose(e.id, slot) : [];

    public List<ItemAccessories> currentAllItemChoose => dataExchange is { } e ? ExchangePicks.AllChosen(e.id) : [];

    public void SetCurrentChoose(List<ItemAccessories> pieces, int slot)
    {
        if (dataExchange is { } exchange)
        {
            // Store before checking, so that CanPay runs against the new pick.
            ExchangePicks.SetCurrentChoose(exchange.id, slot, pieces);
            CheckData();
        }
    }

    public void Claim() => control?.Claim(this);

    /// <summary>After a successful exchange the row keeps its tick until the next redraw.</summary>
    public void ShowClaimed()
    {
        tick.Visible = true;
        buttonClaim.Visible = false;
    }
}
