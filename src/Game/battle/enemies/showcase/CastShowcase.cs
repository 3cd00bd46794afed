using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>
/// Stages the kinds that cast for their allies round a hero who stands still: the bog witch raising her hex over a
/// bog crawler and a turtle, the wind caller its tail wind behind a bandit, and a leech breathing poison over the hero.
/// </summary>
public sealed class CastShowcase : Behaviour
{
    public const string SceneName = "BattleArenaCasts";

    private ManagerTestMode _mode = null!;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<CastShowcase>();
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(0f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        Release(14, 5f, pattern: 2);
        Stand(8, 3.6f);
        Stand(13, 6.3f);
        Release(30, -5.5f, pattern: 3);
        Stand(24, -4f);
        Release(9, 1.4f, pattern: 2);
    }

    private EnemyController Release(int id, float x, int pattern)
    {
        var enemy = _mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
        enemy.list_a_attack = [enemy.list_a_attack[pattern]];
        enemy.list_a_attack2 = enemy.list_a_attack;
        return enemy;
    }

    // An ally that holds its place inside the caster's aura.
    private void Stand(int id, float x)
    {
        var enemy = _mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f))];
        enemy.list_a_attack2 = enemy.list_a_attack;
    }
}
