using System.Globalization;
using Engine.Scenes;
using Game.App;
using Engine.Net;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Services.Store;
using Game.Tests.Net;
using Game.Tutorial;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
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
    private bool _firstStart = true;

    public LongPlayDevice(LongPlayServer server, int seed)
    {
        ArgumentNullException.ThrowIfNull(server);
        _server = server.Address;
        _clock = server.Clock;
        _seed = seed;
        File.Copy(server.StoreKey, _folder.File(_storesOwn[1]));
    }

    public HeadlessGame? Game { get; private set; }

    public MenuGeneration Menu { get; private set; }

    public static GameManager Manager => GameManager.Current;

    /// <summary>The server's time now, which the game reads at start and then counts on with its own real time.</summary>
    public DateTime ServerNow => _clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Starts the game on <paramref name="menu"/>, as the player does: the newer menu through the loading scene and its
    /// tap (a first start makes the first hero in the hero choice), the older one opened on its own as the desktop's
    /// --scene opens it. The store answers at once, as a player who pays; what it was paid before and never confirmed
    /// comes again.
    /// </summary>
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
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        if (menu == MenuGeneration.Newer)
        {
            ThroughTheTitle(game);
        }
        else
        {
            // The game server as the desktop program finds its own, the same way the loading scene does.
            LocalServerAddress.Pending = Task.FromResult(_server);
            ServerManager.Instance!.Init();
            Manager.LoadPlayerCreated();
            MenuProfile.Ensure();
            IAPManager.Instance.Init();
            IAPManager.Instance.Local!.Answer = LocalStore.AnswerSucceed;
            SceneLoader.LoadScene(OlderMainMenuScene.Name);
            game.RunFrames(2);
        }
        if (_firstStart)
        {
            // The server's token is had before anything else: a crash while first contact is under way would leave
            // the server bound to a token the device never kept, which only a clock in step with the server's recovers.
            ServerManager.Instance!.SendText(ServerRequest.Post(ServerService.Pvp, "/long-play/hello", new WebForm()), static _ => { });
            _firstStart = false;
        }
        Settle();
    }

    private const string HeroChoice = "Panels/" + QKPChooseCharacterBuilder.RootName;

    // The loading scene's start-up, its prompt tapped, the home screen; a profile with no hero makes one first.
    private void ThroughTheTitle(HeadlessGame game)
    {
        LocalServerAddress.Pending = Task.FromResult(_server);
        QKPTutorial.SkipTutorials = true;
        SceneLoader.LoadScene(LoadingMenuScene.Name);
        game.RunFrames(1);
        var loader = ObjectLifetime.FindObjectOfType<SceneLoadData>() ?? throw new InvalidOperationException("no start-up in the loading scene");
        game.RunUntil(() => loader.IsPromptShown, 600, "the tap-to-play prompt");
        ServerClient.Settle(game, "the server's answers to the start-up");
        game.RunUntil(() => IAPManager.Instance.Local is not null, 60, "the store started");
        IAPManager.Instance.Local!.Answer = LocalStore.AnswerSucceed;
        // A purchase handed over again at the start tells so over the title; the player reads it and taps on.
        game.RunFrames(2);
        CloseMessages(game);
        game.Tap(new System.Numerics.Vector2(640f, 360f));
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 600, "the home screen's scene");
        game.RunFrames(60);
        if (Manager.dataPlayerCreated is { listPlayerCreated.Count: 0 })
        {
            game.Click(HeroChoice + "/Actions/CreateArea/Random");
            game.Click(HeroChoice + "/Actions/CreateArea/Create");
        }
        // Popups the start opens (a gift, news) may stand over it.
        game.RunUntil(() => QKPanel.stackPanel.Contains(typeof(QKPMainMenu)), 600, "the home screen");
    }

    // Taps each message box's first button (or its close) until none stands on top.
    private static void CloseMessages(HeadlessGame game)
    {
        for (var shown = 0; QKPanel.GetLast() is QKPPopup popup; shown++)
        {
            if (shown == 10)
            {
                throw new InvalidOperationException("message boxes keep opening over the title: " + popup.txtMessage.Text);
            }
            Engine.Ui.UiNode button = popup.buttons.Select(static b => b.button).FirstOrDefault(static b => b.IsVisibleInTree) ?? (Engine.Ui.UiNode)popup.btnClose;
            game.Tap(button.WorldRect.Center);
            game.RunFrames(2);
        }
    }

    /// <summary>The game came back to <paramref name="menu"/> by itself, as from a battle.</summary>
    public void Arrived(MenuGeneration menu) => Menu = menu;

    /// <summary>Runs frames until nothing is asked of the server and every write asked for is done.</summary>
    public void Settle()
    {
        SettleStore();
        Game!.RunFrames(DebouncedWriteFrames);
    }

    /// <summary>Runs frames until the store has answered and every purchase it was paid for is granted and confirmed.</summary>
    public void SettleStore()
    {
        var store = IAPManager.Instance;
        Game!.RunUntilAnswered(() => store.Local is not { IsReady: false } && store.iapData.IsNone && store.Road.InFlight == 0 && Game.RequestsInFlight == 0,
            $"the store's purchases ({store.iapData.IsNone}, {store.Road.InFlight}, {Game.RequestsInFlight}, {store.Local?.IsReady})");
        ServerClient.Settle(Game, "the game's requests");
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames of a purchase under way and drops the game, then starts it again on
    /// <paramref name="menu"/>: whether the store had taken the payment by then, also told to <paramref name="atDrop"/>.
    /// </summary>
    public bool KillDuringPurchase(int frames, MenuGeneration menu, Action<bool>? atDrop = null)
    {
        var paid = false;
        var ledger = _folder.File(_storesOwn[0]);
        void OnFrame(int frame) => paid |= File.Exists(ledger) && File.ReadAllText(ledger).Contains("transactionId", StringComparison.Ordinal);
        var game = Game!;
        game.FrameEnded += OnFrame;
        try
        {
            Kill(frames, menu, () =>
            {
                OnFrame(0);
                atDrop?.Invoke(paid);
            });
        }
        finally
        {
            game.FrameEnded -= OnFrame;
        }
        return paid;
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

    /// <summary>
    /// Runs <paramref name="frames"/> more frames and drops the game at the end of the last, then starts it again;
    /// <paramref name="atDrop"/> looks at the game as it is dropped.
    /// </summary>
    public void Kill(int frames, MenuGeneration menu, Action? atDrop = null)
    {
        var game = Game!;
        Dictionary<string, byte[]>? files = null;
        var last = game.Host.Time.FrameCount + frames;
        void Drop()
        {
            atDrop?.Invoke();
            files = GameFiles().ToDictionary(static f => f, File.ReadAllBytes);
        }
        void OnFrame(int frame)
        {
            if (frame == last)
            {
                Drop();
            }
        }
        game.FrameEnded += OnFrame;
        if (frames == 0)
        {
            Drop();
        }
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

    /// <summary>Runs the game for <paramref name="seconds"/> of play, the server's clock going on with it.</summary>
    public void Stay(int seconds)
    {
        // Frames as long as the engine takes whole, so long stays cost few frames: a longer frame is cut down, and the
        // play time the menu counts with it.
        var game = Game!;
        var step = game.Platform.FrameDelta;
        var frame = game.Host.Time.MaximumDeltaTime;
        var frames = (int)MathF.Round(seconds / frame);
        game.Platform.FrameDelta = frame;
        try
        {
            game.RunFrames(frames);
        }
        finally
        {
            game.Platform.FrameDelta = step;
        }
        _clock.Advance(TimeSpan.FromSeconds(frames * (double)frame));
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
