namespace Game.Save;

/// <summary>The backup form of <see cref="UserQuestData"/> under short keys.</summary>
public sealed class ShortUserQuestData
{
    public int lrq;
    public List<ShortUserQuestState>? qs;

    public ShortUserQuestData()
    {
    }

    public ShortUserQuestData(UserQuestData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        lrq = full.levelRewardQuest;
        qs = full.allQuestState?.Select(e => new ShortUserQuestState(e)).ToList();
    }
}
