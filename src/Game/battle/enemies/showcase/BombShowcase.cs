using Game.Battle.Arena;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>Stages a bomb-throwing mage lobbing its bombs at a hero who stands still.</summary>
public sealed class BombShowcase : Behaviour
{
    public const string SceneName = "BattleArenaBombs";

    private ManagerTestMode _mode = null!;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<BombShowcase>();
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-2f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        var enemy = _mode.SpawnEnemy(new DataEnemyInfo(6, 0, false, 0, 0, 0f), new Vector3(5f, TestArenaScene.GroundTop, 0f));
        // Throwing from where it stands: the band takes in the whole arena.
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Attack(0f, 99f), Steps.Wait(1f))];
        enemy.list_a_attack2 = enemy.list_a_attack;
        var hand = new GameObject("Hand", enemy.Transform);
        hand.Transform.LocalPosition = new Vector3(-0.5f, 1.7f, 0f);
        enemy.GameObject.AddComponent<DragonMageEnamy>().startPos = hand.Transform;
    }
}
