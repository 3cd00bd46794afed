using Game.Quests;

namespace Game.Data;

// The daily quest tables.
public sealed partial class ObjectDataManager
{
    private static readonly QuestData _noQuests = new();

    public QuestData? questData => Load<QuestData>(ResourcesFolderPath.FORDER_DATA, QuestTablesNames.Normal);

    /// <summary>The table of a quest set; the Christmas set has no table until its event brings one, and so no quests.</summary>
    public QuestData GetQuestData(DailyQuestType set) =>
        set == DailyQuestType.Normal ? questData ?? throw MissingTable(nameof(questData)) : _noQuests;
}
