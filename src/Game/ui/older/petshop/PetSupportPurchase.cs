using Game.App;
using Game.Data;
using Game.Economy.Pets;
using Game.Ui.Framework;

namespace Game.Ui.Older.PetShop;

/// <summary>The older shops' purchase of a pet for game currency: bought by the pets' rule, then the player is told.</summary>
public static class PetSupportPurchase
{
    public static bool Buy(PetSupportData pet, Component sender)
    {
        if (!new PetPurchase(GameManager.Current).Buy(pet, ControlPetSupport.BuySource, sender).Success)
        {
            return false;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_buy_petsupport_success"), isYesNo: false);
        return true;
    }
}
