/*
 * Fills a set of ready-made widgets with one advance pack and sends its buy click to the store.
 * The constructor keeps the widgets and hooks the button; Init then stores a pack and rewrites
 * rewards, saving and prices from it. Init can be repeated to show another pack, because the click
 * handler reads the stored pack at the moment of the press.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Services;
using Game.Ui.Older.Cells;
using Game.Services.Store;

namespace Game.Ui.Older.Offers;

/// <summary>One advance pack shown whole: its rewards (the hero also shown large), the saving, the old and the new price and a buy button.</summary>
public sealed class AdvancePackElement
{
    public AdvancePackElement(RewardStrip rewards, ItemGiftCode hero, Label time, Label sale, Label origin, Label price, UiNode description, Button buy)
    {
        ArgumentNullException.ThrowIfNull(buy);
        (itemsGrid, itemHero, timeText, saleLabel, originPriceText, priceText, desciptionText, buyButton) = (rewards, hero, time, sale, origin, price, description, buy);
        buy.Clicked += OnClickBuyButton;
    }

    public RewardStrip itemsGrid { get; }

    public ItemGiftCode itemHero { get; }

    public Label timeText { get; }

    public Label saleLabel { get; }

    public Label originPriceText { get; }

    public Label priceText { get; }

    public UiNode desciptionText { get; }

    public Button buyButton { get; }

    /// <summary>
    /// Null until the first Init; a press on the button before that plays the sound and buys
    /// nothing.
    /// </summary>
    public AdvancePackData? advancePackageData { get; private set; }

    /// <summary>The store's price text scaled to the price before the saving, or the dollar price in the player's currency.</summary>
    public static string OriginPriceString(AdvancePackData pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        return IAPManager.Instance.OldPriceText(pack.idStore, pack.price, pack.originPrice);
    }

    public static string PriceString(AdvancePackData pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        return ProductPrice.Of(pack.idStore, pack.price);
    }

    public void Init(AdvancePackData pack)
    {
        // The null check throws before the assignment, so a bad call leaves the previous pack in
        // place.
        advancePackageData = pack ?? throw new ArgumentNullException(nameof(pack));
        // Hidden first because an earlier Init may have shown a hero; a pack without one would
        // otherwise keep that picture.
        itemHero.View.Root.Visible = false;
        itemsGrid.Fill(pack.rewardData.allItem);
        // With several heroes the last one wins: hero A, another item, hero B shows B large. The
        // strip still receives the full list.
        if (pack.rewardData.allItem.FindLast(static i => i.type == TypeResources.Hero) is { } hero)
        {
            itemHero.SetItem(hero);
            itemHero.View.Root.Visible = true;
        }
        saleLabel.Text = UtilityGame.SaleUpTo + " " + pack.savePercent.ToString(CultureInfo.InvariantCulture) + "%";
        ObjectDataHelper.ShowMoneyByPrice(originPriceText, OriginPriceString(pack));
        ObjectDataHelper.ShowMoneyByPrice(priceText, PriceString(pack));
        foreach (var shown in (UiNode[])[timeText, saleLabel, originPriceText, priceText, desciptionText, buyButton])
        {
            shown.Visible = true;
        }
    }

    /// <summary>No timer feeds it; the pack's life is not counted down.</summary>
    public void UpdateTimeLabel(TimeSpan left) => timeText.Text = UtilityGame.EndIn + " [06FF31FF]" + UtilityGame.TimeSpanToString(left);

    public void OnClickBuyButton()
    {
        Framework.PopupManager.ClickButtonSound();
        if (advancePackageData is { } pack)
        {
            IAPManager.Instance.BuyIAP(pack);
        }
    }
}
