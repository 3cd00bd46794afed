using Engine.Ui;
using Game.Ui.Shop;

namespace Game.Ui.Chest;

/// <summary>The shop's chest tab: one cell per chest.</summary>
public sealed class QKPanelChest : Behaviour, IBaseContent, IShopContentNode
{
    private readonly List<QKItemChest> _chestItems = [];

    public UiNode ContentRoot { get; private set; } = null!;

    public IReadOnlyList<QKItemChest> chestItems => _chestItems;

    public void Bind(UiNode root, IEnumerable<QKItemChest> cells)
    {
        ArgumentNullException.ThrowIfNull(cells);
        ContentRoot = root;
        _chestItems.AddRange(cells);
    }

    public void LoadItem()
    {
        Log.Info("analytics", $"show_screen {GameObject.Scene.Name} {GameObject.Name}");
        GetDataItem();
        SetDataView();
    }

    public void GetDataItem()
    {
    }

    // Cells refresh themselves when shown; a reselected tab shows them fresh too.
    public void SetDataView()
    {
        foreach (var cell in _chestItems)
        {
            cell.UpdateUI();
        }
    }
}
