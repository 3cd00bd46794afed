using Game.Data;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// A tab of platinum, skip-ticket or stamina rows: each cell shows one row, cells beyond the rows hide; while
/// shown it redraws after every money purchase (the first-purchase look goes).
/// </summary>
public abstract class QKPanelConsumable : ShopContent<QKItemShopConsumable>
{
    public abstract TabShop Tab { get; }

    public List<ShopItemValue> skipData { get; private set; } = [];

    public override void GetDataItem() => skipData = [.. Rows(ObjectDataManager.Instance)];

    public override void SetDataView()
    {
        for (var i = 0; i < listItem.Count; i++)
        {
            var shown = i < skipData.Count;
            listItem[i].Show(shown);
            if (shown)
            {
                listItem[i].SetData(Tab, skipData[i]);
            }
        }
    }

    protected abstract IReadOnlyList<ShopItemValue> Rows(ObjectDataManager? design);

    protected override void Listen(List<IDisposable> listeners) =>
        listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.BuyMoneySuccess, (_, _) =>
        {
            if (IsShown)
            {
                LoadItem();
            }
        }));
}
