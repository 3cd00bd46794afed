using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.Spin;

/// <summary>What a coin spin gave, shown once its ring stops: the reward window, or the notice of coins paid instead.</summary>
public static class SpinPrizeGrant
{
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
