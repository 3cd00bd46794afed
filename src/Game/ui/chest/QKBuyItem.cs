using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Chest;

/// <summary>The purchase confirmation's widgets.</summary>
public sealed record QKBuyItemView(UiNode Root, Label Header, Label Message, QKItemView ItemIcon, Label ItemValue, UiNode TenItem, QKItemView TenItemIcon,
    Label TenItemValue, Button Left, Label LeftText, Button Right, Label RightText, Button Close, Button Background);

/// <summary>
/// Asks before a shop purchase for platinum. The accessory form sells its row once (left) or ten times (right) and
/// pays itself; the single form shows one offer and hands the purchase to the cell that opened it.
/// </summary>
public sealed class QKBuyItem : QKBasePanel
{
    private GameManager _game = null!;

    public const string Source = AccessoryShopPurchase.Source;

    private QKBuyItemView _view = null!;
    private Action? _left;
    private Action? _right;

    public ItemShopAccessoriesData? item { get; private set; }

    public ShopItemValue? skip { get; private set; }

    public QKBuyItemView View => _view;

    public void Bind(QKBuyItemView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Left.Clicked += () => _left?.Invoke();
        view.Right.Clicked += () => _right?.Invoke();
        view.Close.Clicked += Close;
        view.Background.Clicked += Close;
    }

    public void InitAndOpen(ItemShopAccessoriesData row, string message, string header)
    {
        ArgumentNullException.ThrowIfNull(row);
        (item, skip) = (row, null);
        _view.TenItem.Visible = true;
        _view.Right.Visible = true;
        _view.ItemIcon.SetItem(row.reward, static _ => { });
        _view.TenItemIcon.SetItem(new Item(row.reward.type, row.reward.id, row.reward.value * 10), static _ => { });
        _view.ItemValue.Text = UtilityGame.ConvertKMT(ShopTexts.ClampInt(row.reward.value));
        _view.TenItemValue.Text = UtilityGame.ConvertKMT(ShopTexts.ClampInt(row.reward.value * 10));
        SetTexts(message, header);
        _view.LeftText.Text = PriceText(row.price.value);
        _view.RightText.Text = PriceText(row.price.value * 10);
        _left = () => BuyItem(1);
        _right = () => BuyItem(10);
        Open(true);
    }

    /// <summary>The single form: the left button runs <paramref name="onClick"/>, which closes the popup when it buys.</summary>
    public void InitAndOpen(ShopItemValue row, string message, string header, Action? onClick)
    {
        ArgumentNullException.ThrowIfNull(row);
        (item, skip) = (null, row);
        _view.TenItem.Visible = false;
        _view.Right.Visible = false;
        _view.ItemIcon.SetItem(row.reward, static _ => { });
        _view.ItemValue.Text = UtilityGame.ConvertKMT(ShopTexts.ClampInt(row.reward.value));
        SetTexts(message, header);
        _view.LeftText.Text = PriceText(row.cost.value);
        _left = onClick;
        _right = null;
        Open(true);
    }

    public static string PriceText(long value) => ShopTexts.Rich(UtilityGame.ConvertKMT(ShopTexts.ClampInt(value)) + " <sprite=1>");

    /// <summary>
    /// Buys the row <paramref name="number"/> times: the price and every grant in one wallet step, which tests the room
    /// for the whole amount; a full bag or a short wallet takes nothing.
    /// </summary>
    public bool BuyItem(int number)
    {
        if (item is not { } row)
        {
            return false;
        }
        var outcome = AccessoryShopPurchase.Buy(_game, row, number);
        if (outcome == AccessoryShopOutcome.NoRoom)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("full_inventory"),
                new ButtonData(Localize.GetLocalizedString("confirm"), null));
        }
        else if (outcome == AccessoryShopOutcome.ShortOfPrice)
        {
            ShopShortage.OpenPlatium();
        }
        if (outcome != AccessoryShopOutcome.Bought)
        {
            return false;
        }
        var reward = AccessoryShopPurchase.Grants(row, number)[0];
        QKToast.Show(Localize.GetLocalizedString("you_get") + " " + reward.value.ToString(CultureInfo.InvariantCulture) + " "
            + UtilityGame.GetLocalizeFromType(reward.type, reward.id));
        Close();
        return true;
    }

    /// <summary>Closes the popup when it is showing (a single-form purchase went through).</summary>
    public static void CloseIfOpen()
    {
        if (QKPanel.stackPanel.Contains(typeof(QKBuyItem)))
        {
            QKPanel.Get<QKBuyItem>().Close();
        }
    }

    public static void BuySkip()
    {
    }

    private void SetTexts(string message, string header)
    {
        _view.Message.Text = message ?? "";
        _view.Header.Text = string.IsNullOrEmpty(header) ? Localize.GetLocalizedString("notification") : header;
    }
}
