using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Heroes;
using Game.Ui.Older.Modes;

namespace Game.Ui.Older.Survival;

/// <summary>
/// One power-up of a request window: a tap on it or on its plus goes to the callbacks; it shows the box's
/// owned count, price, highlight and use mark, and its plus is off once the most that may be held is owned.
/// </summary>
public sealed class ButtonSelectPowerUp
{
    public ButtonSelectPowerUp(int indexPowerUp, Button button, Button buy, Label owned, Label price, UiNode mark)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(buy);
        this.indexPowerUp = indexPowerUp;
        Button = button;
        btnBuy = buy;
        txtNum = owned;
        txtPrice = price;
        selected = mark;
        button.Clicked += SelectPower;
        buy.Clicked += BuyPower;
    }

    public int indexPowerUp { get; }

    public Button Button { get; }

    public Button btnBuy { get; }

    public Label txtNum { get; }

    public Label txtPrice { get; }

    public UiNode selected { get; }

    public Action<int>? onSelectPowerUp;

    public Action<int>? onBuyPowerUp;

    public void SelectPower() => onSelectPowerUp?.Invoke(indexPowerUp);

    public void BuyPower() => onBuyPowerUp?.Invoke(indexPowerUp);

    /// <summary>Shows this power-up's state in the box.</summary>
    public void Show(BoxPowerUp box)
    {
        ArgumentNullException.ThrowIfNull(box);
        txtNum.Text = "x" + box.Total(indexPowerUp).ToString(CultureInfo.InvariantCulture);
        txtPrice.Text = ShownText.Icon(TypeResourcesValue.Soul) + " " + box.Price(indexPowerUp).ToString(CultureInfo.InvariantCulture);
        selected.Visible = box.IsSelected(indexPowerUp);
        Button.Color = box.IsActive(indexPowerUp) ? ModeRequestBuilder.ActiveColor : ModeRequestBuilder.IdleColor;
        btnBuy.Enabled = box.CanBuy(indexPowerUp);
    }
}
