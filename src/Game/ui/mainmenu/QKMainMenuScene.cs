using Engine.Rendering;
using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>
/// The home screen's scene: the podium with the selected hero, the panel stack with the home panel at its
/// base, and the manager that starts it all. It stands on the saved profile; opened on its own, on a
/// fresh one with hero 0.
/// </summary>
public static class QKMainMenuScene
{
    public const string Name = nameof(NameScene.QKMainMenu);

    /// <summary>Builds the home over <paramref name="scene"/>; returns the game it stands on, for what the scene adds.</summary>
    public static GameManager Build(Scene scene)
    {
        var registry = Resources.Registry;
        RegisterResources(registry);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var game = MenuProfile.Ensure();
        // A start straight into the menu skips start-up: the registry starts stages, the server client is set up and the online clock runs all the same.
        Stage.StageStart.Current.Campaign ??= Campaign.MapLevelManager.Instance;
        Net.ServerManager.EnsureSetUp();
        OnlineClock.Start(game);
        // The loading scene names the scene it leads to; opened on its own, the menu names itself.
        if (SceneManager.Instance is { } scenes)
        {
            scenes.CurrentScene = NameScene.QKMainMenu;
        }
        var camera = new GameObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = new Color(0.06f, 0.07f, 0.11f);
        camera.Transform.Position = QKHeroBGController.HomePosition;
        camera.OrthographicSize = QKHeroBGController.HomeSize;
        var backdrop = HeroBackdropBuilder.Build(game);
        backdrop.CurrentBG?.ChangeHero(game.selectedHeroId);
        new GameObject(nameof(MainMenuController)).AddComponent<MainMenuController>().Bind(game);
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        QKPanel.State.HomePanel = typeof(QKPMainMenu);
        QKPanel.Get<QKPMainMenu>();
        new GameObject(nameof(QKMainMenuManager)).AddComponent<QKMainMenuManager>().Bind(game);
        new GameObject(nameof(Services.GamesService.LoginGameService)).AddComponent<Services.GamesService.LoginGameService>();
        new GameObject(nameof(SettledMemory)).AddComponent<SettledMemory>();
        // The player is at home before any fight: the first one's code is readied meanwhile.
        Battle.Modes.BattleCodeWarmUp.Start();
        return game;
    }

    public static void RegisterResources(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (!registry.Exists(QKPanelResource.PathOf(typeof(QKPMainMenu))))
        {
            QKPMainMenuBuilder.Register(registry);
            QKPLanguageBuilder.Register(registry);
        }
        BackgroundHeroes.Register(registry);
        MenuPetLooks.Register(registry);
        // The heroes' own menu objects first, so only the missing ones take the shared figure.
        HeroTemplates.Register(registry);
        MenuHeroLooks.Register(registry);
    }
}
