using Game.App;
using Engine.Ui.Widgets;

namespace Game.Ui.Shop;

/// <summary>
/// Base of every shop cell: its icon, price, name and buy button. Each filling binds the buy button afresh to the
/// cell's own purchase, so a reused cell never keeps another row's action.
/// </summary>
public abstract class QKBaseItemShop : Behaviour
{
    private readonly Action _buy;
    private ShopCellView _cell = null!;

    protected QKBaseItemShop()
    {
        _buy = BuyItem;
    }

    public ShopCellView Cell => _cell;

    /// <summary>The game the cell shows and buys on, handed by its builder.</summary>
    protected GameManager Game { get; private set; } = null!;

    public Image icon => _cell.Icon;

    public Label price => _cell.Price;

    public Label nameItem => _cell.NameItem;

    public Button buttonBuy => _cell.ButtonBuy;

    public Label? numberVipPoint => _cell.NumberVipPoint;

    public void BindCell(ShopCellView cell, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ArgumentNullException.ThrowIfNull(game);
        _cell = cell;
        Game = game;
    }

    public virtual void SetData(params object?[] data)
    {
        _cell.ButtonBuy.Clicked -= _buy;
        _cell.ButtonBuy.Clicked += _buy;
    }

    public abstract void BuyItem();

    public void Show(bool shown) => _cell.Root.Visible = shown;

    public bool IsShown => _cell.Root.Visible;

    /// <summary>"N" and the VIP-point icon; hidden without points.</summary>
    protected void ShowVipPoints(long points)
    {
        if (_cell.NumberVipPoint is not { } label)
        {
            return;
        }
        label.Visible = points != 0;
        if (points != 0)
        {
            label.Text = ShopTexts.Rich(Foundation.UtilityGame.Format("{0}<sprite=5>", points));
        }
    }
}
