using Engine.Cameras;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Modes;

namespace Game.Battle.Arena;

/// <summary>
/// The shared battle arena: a ground, the camera with its gates, spawn points and the test battle manager.
/// Tests put a hero and dummies in it; the showcase variant stages a dash and a fight to look at.
/// </summary>
public static class TestArenaScene
{
    public const string Name = "BattleArena";
    public const string ShowcaseName = "BattleArenaShowcase";
    public const string WavesName = "BattleArenaWaves";
    public const string WavesAutoName = "BattleArenaWavesAuto";
    public const float GroundTop = -2.9f;

    public static void Build(Scene scene)
    {
        ArenaTemplates.Register(Resources.Registry);
        ArenaLayers.Setup();
        ModeManager.currentModePlay = TypeMode.TrainingMode;

        var camera = new GameObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, 0f);
        camera.AddComponent<Camera2D>().Background = new Color(0.17f, 0.21f, 0.3f);
        camera.AddComponent<CameraFollow2D>();
        var shake = camera.AddComponent<CameraShake2D>();
        // Easy, normal, medium and hard, as the skeletons' shake events name them.
        shake.Presets.AddRange([new(0.05f, 0.1f), new(0.1f, 0.15f), new(0.18f, 0.2f), new(0.3f, 0.3f)]);
        camera.AddComponent<ManagerStateCamera>();

        var ground = new GameObject("Ground") { Tag = "ground", Layer = ArenaLayers.Ground };
        ground.Transform.Position = new Vector3(0f, GroundTop - 0.5f, 0f);
        var sprite = ground.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(60f, 1f);
        sprite.Roundness = 0f;
        sprite.Color = new Color(0.33f, 0.45f, 0.27f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(60f, 1f);

        new GameObject("SpawnHero").Transform.Position = new Vector3(-6f, GroundTop, 0f);
        new GameObject("SpawnEnemy").Transform.Position = new Vector3(4f, GroundTop, 0f);

        var manager = new GameObject("BattleManager").AddComponent<ManagerTestMode>();
        manager.heroStart = new Vector3(-6f, GroundTop, 0f);
        manager.groundY = GroundTop;
    }

    public static void BuildShowcase(Scene scene)
    {
        Build(scene);
        ShowcaseLand.Dress(0, GroundTop);
        GameObject.Find("BattleManager")!.AddComponent<ArenaShowcase>();
    }

    public static void BuildWaves(Scene scene)
    {
        Build(scene);
        ShowcaseLand.Dress(0, GroundTop);
        GameObject.Find("BattleManager")!.AddComponent<EnemyWaveShowcase>();
    }

    /// <summary>The wave scene with the hero on its autoplay bot.</summary>
    public static void BuildWavesAuto(Scene scene) => BuildWavesAuto(scene, 0);

    /// <summary>The wave scene on autoplay, on the land of campaign map <paramref name="land"/>.</summary>
    public static void BuildWavesAuto(Scene scene, int land)
    {
        Build(scene);
        ShowcaseLand.Dress(land, GroundTop);
        GameObject.Find("BattleManager")!.AddComponent<EnemyWaveShowcase>().autoplay = true;
    }
}
