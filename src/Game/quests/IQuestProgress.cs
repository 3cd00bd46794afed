namespace Game.Quests;

/// <summary>The quest book as a battle sees it: it only adds progress; what counts and what pays is the book's.</summary>
public interface IQuestProgress
{
    /// <summary>Adds progress to the event missions of a kind: a target and an amount, or for a passed stage its map and stage.</summary>
    void AddvalueToMissionEvent(EventMissionType type, int target, int amount);

    /// <summary>Sets the progress of the event missions of a kind, such as the longest win streak.</summary>
    void SetValueToMissionEvent(EventMissionType type, int target, int value);

    /// <summary>Adds progress to the daily and main quests of a kind, with a target where the kind has one.</summary>
    void AddValueToQuest(QuestType type, int value, int target);
}
