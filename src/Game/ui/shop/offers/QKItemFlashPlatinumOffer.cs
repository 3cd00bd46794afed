/*
 * Fills one platinum offer cell, decides whether its first-purchase badge shows, and starts the
 * store purchase. Bind attaches the widgets before SetData writes to them. SetData stores the row
 * and its id, from which the name and sprite keys and the badge are then worked out. The popup
 * calls SetData again after a purchase, which re-evaluates the badge.
 */
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Shop;

/// <summary>A platinum pack of the quick offer, with the first-purchase badge while the first platinum purchase doubles.</summary>
public sealed class QKItemFlashPlatinumOffer : QKBaseItemShop
{
    public OfferCellView Offer { get; private set; } = null!;

    public ShopItemValue? item { get; private set; }

    public int indexItem { get; private set; }

    public void Bind(ShopCellView cell, OfferCellView offer, GameManager game)
    {
        BindCell(cell, game);
        Offer = offer;
    }

    public override void SetData(params object?[] data)
    {
        base.SetData(data);
        if (data is not [ShopItemValue row, ..])
        {
            return;
        }
        item = row;
        // Set before the name and sprite are looked up, since both keys read it: id 3 gives
        // "shop_gem_name_3" and "platium_3".
        indexItem = row.id;
        price.Text = ShopTexts.StorePrice(row.idStore, row.price);
        nameItem.Text = GetNameItem();
        Offer.MostPop.Text = Localize.GetLocalizedString("most_popular");
        if (numberVipPoint is { } vip)
        {
            vip.Visible = true;
            vip.Text = ShopTexts.Rich(UtilityGame.Format("{0}<sprite=5>", row.vipPoint.value));
        }
        ItemIconLooks.Show(icon, Cell.IconGlyph, UtilityGame.GetItemShopSprite(GetSpriteItem()));
        PlatinumOfferSetup();
    }

    public string GetNameItem() => Localize.GetLocalizedString("shop_gem_name_" + indexItem.ToString(CultureInfo.InvariantCulture));

    public string GetSpriteItem() => "platium_" + indexItem.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing account or purchase record compares as false, so the badge stays hidden.
    /// </summary>
    public bool IsFirstPurchasePlatinum() => Game.dataAccount?.boughtData?.isFirstBuyGem == true;

    public void PlatinumOfferSetup()
    {
        if (item is not { } row)
        {
            return;
        }
        var first = IsFirstPurchasePlatinum();
        Offer.FirstPurchase.Visible = first;
        if (first)
        {
            Offer.FirstPurchaseText.Text = Localize.GetLocalizedString("first_purchase");
            // The bonus repeats the row's own reward: a reward of 500 reads "+500" here, with the
            // plain amount still in ItemValue.
            Offer.AddedValue.Text = "+" + row.reward.value.ToString(CultureInfo.InvariantCulture);
        }
        Offer.ItemValue.Text = ShopTexts.Amount(row.reward);
    }

    public override void BuyItem()
    {
        if (item is { IsIAP: true } row)
        {
            IAPManager.Instance.BuyIAP(row);
        }
    }
}
