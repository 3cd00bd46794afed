using Engine.Ui;
using Game.App;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// The scene's stack of newer panels. Each panel type is made once, on first use, from its resource; the
/// stack holds types, and the top one has the focus and takes the back key.
/// </summary>
public sealed class QKPanel : Behaviour, IEscapeHandler
{
    public const int CanvasSortOrder = 50;

    private readonly List<QKBasePanel> _listPanelInScene = [];
    private UiCanvas _canvas = null!;
    private GameManager _game = null!;

    /// <summary>The live stack of the current scene, or null when the scene has none.</summary>
    public static QKPanel? Control => State.Control is { IsDestroyed: false } control ? control : null;

    /// <summary>Panel types, bottom first.</summary>
    public static List<Type> stackPanel => State.Types;

    public static PanelStack State => GameManager.Current.Part<PanelStack>();

    /// <summary>The game this stack hands to every panel it makes; a scene that makes the stack hands it on from here.</summary>
    public GameManager Game => _game;

    public IReadOnlyList<QKBasePanel> listPanelInScene => _listPanelInScene;

    public UiNode normalPanel { get; private set; } = null!;

    public UiNode popupParent { get; private set; } = null!;

    protected override void Awake()
    {
        // Scenes make the stack without the game; it is found once here and handed to every panel made.
        _game = GameManager.Current;
        State.Control = this;
        State.Types.Clear();
        _canvas = GameObject.AddComponent<UiCanvas>();
        _canvas.SortOrder = CanvasSortOrder;
        GameObject.AddComponent<CustomCanvasScaler>();
        _canvas.Root.EscapeHandler = this;
        normalPanel = _canvas.Root.AddNode("Panels");
        popupParent = _canvas.Root.AddNode("Popups");
    }

    public static T Get<T>(PopupPriority priority = PopupPriority.Default) where T : QKBasePanel =>
        (T)Require().Find(typeof(T), priority);

    /// <summary>The scene's panel of the type named <paramref name="typeName"/>, made on first use like <see cref="Get{T}"/>.</summary>
    public static QKBasePanel Get(string typeName)
    {
        ArgumentNullException.ThrowIfNull(typeName);
        var control = Require();
        foreach (var panel in control._listPanelInScene)
        {
            if (panel.GetType().Name == typeName)
            {
                return panel;
            }
        }
        return control.Create(typeName, control.normalPanel);
    }

    /// <summary>Whether the game has a panel of the type named <paramref name="typeName"/>.</summary>
    public static bool HasPanel(string typeName) => Resources.Registry.Exists(QKPanelResource.Folder + typeName);

    /// <summary>The panel of the top stack entry, or null on an empty stack.</summary>
    public static QKBasePanel? GetLast()
    {
        var types = stackPanel;
        return types.Count == 0 ? null : Require().Find(types[^1], PopupPriority.Default);
    }

    public static bool IsLast(QKBasePanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var types = stackPanel;
        return types.Count > 0 && types[^1] == panel.GetType();
    }

    /// <summary>Closes from the top down to the bottom entry; stops at a panel that refuses.</summary>
    public static void CloseAll()
    {
        var types = stackPanel;
        while (types.Count > 1 && GetLast() is { CanClose: true } top)
        {
            var before = types.Count;
            top.Close();
            if (types.Count == before)
            {
                return;
            }
        }
    }

    public static void CloseAllButMainMenu()
    {
        var types = stackPanel;
        var home = State.HomePanel;
        for (var i = types.Count - 1; i >= 0; i = Math.Min(i - 1, types.Count - 1))
        {
            if (types[i] != home)
            {
                Require().Find(types[i], PopupPriority.Default).ExecuteClose();
            }
        }
    }

    bool IEscapeHandler.OnEscape()
    {
        var top = GetLast();
        top?.EscapeClick();
        return top is not null;
    }

    private static QKPanel Require() =>
        Control ?? throw new InvalidOperationException($"The scene has no {nameof(QKPanel)}.");

    private QKBasePanel Find(Type type, PopupPriority priority)
    {
        if (priority == PopupPriority.Default)
        {
            return FindFirst(type, hiddenOnly: false) ?? Create(type, normalPanel);
        }
        var popup = FindFirst(type, hiddenOnly: true) ?? Create(type, popupParent);
        popup.GameObject.SetActive(true);
        popup.Root.Visible = true;
        if (popup.Root.Parent != popupParent)
        {
            popup.Root.RemoveFromParent();
            popupParent.Add(popup.Root);
        }
        popup.Root.SetSiblingIndex((int)priority);
        return popup;
    }

    private QKBasePanel? FindFirst(Type type, bool hiddenOnly)
    {
        foreach (var panel in _listPanelInScene)
        {
            if (panel.GetType() == type && (!hiddenOnly || !panel.GameObject.ActiveSelf))
            {
                return panel;
            }
        }
        return null;
    }

    private QKBasePanel Create(Type type, UiNode layer)
    {
        var panel = Create(type.Name, layer);
        if (panel.GetType() != type)
        {
            throw new InvalidOperationException($"The resource at \"{QKPanelResource.PathOf(type)}\" made a {panel.GetType().Name}.");
        }
        return panel;
    }

    private QKBasePanel Create(string typeName, UiNode layer)
    {
        var path = QKPanelResource.Folder + typeName;
        var resource = Resources.Load<QKPanelResource>(path)
            ?? throw new InvalidOperationException($"No panel resource at \"{path}\".");
        var panel = resource.Create(layer, Transform, _game);
        if (panel.GetType().Name != typeName)
        {
            throw new InvalidOperationException($"The resource at \"{path}\" made a {panel.GetType().Name}.");
        }
        panel.GameObject.SetActive(false);
        panel.Root.Visible = false;
        _listPanelInScene.Add(panel);
        return panel;
    }
}
