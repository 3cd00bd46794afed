using Game.Battle.Maps;

namespace Game.Battle.Modes;

/// <summary>
/// Plays the hero through the action inputs so a stage can be looked at without a player: walk right to
/// the next fight area, face the nearest enemy and strike while one is near. The hero brings its support pet
/// and calls its ultimate's pet whenever none is out and a fight is on.
/// </summary>
public sealed class CampaignWaveShowcase : Behaviour
{
    public const string SceneName = "gameplayPVEModeShowcase";
    private const float Reach = 1f;

    protected override void Update()
    {
        if (ManagerModeBase.Instance is not ManagerPVEMode { mController: { playerAI: { } input } hero } mode || mode.isFinishGame)
        {
            return;
        }
        var target = mode.GetNearestMonster();
        if (target is null || target.isDead)
        {
            input.IsAttack_ = false;
            input.MoveInput = ManagerMapBase.numEnemy == 0 ? 1f : 0f;
            return;
        }
        if (mode.petSupport is null)
        {
            mode.InitPetSupport(1, hero);
        }
        var dx = target.positionX - hero.positionX;
        if (mode.listPets.Count == 0 && MathF.Abs(dx) < 6f)
        {
            mode.SpawnPet(hero);
        }
        input.MoveInput = MathF.Abs(dx) > Reach ? MathF.Sign(dx) : 0f;
        input.IsAttack_ = MathF.Abs(dx) <= Reach + 0.3f;
        if (input.MoveInput == 0f && (dx < 0f) != hero.flipChar)
        {
            hero.FlipPlayer(dx < 0f);
        }
    }

    public const string DropsSceneName = "gameplayPVEModeShowcaseDrops";

    /// <summary>The showcase on map <paramref name="mapId"/>'s first stage, with the HUD ("gameplayPVEModeMap1".."4").</summary>
    public static string MapSceneName(int mapId) => "gameplayPVEModeMap" + (mapId + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void RegisterMaps(Action buildHud)
    {
        for (var m = 0; m < MapTemplates.MapCount; m++)
        {
            var mapId = m;
            SceneLoader.Register(MapSceneName(mapId), scene =>
            {
                GameplayPVEScene.Build(scene, buildHud, mapId, 0);
                new GameObject("Showcase").AddComponent<CampaignWaveShowcase>();
            });
        }
    }

    public static void Build(Scene scene)
    {
        GameplayPVEScene.Build(scene);
        new GameObject("Showcase").AddComponent<CampaignWaveShowcase>();
    }

    /// <summary>The second stage, whose items are rolled before the fight, played to its result with the HUD.</summary>
    public static void BuildDrops(Scene scene, Action buildHud)
    {
        GameplayPVEScene.Build(scene, buildHud, stageId: 1);
        new GameObject("Showcase").AddComponent<CampaignWaveShowcase>();
    }
}
