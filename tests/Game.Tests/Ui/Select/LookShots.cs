using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using TestSupport;

namespace Game.Tests.Ui.Select;

/// <summary>One thing a look test does once its screen is up.</summary>
internal sealed record Step(Func<bool> Due, Action Run);

/// <summary>A scene in a 1280x720 window over a profile the test shapes, driven by steps, then saved as a picture.</summary>
internal static class LookShots
{
    public static string Shoot(string name, string scene, Action<GameManager>? shape, params Step[] steps) => Shoot(name, scene, shape, null, steps);

    /// <summary>As above, with the game's services on <paramref name="server"/> when one is given.</summary>
    public static string Shoot(string name, string scene, Action<GameManager>? shape, string? server, params Step[] steps)
    {
        Game.Net.LocalServerAddress.Pending = server is null ? null : Task.FromResult(server);
        try
        {
            return Run(name, scene, shape, steps);
        }
        finally
        {
            Game.Net.LocalServerAddress.Pending = null;
        }
    }

    private static string Run(string name, string scene, Action<GameManager>? shape, Step[] steps) =>
        WindowGame.Shoot(Open, 1280, 720, name, 300, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            if (shape is not null)
            {
                var game = GameManager.Current;
                game.LoadPlayerCreated();
                shape(game);
            }
            SceneLoader.LoadScene(scene);
            var driver = new GameObject("Driver").AddComponent<LookDriver>();
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
            foreach (var step in steps)
            {
                driver.Steps.Enqueue(step);
            }
        });

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Looks", HostOptions.FindContentRoot(), width, height);
}

/// <summary>Runs each step once it is due and the screen has settled a moment, past the first start's language question.</summary>
internal sealed class LookDriver : Behaviour
{
    private int _ready;

    public Queue<Step> Steps { get; } = new();

    protected override void Update()
    {
        if (!Steps.TryPeek(out var step) || !step.Due() || ++_ready < 30)
        {
            return;
        }
        Steps.Dequeue();
        _ready = 0;
        Game.Ui.Framework.PopupManager.Instance?.ClosePopup(Game.Ui.Framework.PopupType.Language);
        step.Run();
    }
}
