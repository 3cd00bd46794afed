/*
 * Registers one scene per variant of the campaign HUD's showcase and builds it on demand: the test
 * arena, the land, the HUD, then a HudShowcase that stages the chosen state.
 */
using Game.Battle.Arena;
using Game.Battle.Modes;

namespace Game.Ui.Hud.Showcase;

/// <summary>The campaign HUD in the arena, with the pause panel, a victory, a defeat or the level-up over it.</summary>
public static class HudShowcaseScene
{
    public const string Name = "HudShowcase";

    public enum Variant
    {
        Hud,
        Pause,
        AutoRunPopup,
        Victory,
        Defeat,
        LevelUp,
    }

    public static void RegisterAll()
    {
        foreach (var variant in Enum.GetValues<Variant>())
        {
            // Each pass has its own loop variable, so the stored builder keeps the variant it was
            // registered with.
            SceneLoader.Register(SceneName(variant), scene => Build(scene, variant));
        }
    }

    /// <summary>
    /// Hud keeps the bare name; Pause becomes "HudShowcasePause".
    /// </summary>
    public static string SceneName(Variant variant) => variant == Variant.Hud ? Name : Name + variant;

    public static void Build(Scene scene, Variant variant)
    {
        TestArenaScene.Build(scene);
        ShowcaseLand.Dress(0, TestArenaScene.GroundTop);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        // The mode and test flag are static and are set before the HUD is built.
        ModeManager.currentModePlay = TypeMode.PVEMode;
        UtilityGame.IS_TEST = true;
        var hud = PveHudBuilder.Build(new PveStage(isBoss: true, timeToFinish: 155f), new ShowcaseResult());
        var showcase = new GameObject(nameof(HudShowcase)).AddComponent<HudShowcase>();
        showcase.variant = variant;
        showcase.hud = hud;
    }
}
