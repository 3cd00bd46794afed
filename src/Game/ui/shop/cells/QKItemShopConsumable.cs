/*
 * Fills one shop row from a tab and its item, then handles the taps on it. Bind attaches the
 * widgets, SetData stores the tab, row and id and redraws from them, and the click handlers later
 * read that stored state. BuyItem decides whether to ask first, and OnClickBuyItem carries out the
 * purchase through the store or the wallet. Until SetData has accepted a row, the handlers here do
 * nothing.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// A platinum, skip-ticket or stamina row: its icon, amount (with the doubled first-purchase look on the platinum
/// tab), price and VIP points. Store rows go to the store; the others are paid from the wallet on the spot.
/// Skip tickets always ask first.
/// </summary>
public sealed class QKItemShopConsumable : QKBaseItemShop
{
    public Label value { get; private set; } = null!;

    public Label currency { get; private set; } = null!;

    public Label valueSmall { get; private set; } = null!;

    public Label valueBonus { get; private set; } = null!;

    public ShopItemValue? item { get; private set; }

    public int indexItem { get; private set; }

    public TabShop tabShop { get; private set; } = TabShop.None;

    /// <summary>The tap area over the icon that opens the information of what the row gives.</summary>
    public Button viewButton { get; private set; } = null!;

    /// <summary>
    /// The click handler added here is not removed in this class, so binding the same button twice
    /// would open the information twice per tap.
    /// </summary>
    public void Bind(ShopCellView cell, Label valueLabel, Label currencyLabel, Label small, Label bonus, Button view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        BindCell(cell, game);
        viewButton = view;
        view.Clicked += OnClickViewItem;
        value = valueLabel;
        currency = currencyLabel;
        valueSmall = small;
        valueBonus = bonus;
    }

    public override void SetData(params object?[] data)
    {
        base.SetData(data);
        // The tab and the row must come first, in this order; further values are ignored. Anything
        // else keeps the previous row, although the base has already received the data.
        if (data is not [TabShop tab, ShopItemValue row, ..])
        {
            return;
        }
        // Set before the drawing below, because GetSpriteItem, IsFirstPurchase and
        // GetSymbolCurrentcy read these properties instead of taking arguments.
        tabShop = tab;
        item = row;
        indexItem = row.id;
        price.Text = row.IsIAP ? ShopTexts.StorePrice(row.idStore, row.price) : ShopTexts.CurrencyPrice(row.cost);
        ItemIconLooks.Show(icon, Cell.IconGlyph, UtilityGame.GetItemShopSprite(GetSpriteItem()));
        // With the bonus look, an amount text of 100 shows as a small 100 and +100; otherwise it
        // shows once as 100. The labels are refilled either way, so a reused cell keeps no stale
        // text.
        var bonusLook = tabShop == TabShop.Platium && IsFirstPurchase();
        value.Visible = !bonusLook;
        valueSmall.Visible = bonusLook;
        valueBonus.Visible = bonusLook;
        var amount = ShopTexts.Amount(row.reward);
        value.Text = amount;
        valueSmall.Text = amount;
        valueBonus.Text = "+" + amount;
        currency.Text = ShopTexts.Rich(GetSymbolCurrentcy());
        nameItem.Text = Localize.GetLocalizedString(NameKey(tabShop) + row.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ShowVipPoints(row.vipPoint.value);
    }

    public string GetSpriteItem() => tabShop switch
    {
        TabShop.Platium => "platium_" + Id,
        TabShop.Skip => "skip_" + Id,
        TabShop.Stamina => "stamina_" + Id,
        _ => "",
    };

    public bool IsFirstPurchase()
    {
        // Without an account or purchase data both flags compare as false, so the row gets the
        // plain look.
        var bought = Game.dataAccount?.boughtData;
        return tabShop switch
        {
            TabShop.Platium => bought?.isFirstBuyGem == true,
            TabShop.Skip => bought?.isFirstBuySkip == true,
            _ => false,
        };
    }

    public string GetSymbolCurrentcy() => tabShop switch
    {
        TabShop.Platium => "<sprite=1>",
        TabShop.Skip => "<sprite=2>",
        TabShop.Stamina => "<sprite=3>",
        _ => "",
    };

    public override void BuyItem()
    {
        if (item is not { } row)
        {
            return;
        }
        if (row.reward.id == (int)TypeResourcesValue.Skip)
        {
            // Hands the purchase to the dialog as a callback and returns, so this tap alone buys
            // nothing.
            QKPanel.Get<Chest.QKBuyItem>().InitAndOpen(row, Localize.GetLocalizedString("noti_confirm_buy"), Localize.GetLocalizedString("notification"), OnClickBuyItem);
            return;
        }
        OnClickBuyItem();
    }

    /// <summary>The item information of the row's reward; nothing for a row without one.</summary>
    public void OnClickViewItem()
    {
        if (item?.reward is { type: not TypeResources.None } reward)
        {
            QKItemView.ShowInformation(reward);
        }
    }

    /// <summary>The purchase itself: the store for store rows, else the wallet.</summary>
    public void OnClickBuyItem()
    {
        if (item is not { } row)
        {
            return;
        }
        if (row.IsIAP)
        {
            IAPManager.Instance.BuyIAP(row);
            return;
        }
        // The toast and the closing of the confirmation depend on success; a refused payment
        // leaves an open dialog as it is here.
        if (ShopWalletPurchase.TryBuy(Game, row.cost, [row.reward, row.vipPoint], row.id))
        {
            ShopWalletPurchase.Toast(row.reward);
            Chest.QKBuyItem.CloseIfOpen();
        }
    }

    private string Id => indexItem.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The row id completes the key: id 3 on the Skip tab gives shop_skip_name_3. Tabs without
    /// their own prefix use the gem one.
    /// </summary>
    private static string NameKey(TabShop tab) => tab switch
    {
        TabShop.Skip => "shop_skip_name_",
        TabShop.Stamina => "shop_stamina_name_",
        _ => "shop_gem_name_",
    };
}
