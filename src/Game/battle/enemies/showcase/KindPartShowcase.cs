using Game.Battle.Arena;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>
/// Stages the campaign kinds with parts of their own round a hero who stands still, each fighting from afar: the
/// mud golem's tree bursting up under the hero, the ice troll's bombs and the bog witch calling a leech.
/// </summary>
public sealed class KindPartShowcase : Behaviour
{
    public const string SceneName = "BattleArenaKindParts";

    private ManagerTestMode _mode = null!;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<KindPartShowcase>();
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-1f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        Release(10, 3.5f);
        Release(18, -6f);
        Release(14, 6.5f);
    }

    // Each kind's last pattern is its one from afar.
    private void Release(int id, float x)
    {
        var enemy = _mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
        enemy.list_a_attack = [enemy.list_a_attack[^1]];
        enemy.list_a_attack2 = enemy.list_a_attack;
    }
}
