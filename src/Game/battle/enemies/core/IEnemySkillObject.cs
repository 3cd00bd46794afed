using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>A skill object an enemy casts: it learns its caster and then runs by itself.</summary>
public interface IEnemySkillObject
{
    void Cast(EnemyController caster);
}
