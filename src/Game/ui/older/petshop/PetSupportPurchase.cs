using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;

namespace Game.Ui.Older.PetShop;

/// <summary>A pet bought for game currency: the price spent, the pet granted, the player told, the shop told.</summary>
public static class PetSupportPurchase
{
    public static bool Buy(PetSupportData pet, Item cost, Component sender)
    {
        ArgumentNullException.ThrowIfNull(pet);
        ArgumentNullException.ThrowIfNull(cost);
        var game = GameManager.Current;
        var id = pet.id.ToString(CultureInfo.InvariantCulture);
        if (!game.Wallet.SubResource(cost, ControlPetSupport.BuySource, id, isSave: false).Success)
        {
            return false;
        }
        game.Wallet.AddResource(new Item(TypeResources.PetSupport, pet.id, 1), ControlPetSupport.BuySource, id, isSave: false);
        game.SaveDataPlayerCreated();
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_buy_petsupport_success"), isYesNo: false);
        EventDispatcher.Instance.PostEvent(EventID.BuyPetSupportSuccess, sender, pet.id);
        return true;
    }
}
