using Engine.Scenes;
using Game.App;
using Game.Battle.Combat;

using Game.Battle.Modes.Pvp;
using Game.Tests.Net;
using TestSupport;

namespace Game.Tests.Battle.Pvp;

/// <summary>
/// A ladder or automatic battle scene opened by itself, headless at 50 frames a second, with the real game server
/// in place of the desktop's in-process one.
/// </summary>
internal sealed class AutoGame : IDisposable
{
    public const float FrameDelta = 0.02f;

    /// <param name="scene">The scene to open.</param>
    /// <param name="before">Runs before the scene opens.</param>
    /// <param name="onServer">Runs on the server once it is up, before the scene opens.</param>
    /// <param name="handOver">Runs last before the scene opens, once the game's server client is set up.</param>
    public AutoGame(string scene, Action<GameManager>? before = null, Action<TestServer>? onServer = null, Action? handOver = null)
    {
        Server = InProcessServer.Start();
        Game = HeadlessGame.Start(frameDelta: FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        before?.Invoke(GameManager.Current);
        onServer?.Invoke(Server.Server);
        if (handOver is not null)
        {
            global::Game.Net.ServerManager.EnsureSetUp();
            handOver();
        }
        SceneLoader.LoadScene(scene);
        Game.RunFrames(1);
    }

    public InProcessServer Server { get; }

    public HeadlessGame Game { get; }

    /// <summary>Waits for the battle's manager of <typeparamref name="T"/> to exist and its fight to begin.</summary>
    public T Fighting<T>(int maxFrames = 3000) where T : ManagerPVPMode
    {
        T? mode = null;
        Game.RunUntil(() => (mode = ObjectLifetime.FindObjectOfType<T>()) is { mController.isControl: true }, maxFrames, "the fight of " + typeof(T).Name + " to begin");
        return mode!;
    }

    /// <summary>
    /// As <see cref="Fighting{T}"/> for a start that waits on the server: its replies come on another thread, so
    /// frames run with the server's answers until the fight begins.
    /// </summary>
    public T FightingAfterServer<T>() where T : ManagerPVPMode
    {
        T? mode = null;
        WaitForServer(() => (mode = ObjectLifetime.FindObjectOfType<T>()) is { mController.isControl: true }, "the fight of " + typeof(T).Name + " to begin");
        return mode!;
    }

    /// <summary>Runs frames until the condition holds, each waiting first on a reply in flight.</summary>
    public void WaitForServer(Func<bool> condition, string what) => Game.RunUntilAnswered(condition, what);

    /// <summary>The side's hero falls as a hit would fell it.</summary>
    public static void Fell(PlayerController? hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        var health = hero.stat!.health!;
        health.Minus(health.GetFinal(0f) * 2f);
    }

    public void RunUntil(Func<bool> condition, int maxFrames, string what) => Game.RunUntil(condition, maxFrames, what);

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            Server.Dispose();
        }
    }
}
