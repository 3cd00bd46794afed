/*
 * Draws one sale card and starts its purchase. Bind wires the widgets, and InitValue then sets the
 * parts that stay fixed: rewards, prices and discount. UpdateUI redraws what changes, taking the
 * shared sold count from the tab and the player's own count from the account. A press goes through
 * BuyClick, which may ask first, to Buy, which checks again and sends the item to the store or to
 * the tab's currency purchase.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Sale;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Icons;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Shop;

namespace Game.Ui.Events.Sale;

/// <summary>
/// One limited-sale item: its rewards and prices (fixed when the tab is made), what is left of the stock all players
/// share, the player's own count, and the buy button, open while both allow it and not every reward is owned.
/// </summary>
public sealed class ItemUIEventLimitedSale : Behaviour
{
    // Light enough to read on the card's dark fill.
    public static readonly Engine.Mathematics.Color StoreOriginal = new(1f, 0.45f, 0.42f);
    public static readonly Engine.Mathematics.Color CurrencyOriginal = new(0.9f, 0.5f, 0.8f);
    public const string LeftKey = "ev_limited_sale_left";
    public const string OwnedKey = "you_already_have_item_in_pack";
    public const string SureKey = "event_limited_sale_sure_buy";

    private GameManager _game = null!;
    /// <summary>
    /// Makes a new reward cell on each call; the cells are not pooled.
    /// </summary>
    private Func<int, ItemGiftCode> _newCell = null!;

    public UiNode Root { get; private set; } = null!;

    public Label txtOriginalPrice { get; private set; } = null!;

    public Label txtPrice { get; private set; } = null!;

    public Label txtSaleOff { get; private set; } = null!;

    public Label txtQuantity { get; private set; } = null!;

    public Label txtBuyQuantity { get; private set; } = null!;

    public Button btnBuy { get; private set; } = null!;

    /// <summary>The tester's group: the player's count and the server's counter raised by a typed number.</summary>
    public UiNode btnCheats { get; private set; } = null!;

    public InputField txtCheatBuy { get; private set; } = null!;

    public InputField txtCheatServerCount { get; private set; } = null!;

    /// <summary>
    /// The tab that owns the row. It supplies the game and the sold counts, and it runs currency
    /// purchases.
    /// </summary>
    public ControlUITabLimitedEventLimitedSale? controller { get; private set; }

    public EventLimitedSaleItemData? itemdata { get; private set; }

    public void Bind(UiNode root, Func<int, ItemGiftCode> newCell, Label original, Label price, Label saleOff, Label quantity, Label buyQuantity, Button buy,
        LimitedSaleCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(cheats);
        Root = root;
        _newCell = newCell;
        txtOriginalPrice = original;
        txtPrice = price;
        txtSaleOff = saleOff;
        txtQuantity = quantity;
        txtBuyQuantity = buyQuantity;
        btnBuy = buy;
        buy.Clicked += BuyClick;
        btnCheats = cheats.Group;
        txtCheatBuy = cheats.Buy;
        txtCheatServerCount = cheats.ServerCount;
        cheats.SendBuy.Clicked += cheatBuyData;
        cheats.SendServerCount.Clicked += subCountServer;
    }

    /// <summary>
    /// Call once per row, after Bind and before UpdateUI: each call adds a fresh set of reward
    /// cells, so a second one would lay new cells over the old.
    /// </summary>
    public void InitValue(EventLimitedSaleItemData item, ControlUITabLimitedEventLimitedSale tab)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(tab);
        itemdata = item;
        controller = tab;
        _game = tab.Game;
        for (var i = 0; i < item.rewards.Count; i++)
        {
            _newCell(i).SetItem(item.rewards[i]);
        }
        // A store item takes its prices from the store by product id and ends here; the rest of
        // the method is for items paid for in game currency.
        if (LimitedSales.IsStoreItem(item))
        {
            var id = SaleRows.StoreId(item);
            var text = IAPManager.Instance.GetPriceStringById(id);
            ObjectDataHelper.ShowMoneyByPrice(txtPrice, Services.Store.ProductPrice.Or(text, item.price));
            btnBuy.Color = InventoryLook.Green;
            txtOriginalPrice.Text = IAPManager.Instance.OldPriceText(id, item.price, item.originalPrice);
            txtOriginalPrice.Color = StoreOriginal;
            // The old price shows only when it is higher: 5 against 10 shows it, 10 against 10
            // hides it.
            txtOriginalPrice.Visible = item.price < item.originalPrice;
            txtSaleOff.Text = SaleTexts.LimitedSalePercent(item.price, item.originalPrice);
            return;
        }
        // A missing cost counts as 0 in the comparison and the discount, while its text is left
        // empty by CurrencyText.
        var cost = item.cost?.value ?? 0;
        var original = item.originalCost?.value ?? 0;
        txtOriginalPrice.Text = CurrencyText(item.originalCost);
        txtPrice.Text = CurrencyText(item.cost);
        btnBuy.Color = new Engine.Mathematics.Color(0.55f, 0.25f, 0.75f);
        txtOriginalPrice.Color = CurrencyOriginal;
        txtOriginalPrice.Visible = cost < original;
        txtSaleOff.Text = SaleTexts.LimitedSalePercent(cost, original);
    }

    // The amount before its currency's icon: a name after a number would need each language's case.
    private static string CurrencyText(Item? price) => price is null ? "" : CurrencyAmount.Of(Currency(price), ShopTexts.Amount(price));

    /// <summary>
    /// Only the gold resource is shown as gold; every other price, whatever its type, is shown as
    /// soul.
    /// </summary>
    private static TypeResourcesValue Currency(Item price) =>
        price is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Gold } ? TypeResourcesValue.Gold : TypeResourcesValue.Soul;

    public void UpdateUI()
    {
        // Does nothing until InitValue has given the row its item and tab, or while there is no
        // account to read the player's count from.
        if (itemdata is not { } item || controller is null || _game.dataAccount is not { } account)
        {
            return;
        }
        // Goes through the tab, which holds the counts it last read, so the row and the tab's list
        // show the same number.
        var sold = controller.Sold(item.id);
        var bought = LimitedSales.Bought(account.dataEventLimitedSale, item.id);
        btnCheats.Visible = UtilityGame.IS_TEST;
        // A test build shows the sold count against the total; otherwise the player sees what is
        // left, worked out from the same sold count.
        txtQuantity.Text = UtilityGame.IS_TEST
            ? SaleTexts.Count(sold, item.totalQuantity)
            : UtilityGame.Format(Localize.GetLocalizedString(LeftKey), LimitedSales.Left(item, sold));
        txtBuyQuantity.Text = SaleTexts.Count(bought, item.maxBuy);
        // Takes the two counts read above, so the button agrees with the numbers on the card.
        btnBuy.Enabled = LimitedSales.CanBuy(_game, item, bought, sold);
    }

    /// <summary>The tester's raise of the shared counter; the rows redraw when the server answers.</summary>
    public void subCountServer()
    {
        // Text that is not a whole number gives null from Typed, and the press is then ignored.
        if (itemdata is { } item && Typed(txtCheatServerCount) is { } value)
        {
            LimitedSales.CheatServerCount(_game, item, value, _ => controller?.ShowItem());
        }
    }

    /// <summary>The tester's change of the player's own count.</summary>
    public void cheatBuyData()
    {
        if (itemdata is { } item && Typed(txtCheatBuy) is { } value && _game.dataAccount is { } account)
        {
            LimitedSales.CheatBought(account.dataEventLimitedSale, item, value);
            // Redraws this row directly, since only the local record changed and there is no
            // server answer to wait for.
            UpdateUI();
        }
    }

    /// <summary>
    /// Spaces around the number are dropped and a sign is allowed: " 12 " gives 12 and "-3" gives
    /// -3, while "", "1.5" and numbers too large for an int give null.
    /// </summary>
    private static int? Typed(InputField field) =>
        int.TryParse(field.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public int countItemsOwned => itemdata is { } item ? LimitedSales.CountItemsOwned(_game, item) : 0;

    /// <summary>A pack holding something the player already has asks first.</summary>
    public void BuyClick()
    {
        if (itemdata is null)
        {
            return;
        }
        // With nothing owned yet there is nothing to warn about, so the purchase starts at once.
        if (countItemsOwned == 0)
        {
            Buy();
            return;
        }
        // Buy is passed as the popup's callback and not called here, so the purchase waits for the
        // player's answer.
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(OwnedKey), Buy);
    }

    public void Buy()
    {
        // Checked again here because the counts may have changed since the button was drawn or
        // while the question was open.
        if (itemdata is not { } item || !LimitedSales.CanBuyNow(_game, item))
        {
            return;
        }
        if (LimitedSales.IsStoreItem(item))
        {
            IAPManager.Instance.BuyIAP(item);
        }
        else
        {
            // The tab checks the wallet and asks for confirmation before it takes the currency.
            controller?.BuyByResouces(item);
        }
    }
}
