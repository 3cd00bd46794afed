using Engine.Ui.Widgets;
using Game.Data;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Investment;

/// <summary>One fund before buying it: its name, and buy buttons that start the fund's store purchase.</summary>
public sealed class ControlUIInvestmentChoose : AnimatorPanel
{
    public Label title { get; private set; } = null!;

    public InvestmentData? data { get; private set; }

    public void Bind(OlderPopupFrame frame, Label name, IEnumerable<Button> buys, Button close)
    {
        ArgumentNullException.ThrowIfNull(buys);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.InvestmentChoose;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        title = name;
        foreach (var buy in buys)
        {
            buy.Clicked += Buy;
        }
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
    }

    public void Init(InvestmentData fund)
    {
        data = fund ?? throw new ArgumentNullException(nameof(fund));
        View();
    }

    public void View() => title.Text = data?.Name ?? "";

    public void Buy()
    {
        PopupManager.ClickButtonSound();
        if (data is not null)
        {
            IAPManager.Instance.BuyIAP(data);
        }
    }
}
