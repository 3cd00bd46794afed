/*
 * Draws one bundle and sends its purchase to the store. The constructor wires the buy button once,
 * and LoadInfo may then be called again for another bundle, so the click reads dataOffer at that
 * moment. UpdateButtonBuy switches between button and tick, from a flag or from the account's
 * bought list.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Older.Cells;

namespace Game.Ui.Older.Offers;

/// <summary>A bundle row of a multi page: its rewards, both prices, the discount, and either the buy button or the bought tick.</summary>
public sealed class ItemUILimitedOffer
{
    public ItemUILimitedOffer(UiNode root, RewardStrip grid, ItemGiftCode one, Label real, Label sale, Label off, Button buy, UiNode tick)
    {
        ArgumentNullException.ThrowIfNull(buy);
        (Root, uiShowItemGrid, itemOne, lbRealPrice, lbSalePrice, offPercentage, btnBuy, tickObj) = (root, grid, one, real, sale, off, buy, tick);
        buy.Clicked += ClickBuyItem;
    }

    public UiNode Root { get; }

    public RewardStrip uiShowItemGrid { get; }

    public ItemGiftCode itemOne { get; }

    public Label lbRealPrice { get; }

    public Label lbSalePrice { get; }

    public Label offPercentage { get; }

    public Button btnBuy { get; }

    public UiNode tickObj { get; }

    public int idPack { get; private set; }

    public LimitedOfferData? dataOffer { get; private set; }

    /// <summary>
    /// Sets both item views on each fill, because a reused row may still show the other one: two or
    /// more items go to the strip, exactly one to the single cell.
    /// </summary>
    public void LoadInfo(int pack, LimitedOfferData offer, string priceText, bool bought)
    {
        ArgumentNullException.ThrowIfNull(offer);
        (dataOffer, idPack) = (offer, pack);
        Root.Visible = true;
        var items = offer.bundleBuy.allItem;
        if (items.Count > 1)
        {
            uiShowItemGrid.Fill(items);
            uiShowItemGrid.Scroll.Visible = true;
            itemOne.View.Root.Visible = false;
        }
        else if (items.Count == 1)
        {
            itemOne.SetItem(items[0]);
            itemOne.View.Root.Visible = true;
            uiShowItemGrid.Scroll.Visible = false;
        }
        LimitedOfferPrices.Show(offer, priceText, lbRealPrice, lbSalePrice, offPercentage);
        UpdateButtonBuy(bought);
    }

    /// <summary>
    /// Button and tick are opposites, so a bought bundle offers nothing to click.
    /// </summary>
    public void UpdateButtonBuy(bool bought)
    {
        btnBuy.Visible = !bought;
        tickObj.Visible = bought;
    }

    /// <summary>Marks the row bought when <paramref name="game"/>'s account list holds it; leaves it as it is otherwise.</summary>
    public void UpdateButtonBuy(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        // A missing account, offer record or bought list makes the chain null, which does not
        // equal true, so the row keeps its state.
        if (dataOffer is not null && game.dataAccount?.limitedOffer?.listBought?.Contains(dataOffer.id) == true)
        {
            UpdateButtonBuy(true);
        }
    }

    public void ClickBuyItem()
    {
        if (dataOffer is not null)
        {
            IAPManager.Instance.BuyIAP(dataOffer);
        }
    }
}
