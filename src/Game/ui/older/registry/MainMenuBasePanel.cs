using Engine.Ui;
using Game.App;

namespace Game.Ui.Older.Registry;

/// <summary>
/// Base of every older window. A window remembers the windows it was opened from (its origin chain) and a
/// return callback for each time it was opened from one; the registry walks back along that chain.
/// Its scene object's active flag is also whether its widgets are drawn.
/// </summary>
public abstract class MainMenuBasePanel : Behaviour
{
    public TypeWindowInMainMenu windowType;

    public bool isCanDestroyOnClose;

    public readonly List<TypeWindowInMainMenu> originPanelTypes = [];

    public readonly List<Action?> listActionCallBackOpenParentAgain = [];

    /// <summary>The window's own node, laid out by its builder.</summary>
    public UiNode Root { get; private set; } = null!;

    private GameManager? _game;

    /// <summary>The registry the window was entered in; set by the registry.</summary>
    public PanelController? controllerPanel { get; internal set; }

    /// <summary>
    /// The game the window shows and acts on, handed by the registry it was entered in. A window built on its
    /// own, outside any registry, still stands on the running game.
    /// </summary>
    public GameManager game => _game ?? GameManager.Current;

    internal void Hand(GameManager game) => _game = game;

    /// <summary>The last origin entry, or None. Writing None removes the last entry; any other kind is appended.</summary>
    public TypeWindowInMainMenu originPanelType
    {
        get => originPanelTypes.Count == 0 ? TypeWindowInMainMenu.None : originPanelTypes[^1];
        set
        {
            if (value != TypeWindowInMainMenu.None)
            {
                originPanelTypes.Add(value);
            }
            else
            {
                RemoveParent();
            }
        }
    }

    public Action? actionCallBackOpenParentAgain => listActionCallBackOpenParentAgain.Count == 0 ? null : listActionCallBackOpenParentAgain[^1];

    public abstract bool IsOpened { get; }

    public virtual bool CanClose => true;

    /// <summary>Called once by the window's builder, with the node it laid out.</summary>
    public void BindRoot(UiNode root)
    {
        ArgumentNullException.ThrowIfNull(root);
        Root = root;
        root.Visible = GameObject.ActiveInHierarchy;
    }

    public virtual void Open() { }

    public abstract void Close();

    public virtual void ProcessBackButton() { }

    public abstract void OpenPanelOnly();

    public abstract void ClosePanelOnly();

    public abstract void CloseNotPlayAnimation();

    public void AddCallBack(Action? callback) => listActionCallBackOpenParentAgain.Add(callback);

    public void RemoveParent()
    {
        if (originPanelTypes.Count > 0)
        {
            originPanelTypes.RemoveAt(originPanelTypes.Count - 1);
        }
    }

    /// <summary>Opens the window's origin through the registry, then drops that origin entry.</summary>
    public void OpenPanelParent()
    {
        var registry = controllerPanel;
        if (registry is not null)
        {
            registry.OpenPopup(registry.GetPanelPopup(originPanelType));
        }
        RemoveParent();
    }

    /// <summary>Runs and drops the last return callback; one that throws is logged and the walk goes on.</summary>
    public void CallActionOpenParentAgain()
    {
        if (listActionCallBackOpenParentAgain.Count == 0)
        {
            return;
        }
        var callback = listActionCallBackOpenParentAgain[^1];
        listActionCallBackOpenParentAgain.RemoveAt(listActionCallBackOpenParentAgain.Count - 1);
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Engine.Diagnostics.Log.Exception("ui", e, $"return callback of {windowType}");
        }
    }

    public void OpenPanelWithoutCloseParent() => OpenPanelOnly();

    public void ClosePanelWithoutOpenParent() => ClosePanelOnly();

    /// <summary>Switches the window's scene object, and so its widgets, on or off.</summary>
    public void SetSceneObjectActive(bool active)
    {
        GameObject.SetActive(active);
        if (Root is not null)
        {
            Root.Visible = active;
        }
    }

    protected override void OnEnable()
    {
        if (Root is not null)
        {
            Root.Visible = true;
        }
    }

    protected override void OnDisable()
    {
        if (Root is not null)
        {
            Root.Visible = false;
        }
    }

    protected override void OnDestroy() => Root?.RemoveFromParent();
}
