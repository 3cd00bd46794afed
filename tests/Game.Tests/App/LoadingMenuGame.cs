using System.Globalization;
using System.Numerics;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Game.Tests.App;

/// <summary>
/// The game started in its loading scene on an English system, with the records a test stored first, and its own
/// game server standing in for the one the desktop program starts, its clock at the device's time unless given.
/// </summary>
internal sealed class LoadingMenuGame : IDisposable
{
    public const int PromptFrame = 36;

    public LoadingMenuGame(DataCreatePlayer? profile = null, DataAccount? account = null, string? userData = null,
        DateTimeOffset? serverNow = null, Action<Game.Server.Hosting.ServerSettings>? serverSettings = null, bool tutorials = false)
    {
        Server = Net.InProcessServer.Start(serverSettings, serverNow);
        Game = HeadlessGame.Start(userData: userData);
        // The tap's own road reads the player's tutorials; every other start skips them.
        global::Game.Tutorial.QKPTutorial.SkipTutorials = !tutorials;
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        var records = GameManager.Current.Records;
        if (profile is not null)
        {
            records.SaveProfile(profile);
        }
        if (account is not null)
        {
            records.SaveAccount(account);
        }
        SceneLoader.LoadScene(LoadingMenuScene.Name);
        // The scene loads at the end of this frame, and its start-up's frame 0 runs right then.
        Game.RunFrames(1);
        Loader = Engine.Scenes.ObjectLifetime.FindObjectOfType<SceneLoadData>()!;
        Tap = Engine.Scenes.ObjectLifetime.FindObjectOfType<TapToPlay>()!;
    }

    public HeadlessGame Game { get; }

    public Net.InProcessServer Server { get; }

    public SceneLoadData Loader { get; }

    public TapToPlay Tap { get; }

    public static GameManager Manager => GameManager.Current;

    /// <summary>Runs to the tap-to-play prompt, then on until the server has answered what the start-up asked.</summary>
    public void RunToPrompt()
    {
        Game.RunUntil(() => Loader.IsPromptShown, PromptFrame + 2, "the tap-to-play prompt");
        Net.ServerClient.Settle(Game, "the server's answers to the start-up");
    }

    /// <summary>Taps the middle of the screen.</summary>
    public void TapScreen() => Game.Tap(new Vector2(640f, 360f));

    /// <summary>Draws a finger across the trace nodes in the given order, one node per frame, then lifts it.</summary>
    public void Trace(params int[] nodes)
    {
        var input = Game.Host.InputState;
        var at = Vector2.Zero;
        foreach (var node in nodes)
        {
            at = Tap.allNode[node].WorldRect.Center;
            input.SetPointer(at, true);
            Game.RunFrames(1);
        }
        input.SetPointer(at, false);
        Game.RunFrames(1);
    }

    /// <summary>Runs until the scene change ends in <paramref name="scene"/>.</summary>
    public void RunUntilScene(string scene) =>
        Game.RunUntil(() => SceneLoader.ActiveScene.Name == scene, 240, "the scene " + scene);

    public void Dispose()
    {
        DeviceLanguage.Override = null;
        Game.Dispose();
        Server.Dispose();
    }
}
