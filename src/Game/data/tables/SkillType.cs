/*
 * Separates active from passive skills; an unset type reads as None.
 */
namespace Game.Data;

public enum SkillType
{
    None = 0,
    Active = 1,
    Passive = 2,
}
