using Engine.Hosting;
using Engine.Rendering;
using Engine.Ui;
using Game.Foundation.Scenes;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Framework.Loading;
using Game.Ui.Framework.Panels;

namespace Game.App;

/// <summary>The scene the game starts in: the title screen over the start-up, then the tap to play.</summary>
public static class LoadingMenuScene
{
    public const string Name = nameof(NameScene.loadingMenu);

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        // A first start on a system language the game lacks asks for one over the title screen.
        new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        // The message of a start that cannot go on.
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var root = new GameObject(nameof(SceneLoadData));
        var canvas = root.AddComponent<UiCanvas>();
        // The tip changes with each start; drawn from the run's seed so a replay shows the same one.
        var tip = GameManager.Current.Random.Next(QKControlUILoading.TipCount);
        var view = LoadingMenuBuilder.Build(canvas.Root, Localize.GetLocalizedString, tip);
        var screen = root.AddComponent<ControlUILoadingScene>();
        screen.Bind(view.Screen);
        view.Overlay.Shown = screen.TurnOnLoading;
        var loader = root.AddComponent<SceneLoadData>();
        loader.Bind(view);
        var tap = root.AddComponent<TapToPlay>();
        tap.allNode = [.. view.Nodes];
        tap.sceneLoadData = loader;
        tap.traceCode = BuildSettings.Load(GameHost.Require().Resources).traceCode;
        view.Trace.Tap = tap;
    }
}
