/*
 * Selects how SpeedCharacter.SetSpeed derives the stored speed; DefaultSpeed resets it to 1.
 */
namespace Game.Battle.Combat;

public enum SpeedType
{
    DefaultSpeed = 0,
    NormalSpeed = 1,
    AttackSpeed = 2,
}
