using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Modes;

namespace Game.Battle.Maps;

/// <summary>
/// The arena on each kind of ground: the hero fights a wave on its own bot on plain, icy or windy ground,
/// with that ground's colour and, on wind, the gusts and their streaks, so a ground is seen outside the campaign.
/// </summary>
public static class GroundArena
{
    public const string NormalName = "BattleArenaGroundNormal";
    public const string IceName = "BattleArenaGroundIce";
    public const string WindName = "BattleArenaGroundWind";

    public static void RegisterAll()
    {
        SceneLoader.Register(NormalName, scene => Build(scene, TypeGround.Normal));
        SceneLoader.Register(IceName, scene => Build(scene, TypeGround.Ice));
        SceneLoader.Register(WindName, scene => Build(scene, TypeGround.Wind));
    }

    public static void Build(Scene scene, TypeGround ground)
    {
        TestArenaScene.BuildWavesAuto(scene, MapOf(ground));
        var root = new GameObject("Map");
        var map = root.AddComponent<ManagerMapPVE>();
        map.groundY = TestArenaScene.GroundTop;
        map.typeGround = ground;
        if (ground == TypeGround.Wind)
        {
            map.controlRain = MapTemplates.Wind(root);
        }
        if (GameObject.Find("Ground")?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = MapBackdrops.GroundOf(MapOf(ground));
        }
    }

    // The campaign map whose ground each kind looks like.
    private static int MapOf(TypeGround ground) => ground switch
    {
        TypeGround.Ice => 2,
        TypeGround.Wind => 3,
        _ => 0,
    };
}
