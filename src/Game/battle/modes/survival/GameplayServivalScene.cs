using Engine.Resources;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// The survival scene: the battle camera, the HUD and the survival manager, which builds the map and the hero from
/// the hand-off. Opened by itself (no hero handed over), it runs the profile's first hero, or hero 0 of a fresh
/// profile, without power-ups, fighting by itself.
/// </summary>
public static class GameplayServivalScene
{
    public const string Name = nameof(NameScene.gameplayServivalMode);

    public static void Build(Scene scene, Action? buildHud)
    {
        ArgumentNullException.ThrowIfNull(scene);
        GameplayPVEScene.RegisterBattleTemplates();
        SurvivalMapTemplate.Register(Resources.Registry);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var handOff = DataSceneManager.Instance;
        if (handOff.dataPlayer is null)
        {
            handOff.SaveDataSurvival(new bool[4], 1f, 1f, 0f);
            handOff.dataPlayer = GameplayPVEScene.FirstHero(GameManager.Current);
            new GameObject(nameof(SurvivalStraightStart)).AddComponent<SurvivalStraightStart>();
        }

        GameplayPVEScene.BuildCamera(SurvivalMapTemplate.CameraStart);
        buildHud?.Invoke();
        new GameObject("BattleManager").AddComponent<ManagerSurvivalMode>();
    }
}
