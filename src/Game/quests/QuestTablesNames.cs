namespace Game.Quests;

/// <summary>The data asset names of the quest tables.</summary>
public static class QuestTablesNames
{
    public const string Normal = "QuestData";
}
