using Game.Data;

namespace Game.Battle.Combat;

/// <summary>The design data a battle reads; a battle without it is a programming error.</summary>
internal static class BattleDesigns
{
    public static ObjectDataManager Data => ObjectDataManager.Instance
        ?? throw new InvalidOperationException("A battle needs the design data, and no game is running.");
}
