using Engine.Ui;
using Game.App;
using Game.Ui.Framework;

namespace Game.Ui.Older.Registry;

/// <summary>
/// The older menu's window registry: finds or builds the window of a kind, keeps the window on top, and
/// opens and closes windows so that each remembers where it was opened from. One per menu scene.
/// </summary>
public sealed class PanelController : Behaviour
{
    public TypeWindowInMainMenu currentWindow;

    public TypeWindowInMainMenu originWindow;

    /// <summary>The windows that are part of the scene from the start.</summary>
    public readonly List<MainMenuBasePanel> allPanelInMainMenu = [];

    /// <summary>Window templates of the scene, searched before the resources.</summary>
    public readonly List<OlderWindowResource> allPanelMainMenuPrefabs = [];

    private readonly HashSet<TypeWindowInMainMenu> _walked = [];
    private Dictionary<TypeWindowInMainMenu, MainMenuBasePanel>? _allControllerDict;
    private UiNode? _layer;

    /// <summary>Where the menu's UI objects are recorded as they are asked for; none outside the menu.</summary>
    public UIResourceControl? controlResource { get; set; }

    /// <summary>What the back key does with no window and no popup up: the menu is left.</summary>
    public Action? backToSelectCharacter { get; set; }

    public IReadOnlyDictionary<TypeWindowInMainMenu, MainMenuBasePanel> allController => Controllers;

    private Dictionary<TypeWindowInMainMenu, MainMenuBasePanel> Controllers
    {
        get
        {
            if (_allControllerDict is null)
            {
                _allControllerDict = [];
                foreach (var window in allPanelInMainMenu)
                {
                    Enter(window.windowType, window);
                }
            }
            return _allControllerDict;
        }
    }

    /// <summary>The layer windows built from templates are laid out under; their objects go under this one's.</summary>
    public UiNode? Layer => _layer;

    /// <summary>The game handed to every window entered here; none for a registry whose windows use no game.</summary>
    public GameManager? Game { get; private set; }

    /// <summary>The layer windows built from templates are laid out under; their objects go under this one's.</summary>
    public void Bind(UiNode layer, GameManager? game = null)
    {
        ArgumentNullException.ThrowIfNull(layer);
        _layer = layer;
        Game = game;
    }

    public MainMenuBasePanel? GetPanelPopup(TypeWindowInMainMenu type)
    {
        if (type == TypeWindowInMainMenu.None)
        {
            return null;
        }
        if (Controllers.TryGetValue(type, out var window) && !EngineObject.IsEmpty(window))
        {
            if (!window.GameObject.ActiveInHierarchy)
            {
                window.SetSceneObjectActive(true);
            }
            controlResource?.Add(window.GameObject);
            return window;
        }
        var loaded = LoadFromResources(type);
        if (loaded is not null)
        {
            controlResource?.Add(loaded.GameObject);
        }
        return loaded;
    }

    public T? GetPanelControl<T>(TypeWindowInMainMenu type) where T : MainMenuBasePanel => GetPanelPopup(type) as T;

    public MainMenuBasePanel? GetControllerUI(TypeWindowInMainMenu type) =>
        Controllers.TryGetValue(type, out var window) && !EngineObject.IsEmpty(window) ? window : null;

    public bool IsExistInScene(TypeWindowInMainMenu type) => GetControllerUI(type) is not null;

    public void OpenPopup(MainMenuBasePanel? window)
    {
        if (EngineObject.IsEmpty(window))
        {
            currentWindow = TypeWindowInMainMenu.None;
            originWindow = TypeWindowInMainMenu.None;
            return;
        }
        if (!window!.GameObject.ActiveInHierarchy)
        {
            window.SetSceneObjectActive(true);
        }
        currentWindow = window.windowType;
        window.Open();
        originWindow = window.originPanelType;
    }

    public void OpenPopupOnly(TypeWindowInMainMenu type) => OpenPopup(GetPanelPopup(type));

    /// <summary>Opens a window over the current one, which stays as it is.</summary>
    public void OpenPopupAndKeepParent(TypeWindowInMainMenu type, Action? callback = null)
    {
        var window = GetPanelPopup(type);
        if (window is null)
        {
            return;
        }
        if (currentWindow != window.windowType)
        {
            window.AddCallBack(callback);
            window.originPanelType = currentWindow;
        }
        OpenPopup(window);
    }

    /// <summary>Opens a window instead of the current one, which is hidden at once.</summary>
    public void OpenPopupAndCloseParent(TypeWindowInMainMenu type, Action? callback = null)
    {
        if (type == currentWindow || Chain(type, callback) is not { } window)
        {
            return;
        }
        GetPanelPopup(currentWindow)?.CloseNotPlayAnimation();
        OpenPopup(window);
    }

