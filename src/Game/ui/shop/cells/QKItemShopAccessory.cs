using Game.App;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Services;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// An accessory-shop row: the reward (a recipe with its blueprint behind a half-size icon), its amount, name, VIP
/// points and price. Buying asks first; a tap on the icon opens the item's information.
/// </summary>
public sealed class QKItemShopAccessory : QKBaseItemShop
{
    public static readonly Vector2 RecipeIconScale = new(0.5f);

    public Label value { get; private set; } = null!;

    public Image bluePrint { get; private set; } = null!;

    public Label bluePrintGlyph { get; private set; } = null!;

    public ItemShopAccessoriesData? itemData { get; private set; }

    /// <summary>The tap area over the icon that opens the item's information.</summary>
    public Button viewButton { get; private set; } = null!;

    public void Bind(ShopCellView cell, Label valueLabel, Image blueprint, Label blueprintGlyph, Button view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        BindCell(cell, game);
        value = valueLabel;
        bluePrint = blueprint;
        bluePrintGlyph = blueprintGlyph;
        viewButton = view;
        view.Clicked += ViewDetailItem;
    }

    public override void SetData(params object?[] data)
    {
        base.SetData(data);
        if (data is not [_, ItemShopAccessoriesData row, ..])
        {
            return;
        }
        itemData = row;
        var reward = row.reward;
        ItemIconLooks.Show(icon, Cell.IconGlyph, UtilityGame.GetIconFromType(reward));
        value.Text = ShopTexts.Amount(reward);
        nameItem.Text = UtilityGame.GetLocalizeFromType(reward.type, reward.id);
        var recipe = reward.type == TypeResources.Recipes;
        bluePrint.Visible = recipe;
        icon.Scale = recipe ? RecipeIconScale : Vector2.One;
        if (recipe && AccessoriesHelper.GetItemData(reward.type, reward.id) is { } made)
        {
            ItemIconLooks.Show(bluePrint, bluePrintGlyph, UtilityGame.GetItemSprite(made.spriteName));
        }
        price.Text = PriceText(row);
        ShowVipPoints(row.vipPoint.value);
    }

    /// <summary>An in-game price with its currency's icon; a store row's money price in the store's currency.</summary>
    public static string PriceText(ItemShopAccessoriesData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.idStoreAndroid.Length == 0)
        {
            return ShopTexts.CurrencyPrice(row.price);
        }
        return ShopTexts.StorePrice(row.idStoreAndroid, row.money_price);
    }

    /// <summary>Asks first, then buys one: the store for store rows, else the wallet.</summary>
    public override void BuyItem()
    {
        if (itemData is not { } row)
        {
            return;
        }
        if (row.idStoreAndroid.Length > 0)
        {
            Buy(Game, row);
            return;
        }
        QKPanel.Get<Chest.QKBuyItem>().InitAndOpen(row, Localize.GetLocalizedString("event_limited_sale_sure_buy"), Localize.GetLocalizedString("notification"));
    }

    public static void Buy(GameManager game, ItemShopAccessoriesData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.idStoreAndroid.Length > 0)
        {
            IAPManager.Instance.BuyIAP(row);
            return;
        }
        if (ShopWalletPurchase.TryBuy(game, row.price, [row.reward, row.vipPoint], row.id))
        {
            ShopWalletPurchase.Toast(row.reward);
        }
    }

    /// <summary>The item information of the row's own reward.</summary>
    public void ViewDetailItem()
    {
        if (itemData is { } row)
        {
            QKItemView.ShowInformation(row.reward);
        }
    }
}
