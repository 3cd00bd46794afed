/*
 * Builds the test arena with a HorseShowcase on its BattleManager object, then lets Start place
 * the hero, an ordinary enemy and the horse. In the charge scene the horse is left to its own
 * brain; in the rider scene Update kills it once, so that the rider's phase can be seen. The
 * fallen flag must be set before Start, which picks the horse's position by it.
 */
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Save;

namespace Game.Battle.Bosses.Horse;

/// <summary>Stages the horse and rider beside an ordinary enemy: the horse charging across, or the rider fallen to the ground.</summary>
public sealed class HorseShowcase : Behaviour
{
    public const string ChargeName = "BossHorseCharge";
    public const string RiderName = "BossHorseRider";

    public bool fallen;

    private EnemyController? _horse;
    private bool _staged;

    public static void BuildCharge(Scene scene) => Build(scene, fallen: false);

    public static void BuildRider(Scene scene) => Build(scene, fallen: true);

    private static void Build(Scene scene, bool fallen)
    {
        TestArenaScene.Build(scene);
        ShowcaseLand.Dress(3, TestArenaScene.GroundTop);
        GameObject.Find("BattleManager")!.AddComponent<HorseShowcase>().fallen = fallen;
    }

    protected override void Start()
    {
        var mode = GetComponent<ManagerTestMode>()!;
        mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-3f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        mode.SpawnEnemy(new DataEnemyInfo(0, 0, false, 0, 0, 0f), new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        _horse = mode.SpawnEnemy(new DataEnemyInfo(HorseBossTemplate.Id, 0, false, 0, 0, 0f), new Vector3(fallen ? 2f : 6f, TestArenaScene.GroundTop, 0f));
    }

    protected override void Update()
    {
        // Waits until the horse can be hurt, which ManagerBoss1 allows once it is visible, and
        // then acts a single time.
        if (_staged || !fallen || _horse is not { CanHurt: true } horse)
        {
            return;
        }
        _staged = true;
        var health = horse.stat!.health!;
        // Health is emptied first, so OnDead runs on a horse with no health left.
        health.Hp = 0f;
        horse.OnDead();
    }
}
