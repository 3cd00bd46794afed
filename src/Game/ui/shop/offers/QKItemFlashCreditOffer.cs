/*
 * Fills one gold offer cell and starts its store purchase. Bind has to run first, because SetData
 * writes straight into the widgets it attaches. SetData keeps the row and the shortfall, and
 * BuyItem hands both to the store call.
 */
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Shop;

/// <summary>A gold pack of the quick offer, sized by the shortfall it was shown for; its purchase carries that shortfall.</summary>
public sealed class QKItemFlashCreditOffer : QKBaseItemShop
{
    public OfferCellView Offer { get; private set; } = null!;

    public FlashCreditOfferItem? item { get; private set; }

    public int indexItem { get; private set; }

    /// <summary>The gold lacking when this cell was filled.</summary>
    public int shortCredit { get; private set; }

    public void Bind(ShopCellView cell, OfferCellView offer, GameManager game)
    {
        BindCell(cell, game);
        Offer = offer;
        offer.FirstPurchase.Visible = false;
    }

    public override void SetData(params object?[] data)
    {
        base.SetData(data);
        // The match needs a row followed by an int. Anything else leaves the earlier row,
        // shortfall and texts in place.
        if (data is not [FlashCreditOfferItem row, int shortfall, ..])
        {
            return;
        }
        item = row;
        indexItem = row.id;
        shortCredit = shortfall;
        price.Text = ShopTexts.StorePrice(row.idStore, row.price);
        nameItem.Text = row.PackName;
        Offer.MostPop.Text = Localize.GetLocalizedString("most_popular");
        if (numberVipPoint is { } vip)
        {
            vip.Visible = true;
            vip.Text = ShopTexts.Rich(UtilityGame.Format("{0}<sprite=5>", row.vipPoint.value));
        }
        // Icon and amount both come from the row sized for this shortfall, so the two agree with
        // each other.
        var reward = row.SizedFor(shortfall).GetReward();
        ItemIconLooks.Show(icon, Cell.IconGlyph, UtilityGame.GetIconFromType(reward));
        Offer.ItemValue.Text = ShopTexts.Amount(reward);
    }

    public override void BuyItem()
    {
        // Does nothing for an unfilled cell or a row that is not sold through the store.
        if (item is { IsIAP: true } row)
        {
            IAPManager.Instance.BuyIAP(row, shortCredit);
        }
    }
}
