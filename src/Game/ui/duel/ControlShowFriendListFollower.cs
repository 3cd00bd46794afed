using Game.Net;

namespace Game.Ui.Duel;

/// <summary>The followed players with the score against each.</summary>
public sealed class ControlShowFriendListFollower : ControlShowFriendList<OpponentFightData>
{
    protected override bool IgnoresNull => true;

    protected override void Fill(FriendInfoRow row, OpponentFightData? item) => row.SetInfo(item);
}
