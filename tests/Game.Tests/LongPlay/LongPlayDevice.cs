using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Tests.Net;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using TestSupport;

namespace Game.Tests.LongPlay;

/// <summary>Which of the two home screens a run of the game opens on.</summary>
internal enum MenuGeneration
{
    Older,
    Newer,
}

/// <summary>
/// One player's device across runs of the game, all talking to one game server whose clock only the history
/// moves. A restart closes the game as the player would; a kill drops it at the end of a frame, the game's own
/// files left as that frame wrote them.
/// </summary>
internal sealed class LongPlayDevice : IDisposable
{
    // The store stand-in keeps these itself, outside the game: a crash of the game does not roll them back.
    private static readonly string[] _storesOwn = ["store_ledger.json", "store_key.pem"];
    private readonly TempFolder _folder = TempFolder.Create();
    private readonly ManualClock _clock;
    private readonly string _server;
    private readonly int _seed;

    public LongPlayDevice(string server, ManualClock clock, int seed)
    {
        _server = server;
        _clock = clock;
        _seed = seed;
    }

    public HeadlessGame? Game { get; private set; }

    public MenuGeneration Menu { get; private set; }

    public static GameManager Manager => GameManager.Current;

    /// <summary>The server's time now, which the game reads at start and then counts on with its own real time.</summary>
    public DateTime ServerNow => _clock.GetUtcNow().UtcDateTime;

    /// <summary>Starts the game on <paramref name="menu"/>: the records loaded, the server's requests answered.</summary>
    public void Start(MenuGeneration menu)
    {
        if (Game is not null)
        {
            throw new InvalidOperationException("The game is already running.");
        }
        Menu = menu;
        var game = Game = HeadlessGame.Start(userData: _folder.Path, seed: _seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        ServerClient.Start(game, _server);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        Manager.LoadPlayerCreated();
        if (menu == MenuGeneration.Newer)
        {
            QKMainMenuScene.RegisterResources(game.Host.Resources);
        }
        MenuProfile.Ensure();
        SceneLoader.LoadScene(menu == MenuGeneration.Older ? OlderMainMenuScene.Name : QKMainMenuScene.Name);
        game.RunFrames(2);
        Settle();
    }

    /// <summary>Runs frames until nothing is asked of the server and every write asked for is done.</summary>
    public void Settle()
    {
        ServerClient.Settle(Game!, "the game's requests");
        Game!.RunFrames(DebouncedWriteFrames);
    }

    // Past the profile's delayed write, with room for what a reply asks to save.
    public const int DebouncedWriteFrames = 30;

    /// <summary>Closes the game as the player would, then starts it again on <paramref name="menu"/>.</summary>
    public void Restart(MenuGeneration menu)
    {
        Game!.RunFrames(2);
        Game.Dispose();
        Game = null;
        Start(menu);
    }

    /// <summary>Runs <paramref name="frames"/> more frames and drops the game at the end of the last, then starts it again.</summary>
    public void Kill(int frames, MenuGeneration menu)
    {
        var game = Game!;
        Dictionary<string, byte[]>? files = null;
        var last = game.Host.Time.FrameCount + frames;
        void OnFrame(int frame)
        {
            if (frame == last)
            {
                files = GameFiles().ToDictionary(static f => f, File.ReadAllBytes);
            }
        }
        game.FrameEnded += OnFrame;
        files = frames == 0 ? GameFiles().ToDictionary(static f => f, File.ReadAllBytes) : null;
        game.RunFrames(frames);
        game.FrameEnded -= OnFrame;
        game.Dispose();
        Game = null;
        foreach (var file in GameFiles())
        {
            File.Delete(file);
        }
        foreach (var (file, bytes) in files!)
        {
            File.WriteAllBytes(file, bytes);
        }
        Start(menu);
    }

    /// <summary>Moves the server's clock on; a running game sees the time pass as real time, as after hours in the background.</summary>
    public void PassTime(TimeSpan by)
    {
        _clock.Advance(by);
        if (Game is { } game)
        {
            var step = game.Platform.FrameDelta;
            game.Platform.FrameDelta = (float)by.TotalSeconds;
            game.RunFrames(1);
            game.Platform.FrameDelta = step;
        }
    }

    public void Dispose()
    {
        try
        {
            Game?.Dispose();
        }
        finally
        {
            Game = null;
            _folder.Dispose();
        }
    }

    private IEnumerable<string> GameFiles() =>
        Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories).Where(f => !_storesOwn.Contains(Path.GetFileName(f)));
}
