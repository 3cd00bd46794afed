/*
 * Drives one shop row from binding to purchase. Bind takes the widgets, kind and index and hooks
 * the buy button; Hand supplies the game, and LoadInfo stores an entry and fills the labels. A tap
 * sends store entries to IAPManager; for the others it checks the wallet, asks for confirmation
 * and buys through ShopPurchase. Update repeats Refresh on a timer, so the badges follow the
 * account's first-purchase flags without a reload.
 */
using Engine.Timing;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Shop;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Icons;
using Game.Ui.Older.Popups;
using Game.Services.Store;

namespace Game.Ui.Older.Shop;

/// <summary>
/// A currency or stamina row of the older shop and of the buy-items popup: its amounts, bonus, badges and
/// price; its button buys in the store or trades for soul on the spot. Its own kind picks icon, name and badges.
/// </summary>
public sealed class ItemUIShop : Behaviour
{
    public const string Source = ShopPurchase.Source;
    public const float RefreshSeconds = 0.5f;
    public const float IconHeight = 79f;

    /// <summary>
    /// Seconds left until Update refreshes the badges again.
    /// </summary>
    private float _untilRefresh;
    /// <summary>
    /// Must be set through Hand before LoadInfo on rows that have a first-purchase badge and are
    /// not stamina, because the Refresh at its end reads the account from it.
    /// </summary>
    private GameManager _game = null!;

    public int indexItem;
    public int idItem;
    public TypeTabShop typeTabShop;
    public ShopItemValue? item;

    public UiNode Root { get; private set; } = null!;

    public Label txtPrice { get; private set; } = null!;

    public Label txtValue { get; private set; } = null!;

    public Label? txtValueBonus { get; private set; }

    public Label? txtValueNobonus { get; private set; }

    public Label txtName { get; private set; } = null!;

    public Label? txtBonus { get; private set; }

    public UiNode? firstPurchaseObj { get; private set; }

    public UiNode? mostPopularObj { get; private set; }

    public UiNode? bestChoiceObj { get; private set; }

    public Button buyBtnObj { get; private set; } = null!;

    public UiNode buyAlreadyObj { get; private set; } = null!;

    public Icon? icon { get; private set; }

    /// <summary>
    /// Call once per row: each call adds another ClickBuyItem handler, so binding the same button
    /// twice would run the purchase twice per tap.
    /// </summary>
    public void Bind(ItemUIShopView view, TypeTabShop kind, int index)
    {
        ArgumentNullException.ThrowIfNull(view);
        (Root, txtPrice, txtValue, txtValueBonus, txtValueNobonus, txtName, txtBonus) =
            (view.Root, view.Price, view.Value, view.ValueBonus, view.ValueNoBonus, view.Name, view.Bonus);
        (firstPurchaseObj, mostPopularObj, bestChoiceObj, buyBtnObj, buyAlreadyObj, icon) =
            (view.FirstPurchase, view.MostPopular, view.BestChoice, view.Buy, view.Bought, view.Icon);
        typeTabShop = kind;
        indexItem = index;
        buyBtnObj.Clicked += ClickBuyItem;
    }

    /// <summary>The game the row reads and buys on, handed by the tab or popup that holds it.</summary>
    internal void Hand(GameManager game) => _game = game;

    /// <summary>Shows the row bound to an entry; the kind given is the caller's, the row keeps its own.</summary>
    public void LoadInfo(TypeTabShop kind, ShopItemValue entry, string priceText) => LoadInfo(entry, priceText);

    public void LoadInfo(TypeTabShop kind, ShopItemValue entry, string priceText, bool bought)
    {
        // The fill does not touch the buy button or the bought panel, so the bought state is
        // applied separately after it.
        LoadInfo(entry, priceText);
        CheckBuyAlready(bought);
    }

