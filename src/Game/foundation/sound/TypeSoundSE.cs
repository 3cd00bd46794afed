namespace Game.Foundation;

/// <summary>The interface sound effects, by the number stored in scene content.</summary>
public enum TypeSoundSE
{
    StartGame = 0,
    ClickButton = 1,
    ShowPopUp = 2,
    HidePopUp = 3,
    Unlock = 4,
    DeleteChar = 5,
    UpdateGold = 6,
    UpdateSoul = 7,
    BuyPackage = 8,
    Victory = 9,
    Defeat = 10,
    Deined = 11,
    SkipBattle = 12,
    TakeScreenshot = 13,
    TutorialComplete = 14,
    TutorialClickOutSide = 15,
    PVPReady = 16,
    PVPFight = 17,
    PVPOpenGate = 18,
    PVPCloseGate = 19,
    PVPKiemDat = 20,
    OpenChest = 21,
}
