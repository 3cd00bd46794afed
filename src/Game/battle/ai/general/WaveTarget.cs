using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Ai;

/// <summary>
/// The enemy a hero's bot fights against waves: the battle's first, unless that one hovers above the hero's
/// reach while an enemy on the ground is left; then the nearest on the ground, so the hero is not worn down
/// chasing what it cannot strike.
/// </summary>
public static class WaveTarget
{
    public static EnemyController? Choose(ManagerModeBase mode, PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(mode);
        ArgumentNullException.ThrowIfNull(hero);
        var first = mode.GetNearestMonster();
        if (first is null || IsWithinReach(first, hero))
        {
            return first;
        }
        EnemyController? nearest = null;
        var best = float.MaxValue;
        foreach (var enemy in mode.listEnemies)
        {
            if (enemy.isDead || enemy.InAir)
            {
                continue;
            }
            var distance = MathF.Abs(enemy.GetPosition().X - hero.Transform.Position.X);
            if (distance < best)
            {
                best = distance;
                nearest = enemy;
            }
        }
        return nearest ?? first;
    }

    /// <summary>On the ground, or in the air no higher above the hero than the top of its striking box.</summary>
    public static bool IsWithinReach(BaseCharacterController enemy, PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(hero);
        if (!enemy.InAir || hero.rootCollider?.GetComponent<BoxCollider2D>() is not { } box)
        {
            return true;
        }
        var top = box.Offset.Y + box.Size.Y * 0.5f;
        return enemy.GetPosition().Y - hero.Transform.Position.Y <= top;
    }
}
