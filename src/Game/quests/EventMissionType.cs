namespace Game.Quests;

/// <summary>The kinds of event mission; a mission's parameters end with its goal. The numbers are the tables' own.</summary>
public enum EventMissionType
{
    EarnResources = 0,
    SpendResources = 1,
    UseCharacter = 2,
    PlayGame = 3,
    KillEnemyById = 4,
    OpenChest = 5,
    PassStage = 6,
    KillEnemy = 7,
    WatchAds = 8,
    Online = 9,
    Login = 10,
    Combine = 11,
    Craft = 12,
    IAP = 13,
    WinArena = 14,
    WinStreakArena = 15,
    MakeCombo = 16,
    UnlockCharacter = 17,
    AnyHeroReachLevel = 18,
    AnyHeroReachAtkLevel = 19,
    CompleteDailyQuest = 20,
    PlaySurvivalReachMins = 21,
    GetSurvivalIdleTime = 22,
    AnyHeroReachAtk = 23,
}
