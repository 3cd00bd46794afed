using Game.Quests;

namespace Game.Data;

// The daily quest tables.
public sealed partial class ObjectDataManager
{
    private static readonly QuestData _noQuests = new();

    public QuestData? questData => Load<QuestData>(ResourcesFolderPath.FORDER_DATA, QuestTablesNames.Normal);

    /// <summary>The table of a quest set; the Christmas set's comes with the winter event's data, none without it.</summary>
    public QuestData GetQuestData(DailyQuestType set) =>
        set == DailyQuestType.Normal ? questData ?? throw MissingTable(nameof(questData)) : dataNoelEvent?.questEvent ?? _noQuests;
}
