using Engine.Resources;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// The trick-mode scene: the battle camera, the HUD and the trick-mode manager, which builds the field and the hero
/// from the hand-off. Opened by itself (no hero handed over), it runs the profile's first hero, or hero 0 of a fresh
/// profile, without power-ups, fighting by itself, and spends nothing.
/// </summary>
public static class GameplayTrickScene
{
    public const string Name = nameof(NameScene.gameplayTrickGameMode);

    public static void Build(Scene scene, Action? buildHud)
    {
        ArgumentNullException.ThrowIfNull(scene);
        GameplayPVEScene.RegisterBattleTemplates();
        TrickMapTemplate.Register(Resources.Registry);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var handOff = DataSceneManager.Instance;
        if (handOff.dataPlayer is null)
        {
            handOff.SaveDataTrickMode(new bool[4], 1f, 1f, 0f);
            handOff.dataPlayer = GameplayPVEScene.FirstHero(GameManager.Current);
            new GameObject(nameof(TrickStraightStart)).AddComponent<TrickStraightStart>();
        }
        GameplayPVEScene.BuildCamera(TrickMapTemplate.CameraStart);
        buildHud?.Invoke();
        new GameObject("BattleManager").AddComponent<ManagerTrickMode>();
    }
}
