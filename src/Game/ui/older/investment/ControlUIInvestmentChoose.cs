/*
 * Shows one investment fund's terms and starts its store purchase. Bind must come first, since it
 * supplies the widgets and click handlers; Init then stores the fund and has View write its texts.
 * Buy reads the same stored fund, so the purchase matches the fund last given to Init.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Investment;

/// <summary>One fund before buying it: its name, what it pays, and the buy button that starts the fund's store purchase.</summary>
public sealed class ControlUIInvestmentChoose : AnimatorPanel
{
    private FundChooseView _view = null!;

    public Label title => _view.Title;

    public FundChooseView ChooseView => _view;

    public InvestmentData? data { get; private set; }

    /// <summary>
    /// Each call adds click handlers, so binding the same widgets twice would make one click run
    /// Buy twice.
    /// </summary>
    public void Bind(OlderPopupFrame frame, FundChooseView view, Button close)
    {
        ArgumentNullException.ThrowIfNull(close);
        _view = view ?? throw new ArgumentNullException(nameof(view));
        windowType = TypeWindowInMainMenu.InvestmentChoose;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        view.Buy.Clicked += Buy;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
    }

    public void Init(InvestmentData fund)
    {
        data = fund ?? throw new ArgumentNullException(nameof(fund));
        View();
    }

    /// <summary>
    /// Without a fund only the title is cleared; the value lines and the price keep their texts.
    /// </summary>
    public void View()
    {
        title.Text = data?.Name ?? "";
        if (data is not { } fund)
        {
            return;
        }
        _view.Instant.Text = Soul(fund.package1FirstDayValue);
        _view.Daily.Text = Soul(fund.package1NextDayValue) + " " + UtilityGame.Format(Localize.GetLocalizedString("each_day_for_x_day"), fund.package1TotalDay);
        _view.Total.Text = Soul(fund.TotalValueP1);
        _view.Buy.Label?.Text = fund.PriceString;
    }

    /// <summary>
    /// The click sounds even when no fund is set, but then no purchase starts.
    /// </summary>
    public void Buy()
    {
        PopupManager.ClickButtonSound();
        if (data is not null)
        {
            IAPManager.Instance.BuyIAP(data);
        }
    }

    private static string Soul(int amount) => Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, UtilityGame.FormatNumber(amount));
}
