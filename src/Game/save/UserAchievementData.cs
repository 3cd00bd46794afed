namespace Game.Save;

public sealed class UserAchievementData
{
    public List<int> achievementClaimed = [];
    public AllTimeCounterData allTimeCounterData = new();

    public UserAchievementData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserAchievementData(ShortUserAchievementData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.ac is not null)
        {
            achievementClaimed = [.. s.ac];
        }
        if (s.cd is not null)
        {
            allTimeCounterData = new AllTimeCounterData(s.cd);
        }
    }
}
