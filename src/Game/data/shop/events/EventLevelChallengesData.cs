namespace Game.Data;

/// <summary>The level challenges of one hero.</summary>
public sealed class EventLevelChallengesData
{
    public List<EventLevelChallengesRewardData> dataEvent = [];
}
