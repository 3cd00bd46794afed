namespace Game.Save;

public sealed class RookieDayMissionData
{
    public EventMission? mission;
    public int currentValue;
    public int questPoint;
    public int questRewardId;
    public bool rewardClaimed;

    public RookieDayMissionData()
    {
    }
}
