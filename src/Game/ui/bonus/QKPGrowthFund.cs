/*
 * Supplies the normal fund's pack id, payout currency and data to GrowthFundTab, and keeps its
 * purchase and level-up listeners between OnEnable and OnDisable.
 */
using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Ui.Bonus;

/// <summary>The normal growth fund's tab: pays soul; it hears purchases and level-ups while it is shown.</summary>
public sealed class QKPGrowthFund : GrowthFundTab
{
    private IDisposable? _bought;

    public override int PackId => GrowUpFund.Normal;

    protected override TypeResourcesValue Payout => TypeResourcesValue.Soul;

    protected override GrowUpData? FundData => ObjectDataManager.Instance?.growUpData;

    protected override void OnEnable()
    {
        // Drops any listener still held, so enabling twice without a disable between cannot run
        // OnBought twice for one purchase.
        _bought?.Dispose();
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyGrowUpSuccess, (_, id) =>
        {
            if (id is GrowUpFund.Normal)
            {
                OnBought("_0");
            }
        });
        ListenLevelUp(true);
    }

    protected override void OnDisable()
    {
        _bought?.Dispose();
        _bought = null;
        ListenLevelUp(false);
    }
}
