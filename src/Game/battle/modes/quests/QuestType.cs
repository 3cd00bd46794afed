namespace Game.Battle.Modes.Quests;

/// <summary>Kinds of daily and main quests, by the number the quest table gives them.</summary>
public enum QuestType
{
    Craft = 3,
    Combine = 9,
    BuyBlackMarket = 11,
    OpenChest = 13,
}
