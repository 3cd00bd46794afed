using Game.Data;
using Game.Services;

namespace Game.Ui.Shop;

/// <summary>
/// The Package tab: one cell per money package; cells beyond the rows hide. The weekly reset redraws it and restarts
/// the countdown to the next one.
/// </summary>
public sealed class QKPanelPackage : ShopContent<QKItemPackage>
{
    public List<PackageData> packageData { get; private set; } = [];

    /// <summary>The countdown to the weekly refresh of the package limits.</summary>
    public Ui.Framework.Countdown.QKCountTime? refreshTime { get; set; }

    public override void GetDataItem() => packageData = [.. ObjectDataManager.Instance?.listPackageData ?? []];

    public override void SetDataView()
    {
        for (var i = 0; i < listItem.Count; i++)
        {
            var cell = listItem[i];
            if (i < packageData.Count)
            {
                cell.Show(true);
                cell.SetData(packageData[i]);
                cell.OnClickBuyPackage = ClickBuyPackage;
            }
            else
            {
                cell.Show(false);
            }
        }
    }

    public static void ClickBuyPackage(object package)
    {
        if (package is PackageData row)
        {
            IAPManager.Instance.BuyIAP(row);
        }
    }

    protected override void Listen(List<IDisposable> listeners) =>
        listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.ResetShopPackage, (_, _) =>
        {
            SetDataView();
            refreshTime?.OnInitTimePackageShop();
        }));
}
