using Engine.Cameras;
using Engine.Rendering;
using Game.App;
using Game.Battle.Maps;
using Game.Foundation.Scenes;
using Game.Save;

namespace Game.Battle.Modes;

/// <summary>
/// The campaign battle scene: the battle camera and the campaign manager, which builds the map and the hero
/// from the hand-off. Opened by itself (no stage handed over), it plays stage 1-1 on Normal with the saved
/// profile's first hero, or hero 0 of a fresh profile.
/// </summary>
public static class GameplayPVEScene
{
    public const string Name = nameof(NameScene.gameplayPVEMode);

    public static void Build(Scene scene) => Build(scene, null);

    /// <summary>The scene with a HUD, which is made after the hand-off is settled and before the battle manager.</summary>
    public static void Build(Scene scene, Action? buildHud) => Build(scene, buildHud, 0);

    /// <summary>As above; a start straight into the scene plays that stage of the first map.</summary>
    public static void Build(Scene scene, Action? buildHud, int stageId) => Build(scene, buildHud, 0, stageId);

    /// <summary>As above; a start straight into the scene plays that stage of that map.</summary>
    public static void Build(Scene scene, Action? buildHud, int mapId, int stageId)
    {
        RegisterBattleTemplates();
        MapTemplates.Register(Resources.Registry);
        EnsureHandOff(mapId, stageId);

        BuildCamera(MapTemplates.CameraStart);
        buildHud?.Invoke();
        new GameObject("BattleManager").AddComponent<ManagerPVEMode>();
    }

    /// <summary>What every wave battle builds from: heroes, pickups, pets and their summons, and the map's layers.</summary>
    public static void RegisterBattleTemplates()
    {
        HeroTemplates.Register(Resources.Registry);
        Pickups.PickupTemplates.Register(Resources.Registry);
        Pets.PetTemplates.Register(Resources.Registry);
        Pets.Summons.SummonTemplates.Register(Resources.Registry);
        MapLayers.Setup();
    }

    /// <summary>The battle camera, following the hero a little above it.</summary>
    public static void BuildCamera(Vector3 start) => BuildBattleCamera(start).followOffset = new Vector2(0f, 1.39f);

    /// <summary>The battle camera with its follow and its four shake strengths, at <paramref name="start"/>.</summary>
    public static ManagerStateCamera BuildBattleCamera(Vector3 start)
    {
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera2D>();
        var follow = camera.AddComponent<CameraFollow2D>();
        follow.SmoothTime = 0.2f;
        var shake = camera.AddComponent<CameraShake2D>();
        // Easy, normal, medium and hard, as the skeletons' shake events name them.
        shake.Presets.AddRange([new(0.05f, 0.1f), new(0.1f, 0.15f), new(0.18f, 0.2f), new(0.3f, 0.3f)]);
        var state = camera.AddComponent<ManagerStateCamera>();
        FrostOverlay.Build(camera.Transform);
        camera.Transform.Position = start;
        return state;
    }

    // A start straight into the scene gets the first stage and the profile's first hero.
    private static void EnsureHandOff(int mapId, int stageId)
    {
        // A start straight into the scene skips start-up, where the texts are read.
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var handOff = DataSceneManager.Instance;
        if (handOff.dataPlayer is not null)
        {
            return;
        }
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, mapId, stageId), false, 1f, 1f, 0f);
        handOff.dataPlayer = FirstHero(manager);
    }

    /// <summary>The fighter of a battle started straight: the profile's first hero, or hero 0 of a fresh profile.</summary>
    public static DataPlayerInGamePlay FirstHero(GameManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var first = manager.Slots.GetDataCreatePlayerInfoPlayer(0) is null ? null : manager.GetDataPlayerInGamePlay(0);
        // A hero whose fighting template is not built yet fights as hero 0.
        return first is not null && Resources.LoadPrefab(HeroTemplates.HeroPath(first.h)) is not null
            ? first
            : new DataPlayerInGamePlay { h = HeroTemplates.SwordHeroId, l = first?.l ?? 0 };
    }
}
