namespace Game.Tutorial.Feature;

/// <summary>Which placed tutorial a step belongs to, as analytics names it.</summary>
public enum TypeTutorials
{
    NONE = 0,
    TUT_START = 1,
    TUT_MM_FIRST_GAME = 2,
    TUT_MM_UPGRADE_ITEM = 3,
    TUT_MM_SHOP = 4,
    TUT_MM_SKIP_BATTLE = 5,
    TUT_MM_UPGRADE_SKILL = 6,
    TUT_MM_CLICK_ADS = 7,
    TUT_MM_ACHIEVEMENT = 8,
    TUT_MM_DAILY_QUEST = 9,
    TUT_MM_ACCESSORY = 10,
    TUT_MM_ACCESSORY_CRAFT = 11,
    TUT_MM_ACCESSORY_INVENTORY = 12,
    TUT_MM_ACCESSORY_EQUIP = 13,
    TUT_MM_ACCESSORY_COMBINE = 14,
    TUT_STAGE1_WINGAME = 15,
}
