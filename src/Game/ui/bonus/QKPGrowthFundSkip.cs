using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Ui.Bonus;

/// <summary>The skip growth fund's tab: pays skip tickets; its listeners stay from its making, acting only while shown.</summary>
public sealed class QKPGrowthFundSkip : GrowthFundTab
{
    private IDisposable? _bought;

    public override int PackId => GrowUpFund.Skip;

    protected override TypeResourcesValue Payout => TypeResourcesValue.Skip;

    protected override GrowUpData? FundData => ObjectDataManager.Instance?.growUpDataSkip;

    protected override void Start()
    {
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyGrowUpSuccess, (_, id) =>
        {
            // Only its own fund's purchase: buying the normal fund leaves this tab as it was.
            if (IsShown && id is GrowUpFund.Skip)
            {
                OnBought("_1");
            }
        });
        ListenLevelUp(true);
    }

    protected override void OnDestroy()
    {
        _bought?.Dispose();
        base.OnDestroy();
    }
}
