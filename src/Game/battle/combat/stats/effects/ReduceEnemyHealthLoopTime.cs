using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// The mask of seven sins: every period each living opponent that is no boss loses this loop's share of its
/// own maximum health, a moment after the tick.
/// </summary>
public class ReduceEnemyHealthLoopTime : TimeHealthLoop
{
    public const float Delay = 0.05f;

    /// <summary>How near an opponent must stand, horizontally, for the near kinds.</summary>
    public const float NearRange = 5f;

    public ReduceEnemyHealthLoopTime(PlayerController hero)
        : base(hero)
    {
        pController = hero;
    }

    public PlayerController pController { get; }

    /// <summary>The opponents: the heroes for the enemy side, else the enemies.</summary>
    public IReadOnlyList<BaseCharacterController> GetListEnemy()
    {
        if (ManagerModeBase.Instance is not { } mode)
        {
            return [];
        }
        return pController.isEnemy ? mode.listPlayers : (IReadOnlyList<BaseCharacterController>)mode.listEnemies;
    }

    public static void AddEnemy(EnemyController enemy)
    {
        if (ManagerModeBase.Instance is { } mode && !mode.listEnemies.Contains(enemy))
        {
            mode.listEnemies.Add(enemy);
        }
    }

    public static void RemoveEnemy(EnemyController enemy) => ManagerModeBase.Instance?.listEnemies.Remove(enemy);

    public override void ChangeHealth(float valueHealth)
    {
        var opponents = GetListEnemy();
        for (var i = 0; i < opponents.Count; i++)
        {
            var opponent = opponents[i];
            if (Takes(opponent))
            {
                CombatDelay.Start(Delay, () => Strike(opponent));
            }
        }
    }

    protected virtual bool Takes(BaseCharacterController? opponent) =>
        opponent is { stat: not null, isDead: false } && !Engine.Scenes.EngineObject.IsEmpty(opponent) && opponent is not EnemyController { isBoss: true };

    protected bool IsNear(BaseCharacterController opponent) =>
        opponent.CanHurt && MathF.Abs(opponent.Transform.Position.X - _pController.Transform.Position.X) < NearRange;

    protected virtual void Strike(BaseCharacterController opponent)
    {
        if (!opponent.isDead && opponent.stat?.health is { } health)
        {
            opponent.ReduceHealth(GetFinal(health.GetFinal(0f)), false);
        }
    }
}
