/*
 * Shows one pet of a list and the buttons its mode allows. Bind has to run first, since it stores
 * the views and connects the clicks. Show and ShowReward then replace the list, the index and the
 * mode, and UpdatePetSupport redraws the window from those three; the arrows change only the index
 * before redrawing. The button handlers look up the current pet when clicked, and wearing a pet or
 * buying it for game currency ends in another redraw.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Pets;
using Game.Services.Store;

namespace Game.Ui.Older.Pets;

/// <summary>
/// One pet of a list in large, stepped through with the arrows, with what fits where it was opened from:
/// buying it for game currency or in the store, wearing or taking it off, or only its information.
/// </summary>
public sealed class ControlPetSupportDetail : AnimatorPanel, IRewardDetail
{
    public const string BuySource = "shop_gem_pet_support";

    private UiNode _container = null!;
    private UiNode _arrows = null!;
    private UiNode _grid = null!;
    /// <summary>
    /// The position is the meaning: 0 store, 1 game currency, 2 equip, 3 unequip, 4 information.
    /// The label properties, the click handlers and the visibility code all index by it, so the
    /// builder has to keep this order.
    /// </summary>
    private Button[] _buttons = [];

    public Label txtName { get; private set; } = null!;

    public Label txtBuyByIAP => _buttons[0].Label!;

    public Label txtBuyByResources => _buttons[1].Label!;

    public Label txtEquip => _buttons[2].Label!;

    public Label txtUnEquip => _buttons[3].Label!;

    public Label txtInfo => _buttons[4].Label!;

    public UiNode btnChangePet => _arrows;

    public UiNode petContainer => _container;

    public IReadOnlyList<Button> Buttons => _buttons;

    public List<PetSupportData> listPetSupportData { get; private set; } = [];

    public int curIdx { get; private set; }

    public DetailPetType detailPetType { get; private set; }

    /// <summary>
    /// Meant to run once per window: the handlers are added and not removed, so a second call would
    /// make one arrow click step two pets. At least five buttons are needed.
    /// </summary>
    public void Bind(OlderPopupFrame frame, Button close, Label name, UiNode container, UiNode arrows, Button previous, Button next, UiNode grid, Button[] buttons)
    {
        ArgumentNullException.ThrowIfNull(close);
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(buttons);
        windowType = TypeWindowInMainMenu.PetSupportDetail;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (txtName, _container, _arrows, _grid, _buttons) = (name, container, arrows, grid, buttons);
        txtEquip.Text = Localize.GetLocalizedString("key_join");
        txtUnEquip.Text = Localize.GetLocalizedString("key_remove");
        txtInfo.Text = Localize.GetLocalizedString("info_pet");
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        previous.Clicked += ShowPrevPet;
        next.Clicked += ShowNextPet;
        buttons[0].Clicked += BuyByIAP;
        buttons[1].Clicked += BuyByResource;
        // Equip and unequip share one handler, which decides by whether the pet is worn at the
        // time of the click.
        buttons[2].Clicked += EquipClick;
        buttons[3].Clicked += EquipClick;
        buttons[4].Clicked += showInfo;
    }

    /// <summary>Keeps the list and where to start, refreshes, and opens over the current window in its place.</summary>
    public void Show(List<PetSupportData> pets, int index, DetailPetType kind)
    {
        ArgumentNullException.ThrowIfNull(pets);
        // The caller's list is kept by reference, not copied, so later changes to that same list
        // are seen by the arrows.
        listPetSupportData = pets;
        curIdx = index;
        detailPetType = kind;
        // Filled before opening, so the window does not appear with the former pet.
        UpdatePetSupport();
        (controllerPanel ?? Engine.Scenes.ObjectLifetime.FindObjectOfType<PanelController>())?.OpenPopupAndCloseParent(TypeWindowInMainMenu.PetSupportDetail);
    }

    /// <summary>A pet reward alone, to look at.</summary>
    public void ShowReward(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        // An id without pet data leaves the former content untouched. Opening the window is left
        // to the caller, unlike in Show.
        if (ObjectDataManager.Instance?.GetPetSuportData(reward.id) is not { } pet)
        {
            return;
        }
        listPetSupportData = [pet];
        curIdx = 0;
        // This mode shows no button, and the list of one hides the arrows.
        detailPetType = DetailPetType.Nothing;
        UpdatePetSupport();
    }

    public void ShowNextPet()
    {
        // Wraps at the end: with 3 pets, index 2 goes to 3 % 3 = 0.
        curIdx = (curIdx + 1) % listPetSupportData.Count;
        UpdatePetSupport();
    }

    public void ShowPrevPet()
    {
        // The count is added first because % keeps a negative sign in C#: with 3 pets, index 0
        // goes to (0 + 3 - 1) % 3 = 2, where -1 % 3 would give -1.
        curIdx = (curIdx + listPetSupportData.Count - 1) % listPetSupportData.Count;
        UpdatePetSupport();
    }

    public void UpdatePetSupport()
    {
        if (curIdx < 0 || curIdx >= listPetSupportData.Count)
        {
            return;
        }
        var pet = listPetSupportData[curIdx];
        txtName.Text = PetLooks.Name(pet);
        // All buttons are hidden first, so each mode only has to show its own and Nothing needs no
        // case.
        foreach (var button in _buttons)
        {
            button.Visible = false;
        }
        switch (detailPetType)
        {
            case DetailPetType.ShowEquip:
                // Without player data the comparison is false, and the equip button is shown.
                var worn = game.currentDataPlayer?.activePetSupportId == pet.id;
                _buttons[worn ? 3 : 2].Visible = true;
                break;
            case DetailPetType.ShowBuy:
                ShowBuyButtons(pet);
                break;
        }
        _grid.MarkLayoutDirty();
        var children = _container.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // Figures are matched by position, child 0 for pet id 1 and child 4 for id 5, which
            // relies on the builder adding one figure per id in ascending order.
            children[i].Visible = pet.id == i + 1;
        }
        _arrows.Visible = listPetSupportData.Count > 1;
    }

    public void BuyByResource()
    {
        if (Current() is not { cost: { } cost } pet)
        {
            return;
        }
        var popups = PopupManager.Instance;
        var wallet = game.Wallet;
        // Only the shortfall is asked for: a cost of 500 with 320 held opens the popup for 180,
        // and the purchase itself ends there.
        if (!wallet.CheckResource(cost))
        {
            // The player is told what is missing, not a fixed amount.
            popups.OpenBuyItems(cost.type, cost.id, cost.value - wallet.Held(cost.type, cost.id), null);
            return;
        }
        // The confirmation captures this pet, so it buys the one named in the question even if the
        // index has changed since.
        popups.OpenNotification(Localize.GetLocalizedString("notification_want_to_buy_pet_support") + " " + PetLooks.Name(pet), () => Buy(pet));
    }

    public void BuyByIAP()
    {
        if (Current() is { } pet)
        {
            IAPManager.Instance.BuyIAP(pet);
        }
    }

    public void EquipClick()
    {
        if (Current() is not { } pet)
        {
            return;
        }
        // Id 0 stands for no pet, so clicking on the worn pet takes it off. With pet 4 shown, a
        // worn 4 becomes 0 and a worn 2 becomes 4.
        game.Ownership.SetEquipPetSupport(game.currentDataPlayer?.activePetSupportId == pet.id ? 0 : pet.id);
        // Posted after the change, so listeners read the new state.
        EventDispatcher.Instance.PostEvent(EventID.ChangeAccessoryEquipped, this);
        UpdatePetSupport();
    }

    public void showInfo()
    {
        if (Current() is { } pet)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(pet.MoreInfo), isYesNo: false);
        }
    }

    /// <summary>
    /// An index outside the list gives null, which the click handlers treat as nothing to do.
    /// </summary>
    private PetSupportData? Current() => curIdx >= 0 && curIdx < listPetSupportData.Count ? listPetSupportData[curIdx] : null;

    private void ShowBuyButtons(PetSupportData pet)
    {
        // A pet with neither a currency cost nor a store price above zero cannot be bought, so
        // only its information is offered. With both, two buy buttons appear side by side.
        if (pet.cost is null && pet.price <= 0f)
        {
            _buttons[4].Visible = true;
            return;
        }
        if (pet.cost is { } cost)
        {
            _buttons[1].Visible = true;
            txtBuyByResources.Text = Icons.CurrencyAmount.Of(cost.id, cost.value);
        }
        if (pet.price > 0f)
        {
            _buttons[0].Visible = true;
            var price = IAPManager.Instance.GetPriceStringById(pet.IdStore);
            txtBuyByIAP.Text = ProductPrice.Or(price, pet.price);
        }
    }

    private void Buy(PetSupportData pet)
    {
        // Redraws only when the purchase reports success.
        if (PetShop.PetSupportPurchase.Buy(pet, this))
        {
            UpdatePetSupport();
        }
    }
}
