using Game.App;
using Game.Economy;
using Game.Events.Noel;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.Spin;

/// <summary>Pays a coin spin's drawn cell: its prize with the reward window, or coins with a notice for a costume or pet already owned.</summary>
public static class SpinPrizeGrant
{
    public static void Grant(ItemGroup group, DataCreatePlayer profile, string source)
    {
        ArgumentNullException.ThrowIfNull(group);
        ArgumentNullException.ThrowIfNull(profile);
        var game = GameManager.Current;
        var prize = group.allItem.Count > 0 ? group.allItem[0] : null;
        var refund = prize is null ? 0 : NoelSpin.Refund(prize, profile);
        if (refund > 0)
        {
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, refund, source, "");
            AnnounceRefund(prize!, refund);
            return;
        }
        game.Wallet.ReceiveItem(group, source, "");
        Announce(group);
    }

    /// <summary>The notice for coins paid instead of a costume or pet already owned.</summary>
    public static void AnnounceRefund(Item prize, int refund)
    {
        ArgumentNullException.ThrowIfNull(prize);
        var key = prize.type == TypeResources.Skin ? "you_already_have_this_costume" : "you_already_have_this_pet_support";
        PopupManager.Instance.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString(key), refund, UtilityGame.EventCoinSymbol), isYesNo: false);
    }

    /// <summary>The reward window for a prize already granted.</summary>
    public static void Announce(ItemGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = group.allItem,
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString("reward"),
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = true,
        });
    }
}
