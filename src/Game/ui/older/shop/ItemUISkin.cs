/*
 * Runs one skin cell, showing its skin as owned or for sale and turning clicks into wearing or
 * buying. SetValue reads ownership and worn state through LegacySkins and switches the cell
 * between SetOwned and SetUnOwned; the purchase callbacks run it again to refresh. Marks that
 * belong to one cell at a time go through the controller, which is asked to clear them before this
 * cell sets its own. While isInfo is true the buy buttons open a notice instead of buying.
 */
using Game.Data;
using Game.Ui.Older.Costume;

namespace Game.Ui.Older.Shop;

/// <summary>
/// One cell of the older shop's skin tab: owned skins show a tick and an equip button, the others their buy
/// buttons. The equip button dresses the hero in the skin or takes it off, as the Wardrobe does.
/// </summary>
public sealed class ItemUISkin
{
    public const float DoneNoticeDelaySeconds = 0.5f;
    public static readonly Color EquipTint = Inventory.InventoryLook.Green;
    public static readonly Color UnequipTint = Inventory.InventoryLook.Red;

    private bool _isEquip;

    public ItemUISkin(TabSkinController controller, LegacySkinCellView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        (tabSkinController, View) = (controller, view);
        // The equip button works in both directions through IsEquip, so the separate unequip
        // button stays hidden.
        view.UnEquip.Visible = false;
        view.Tap.Clicked += OnClickItem;
        view.Equip.Clicked += OnClickEquipButton;
        view.Buy1.Clicked += OnClickMoneyButton;
        view.Buy2Money.Clicked += OnClickMoneyButton;
        view.Buy2Soul.Clicked += OnClickSoulButton;
    }

    public TabSkinController tabSkinController { get; }

    public LegacySkinCellView View { get; }

    public SkinData? SkinData { get; private set; }

    /// <summary>This screen's view of the ownership; the design row is not written.</summary>
    public bool isOwned { get; private set; }

    /// <summary>
    /// Comes from the price view on each SetValue. While true, buy clicks lead to the notice and
    /// ShowPending leaves the cell alone.
    /// </summary>
    public bool isInfo { get; private set; }

    /// <summary>
    /// There is no field behind this: the visibility of the selection mark is the state itself.
    /// </summary>
    public bool isSelected
    {
        get => View.Select.Visible;
        set => View.Select.Visible = value;
    }

    /// <summary>Shown as worn: the button then reads "Unequip" in its second colour.</summary>
    public bool IsEquip
    {
        get => _isEquip;
        set
        {
            _isEquip = value;
            View.Equip.Label!.Text = Localize.GetLocalizedString(value ? "unequip" : "equip");
            View.Equip.Color = value ? UnequipTint : EquipTint;
        }
    }

    public bool Visible
    {
        get => View.Root.Visible;
        set
        {
            // Hiding also drops the selection, so a cell shown again does not come back selected;
            // showing writes the name anew from its skin.
            View.Root.Visible = value;
            if (!value)
            {
                isSelected = false;
            }
            else if (SkinData is { } skin)
            {
                View.Name.Text = skin.SkinName;
            }
        }
    }

    public void SetValue(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        // Set before the branches below, because SetUnOwned reads the soul price from it.
        SkinData = skin;
        isOwned = LegacySkins.IsOwned(tabSkinController.game, skin);
        isInfo = View.Prices.SetValue(skin);
        View.Name.Text = skin.SkinName;
        if (isOwned)
        {
            SetOwned();
        }
        else
        {
            SetUnOwned();
        }
        // Also runs for skins not owned, whose equip button is hidden at this point.
        IsEquip = LegacySkins.IsWorn(tabSkinController.game, skin);
        View.ShowPicture(skin);
    }

