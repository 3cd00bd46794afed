using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Campaign;
using Game.Foundation;
using Game.Save;
using Game.Stage;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.Showcase;
using TestSupport;

namespace Game.Tests.Ui.Lobby;

/// <summary>
/// A headless game whose scene holds the panel stack and a campaign registry of four maps of fifteen
/// stages (stamina 5 + map), over a fresh profile with hero 0 "Tester" selected, and a game server of its
/// own, its clock at the device's time.
/// </summary>
internal sealed class LobbyGame : IDisposable
{
    public const string SceneName = "LobbyTest";
    public const int SettleFrames = 60;

    private TestServer? _server;

    /// <summary>The server's clock, which stands still: each time it answers sets the game's "now" back to it.</summary>
    public DateTime ServerNow => _server!.Clock.GetUtcNow().UtcDateTime;

    public LobbyGame(Action<DataCreatePlayer>? shape = null, string? userData = null, bool createHero = true)
    {
        _server = TestServer.Start(clock: new ManualClock(TimeProvider.System.GetUtcNow()));
        Game = HeadlessGame.Start(userData: userData);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        Net.ServerClient.Start(Game, _server.BaseAddress);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(SceneName, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
            // Persistent, as the game's registry is: it outlives the change to the battle and back.
            if (MapLevelManager.Instance is null)
            {
                var made = new GameObject(nameof(MapLevelManager));
                made.AddComponent<MapLevelManager>().Fill(ShowcaseCampaign.Data());
                ObjectLifetime.DontDestroyOnLoad(made);
            }
            MapLevelManager.Instance!.BindProgress(Profile.listDataMap);
        });
        SceneLoader.Register(nameof(global::Game.Foundation.Scenes.NameScene.gameplayPVEMode), _ => { });
        Manager.LoadPlayerCreated();
        if (createHero && Profile.IndexOfHero(0) < 0)
        {
            Manager.Slots.CreateHero(0, "Tester");
        }
        if (Profile.IndexOfHero(0) >= 0)
        {
            Manager.Slots.SelectPlayerStartGame(Profile.IndexOfHero(0));
        }
        shape?.Invoke(Profile);
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(2);
        StageStart.Current.Campaign = Maps;
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => GameManager.Instance!;

    public static DataCreatePlayer Profile => Manager.dataPlayerCreated!;

    public static MapLevelManager Maps => MapLevelManager.Instance!;

    /// <summary>The panel animations' frames, then until the requests sent meanwhile have their answers.</summary>
    public void Settle()
    {
        Game.RunFrames(SettleFrames);
        Net.ServerClient.Settle(Game, "the lobby's requests");
    }

    /// <summary>Stops the game server: from now on every request finds nothing listening.</summary>
    public void StopServer()
    {
        _server?.Dispose();
        _server = null;
    }

    public static void Win(TypeLevelMap difficulty, int map, int stage, int stars) =>
        Maps.DoneLevelStateGame(difficulty, map, stage, stars, 60, 60, 0, 0);

    /// <summary>Wins every Normal stage before (map, stage) with three stars.</summary>
    public static void WinUpTo(int map, int stage)
    {
        for (var m = 0; m <= map; m++)
        {
            for (var s = 0; s < (m < map ? UtilityGame.MAX_STAGE_IN_MAP : stage); s++)
            {
                Win(TypeLevelMap.Normal, m, s, 3);
            }
        }
    }

    public static void SetResource(Game.Economy.TypeResourcesValue currency, long amount)
    {
        var wallet = Manager.Wallet;
        var held = wallet.GetResource(currency);
        if (held > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)currency, held, "test", "0");
        }
        if (amount > 0)
        {
            wallet.AddResource(TypeResources.Resources, (int)currency, amount, "test", "0");
        }
    }

    /// <summary>The message popup on screen; a second popup asked for at high priority is a new one.</summary>
    public static QKPPopup ShownPopup() => QKPanel.Control!.listPanelInScene.OfType<QKPPopup>().Single(p => p.GameObject.ActiveSelf && p.Root.Visible);

    public void Dispose()
    {
        Game.Dispose();
        StopServer();
    }
}
