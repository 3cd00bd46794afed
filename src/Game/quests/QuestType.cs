namespace Game.Quests;

/// <summary>Kinds of daily quests, by the number the quest table gives them; one unit of each is one happening.</summary>
public enum QuestType
{
    None = 0,
    KillMonster = 1,
    UpgardeItem = 2,
    Craft = 3,
    WatchAds = 4,
    WinPVP = 5,
    CompleteAll = 6,
    PlayRaid = 7,
    UseSkip = 8,
    Combine = 9,
    UseStamina = 10,
    BuyBlackMarket = 11,
    PlaySurvival = 12,
    OpenChest = 13,
    PlayPVPOrLadder = 14,
    KillMonsterById = 15,
}
