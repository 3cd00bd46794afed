using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Ui.Events;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Looks;

/// <summary>
/// One event page as a player looks at it: the records dressed once the rows and the schedule are in, the kind
/// opened in its hub (or the newer panel), then <see cref="AfterOpen"/>, and the shot taken
/// <see cref="ShootAfter"/> frames later, or at the last frame when 0; with <see cref="ShootWhen"/>, at the first frame
/// it holds, whatever the window's frame rate.
/// </summary>
internal sealed record EventLook(string Name, K Kind, Action Dress, Action? AfterOpen = null, int ShootAfter = 0, Func<bool>? ShootWhen = null)
{
    /// <summary>Enough for the rows, the schedule and the opening, with <see cref="ShootAfter"/> frames to spare.</summary>
    public const int Frames = 420;

    /// <summary>Shoots the look in a real window at 1280x720 over the shipped rows and the given server.</summary>
    public string Shoot(TestServer server)
    {
        ArgumentNullException.ThrowIfNull(server);
        LocalServerAddress.Pending = Task.FromResult(server.BaseAddress);
        var look = this;
        return WindowGame.Shoot(Open, 1280, 720, Name, Frames + ShootAfter, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
            LanguageManager.SetLanguageSelected();
            SceneLoader.Register(look.Name, s =>
            {
                var menu = OlderMainMenuScene.Build(s);
                menu.GameObject.AddComponent<DressWhenScheduled>().Look = look;
            });
            SceneLoader.LoadScene(look.Name);
        });
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Event tabs", HostOptions.FindContentRoot(), width, height);

    private static bool InNewerPanel(K kind) => LimitedEventPanelKinds.All.Any(k => k.Kind == kind);

    // Waits for the rows and the schedule as the kind scenes do, dresses the records, then opens the kind.
    private sealed class DressWhenScheduled : Behaviour
    {
        private int _frames;
        private bool _asked;
        private bool _done;

        public EventLook Look { get; set; } = null!;

        protected override void Start() => DynamicDataLoader.Instance.LoadServerData();

        protected override void Update()
        {
            _frames++;
            if (_done)
            {
                if (Look.ShootWhen?.Invoke() == true || (Look.ShootAfter > 0 && _frames >= Look.ShootAfter))
                {
                    GameHost.Require().Quit();
                }
                return;
            }
            if (!_asked && DynamicDataLoader.Instance.IsReady && UtilityGame.haveTimeServer)
            {
                _asked = true;
                _frames = 0;
                GameManager.Current.managerFeatureMain.GetEventTime();
                return;
            }
            if (!_asked || _frames < 90)
            {
                return;
            }
            _done = true;
            _frames = 0;
            PopupManager.Instance.CloseAllPopups();
            SceneMainMenu.controls!.TryShowLimitedEventButton();
            Look.Dress();
            if (InNewerPanel(Look.Kind))
            {
                QKPanel.Get<QKPLimitedEvent>().OpenTab(Look.Kind, isKeepParent: true);
            }
            else
            {
                OlderMenuClicks.Replace(TypeWindowInMainMenu.LimitedEvent);
                SceneMainMenu.controls!.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent)!.OnClickTab(Look.Kind);
            }
            Look.AfterOpen?.Invoke();
        }
    }
}
