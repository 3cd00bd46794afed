/*
 * Registers one scene per entry of Starts, all built the same way and differing only in the action
 * run at the end. Build sets up the camera, language, popup manager and panels, then the canvas
 * with its windows, the registry that opens them and the showcase that ties them together. The
 * start actions work through PopupManager.Instance or the showcase's registry, so they may run
 * only once all of that exists.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Showcase;

/// <summary>
/// The older windows and shared popups on their own: three windows chained over each other, with a button
/// for every popup. The other names open the same scene with one popup already up, to look at it.
/// </summary>
public static class OlderWindowsScene
{
    public const string Name = "OlderWindows";

    /// <summary>Each scene of the showcase, and what is up when it starts.</summary>
    public static readonly IReadOnlyDictionary<string, Action<OlderWindowsShowcase>> Starts = new Dictionary<string, Action<OlderWindowsShowcase>>
    {
        [Name] = OpenChain,
        [Name + "Notification"] = _ => PopupManager.Instance.OpenNotification(UtilityGame.NotiQuitGame, AppControl.QuitGame, isYesNo: false),
        [Name + "Info"] = _ => OlderWindowsShowcase.ShowInfo(),
        [Name + "BigInfo"] = _ => OlderWindowsShowcase.ShowBigInfo(),
        [Name + "BuyTurn"] = s => s.ShowBuyTurn(),
        [Name + "LevelUp"] = _ => PopupManager.Instance.OpenBonusLevelUp(1, 2, 20, 5),
        [Name + "Waiting"] = s =>
        {
            // The chain opens first, so the waiting popup comes up with the windows already there.
            OpenChain(s);
            PopupManager.Instance.OpenWaiting(UtilityGame.Waiting);
        },
    };

    public static void RegisterAll()
    {
        foreach (var (name, start) in Starts)
        {
            // Name and start are fresh variables in each pass, so each registered scene keeps its
            // own action.
            SceneLoader.Register(name, scene => Build(scene, start));
        }
    }

    public static OlderWindowsShowcase Build(Scene scene, Action<OlderWindowsShowcase> start)
    {
        ArgumentNullException.ThrowIfNull(start);
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        var game = App.GameManager.Current;
        new GameObject(nameof(PopupManager)).AddComponent<PopupManager>().Hand(game);
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var root = new GameObject(Name);
        var canvas = root.AddComponent<UiCanvas>();
        var view = OlderWindowsShowcaseBuilder.Build(canvas.Root);
        var registry = new GameObject(nameof(PanelController), root.Transform).AddComponent<PanelController>();
        // The registry needs the built windows, and has to be bound before the showcase takes it
        // and a start opens anything through it.
        registry.Bind(view.Windows, game);
        registry.controlResource = root.AddComponent<UIResourceControl>();
        var showcase = root.AddComponent<OlderWindowsShowcase>();
        showcase.Bind(view, registry);
        canvas.Root.EscapeHandler = showcase;
        start(showcase);
        return showcase;
    }

    /// <summary>
    /// Opens the first three entries of Chain in order, each keeping the one before it open, so
    /// Chain must hold at least three.
    /// </summary>
    private static void OpenChain(OlderWindowsShowcase showcase)
    {
        var registry = showcase.controllerPanel;
        registry.OpenPopupAndKeepParent(OlderWindowsShowcase.Chain[0]);
        registry.OpenPopupAndKeepParent(OlderWindowsShowcase.Chain[1]);
        registry.OpenPopupAndKeepParent(OlderWindowsShowcase.Chain[2]);
    }
}
