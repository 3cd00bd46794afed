using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Foundation;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;

namespace Game.Tests.Ui.MainMenu;

/// <summary>
/// A headless game on the home screen's scene, over a fresh profile (hero 0) in English, with stand-ins
/// for the feature panels it opens, talking to a game server of its own whose clock reads the device's time
/// (or, with <c>serverRunning</c> false, to an address where nothing listens). The set-up action runs on
/// the loaded records before the scene.
/// </summary>
internal sealed class MainMenuGame : IDisposable
{
    // Longer than the 0.3-s panel animations and the 0.2-s return delay at 60 frames a second.
    public const int SettleFrames = 40;
    public const string Popup = "Panels/QKPPopup/Content/Window/";

    /// <summary>
    /// With <paramref name="net"/> the client's settings are shaped before it starts (another address, the in-process
    /// server); with <paramref name="clock"/> the server reads that clock instead of the device's; <paramref name="serverRoutes"/>
    /// puts probes of the test's own on the server's pipeline.
    /// </summary>
    public MainMenuGame(string userData, Action<GameManager>? setUp = null, bool withPanels = true, bool serverRunning = true,
        Action<Game.Server.Hosting.ServerSettings>? serverSettings = null, Action<Game.Net.NetSettings>? net = null, ManualClock? clock = null,
        Action<Microsoft.AspNetCore.Routing.IEndpointRouteBuilder>? serverRoutes = null)
    {
        Game = HeadlessGame.Start(userData: userData);
        try
        {
            if (serverRunning)
            {
                var settings = new Game.Server.Hosting.ServerSettings();
                serverSettings?.Invoke(settings);
                Server = TestServer.Start(settings: settings, extraRoutes: serverRoutes, clock: clock ?? ManualClock.FollowingTheDevice());
            }
            Start(setUp, withPanels, net);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The home screen's game server; null when the game was started without one.</summary>
    public TestServer? Server { get; }

    private void Start(Action<GameManager>? setUp, bool withPanels, Action<Game.Net.NetSettings>? net)
    {
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        Net.ServerClient.Start(Game, Server?.BaseAddress ?? "http://127.0.0.1:" + LoopbackServer.FindUnusedPort().ToString(CultureInfo.InvariantCulture),
            settings: net);
        if (withPanels)
        {
            FeatureStandIns.RegisterAll(Game.Host.Resources);
        }
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        var game = GameManager.Current;
        game.LoadPlayerCreated();
        QKMainMenuScene.RegisterResources(Game.Host.Resources);
        MenuProfile.Ensure();
        Modes = new FakeModes();
        MenuSeams.Current.ModeUnlocks = Modes;
        MenuSeams.Current.OpenOffers = () => OffersOpened++;
        setUp?.Invoke(game);
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        Game.RunFrames(2);
        SettleRequests();
    }

    /// <summary>Runs frames until the requests the screen sent have been answered and their answers taken.</summary>
    public void SettleRequests() => Net.ServerClient.Settle(Game, "the home screen's requests");

    public HeadlessGame Game { get; }

    public FakeModes Modes { get; private set; } = null!;

    public int OffersOpened { get; private set; }

    public static QKPMainMenu Home => QKPanel.Get<QKPMainMenu>();

    public static QKPPopup MessagePopup => QKPanel.Get<QKPPopup>();

    public static QKBasePanel? Top => QKPanel.GetLast();

    public static string PopupMessage => MessagePopup.txtMessage.Text;

    public static bool PopupShown => Top is QKPPopup;

    public void Settle(int frames = SettleFrames) => Game.RunFrames(frames);

    public void RunSeconds(float seconds) => Game.RunFrames((int)MathF.Ceiling(seconds * 60f) + 1);

    public void PressBack()
    {
        Game.Host.InputState.SetKey(Key.Escape, true);
        Game.RunFrames(1);
        Game.Host.InputState.SetKey(Key.Escape, false);
        Game.RunFrames(1);
    }

    /// <summary>
    /// Runs frames until the message popup is up. A refused connection is seen on another thread, so a frame
    /// count alone cannot bound when its message shows.
    /// </summary>
    public void WaitForPopup()
    {
        Game.RunUntilAnswered(() => PopupShown, "the message popup");
        Settle();
    }

    /// <summary>Closes the message popup by its close button, as the player would.</summary>
    public void ClosePopup()
    {
        Game.Click(Popup + "Close");
        Settle();
    }

    public void ClickPopupButton(int index)
    {
        Game.Click(Popup + "Buttons/Button" + index.ToString(CultureInfo.InvariantCulture));
        Settle();
    }

    public void Dispose()
    {
        Game.Dispose();
        Server?.Dispose();
    }

    internal sealed class FakeModes : IModeUnlocks
    {
        public bool CanPlayPVPMode { get; set; }

        public bool CanPlaySurvivalMode { get; set; }

        public bool CanUnlockPVPMode { get; set; }

        public bool CanUnlockSurvivalMode { get; set; }

        public bool CanUnlockRaidMode { get; set; }
    }
}

/// <summary>Panels of other features, under the type names the home screen opens, each remembering the tab it was sent to.</summary>
internal static class FeatureStandIns
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        QKPanelResource.Register(registry, Make<QKPSelectMap>);
        QKPanelResource.Register(registry, Make<QKPRaidMode>);
        QKPanelResource.Register(registry, Make<QKPUpgrade>);
        QKPanelResource.Register(registry, Make<QKPSkill>);
        QKPanelResource.Register(registry, Make<QKPShop>);
        QKPanelResource.Register(registry, Make<QKPArenaLobby>);
        QKPanelResource.Register(registry, Make<QKPSurvival>);
        QKPanelResource.Register(registry, Make<QKPQuest>);
    }

    private static T Make<T>(UiNode layer, Transform parent) where T : StandIn, new()
    {
        var root = layer.AddNode(typeof(T).Name);
        root.AddPanel("Frame", Anchor.Center, size: new Vector2(400f, 300f));
        var panel = new GameObject(typeof(T).Name, parent).AddComponent<T>();
        panel.BindRoot(root);
        return panel;
    }

    internal abstract class StandIn : QKBasePanel, IGotoTab
    {
        public int? Tab { get; private set; }

        public void GotoTab(int index) => Tab = index;
    }
}

#pragma warning disable SA1402, CA1812 // Made by their resources under the panel names the menu asks for.
internal sealed class QKPSelectMap : FeatureStandIns.StandIn;

internal sealed class QKPRaidMode : FeatureStandIns.StandIn;

internal sealed class QKPUpgrade : FeatureStandIns.StandIn;

internal sealed class QKPSkill : FeatureStandIns.StandIn;

internal sealed class QKPShop : FeatureStandIns.StandIn;

internal sealed class QKPArenaLobby : FeatureStandIns.StandIn;

internal sealed class QKPSurvival : FeatureStandIns.StandIn;

internal sealed class QKPQuest : FeatureStandIns.StandIn;
#pragma warning restore SA1402, CA1812
