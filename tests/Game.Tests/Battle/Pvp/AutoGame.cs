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

    public AutoGame(string scene, Action<GameManager>? before = null)
    {
        Server = InProcessServer.Start();
        Game = HeadlessGame.Start(frameDelta: FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        before?.Invoke(GameManager.Current);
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
