/*
 * Names six event tab values, numbered explicitly from 0 to 5.
 */
namespace Game.Ui.Older.Widgets;

public enum EventTab
{
    None = 0,
    StarterGift = 1,
    AccumulateSpend = 2,
    LevelUpPackage = 3,
    LevelUpPackageSkip = 4,
    GiftCode = 5,
}
