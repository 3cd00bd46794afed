namespace Game.Data;

/// <summary>The social rewards: like, share, invite and joining the group.</summary>
public sealed class FacebookData
{
    public FacebookReward likeReward = new();
    public List<FacebookReward> shareRewards = [];
    public FacebookReward inviteReward = new();
    public int maxRewardInOneInvite;
    public FacebookReward joinGroupReward = new();
    public int shareMaxTurnPerDay;
    public int inviteMaxTurnPerDay;
}
