/*
 * Tells the notification whether to show one button or a choice.
 */
namespace Game.Ui.Older.Popups;

public enum TypeNotificationWindow
{
    Normal = 0,
    YesNo = 1,
}
