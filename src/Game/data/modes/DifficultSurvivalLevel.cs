/*
 * Pairs a map type with a whole-number time, copied by value on assignment.
 */
namespace Game.Data;

public struct DifficultSurvivalLevel
{
    public TypeLevelMap typeMap;
    public int time;
}
