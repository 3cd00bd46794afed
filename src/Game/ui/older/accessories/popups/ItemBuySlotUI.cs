using Engine.Ui.Widgets;
using Game.Economy;
using Game.Economy.Items;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>One offer of the buy-slot window: the slots it adds and its price; buying raises the bag of <see cref="SlotBags.typeResource"/>.</summary>
public sealed class ItemBuySlotUI
{
    public ItemBuySlotUI(Button button, Label txtCount, Label txtPrice)
    {
        ArgumentNullException.ThrowIfNull(button);
        Button = button;
        this.txtCount = txtCount;
        this.txtPrice = txtPrice;
        button.Clicked += OnClickBuySlot;
    }

    public Button Button { get; }

    public Label txtCount { get; }

    public Label txtPrice { get; }

    private Registry.MainMenuBasePanel _window = null!;

    public SlotPurchaseData? data { get; private set; }

    public Action? onBuySuccess { get; set; }

    /// <summary>The offer of <paramref name="row"/> in <paramref name="window"/>, on whose game it is bought.</summary>
    public void Init(SlotPurchaseData row, Registry.MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(row);
        _window = window ?? throw new ArgumentNullException(nameof(window));
        data = row;
        txtCount.Text = "+" + row.slot.ToString(CultureInfo.InvariantCulture);
        txtPrice.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, row.price.value.ToString(CultureInfo.InvariantCulture));
    }

    public void OnClickBuySlot()
    {
        if (data is null)
        {
            return;
        }
        var game = _window.game;
        var wallet = game.Wallet;
        var kind = SlotBags.typeResource;
        if (!wallet.CheckResource(data.price))
        {
            PopupManager.Instance?.OpenBuyItems(TypeResources.Resources, data.price.id, data.price.value, null);
            return;
        }
        var profile = game.dataPlayerCreated!;
        // The ceiling holds at the purchase too, whichever way the window was reached.
        if (SlotBags.IsFull(profile, kind))
        {
            SlotBags.ShowCeiling(kind);
            return;
        }
        if (!SlotPurchase.Buy(wallet, profile, SlotBags.Category(kind), data).Success)
        {
            return;
        }
        onBuySuccess?.Invoke();
        SceneMainMenu.controls?.controlsUI.controllerPanel.CloseCurrentPopupAndOpenOrigin();
        PopupManager.Instance?.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("you_expand_invent"), data.slot,
            Localize.GetLocalizedString(SlotBags.NameKey(kind))), isYesNo: false);
    }
}
