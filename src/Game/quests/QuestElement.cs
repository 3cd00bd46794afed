using Game.Economy;

namespace Game.Quests;

/// <summary>One row of a quest table: what to do, how often, what it pays and where to go for it.</summary>
public sealed class QuestElement
{
    public const string NoGoto = "None";

    public int id;
    public QuestType type;
    public int required;
    public List<ItemRange> rewards = [];
    public string pathGoto = NoGoto;

    /// <summary>
    /// The count to reach; a complete-all row needs the normal set's quest count minus 2, whichever set it is in.
    /// </summary>
    public int Required(int normalStateCount) => type == QuestType.CompleteAll ? normalStateCount - 2 : required;

    /// <summary>The rewards as items, grown by the day's reward scale.</summary>
    public List<Item> RewardItems(int levelRewardQuest) => rewards.ConvertAll(r => r.GetValueGrowUp(levelRewardQuest));
}
