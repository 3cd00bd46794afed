using Game.App;
using Game.Battle.Arena;
using Game.Battle.Modes;
using Game.Save;

namespace Game.Battle.Hazards;

/// <summary>
/// Stages the traps to look at: every kind side by side in the arena, and a campaign stage whose second fight
/// drops crates, entered straight away.
/// </summary>
public sealed class TrapShowcase : Behaviour
{
    public const string ArenaName = "BattleArenaTrapKinds";
    public const string StageName = "gameplayPVEModeTraps";

    // Each kind at the height a wave drops it; the gust and the zone stand on the floor.
    private static readonly (string Path, float Height)[] _kinds =
    [
        (TrapTemplates.PathOf(0), -0.3f),
        (TrapTemplates.PathOf(1), -0.8f),
        (TrapTemplates.DebrisPath, -0.8f),
        (TrapTemplates.PlantPath, -0.8f),
        (TrapTemplates.WindPath, 0f),
        (TrapTemplates.ZonePath, 0f),
    ];

    private bool _inStage;
    private bool _started;

    public static void BuildArena(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<TrapShowcase>();
    }

    /// <summary>Map 1's third stage, with the hero sent on to the fight that drops crates.</summary>
    public static void BuildStage(Scene scene)
    {
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 2), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 8, n = "Sword" };
        GameplayPVEScene.Build(scene);
        new GameObject("Showcase").AddComponent<TrapShowcase>()._inStage = true;
    }

    protected override void Start()
    {
        if (_inStage)
        {
            return;
        }
        var mode = GetComponent<ManagerTestMode>()!;
        mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-9f, TestArenaScene.GroundTop, 0f));
        ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        for (var i = 0; i < _kinds.Length; i++)
        {
            if (Resources.LoadPrefab(_kinds[i].Path) is { } template)
            {
                SmartPool.Instance.Spawn(template, new Vector3(-6f + (2.6f * i), TestArenaScene.GroundTop + _kinds[i].Height, 0f), Vector3.Zero);
            }
        }
    }

    protected override void Update()
    {
        if (!_inStage || _started || ManagerModeBase.Instance is not ManagerPVEMode { mController.isControl: true, managerMapBase: { } map } battle)
        {
            return;
        }
        _started = true;
        // The first fight is skipped so the crates come at once.
        map.SpawnPoint[0].isFinish = true;
        var hero = battle.mController!;
        var second = map.SpawnPoint[1];
        hero.Transform.Position = hero.Transform.Position with { X = second.triggerBoundaries!.Transform.Position.X };
    }
}
