using Engine.Ui;
using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Framework.Timers;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// Builds the older main menu: the world camera with the hero's spot, the screen with its bars and window layer,
/// the window registry, the timers and the scene root. It stands on the saved profile; opened on its own, on a
/// fresh one with hero 0.
/// </summary>
public static class OlderMainMenuScene
{
    public const string Name = nameof(NameScene.mainMenu);

    public static void RegisterAll() => SceneLoader.Register(Name, scene => Build(scene));

    public static SceneMainMenu Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        QKMainMenuScene.RegisterResources(Engine.Resources.Resources.Registry);
        // The one door: the scene is made from the scene alone, so the game it stands on is taken here and handed down.
        var game = MenuProfile.Ensure();
        Stage.StageStart.Current.Campaign ??= Campaign.MapLevelManager.Instance;
        Net.ServerManager.EnsureSetUp();
        // Opened without start-up, the menu still counts its play time.
        OnlineClock.Start(game);
        if (SceneManager.Instance is { } scenes)
        {
            scenes.CurrentScene = NameScene.mainMenu;
        }
        var camera = new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        camera.Background = new Engine.Mathematics.Color(0.08f, 0.09f, 0.13f);
        if (PopupManager.IsNull)
        {
            new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        }
        PopupManager.Instance.Hand(game);
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject(nameof(MainMenuController)).AddComponent<MainMenuController>().Bind(game);
        var heroSpot = new GameObject("PosShowPlayer").Transform;
        // The background is a world canvas below the world's renderers, so the hero stands in front of it.
        var backdrop = new GameObject("Background").AddComponent<UiCanvas>();
        backdrop.WorldSpace = true;
        backdrop.SortOrder = -1;
        backdrop.WorldUnitsPerPixel = camera.OrthographicSize * 2f / Engine.Rendering.Camera2D.DesignHeight;
        var root = new GameObject(nameof(SceneMainMenu));
        var canvas = root.AddComponent<UiCanvas>();
        var view = OlderMainMenuBuilder.Build(canvas.Root, withTestTools: UtilityGame.IS_TEST);
        LocalizedLabels.Bind(root.Transform, view.Keyed);
        Events.Noel.SeasonDressing.Place(root.Transform, view.Root);
        var loading = new GameObject(nameof(Loading.ControlUILoading), root.Transform).AddComponent<Loading.ControlUILoading>();
        // Covers the screen from the first frame; the menu fades it out once it is up.
        loading.Bind(Loading.ControlUILoadingBuilder.Build(view.Root), showInAwake: true);
        var registry = new GameObject(nameof(PanelController), root.Transform).AddComponent<PanelController>();
        registry.Bind(view.Windows, game);
        var ui = new GameObject(nameof(ControlUIMainMenu), root.Transform).AddComponent<ControlUIMainMenu>();
        ui.Bind(registry, game);
        ui.BindScreen(view, backdrop.Root, loading, heroSpot);
        var times = new GameObject(nameof(CountToTimeController), root.Transform).AddComponent<CountToTimeController>();
        var resources = root.AddComponent<UIResourceControl>();
        var menu = root.AddComponent<SceneMainMenu>();
        menu.Bind(ui, times, resources, game);
        Tutorial.Feature.OlderMenuTutorials.Place(menu);
        canvas.Root.EscapeHandler = menu;
        new GameObject(nameof(Services.GamesService.LoginGameService), root.Transform).AddComponent<Services.GamesService.LoginGameService>();
        Devtools.Cheats.DeveloperParts.Attach(root.Transform, Devtools.Cheats.DeveloperParts.GesturePath);
        return menu;
    }
}
