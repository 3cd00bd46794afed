/*
 * Lines up the kinds that EnemyKinds.ByMap lists for one map, left to right, in a freshly built
 * test arena. The Build methods make the arena and put this component, with its map index, on the
 * BattleManager object, where Start finds the ManagerTestMode it spawns through. Start sets the
 * hero at the left, gives each enemy a pattern of waiting and aims the camera at the row.
 */
using Game.Battle.Arena;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>Stages one map's ordinary enemies side by side in the arena, each holding still so they can be told apart.</summary>
public sealed class MapEnemiesShowcase : Behaviour
{
    public const string SwampName = "BattleArenaSwampKinds";
    public const string IceName = "BattleArenaIceKinds";
    public const string CanyonName = "BattleArenaCanyonKinds";

    public int map = 1;

    private ManagerTestMode _mode = null!;

    public static void BuildSwamp(Scene scene) => Build(scene, 1);

    public static void BuildIce(Scene scene) => Build(scene, 2);

    public static void BuildCanyon(Scene scene) => Build(scene, 3);

    private static void Build(Scene scene, int map)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<MapEnemiesShowcase>().map = map;
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-8f, TestArenaScene.GroundTop, 0f));
        var kinds = EnemyKinds.ByMap[map];
        var x = -5.8f;
        foreach (var kind in kinds)
        {
            // Half the room is added before the spawn and half after, so unequal neighbours keep
            // their own space: scale 1 takes 1.65, putting a first enemy at -4.975.
            var room = kind.Skeleton == EnemyKinds.Beast ? 2.1f : 1.2f + (0.45f * kind.Scale);
            x += room / 2f;
            var enemy = _mode.SpawnEnemy(new DataEnemyInfo(kind.Id, 2, false, 0, 0, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
            // Standing still: a long wait facing the hero is the whole repertoire here.
            enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(600f))];
            enemy.list_a_attack2 = enemy.list_a_attack;
            x += room / 2f;
        }
        // The middle between the hero at -8 and the row's right edge.
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3((x - 8f) / 2f, 0.4f, 0f));
    }
}
