using Game.Foundation;
using Game.Ui.MainMenu;

namespace Game.Economy.Gifts;

/// <summary>The reward window a granted gift opens: its items under the gift's title.</summary>
internal static class GiftWindow
{
    public static void Tell(IReadOnlyList<Item> items, string titleKey, bool keepParent)
    {
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = [.. items],
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString(titleKey),
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = keepParent,
        });
    }
}
