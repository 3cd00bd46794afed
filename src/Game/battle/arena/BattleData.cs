/*
 * Reads the shared design-data manager afresh on each access, giving null while no instance
 * exists.
 */
using Game.Data;

namespace Game.Battle.Arena;

internal static class BattleData
{
    public static ObjectDataManager? Designs => ObjectDataManager.Instance;
}
