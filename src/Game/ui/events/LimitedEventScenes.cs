using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events;

/// <summary>
/// "LimitedEvent": the older menu with its hub open once the schedule is in; "QKPLimitedEvent": the home screen with
/// the newer panel open. A kind whose tab or content is registered gets a scene of its name, its hub open on it.
/// </summary>
public static class LimitedEventScenes
{
    public const string Older = "LimitedEvent";
    public const string Newer = nameof(QKPLimitedEvent);

    /// <summary>How long the scene waits for the schedule before it opens the hub anyway.</summary>
    public const int WaitFrames = 600;

    /// <summary>Frames the schedule's reply gets after it was asked for.</summary>
    public const int SettleFrames = 60;

    public static void RegisterAll()
    {
        SceneLoader.Register(Older, scene => Older_(scene, null));
        SceneLoader.Register(Newer, scene => Newer_(scene, LimitedEventType.EventBingo));
        EventRewardScenes.RegisterAll();
        GoldenWeek.GoldenWeekScenes.Register();
    }

    /// <summary>A scene of each kind's name whose tab or content <paramref name="registry"/> holds; a scene already of that name stands.</summary>
    public static void RegisterKinds(ResourceRegistry registry)
    {
        foreach (var kind in Enum.GetValues<LimitedEventType>())
        {
            var name = kind.ToString();
            if (SceneLoader.Exists(name)
                || (!registry.IsRegistered(LimitedEventTabResource.PathOf(kind)) && !registry.IsRegistered(LimitedEventContentResource.PathOf(kind))))
            {
                continue;
            }
            if (LimitedEventHubKinds.Has(kind))
            {
                SceneLoader.Register(name, scene => Older_(scene, kind));
            }
            else
            {
                SceneLoader.Register(name, scene => Newer_(scene, kind));
            }
        }
    }

    /// <summary>A scene of the older menu with its hub open on <paramref name="kind"/>, then <paramref name="then"/> done in that tab.</summary>
    public static void RegisterOlder(string name, LimitedEventType kind, Action<ILimitedEventTab> then) =>
        SceneLoader.Register(name, scene => Older_(scene, kind, then));

    /// <summary>A scene of the home screen with the newer panel open on <paramref name="kind"/>, then <paramref name="then"/> done.</summary>
    public static void RegisterNewer(string name, LimitedEventType kind, Action then) =>
        SceneLoader.Register(name, scene => Newer_(scene, kind, then));

    private static void Older_(Scene scene, LimitedEventType? kind, Action<ILimitedEventTab>? then = null)
    {
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenWhenScheduled>().Set(menu.Game, () =>
        {
            // The scene shows the hub: a start-up notice would stand over it.
            PopupManager.Instance.CloseAllPopups();
            OlderMenuClicks.Replace(TypeWindowInMainMenu.LimitedEvent);
            if (kind is { } chosen && SceneMainMenu.controls?.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent) is { } hub
                && hub.IsActiveEvent(chosen))
            {
                hub.OnClickTab(chosen);
                if (then is not null && hub.Tabs.TryGetValue(chosen, out var tab))
                {
                    then(tab);
                }
            }
        });
    }

    private static void Newer_(Scene scene, LimitedEventType kind, Action? then = null)
    {
        var game = QKMainMenuScene.Build(scene);
        new GameObject(nameof(OpenWhenScheduled)).AddComponent<OpenWhenScheduled>().Set(game, () =>
        {
            QKPanel.Get<QKPLimitedEvent>().OpenTab(kind, isKeepParent: true);
            then?.Invoke();
        });
    }

    // The hub shows only what runs: the scene loads the event rows, then the schedule and its period checks, then opens.
    private sealed class OpenWhenScheduled : Behaviour
    {
        private Action _open = null!;
        private GameManager _game = null!;
        private int _frames;
        private bool _asked;

        public void Set(GameManager game, Action open) => (_game, _open) = (game, open);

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
            if (!_asked && DynamicDataLoader.Instance.IsReady && UtilityGame.haveTimeServer)
            {
                _asked = true;
                _frames = 0;
                _game.managerFeatureMain.GetEventTime();
                return;
            }
            if (_frames < WaitFrames && !(_asked && _frames > SettleFrames))
            {
                return;
            }
            Enabled = false;
            SceneMainMenu.controls?.TryShowLimitedEventButton();
            _open();
        }
    }
}
