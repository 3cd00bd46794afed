/*
 * Copies the fund table into its own list and hands each cell its fund by position. LoadItem
 * fetches and then draws, both on selection and after a fund purchase.
 */
using Game.Data;

namespace Game.Ui.Shop;

/// <summary>The Investment tab: one cell per growth fund; a fund bought redraws it, shown or not.</summary>
public sealed class QKPanelInvestment : ShopContent<QKItemInvestment>
{
    public List<InvestmentData> investmentData { get; private set; } = [];

    /// <summary>
    /// A missing table gives an empty list, so SetDataView hides the cells instead of failing.
    /// </summary>
    public override void GetDataItem() => investmentData = [.. ObjectDataManager.Instance?.investmentData?.listInvestmentData ?? []];

    public override void SetDataView()
    {
        for (var i = 0; i < listItem.Count; i++)
        {
            if (i < investmentData.Count)
            {
                listItem[i].SetData(investmentData[i]);
            }
            else
            {
                listItem[i].Show(false);
            }
        }
    }

    protected override void Listen(List<IDisposable> listeners) =>
        listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.BuyInvesmentSuccess, (_, _) => LoadItem()));
}
