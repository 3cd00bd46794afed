/*
 * Drives one pet card, whose widgets are laid out beforehand and passed to the constructor.
 * SetValue must run before the card is of use: it stores the pet and its window, writes the texts
 * and shows the buttons that suit the window's current tab. Until then the click handlers that
 * need a pet return without acting. Equipping and taking off write the active pet through the
 * window's game, announce the change through EventDispatcher and then tell the window which card
 * is worn.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Heroes;
using Game.Ui.Older.Pets;
using Game.Ui.Pets;

namespace Game.Ui.Older.PetShop;

/// <summary>One pet card: name, bonuses and stats, and the buttons its tab allows (buy, wear or take off, information).</summary>
public sealed class ItemPetSupport
{
    private readonly UiNode _buttons;
    private readonly Button _byIap, _byResources, _equip, _unEquip, _info;

    public ItemPetSupport(UiNode root, Label name, Label describe, Button picture, UiNode buttons, Button byIap, Button byResources, Button equip, Button unEquip, Button info)
    {
        ArgumentNullException.ThrowIfNull(picture);
        (Root, txtName, txtDescribe, spritePetSupport, _buttons) = (root, name, describe, picture, buttons);
        (_byIap, _byResources, _equip, _unEquip, _info) = (byIap, byResources, equip, unEquip, info);
        // Subscribed once for the life of the card; SetValue can run again for another pet or tab
        // without adding handlers, because they read the stored pet when clicked.
        picture.Clicked += ShowDetail;
        byIap.Clicked += BuyByIAP;
        byResources.Clicked += BuyByResources;
        equip.Clicked += Equip;
        unEquip.Clicked += UnEquip;
        info.Clicked += ShowInfo;
    }

    public UiNode Root { get; }

    public Label txtName { get; }

    public Label txtDescribe { get; }

    public Button spritePetSupport { get; }

    public Label txtBuyByIAP => _byIap.Label!;

    public Label txtBuyByResources => _byResources.Label!;

    public Button btnBuyByIAP => _byIap;

    public Button btnBuyByResources => _byResources;

    public Button btnEquip => _equip;

    public Button btnUnEquip => _unEquip;

    public Button btnInfo => _info;

    /// <summary>
    /// Null until the first SetValue, as is the window below; the handlers check for that.
    /// </summary>
    public PetSupportData? petSupportData { get; private set; }

    public ControlPetSupport? controlPetSupport { get; private set; }

    public void SetValue(PetSupportData pet, ControlPetSupport window)
    {
        (petSupportData, controlPetSupport) = (pet ?? throw new ArgumentNullException(nameof(pet)), window);
        txtName.Text = PetLooks.Name(pet);
        txtDescribe.Text = ShownText.Of(PetLooks.Effect(pet) + "\n\n" + string.Join('\n', pet.StrStat));
        // Hiding every button first means each tab only names what it shows, and nothing lingers
        // from the previous tab. Collection has no case in the switch, so its cards keep no
        // buttons.
        foreach (var button in _buttons.Children)
        {
            button.Visible = false;
        }
        switch (window.curTab)
        {
            case PetSupportTab.Cage:
                var worn = IsWorn(window.game, pet);
                _unEquip.Visible = worn;
                _equip.Visible = !worn;
                break;
            case PetSupportTab.Shop:
                ShowPrices(pet);
                break;
        }
        // Visibility has changed, so the row is laid out anew around the buttons left showing.
        _buttons.MarkLayoutDirty();
    }

    /// <summary>
    /// Compares ids: active id 3 matches the pet with id 3. Without player data the left side is
    /// null, so an actual pet counts as not worn.
    /// </summary>
    public static bool IsWorn(GameManager game, PetSupportData pet) => game.currentDataPlayer?.activePetSupportId == pet?.id;

    public void ShowDetail()
    {
        if (petSupportData is not { } pet || controlPetSupport is not { } window)
        {
            return;
        }
        // The detail view receives the whole list of the current tab plus this pet's position in
        // it, and a kind that follows the tab.
        var list = window.DictListPetData[window.curTab];
        var kind = window.curTab switch
        {
            PetSupportTab.Shop => DetailPetType.ShowBuy,
            PetSupportTab.Cage => DetailPetType.ShowEquip,
            _ => DetailPetType.Nothing,
        };
        ControlPetSupport.Detail()?.Show(list, list.IndexOf(pet), kind);
    }

    public void BuyByResources()
    {
        if (petSupportData is not null)
        {
            controlPetSupport?.BuyByResources(petSupportData);
        }
    }

    public void BuyByIAP()
    {
        if (petSupportData is not null)
        {
            IAPManager.Instance.BuyIAP(petSupportData);
        }
    }

    public void Equip()
    {
        if (petSupportData is not { } pet || controlPetSupport is not { } window)
        {
            return;
        }
        // The buttons swap at once, then the new id is stored before the event is posted, so that
        // listeners reading the active pet find the new one. The window is told last, with this
        // card as the worn one.
        _equip.Visible = false;
        _unEquip.Visible = true;
        window.game.Ownership.SetEquipPetSupport(pet.id);
        EventDispatcher.Instance.PostEvent(EventID.ChangeAccessoryEquipped, null);
        _buttons.MarkLayoutDirty();
        controlPetSupport?.SetEquipped(this);
    }

    public void UnEquip()
    {
        _equip.Visible = true;
        _unEquip.Visible = false;
        // Id 0 is stored to mean that no pet is worn, and the window is told the same with a null
        // card.
        controlPetSupport?.game.Ownership.SetEquipPetSupport(0);
        EventDispatcher.Instance.PostEvent(EventID.ChangeAccessoryEquipped, null);
        _buttons.MarkLayoutDirty();
        controlPetSupport?.SetEquipped(null);
    }

    /// <summary>Back to showing the equip button, when another card takes the pet's place.</summary>
    public void ShowEquip()
    {
        _equip.Visible = true;
        _unEquip.Visible = false;
    }

    public void ShowInfo()
    {
        if (petSupportData is not { } pet)
        {
            return;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(pet.MoreInfo), isYesNo: false);
    }

    /// <summary>
    /// Expects the buttons already hidden by SetValue. A cost with an id other than -1 shows the
    /// currency button and a price above 0 shows the store button, so a pet with both gets two.
    /// With cost id -1, or no cost, and price 0, only the information button appears.
    /// </summary>
    private void ShowPrices(PetSupportData pet)
    {
        var byCurrency = pet.cost is { id: not -1 };
        if (!byCurrency && pet.price <= 0f)
        {
            _info.Visible = true;
            return;
        }
        if (pet.cost is { id: not -1 } cost)
        {
            _byResources.Visible = true;
            txtBuyByResources.Text = Icons.CurrencyAmount.Of(cost.id, cost.value);
        }
        if (pet.price > 0f)
        {
            _byIap.Visible = true;
            txtBuyByIAP.Text = StorePrice(pet);
        }
    }

    /// <summary>A pet paid for and waiting for the server's check is not sold again: its button says so until the grant.</summary>
    public void ShowPending()
    {
        // The store button is visible only after SetValue on the shop tab for a pet with a store
        // price, so this has to follow SetValue; on other cards it does nothing.
        if (_byIap.Visible && petSupportData is { } pet)
        {
            Framework.PendingPurchaseButton.Show(_byIap, null, pet, StorePrice(pet));
        }
    }

    private static string StorePrice(PetSupportData pet) => Services.Store.ProductPrice.Or(IAPManager.Instance.GetPriceStringById(pet.IdStore), pet.price);
}
