using Engine.Ui;
using Game.Data;
using Game.Ui.Framework.Panels;
using Game.Ui.Helpers;

namespace Game.Ui.Shop;

/// <summary>The Item tab: the accessory-shop rows in a recycled list, a few cells a row, reloaded from the top on every selection.</summary>
public sealed class QKPanelItem : QKBaseContentEnhance<TabShop>, IBaseContent, IShopContentNode
{
    private readonly Dictionary<UiNode, QKGroupItemShop> _rows = [];

    public UiNode ContentRoot { get; private set; } = null!;

    public List<ItemShopAccessoriesData> itemData { get; private set; } = [];

    public bool isRefresh { get; private set; }

    public IReadOnlyDictionary<UiNode, QKGroupItemShop> Rows => _rows;

    public void Bind(UiNode root) => ContentRoot = root;

    /// <summary>Makes the row view of a new list line; the list calls it while its pool is short.</summary>
    public void AddRow(QKGroupItemShop row)
    {
        ArgumentNullException.ThrowIfNull(row);
        _rows[row.View] = row;
    }

    public void LoadItem()
    {
        Log.Info("analytics", $"show_screen {GameObject.Scene.Name} {GameObject.Name}");
        GetDataItem();
        SetDataView();
    }

    public void GetDataItem()
    {
        itemData = ObjectDataManager.Instance?.itemshopaccessoriesData?.listItemShopAccessories ?? [];
        isRefresh = false;
    }

    public void SetDataView()
    {
        isRefresh = false;
        SetDataItems(itemData, isRefresh);
        scroller?.Reload();
    }

    protected override void SetData(UiNode view, TabShop tab, CellData row)
    {
        if (_rows.TryGetValue(view, out var group))
        {
            group.SetData(tab, row);
        }
    }
}
