using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;

namespace Game.Tests.Battle.Enemies;

/// <summary>An arena enemy left with one of its own patterns, set before its entrance ends so its first choice is that one.</summary>
public static class OnePattern
{
    public static EnemyController Spawn(EnemyArena arena, int id, int pattern, float x)
    {
        ArgumentNullException.ThrowIfNull(arena);
        var enemy = arena.Mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
        enemy.list_a_attack = [enemy.list_a_attack[pattern]];
        arena.Game.RunUntil(() => enemy.CanHurt, 200, "the enemy's entrance to end");
        return enemy;
    }
}