    public void LoadInfo(ShopItemValue entry, string priceText)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Root.Visible = true;
        // Stored before the closing Refresh, which reads the entry to tell store rows from traded
        // ones.
        item = entry;
        idItem = entry.id;
        txtPrice.Text = entry.IsIAP
            ? ProductPrice.Or(priceText, entry.price)
            : Icons.CurrencyAmount.Of(entry.cost.id, ClampInt(entry.cost.value));
        var reward = UtilityGame.ConvertKMT(ClampInt(entry.reward.value));
        txtValue.Text = reward;
        if (txtValueNobonus is not null)
        {
            txtValueNobonus.Text = reward;
            txtValueNobonus.Visible = entry.bonus < 1;
        }
        if (txtValueBonus is not null)
        {
            txtValueBonus.Text = "+" + UtilityGame.ConvertKMT(entry.bonus);
            txtValueBonus.Visible = entry.bonus > 0;
        }
        // A row with bonus 0 hides this label and shows its amount in txtValueNobonus, where it
        // has one; any positive bonus reverses that and shows the plus label too.
        txtValue.Visible = entry.bonus > 0;
        if (txtBonus is not null)
        {
            // The parent is toggled, not the label, so the ribbon behind the text disappears with
            // it. A percent of 20 shows the localized word followed by 20%; a percent of 0 hides
            // the ribbon.
            if (entry.percent < 1)
            {
                txtBonus.Text = UtilityGame.ConvertKMT(ClampInt(entry.reward.value + entry.bonus));
                txtBonus.Color = Color.White;
                txtBonus.Parent!.Visible = false;
            }
            else
            {
                txtBonus.Parent!.Visible = true;
                txtBonus.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}%", Localize.GetLocalizedString("bonus"), UtilityGame.ConvertKMT(entry.percent));
            }
        }
        // The picture id is the reward id times 100 plus the row position, capped at 2: reward id
        // 3 at index 5 gives 302, so rows from the third on share a picture.
        icon?.Show(IconKinds.ShopPack, ((entry.reward.id * 100) + Math.Min(indexItem, 2)));
        txtName.Text = NameOf(entry);
        Refresh();
    }

    public void CheckBuyAlready(bool bought)
    {
        buyBtnObj.Visible = !bought;
        buyAlreadyObj.Visible = bought;
    }

    /// <summary>The icon this row's kind and position pick.</summary>
    public string GetSpriteItem() => (typeTabShop, indexItem) switch
    {
        (TypeTabShop.Soul, 0) => "gem_3",
        (TypeTabShop.Soul, 1) => "gem_4",
        (TypeTabShop.Soul, _) => "big_soul",
        (TypeTabShop.Skip, 0) => "skip",
        (TypeTabShop.Skip, 1) => "normal_skip",
        (TypeTabShop.Skip, _) => "big_skip",
        (TypeTabShop.Stamina, 0) => "stamina_1",
        (TypeTabShop.Stamina, 1) => "nomal_stamina",
        (TypeTabShop.Stamina, _) => "big_stamina",
        (TypeTabShop.Gold, 0) => "small_gold",
        (TypeTabShop.Gold, 1) => "big_gold",
        (TypeTabShop.Gold, _) => "nightmare_gold",
        _ => "",
    };

    /// <summary>
    /// Soul and skip rows double their first store purchase while the account's flag stands; a row traded for soul is
    /// never doubled, so it never wears the badge.
    /// </summary>
    public bool IsFirstPurchase()
    {
        // The switch binds tighter than the && operators, so the kind is consulted only for a
        // store entry with account data present; a missing account counts as no first purchase.
        var bought = _game.dataAccount?.boughtData;
        return bought is not null && item is { IsIAP: true } && typeTabShop switch
        {
            TypeTabShop.Soul => bought.isFirstBuyGem,
            TypeTabShop.Skip => bought.isFirstBuySkip,
            _ => false,
        };
    }

    /// <summary>
    /// Keeps the badges exclusive: the popular and best-choice badges show exactly while the
    /// first-purchase badge does not. Rows built without that badge skip everything, and stamina
    /// rows leave the other two as the builder set them.
    /// </summary>
    public void Refresh()
    {
        if (firstPurchaseObj is null)
        {
            return;
        }
        if (typeTabShop == TypeTabShop.Stamina)
        {
            firstPurchaseObj.Visible = false;
            return;
        }
        var first = IsFirstPurchase();
        firstPurchaseObj.Visible = first;
        if (mostPopularObj is not null)
        {
            mostPopularObj.Visible = !first;
        }
        if (bestChoiceObj is not null)
        {
            bestChoiceObj.Visible = !first;
        }
    }

    public void ClickBuyItem()
    {
        if (item is not { } entry)
        {
            return;
        }
        // Store entries leave here without a wallet check or confirmation, and the row itself does
        // not change.
        if (entry.IsIAP)
        {
            IAPManager.Instance.BuyIAP(entry);
            return;
        }
        var wallet = _game.Wallet;
        // With a cost of 300 and 120 held, the popup is asked for 180. This tap ends there and
        // buys nothing.
        if (!wallet.CheckResource(entry.cost))
        {
            // The popup proposes rows for what is missing, not for the row's dollar price.
            var missing = entry.cost.value - wallet.Held(entry.cost.type, entry.cost.id);
            if (PopupManager.Instance.GetPoup<ControlUIBuyItems>(PopupType.BuyItem) is { } popup)
            {
                popup.UpdateInfo(missing, UtilityGame.NotificationNotEnoughSoul, TypeTabShop.Soul);
                popup.Open(null);
            }
            return;
        }
        // Soul is the bought currency: one tap asks before it is spent.
        PopupManager.Instance.OpenNotification(MessageTexts.NotificationWantToBuy, () => BuyForSoul(entry), isYesNo: true);
    }

    /// <summary>
    /// Runs only after the player confirms, with the entry that was tapped, even if the row has
    /// been loaded with another one since.
    /// </summary>
    private void BuyForSoul(ShopItemValue entry)
    {
        // The day's record holds positions in the stamina list, which the tab compares with its rows.
        var staminaRow = typeTabShop == TypeTabShop.Stamina ? ControlUIBuyItems.RowsOf(TypeTabShop.Stamina).ToList().IndexOf(entry) : -1;
        // Reward and bonus are granted as one item: 100 with a bonus of 20 becomes a single item
        // of 120, which the event below also carries.
        var granted = new Item(entry.reward.type, entry.reward.id, entry.reward.value + entry.bonus);
        // A failed purchase posts no event and leaves the buy button in place.
        if (!new ShopPurchase(_game).Buy(entry.cost, [granted], Source, entry.id, staminaRow).Success)
        {
            return;
        }
        this.PostEvent(EventID.BuyMoneySuccess, granted);
        // The index is -1 for other kinds and for a stamina entry missing from the list, so only a
        // listed stamina row turns to its bought state.
        if (staminaRow >= 0)
        {
            CheckBuyAlready(true);
        }
    }

    /// <summary>
    /// Zero makes the first Update after enabling refresh at once instead of half a second later.
    /// </summary>
    protected override void OnEnable() => _untilRefresh = 0f;

    protected override void Update()
    {
        _untilRefresh -= Time.DeltaTime;
        if (_untilRefresh <= 0f)
        {
            _untilRefresh = RefreshSeconds;
            Refresh();
        }
    }

    /// <summary>
    /// Skip names are patterns filled with the reward amount. A malformed translated pattern throws
    /// FormatException, and the label then keeps its present text, as it does for kinds without a
    /// name key.
    /// </summary>
    private string NameOf(ShopItemValue entry)
    {
        try
        {
            var id = entry.id.ToString(CultureInfo.InvariantCulture);
            return typeTabShop switch
            {
                TypeTabShop.Stamina => Localize.GetLocalizedString("shop_stamina_name_" + id),
                TypeTabShop.Skip => string.Format(CultureInfo.InvariantCulture, Localize.GetLocalizedString("shop_skip_name_" + id), entry.reward.value),
                TypeTabShop.Soul => Localize.GetLocalizedString("shop_gem_name_" + id),
                _ => txtName.Text,
            };
        }
        catch (FormatException)
        {
            return txtName.Text;
        }
    }

    /// <summary>
    /// Limits the value before the cast, which could otherwise wrap to a wrong number:
    /// 3,000,000,000 becomes 2,147,483,647.
    /// </summary>
    private static int ClampInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