    /// <summary>Opens a window alone: every open window is hidden at once; the back step still returns to its origin.</summary>
    public void OpenPopupAndCloseAllParentBefore(TypeWindowInMainMenu type, Action? callback = null)
    {
        if (type == currentWindow || Chain(type, callback) is not { } window)
        {
            return;
        }
        CloseAllOpenedAtOnce();
        OpenPopup(window);
    }

    /// <summary>The back step: closes the current window and reopens its origin, then runs its return callback.</summary>
    public void CloseCurrentPopupAndOpenOrigin()
    {
        var window = GetPanelPopup(currentWindow);
        if (window is null)
        {
            CloseAllOpenedAtOnce();
            return;
        }
        if (!window.CanClose)
        {
            window.ProcessBackButton();
            return;
        }
        var origin = GetPanelPopup(originWindow);
        // Over a hidden origin the window would animate out over an empty screen.
        if (origin is null || origin.IsOpened)
        {
            window.ClosePanelOnly();
        }
        else
        {
            window.CloseNotPlayAnimation();
        }
        window.OpenPanelParent();
        window.CallActionOpenParentAgain();
    }

    /// <summary>Closes the current window and every window up its chain, reading the chains without shortening them.</summary>
    public void CloseToNonePopup()
    {
        _walked.Clear();
        var type = currentWindow;
        // A window reopened from one it was itself opened from makes the chain a loop: each window closes once.
        while (type != TypeWindowInMainMenu.None && _walked.Add(type))
        {
            var window = GetPanelPopup(type);
            if (window is null)
            {
                break;
            }
            window.ClosePanelOnly();
            type = window.originPanelType;
            currentWindow = type;
        }
        currentWindow = TypeWindowInMainMenu.None;
    }

    public void CloseToPopup(TypeWindowInMainMenu type)
    {
        CloseToNonePopup();
        OpenPopup(GetPanelPopup(type));
    }

    public void HideCurrentPanel() => GetPanelPopup(currentWindow)?.ClosePanelOnly();

    public void ShowCurrentPanel()
    {
        var window = GetPanelPopup(currentWindow);
        if (window is not null && !window.IsOpened)
        {
            window.OpenPanelOnly();
        }
    }

    public static void ClosePanel(MainMenuBasePanel? window, bool immediate)
    {
        if (EngineObject.IsEmpty(window))
        {
            return;
        }
        if (immediate)
        {
            window!.CloseNotPlayAnimation();
        }
        else
        {
            window!.ClosePanelOnly();
        }
    }

    /// <summary>The menu's back key: the notification first, then the current window, then out of the menu.</summary>
    public void BackGlobalWindow()
    {
        if (!PopupManager.IsNull && PopupManager.Instance.IsNotificationOpening)
        {
            PopupManager.Instance.CloseNotificationPopUp();
            return;
        }
        var window = GetPanelPopup(currentWindow);
        if (window is not null)
        {
            window.Close();
            return;
        }
        if (backToSelectCharacter is null)
        {
            Log.Warning("ui", "The back key found no window and no way out of this menu.");
            return;
        }
        backToSelectCharacter();
    }

    private MainMenuBasePanel? Chain(TypeWindowInMainMenu type, Action? callback)
    {
        var window = GetPanelPopup(type);
        if (window is null)
        {
            return null;
        }
        window.AddCallBack(callback);
        window.originPanelType = currentWindow;
        return window;
    }

    private void CloseAllOpenedAtOnce()
    {
        foreach (var window in Controllers.Values)
        {
            if (!EngineObject.IsEmpty(window) && window.IsOpened)
            {
                window.CloseNotPlayAnimation();
            }
        }
    }

    private MainMenuBasePanel? LoadFromResources(TypeWindowInMainMenu type)
    {
        try
        {
            var template = allPanelMainMenuPrefabs.FindLast(t => t.WindowType == type)
                ?? Engine.Resources.Resources.Registry.Load<OlderWindowResource>(OlderWindowResource.PathOf(type));
            if (template is null)
            {
                Log.Warning("ui", $"No older window template for {type}.");
                return null;
            }
            var window = template.Create(_layer ?? throw new InvalidOperationException($"{nameof(PanelController)} has no layer: call {nameof(Bind)}."), Transform);
            window.windowType = type;
            if (window is AnimatorPanel animated)
            {
                // A newly loaded window starts hidden, at the size its first show grows from.
                animated.panel.animOn.SnapHidden();
            }
            Enter(type, window);
            return window;
        }
        catch (Exception e)
        {
            Log.Exception("ui", e, $"building the older window {type}");
            return null;
        }
    }

    private void Enter(TypeWindowInMainMenu type, MainMenuBasePanel window)
    {
        window.controllerPanel = this;
        if (Game is not null)
        {
            window.Hand(Game);
        }
        _allControllerDict![type] = window;
    }
}
