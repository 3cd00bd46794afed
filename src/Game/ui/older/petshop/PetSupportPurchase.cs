using Game.Data;
using Game.Economy.Pets;
using Game.Ui.Framework;

namespace Game.Ui.Older.PetShop;

/// <summary>The older shops' purchase of a pet for game currency: bought by the pets' rule, then the player is told.</summary>
public static class PetSupportPurchase
{
    /// <summary>Bought on the game of <paramref name="sender"/>, the window the player bought in.</summary>
    public static bool Buy(PetSupportData pet, Registry.MainMenuBasePanel sender)
    {
        ArgumentNullException.ThrowIfNull(sender);
        if (!new PetPurchase(sender.game).Buy(pet, ControlPetSupport.BuySource, sender).Success)
        {
            return false;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_buy_petsupport_success"), isYesNo: false);
        return true;
    }
}
