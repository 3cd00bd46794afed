using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Menu.Settings;
using EngineScenes = Engine.Scenes.SceneManager;

namespace Game;

/// <summary>Every scene of the game by name.</summary>
public static class GameScenes
{
    // The game opens on start-up: services one a frame, then the tap that leads to the menu or the first battle.
    public const string First = LoadingMenuScene.Name;

    public static void RegisterAll()
    {
        Engine.Ui.UiSystem.Require().Theme = Ui.Framework.GameTheme.Theme;
        EngineScenes.Register(TitleScene.Name, TitleScene.Build);
        EngineScenes.Register(LoadingScene.Name, LoadingScene.Build);
        EngineScenes.Register(LanguageSelectScene.Name, LanguageSelectScene.Build);
        EngineScenes.Register(Ui.Framework.Showcase.PanelsScene.Name, Ui.Framework.Showcase.PanelsScene.Build);
        EngineScenes.Register(LoadingMenuScene.Name, LoadingMenuScene.Build);
        Ui.Helpers.Showcase.HelpersScene.RegisterAll();
        // Plain until their screens are built: where the title's tap leads.
        EngineScenes.Register(nameof(NameScene.QKMainMenu), PlainScene.Of("Main menu"));
        EngineScenes.Register(nameof(NameScene.gameplayHeroTryingMode), PlainScene.Of("Hero trial"));
        EngineScenes.Register(Battle.Arena.TestArenaScene.Name, Battle.Arena.TestArenaScene.Build);
        EngineScenes.Register(Battle.Arena.TestArenaScene.ShowcaseName, Battle.Arena.TestArenaScene.BuildShowcase);
        EngineScenes.Register(Battle.Arena.TestArenaScene.WavesName, Battle.Arena.TestArenaScene.BuildWaves);
        EngineScenes.Register(Battle.Modes.GameplayPVEScene.Name, Battle.Modes.GameplayPVEScene.Build);
        EngineScenes.Register(Battle.Modes.CampaignWaveShowcase.SceneName, Battle.Modes.CampaignWaveShowcase.Build);
    }
}
