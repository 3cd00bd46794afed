using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Events.Noel;
using Game.Services.Store;
using Game.Ui.Icons;

namespace Game.Ui.Events.Noel;

/// <summary>One bank tier's row: its dollar range, its rate, the coins earned in it since the last claim, and a glow while the spend lies in it.</summary>
public sealed class BankElementView(UiNode root, Label range, Label rate, Label earned, UiNode glow)
{
    public UiNode Root { get; } = root;

    public Label Range { get; } = range;

    public Label Rate { get; } = rate;

    public Label Earned { get; } = earned;

    public UiNode Glow { get; } = glow;

    public void FillData(BankData tier, int amount, bool isCurrent)
    {
        ArgumentNullException.ThrowIfNull(tier);
        Root.Visible = true;
        var from = MoneyText.Dollars(tier.from);
        Range.Text = NoelBank.IsOpenEnded(tier) ? from + " +" : from + " - " + MoneyText.Dollars(tier.to);
        Rate.Text = MoneyText.Of(MoneyText.Dollar, tier.exchangeRate, 0) + " = "
            + CurrencyAmount.Of(TypeResourcesValue.EventCoin, NumberFormats.FormatNumber(tier.profitPerExchangeRate));
        Earned.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        Glow.Visible = isCurrent;
    }
}
