/*
 * Fills one stamina offer cell and carries out its purchase by one of two routes. Bind comes
 * first, then SetData with a row and a cell index, then BuyItem on the stored row. Store rows are
 * handed to the store; other rows are paid from the wallet, and success is announced by an event
 * that makes the stamina popup refill its cells.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Shop;
using Game.Services;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Shop;

/// <summary>A stamina pack of the quick stamina shop: bought through the store, or for platinum on the spot.</summary>
public sealed class QKItemFlashStaminaOffer : QKBaseItemShop
{
    public OfferCellView Offer { get; private set; } = null!;

    public ShopItemValue? item { get; private set; }

    /// <summary>The cell's position in the popup.</summary>
    public int indexItem { get; private set; }

    public void Bind(ShopCellView cell, OfferCellView offer, GameManager game)
    {
        BindCell(cell, game);
        Offer = offer;
        offer.FirstPurchase.Visible = false;
    }

    public override void SetData(params object?[] data)
    {
        base.SetData(data);
        if (data is not [ShopItemValue row, int position, ..])
        {
            return;
        }
        item = row;
        indexItem = position;
        // A store row shows its store price, any other row its wallet cost with the currency icon.
        price.Text = row.IsIAP ? ShopTexts.StorePrice(row.idStore, row.price) : ShopTexts.WithIcon(row.cost);
        nameItem.Text = GetNameItem();
        Offer.MostPop.Text = Localize.GetLocalizedString("most_popular");
        ItemIconLooks.Show(icon, Cell.IconGlyph, UtilityGame.GetItemShopSprite("stamina_" + row.id.ToString(CultureInfo.InvariantCulture)));
        Offer.ItemValue.Text = ShopTexts.WithIcon(row.reward);
        ShowVipPoints(row.vipPoint.value);
    }

    /// <summary>
    /// The name follows the cell's index while the sprite follows the row's id, so reordering rows
    /// changes the names but not the pictures.
    /// </summary>
    public string GetNameItem() => Localize.GetLocalizedString("shop_stamina_name_" + indexItem.ToString(CultureInfo.InvariantCulture));

    public override void BuyItem()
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
        var game = Game;
        var wallet = game.Wallet;
        if (!wallet.CheckResource(row.cost))
        {
            // Over the stamina popup, which stays.
            ShopShortage.OpenPlatium();
            return;
        }
        // One item serves as both the granted reward and the event's payload, so listeners are
        // told exactly what was asked for.
        var granted = new Item(row.reward);
        if (!new ShopPurchase(game).Buy(row.cost, [granted], ShopWalletPurchase.Source, row.id).Success)
        {
            return;
        }
        // Reached only after a successful wallet purchase; the store route returns earlier and
        // posts nothing here.
        EventDispatcher.Instance.PostEvent(EventID.BuyMoneySuccess, null, new List<Item> { granted });
    }
}