    /// <summary>A skin paid for and waiting for the server's check is not sold again: its money buttons say so until the grant.</summary>
    public void ShowPending()
    {
        if (!Visible || isOwned || isInfo || SkinData is not { } skin)
        {
            return;
        }
        var price = LegacySkins.MoneyText(skin);
        Framework.PendingPurchaseButton.Show(View.Buy1, View.Prices.TxtBuy1Price, skin, price);
        Framework.PendingPurchaseButton.Show(View.Buy2Money, View.Prices.TxtBuy2Price, skin, price);
    }

    public void SetOwned()
    {
        View.Tick.Visible = true;
        View.Prices.Hide();
        View.Equip.Visible = true;
    }

    public void SetUnOwned()
    {
        View.Tick.Visible = false;
        View.Equip.Visible = false;
        // The flag is true only for a soul price above zero; a price of 0 or a cell without a skin
        // passes false.
        View.Prices.ShowGroups(SkinData is { soul: > 0f });
    }

    public void OnClickItem()
    {
        if (isSelected)
        {
            return;
        }
        // Clearing goes first so that it cannot remove the mark set on the next line.
        tabSkinController.ClearSelected();
        isSelected = true;
        if (ControlUIShop.Current is { } shop)
        {
            shop.isTryingSkin = true;
        }
    }

    public void OnClickEquipButton()
    {
        // Happens before the checks, so a click clears the selection even when it then does
        // nothing or takes the skin off.
        tabSkinController.ClearSelected();
        if (SkinData is not { } skin || !isOwned)
        {
            return;
        }
        if (IsEquip)
        {
            LegacySkins.TakeOff(tabSkinController.game);
            IsEquip = false;
            return;
        }
        LegacySkins.Wear(tabSkinController.game, skin);
        // Worn marks are cleared before this cell sets its own; in the opposite order the clearing
        // could undo it.
        tabSkinController.ClearEquip();
        isSelected = true;
        IsEquip = true;
    }

    public void OnClickSoulButton()
    {
        if (isInfo)
        {
            ShowRequireLevel();
            return;
        }
        BuyBySoul();
    }

    public void OnClickMoneyButton()
    {
        if (isInfo)
        {
            ShowRequireLevel();
            return;
        }
        BuyByMoney();
    }

    public void BuyBySoul()
    {
        if (SkinData is not { } skin)
        {
            return;
        }
        var registry = TabSkinController.Registry;
        var game = tabSkinController.game;
        // Without enough soul the current panel is hidden and the close callback brings it back;
        // no completion callback is passed. A null registry only skips the hiding and showing.
        if (!Economy.Skins.SkinPurchase.HasSoulFor(game, skin))
        {
            registry?.HideCurrentPanel();
            LegacySkins.BuyGem(game, skin, close: () => registry?.ShowCurrentPanel());
            return;
        }
        LegacySkins.BuyGem(game, skin, BuySkinComplete);
    }

    /// <summary>The tab hears the purchase's news and refills this cell.</summary>
    public void BuyByMoney()
    {
        if (SkinData is { } skin)
        {
            LegacySkins.BuyMoney(skin);
        }
    }

    public void BuySkinComplete()
    {
        // The cell is refilled before the notice, so it already shows the new ownership when the
        // notice is requested.
        ReloadUIBuyCompleted();
        tabSkinController.ShowNotiWhenBuyComplete();
    }

    /// <summary>
    /// Unlike the soul path, this only refills the cell and asks the controller for no notice.
    /// </summary>
    public void BuySkinMoneyComplete() => ReloadUIBuyCompleted();

    /// <summary>
    /// Runs SetValue on the same skin, which reads ownership and worn state from the game again
    /// instead of assuming the purchase went through.
    /// </summary>
    public void ReloadUIBuyCompleted()
    {
        if (SkinData is { } skin)
        {
            SetValue(skin);
        }
    }

    private static void ShowRequireLevel()
    {
        // Held in a local so that the callback shows the panel on the same registry that hid it,
        // even if the static property changes meanwhile.
        var registry = TabSkinController.Registry;
        registry?.HideCurrentPanel();
        LegacySkins.ShowInfo(() => registry?.ShowCurrentPanel());
    }
}
