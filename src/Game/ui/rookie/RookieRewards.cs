using Game.Economy;
using Game.Ui.MainMenu;

namespace Game.Ui.Rookie;

/// <summary>Shows granted rewards of the new-player event in the reward window, over the event panel.</summary>
public static class RookieRewards
{
    public static void Show(List<Item> items) =>
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = items,
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString("reward"),
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = true,
        });
}
