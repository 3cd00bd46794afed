/*
 * Sets up stage 0 of a map in normal mode and lets the bot play it. Build loads the created player
 * if there is none, writes the stage and the hero into DataSceneManager, and only then builds the
 * gameplay scene and adds this component. Update then polls until the mode's hero has control and
 * a bot, and switches autoplay on once.
 */
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>The first stage of map 2, 3 or 4, fought on autoplay by a sword hero of about the stage's level.</summary>
public sealed class MapStageShowcase : Behaviour
{
    public const string SwampName = "gameplayPVEModeSwamp";
    public const string IceName = "gameplayPVEModeIce";
    public const string CanyonName = "gameplayPVEModeCanyon";

    private bool _started;

    public static void BuildSwamp(Scene scene) => Build(scene, 1);

    public static void BuildIce(Scene scene) => Build(scene, 2);

    public static void BuildCanyon(Scene scene) => Build(scene, 3);

    private static void Build(Scene scene, int map)
    {
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, map, 0), false, 1f, 1f, 0f);
        // The map index is one less than the map's number: 1, 2 and 3 give l = 16, 31 and 46.
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 1 + (15 * map), n = "Sword" };
        GameplayPVEScene.Build(scene);
        new GameObject("Showcase").AddComponent<MapStageShowcase>();
    }

    protected override void Update()
    {
        if (_started || ManagerModeBase.Instance is not { mController: { isControl: true, playerAI: { } bot } })
        {
            return;
        }
        _started = true;
        AutoplayBot.SetAuto(bot, autoAttack: true, autoSkill: true);
    }
}
