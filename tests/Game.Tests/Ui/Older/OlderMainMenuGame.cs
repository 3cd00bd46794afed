using System.Globalization;
using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using TestSupport;

namespace Game.Tests.Ui.Older;

/// <summary>
/// A headless game in the older main menu, over a fresh profile (hero 0) in English, talking to a game
/// server of its own whose clock reads the device's time (or, with <c>serverRunning</c> false, to an address
/// where nothing listens). The set-up action runs on the loaded records before the scene.
/// </summary>
internal sealed class OlderMainMenuGame : IDisposable
{
    // Longer than the windows' 0.25-s animations at 60 frames a second.
    public const int SettleFrames = 40;

    /// <summary>
    /// With <paramref name="address"/> the menu talks to that server instead of one of its own; with
    /// <paramref name="windows"/> the given window templates are in the resources before the scene starts.
    /// </summary>
    public OlderMainMenuGame(string userData, Action<GameManager>? setUp = null, bool serverRunning = true, string? address = null,
        Action<NetSettings>? settings = null, Action<ResourceRegistry>? windows = null, ManualClock? clock = null)
    {
        _userData = userData;
        Game = HeadlessGame.Start(userData: userData);
        try
        {
            if (serverRunning && address is null)
            {
                Server = TestServer.Start(clock: clock ?? ManualClock.FollowingTheDevice());
            }
            GameScenes.RegisterAll();
            GameResources.RegisterAll(Game.Host.Resources);
            windows?.Invoke(Game.Host.Resources);
            Net.ServerClient.Start(Game, address ?? Server?.BaseAddress ?? "http://127.0.0.1:" + LoopbackServer.FindUnusedPort().ToString(CultureInfo.InvariantCulture),
                settings: settings);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            var game = GameManager.Current;
            game.LoadPlayerCreated();
            MenuProfile.Ensure();
            setUp?.Invoke(game);
            SceneLoader.LoadScene(OlderMainMenuScene.Name);
            Game.RunFrames(2);
            SettleRequests();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private readonly string _userData;
    private bool _disposed;

    public HeadlessGame Game { get; }

    public TestServer? Server { get; }

    public static SceneMainMenu Menu => SceneMainMenu.controls ?? throw new InvalidOperationException("The older menu is not loaded.");

    public void SettleRequests() => Net.ServerClient.Settle(Game, "the older menu's requests");

    public void Settle(int frames = SettleFrames) => Game.RunFrames(frames);

    public void PressBack()
    {
        Game.Host.InputState.SetKey(Key.Escape, true);
        Game.RunFrames(1);
        Game.Host.InputState.SetKey(Key.Escape, false);
        Game.RunFrames(1);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; a reply seen on another thread cannot be bounded by a frame count.</summary>
    public void RunUntil(Func<bool> condition, string what) => Game.RunUntilAnswered(condition, what);

    public void RunSeconds(float seconds) => Game.RunFrames((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>The files of a user-data folder as they stand now, for a crash at this very point (<see cref="Kill"/>).</summary>
    public static Dictionary<string, byte[]> Files(string userData) =>
        Directory.GetFiles(userData, "*", SearchOption.AllDirectories).ToDictionary(static f => f, File.ReadAllBytes);

    /// <summary>
    /// Ends the run as a crash would: the folder keeps its files as they are now (or as <paramref name="files"/> caught
    /// them), and nothing the game would still write on its way out reaches them.
    /// </summary>
    public void Kill(Dictionary<string, byte[]>? files = null)
    {
        files ??= Files(_userData);
        Dispose();
        foreach (var file in Directory.GetFiles(_userData, "*", SearchOption.AllDirectories))
        {
            File.Delete(file);
        }
        foreach (var (file, bytes) in files)
        {
            File.WriteAllBytes(file, bytes);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        Game.Dispose();
        Server?.Dispose();
    }
}
