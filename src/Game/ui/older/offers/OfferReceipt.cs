/*
 * Packs a purchase's items and texts into one ReceiveItemData event, leaving the display to its
 * listeners.
 */
using Game.Economy;
using Game.Ui.MainMenu;

namespace Game.Ui.Older.Offers;

/// <summary>Asks the menu to show what an offer's purchase brought.</summary>
public static class OfferReceipt
{
    public static void Post(Component sender, ItemGroup items, bool showSkinOfAllHeroes, string title, string text)
    {
        ArgumentNullException.ThrowIfNull(items);
        // The spread copies the items into a new collection, so later changes to the group's list
        // do not alter the receipt.
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, sender, new ItemDataPost
        {
            data = [.. items.allItem],
            isShowSkinOfAllHero = showSkinOfAllHeroes,
            title = title,
            descriptions = text,
            isKeepParent = false,
        });
    }
}
