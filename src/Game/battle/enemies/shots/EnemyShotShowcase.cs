using Game.Battle.Arena;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>Stages the shooting kinds around a hero who stands still: an archer and a sniper on one side, a frost archer on the other.</summary>
public sealed class EnemyShotShowcase : Behaviour
{
    public const string SceneName = "BattleArenaShooters";

    private ManagerTestMode _mode = null!;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<EnemyShotShowcase>();
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(0f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        Release(3, -5f);
        Release(27, -8f);
        Release(19, 5f);
    }

    // Only the stand-and-shoot pattern, so the shots are what there is to see.
    private void Release(int id, float x)
    {
        var enemy = _mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
        enemy.list_a_attack = [enemy.list_a_attack[0]];
    }
}
