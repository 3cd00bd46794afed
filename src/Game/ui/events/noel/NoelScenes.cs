/*
 * Registers two scenes that both build the older main menu and then bring up the winter window
 * over it. The build attaches a waiting behaviour to the menu object. Frame by frame it loads
 * server data, asks once for the event times and watches whether the winter event is enabled. When
 * it is, or when the frame limit runs out, it switches itself off, closes popups and opens the
 * window. The spin variant goes on to top up the coins, focus the spin tab and start a spin.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Noel;

/// <summary>
/// "EventNoel": the older menu dressed for winter with the winter window open once the schedule has it running;
/// "SpinWheel": the same window on its spin page, with coins and a spin under way.
/// </summary>
public static class NoelScenes
{
    public const string Window = "EventNoel";
    public const string Spin = "SpinWheel";
    public const int WaitFrames = 600;
    public const long SpinCoins = 500;

    public static void RegisterAll()
    {
        SceneLoader.Register(Window, scene => Build(scene, spin: false));
        SceneLoader.Register(Spin, scene => Build(scene, spin: true));
    }

    public static ControlUIEventNoel? Opened =>
        SceneMainMenu.controls?.controlsUI.Window<ControlUIEventNoel>(TypeWindowInMainMenu.NoelEvent);

    private static void Build(Scene scene, bool spin)
    {
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenWhenRunning>().Bind(spin, menu.Game);
    }

    // Waits for the schedule to run the season (or gives up), then opens the window from the menu's button.
    private sealed class OpenWhenRunning : Behaviour
    {
        private bool spin;
        private GameManager _game = null!;
        private int _frames;
        private bool _asked;

        public void Bind(bool spinAfter, GameManager game) => (spin, _game) = (spinAfter, game);

        protected override void Start()
        {
            if (!DynamicDataLoader.Instance.IsReady)
            {
                DynamicDataLoader.Instance.LoadServerData();
            }
        }

        protected override void Update()
        {
            _frames++;
            // Event times are asked for once, and only when the server data and the server time
            // are both there.
            if (!_asked && DynamicDataLoader.Instance.IsReady && UtilityGame.haveTimeServer)
            {
                _asked = true;
                _game.managerFeatureMain.GetEventTime();
            }
            // The 600th update goes on even if the event is not enabled, so the scene cannot wait
            // forever.
            if (!ServerModuleEvent.Instance.IsEnable(LimitedEventType.Noel) && _frames < WaitFrames)
            {
                return;
            }
            Enabled = false;
            PopupManager.Instance.CloseAllPopups();
            OlderMenuClicks.Replace(TypeWindowInMainMenu.NoelEvent);
            if (!spin || Opened is not { } window)
            {
                return;
            }
            var wallet = _game.Wallet;
            // This adds the full amount rather than filling up to it: 120 coins become 620, while
            // 500 or more stay untouched.
            if (wallet.GetResourceEventCoin() < SpinCoins)
            {
                wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, SpinCoins, ControlUIEventNoel.TestSource, "");
            }
            // The window was opened in this same frame, so it is started here before its tabs are
            // used.
            window.EnsureStarted();
            window.controlUiTab.Focus(UiTabNoel.Spin);
            if (window.controlUiTab.Page(UiTabNoel.Spin) is TabSpin page)
            {
                page.RefreshSpin();
                page.OnClickSpin();
            }
        }
    }
}
