/*
 * Passes each found player to its row with a follow mark, which is false for an empty cell or a
 * missing account.
 */
using Game.Save;

namespace Game.Ui.Duel;

/// <summary>The players a name search found.</summary>
public sealed class ControlShowFriendListSearch : ControlShowFriendList<DataPlayerInGamePlay>
{
    protected override void Fill(FriendInfoRow row, DataPlayerInGamePlay? item) =>
        row.SetInfo(item, item is not null && row.Game.dataAccount?.duelMode.listFollower.Contains(item.id) == true);
}
