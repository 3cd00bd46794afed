using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>A summon: the caster calls one of its minions in a little way off, then the call is put away.</summary>
public sealed class ManagerSkillCall : Behaviour, IEnemySkillObject
{
    /// <summary>How far along x from the call the minion appears.</summary>
    public const float Offset = 5f;

    public EnemyController? enemyController;

    public void Init(EnemyController enemy) => enemyController = enemy;

    public void Cast(EnemyController caster)
    {
        ArgumentNullException.ThrowIfNull(caster);
        Init(caster);
        ShowSkill();
    }

    public void ShowSkill()
    {
        var at = Transform.Position;
        enemyController?.Minions.SpawnChildEnemy(new Vector3(at.X + Offset, at.Y, 0f));
        // Nothing of the call lasts past the summon.
        SmartPool.Instance.Despawn(GameObject);
    }
}
