using Game.Battle.Arena;
using Game.Battle.Enemies;
using Game.Save;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>
/// Stages the tentacle boss to look at beside an ordinary enemy: firing its laser at a hero far off, or berserk
/// with two tentacles left.
/// </summary>
public sealed class TentacleShowcase : Behaviour
{
    public const string LaserName = "BossTentacleLaser";
    public const string BerserkName = "BossTentacleBerserk";

    public bool berserk;

    private Boss4Controller? _boss;
    private bool _staged;

    public static void BuildLaser(Scene scene) => Build(scene, berserk: false);

    public static void BuildBerserk(Scene scene) => Build(scene, berserk: true);

    private static void Build(Scene scene, bool berserk)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<TentacleShowcase>().berserk = berserk;
    }

    protected override void Start()
    {
        var mode = GetComponent<ManagerTestMode>()!;
        mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(berserk ? 0f : -2.5f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        mode.SpawnEnemy(new DataEnemyInfo(0, 0, false, 0, 0, 0f), new Vector3(-5f, TestArenaScene.GroundTop, 0f));
        _boss = (Boss4Controller)mode.SpawnEnemy(new DataEnemyInfo(TentacleBossTemplate.Id, 0, false, 0, 0, 0f), new Vector3(5.5f, TestArenaScene.GroundTop, 0f));
    }

    protected override void Update()
    {
        if (_staged || !berserk || _boss is not { canAttack: true } boss)
        {
            return;
        }
        _staged = true;
        // Three emptied pools leave two tentacles: the boss goes berserk.
        for (var i = 0; i < 3; i++)
        {
            boss.OnDead();
        }
    }
}
