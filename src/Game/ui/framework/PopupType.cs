namespace Game.Ui.Framework;

/// <summary>The older menus' shared popups, by the numbers the older windows use for them.</summary>
public enum PopupType
{
    Language = 5,
}
