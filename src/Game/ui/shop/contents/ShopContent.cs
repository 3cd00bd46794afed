using Engine.Ui;

namespace Game.Ui.Shop;

/// <summary>Base of the shop tabs that fill a fixed set of cells from one table: log the screen, fetch, fill.</summary>
public abstract class ShopContent<TCell> : Behaviour, IBaseContent, IShopContentNode
    where TCell : QKBaseItemShop
{
    private readonly List<TCell> _listItem = [];
    private readonly List<IDisposable> _listeners = [];

    public UiNode ContentRoot { get; private set; } = null!;

    /// <summary>The cells in screen order.</summary>
    public IReadOnlyList<TCell> listItem => _listItem;

    public void Bind(UiNode root, IEnumerable<TCell> cells)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(cells);
        ContentRoot = root;
        _listItem.AddRange(cells);
        Listen(_listeners);
    }

    public void LoadItem()
    {
        Log.Info("analytics", $"show_screen {GameObject.Scene.Name} {GameObject.Name}");
        GetDataItem();
        SetDataView();
    }

    public abstract void GetDataItem();

    public abstract void SetDataView();

    /// <summary>The content's listeners, kept for its life.</summary>
    protected virtual void Listen(List<IDisposable> listeners)
    {
    }

    protected bool IsShown => ContentRoot.Visible && GameObject.ActiveInHierarchy;

    protected override void OnDestroy()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
    }
}
