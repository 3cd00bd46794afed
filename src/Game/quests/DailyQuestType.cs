namespace Game.Quests;

/// <summary>The two quest sets: the everyday quests and the Christmas event's; both are always counted.</summary>
public enum DailyQuestType
{
    Normal = 0,
    Noel = 1,
}
