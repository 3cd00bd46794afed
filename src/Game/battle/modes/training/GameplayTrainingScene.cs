using Engine.Resources;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Training;

/// <summary>
/// The training scene: the battle camera, the HUD and the training manager, which builds the field and the hero from
/// the hand-off. Opened by itself (no hero handed over), it trains the profile's first hero, or hero 0 of a fresh profile.
/// </summary>
public static class GameplayTrainingScene
{
    public const string Name = nameof(NameScene.gameplayTrainingMode);

    public static void Build(Scene scene, Action? buildHud)
    {
        ArgumentNullException.ThrowIfNull(scene);
        GameplayPVEScene.RegisterBattleTemplates();
        // A rival hero's blows meet the hero, and the hero's the rival, as in a duel.
        Pvp.PvpLayers.Setup();
        TrainingMapTemplate.Register(Resources.Registry);
        CheatManager.RegisterTemplate(Resources.Registry);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var handOff = DataSceneManager.Instance;
        if (handOff.dataPlayer is null)
        {
            handOff.SaveDataTrainingMode(1f, 1f, 0f);
            handOff.dataPlayer = GameplayPVEScene.FirstHero(GameManager.Current);
        }
        GameplayPVEScene.BuildCamera(TrainingMapTemplate.CameraStart);
        buildHud?.Invoke();
        new GameObject("BattleManager").AddComponent<ManagerTrainingMode>();
    }
}
