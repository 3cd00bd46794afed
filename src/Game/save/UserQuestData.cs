/*
 * Keeps quest progress by id: lookups return the stored entry itself, first match winning, so a
 * claim changes the list's own state.
 */
namespace Game.Save;

public sealed class UserQuestData
{
    public int levelRewardQuest;
    public List<UserQuestState> allQuestState = [];

    public UserQuestData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserQuestData(ShortUserQuestData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        levelRewardQuest = s.lrq;
        if (s.qs is not null)
        {
            // A null entry throws in the UserQuestState constructor, failing the whole rebuild.
            allQuestState = s.qs.Select(e => new UserQuestState(e)).ToList();
        }
    }

    public UserQuestState? GetQuest(int id) => allQuestState?.Find(q => q.id == id);

    public void ClaimQuest(int id)
    {
        var quest = GetQuest(id);
        // An unknown id changes nothing; progress against the target is not checked here.
        if (quest is not null)
        {
            quest.wasClaim = true;
        }
    }
}
