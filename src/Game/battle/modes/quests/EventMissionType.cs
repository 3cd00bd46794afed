namespace Game.Battle.Modes.Quests;

/// <summary>The kinds of event mission a battle advances; the numbers are the quest book's own.</summary>
public enum EventMissionType
{
    UseCharacter = 2,
    PlayGame = 3,
    PassStage = 6,
    WinArena = 14,
    WinStreakArena = 15,
}
