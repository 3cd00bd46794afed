using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Save;

namespace Game.Battle.Bosses.Spider;

/// <summary>Stages the spider boss beside an ordinary enemy: a brood hatched, an acid pool laid and silk shot at the hero.</summary>
public sealed class SpiderShowcase : Behaviour
{
    public const string SceneName = "BossSpider";

    private static readonly (float At, int Pattern)[] _script =
    [
        (3.2f, SpiderBossTemplate.Nest),
        (4.8f, SpiderBossTemplate.Acid),
        (6.2f, SpiderBossTemplate.Silk),
    ];

    private EnemyController? _boss;
    private float _clock;
    private int _next;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        ShowcaseLand.Dress(1, TestArenaScene.GroundTop);
        GameObject.Find("BattleManager")!.AddComponent<SpiderShowcase>();
    }

    protected override void Start()
    {
        var mode = GetComponent<ManagerTestMode>()!;
        mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-4.5f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        mode.SpawnEnemy(new DataEnemyInfo(0, 0, false, 0, 0, 0f), new Vector3(-7f, TestArenaScene.GroundTop, 0f));
        _boss = mode.SpawnEnemy(new DataEnemyInfo(SpiderBossTemplate.Id, 0, false, 0, 0, 0f), new Vector3(3f, TestArenaScene.GroundTop, 0f));
    }

    protected override void Update()
    {
        _clock += Time.DeltaTime;
        if (_boss is not { } boss || _next >= _script.Length || _clock < _script[_next].At || boss.isAttack)
        {
            return;
        }
        // The brain would draw these only once the boss is hurt; here they are played in turn.
        boss.GetComponent<BossAI6>()!.Enabled = false;
        boss.FacePoint(-10f);
        boss.StepPlayer.AttackTarget(_script[_next].Pattern, 0, false);
        _next++;
    }
}
