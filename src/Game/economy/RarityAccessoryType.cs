/*
 * Ranks accessory rarity in seven steps, numbered upward from 0.
 */
namespace Game.Economy;

public enum RarityAccessoryType
{
    PUNK = 0,
    BASIC = 1,
    ADVANCE = 2,
    RARE = 3,
    UNIQUE = 4,
    SUPREME = 5,
    ULTIMATE = 6,
}
