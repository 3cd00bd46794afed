namespace Game.Ui.Framework;

/// <summary>The older menus' shared popups; a value's name is also the resource name of its popup's template.</summary>
public enum PopupType
{
    None = 0,
    Notification = 1,
    Info = 2,
    BigInfo = 3,
    BuyItem = 4,
    Language = 5,
    ScreenShot = 6,
    BuyTurn = 7,
    PowerUpVideo = 8,
    BonusLevelUp = 9,
}
