/*
 * Tells the gray gacha and the special roll apart by number.
 */
namespace Game.Ui.Events.Gacha;

public enum TypeShop
{
    EventGrayGacha = 0,
    EventSpecial = 1,
}
