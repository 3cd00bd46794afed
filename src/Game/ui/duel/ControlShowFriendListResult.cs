using Game.Net;

namespace Game.Ui.Duel;

/// <summary>This period's opponents, followed ones first, each with its score.</summary>
public sealed class ControlShowFriendListResult : ControlShowFriendList<OpponentFightData>
{
    protected override void Fill(FriendInfoRow row, OpponentFightData? item) =>
        row.SetInfo(item, item is not null && row.Game.dataAccount?.duelMode.listFollower.Contains(item.df.id) == true);
}
