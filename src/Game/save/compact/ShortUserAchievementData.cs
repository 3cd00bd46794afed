/*
 * Copies the claimed achievements into a list of its own and hands the all-time counters to their
 * own short form.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserAchievementData"/> under short keys.</summary>
public sealed class ShortUserAchievementData
{
    public List<int>? ac;
    public ShortAllTimeCounterData? cd;

    public ShortUserAchievementData()
    {
    }

    public ShortUserAchievementData(UserAchievementData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        // Null stays null and an empty list stays empty.
        ac = full.achievementClaimed is null ? null : [.. full.achievementClaimed];
        cd = full.allTimeCounterData is null ? null : new ShortAllTimeCounterData(full.allTimeCounterData);
    }
}
