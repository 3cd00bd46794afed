namespace Game.Data;

/// <summary>The VIP contribution's rewards by level.</summary>
public sealed class EventVipContributeData
{
    public List<EventVipContributeRewardData> listEventVipContributeReward = [];
}
