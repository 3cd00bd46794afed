/*
 * Names the kinds of shot; ArcherSpineController goes back to Normal when a non-looping track 1
 * animation completes.
 */
namespace Game.Battle.Heroes.Archer;

/// <summary>What the archer's next "shoot_arrow_1" event fires.</summary>
public enum ArcherSkillType
{
    None = 0,
    Normal = 1,
    AttackA = 2,
    AttackC = 3,
    AttackD = 4,
    ArrowRain = 5,
    ChargeShot = 6,
    MultiShot = 7,
    SlideCombo = 8,
    TyphoonBlow = 9,
    GodOfWind = 10,
    ShootPower = 11,
    SlideComboEnd = 12,
    JumpShot = 13,
}
