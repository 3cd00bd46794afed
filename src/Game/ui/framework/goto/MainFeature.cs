namespace Game.Ui.Framework.Goto;

/// <summary>The screens a goto can reach; a path names one by its name or number.</summary>
public enum MainFeature
{
    Vip = 0,
    Quest = 1,
    WhatsNew = 2,
    Shop = 3,
    Upgrade = 4,
    Skill = 5,
    Inventory = 6,
    Character = 7,
    WorldMap = 8,
    Survival = 9,
    PVP = 10,
    WatchAds = 11,
    Setting = 12,
    SaveLoad = 13,
    Drone = 14,
    Bonus = 15,
    BlackMarket = 16,
    RentShop = 17,
    PvpMode = 18,
    ChallangeMode = 19,
    RaidMode = 20,
    AutoSystemShop = 21,
    StaminaQuickShop = 22,
    Rebirth = 23,
}
