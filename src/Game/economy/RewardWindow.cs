using Game.App;
using Game.Ui.MainMenu;

namespace Game.Economy;

/// <summary>The reward window a granted claim opens: its items under a title, with the usual "received" line.</summary>
public static class RewardWindow
{
    /// <param name="game">The game whose bus the window hears on.</param>
    /// <param name="items">What was granted, in the order shown.</param>
    /// <param name="title">The shown title, already in the player's language.</param>
    /// <param name="keepParent">True to leave the window under it open.</param>
    public static void Tell(GameManager game, IReadOnlyList<Item> items, string title, bool keepParent)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(items);
        game.Bus.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = [.. items],
            isShowSkinOfAllHero = true,
            title = title,
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = keepParent,
        });
    }
}
