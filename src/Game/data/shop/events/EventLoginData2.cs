namespace Game.Data;

/// <summary>The rows of the second login event: a reward per day logged in.</summary>
public sealed class EventLoginData2
{
    public List<EventLoginRewardData> listEventLoginReward = [];
}
