using Game.Data;
using Game.Services;
using Game.Services.Store;
using Game.Ui.Framework;

namespace Game.Ui.Vip;

/// <summary>
/// The paid chest of a VIP page: the level's pack, bought once with money by a player who reached the level, with
/// the store price, the price before the discount and the discount. The purchase's grant records the level; the
/// chest only opens to show what came.
/// </summary>
public sealed class ExclusiveSpecialChest : ExclusiveChest
{
    private IDisposable? _bought;

    public PremiumPackageData premiumPackageData { get; } = new();

    public override bool IsClaimInstantReward => VipData?.IsReceivedpackReward(Level) ?? false;

    protected override void SetUp()
    {
        base.SetUp();
        _bought ??= EventDispatcher.Instance.RegisterListener(EventID.BuyPremiumPackage, (_, payload) =>
        {
            if (payload is PremiumPackageData pack)
            {
                OnBought(pack);
            }
        });
    }

    public override void SetDataPreview(PremiumUserData row, PanelBenefitVip page)
    {
        ArgumentNullException.ThrowIfNull(row);
        dataPreview = row;
        panelBenefitVip = page;
        premiumPackageData.Fill(row);
        SetItems();
        SetTitle();
        SetTextBuy();
        SetStateClaim();
        SetStateSale();
    }

    public override void SetItems()
    {
        items.Clear();
        items.AddRange(dataPreview?.packVipReward ?? []);
    }

    public override void SetTitle()
    {
        View.Title.Text = UtilityGame.Format(Localize.GetLocalizedString("vip_bundle"), Level + 1);
        View.ChestName.Text = UtilityGame.Format(Localize.GetLocalizedString("vip_reach_to_buy"), Level + 1);
    }

    public override void SetTextClaim() => SetTextBuy();

    public void SetTextBuy()
    {
        if (CanClaim)
        {
            var text = IAPManager.Instance.GetPriceStringById(premiumPackageData.StoreID);
            View.Price.Text = ProductPrice.Or(text, premiumPackageData.price);
            View.ButtonBuy.Dim(null);
            return;
        }
        View.Price.Text = LockedText(Level);
        View.Sale!.Visible = false;
        View.ButtonBuy.Dim(View.ChestName.Text);
    }

    // A level's pack paid for and waiting for the server's check is not sold again: its button says so until the grant.
    protected override void Update()
    {
        if (View is not null && CanClaim && IsClaimInstantReward && premiumPackageData.StoreID.Length > 0)
        {
            var text = IAPManager.Instance.GetPriceStringById(premiumPackageData.StoreID);
            Framework.PendingPurchaseButton.Show(View.ButtonBuy, View.Price, premiumPackageData, ProductPrice.Or(text, premiumPackageData.price));
        }
    }

    public override void SetStateClaim()
    {
        var reached = CanClaim;
        var open = IsClaimInstantReward;
        ApplyState(reached, open);
        var discounted = reached && open && dataPreview is { } row && row.sale != row.priceOrigin;
        View.Sale!.Visible = discounted;
        View.SaleTag!.Visible = discounted;
    }

    public void SetStateSale()
    {
        if (dataPreview is not { } row)
        {
            return;
        }
        View.PercentSale!.Text = "-" + Discount(row.sale, row.priceOrigin).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        View.Sale!.Text = IAPManager.Instance.OldPriceText(row.IdStore, row.sale, row.priceOrigin);
    }

    /// <summary>The discount in whole percent; a row without both prices has none.</summary>
    public static int Discount(float sale, float priceOrigin)
    {
        if (sale <= 0f || priceOrigin <= 0f)
        {
            return 0;
        }
        var ratio = Math.Round((double)sale / priceOrigin, 2, MidpointRounding.ToEven);
        return (int)Math.Round((1d - ratio) * 100d, MidpointRounding.ToEven);
    }

    /// <summary>Buys a copy of the page's pack: paging while the store asks cannot change what is granted.</summary>
    public override void OnClickClaim()
    {
        if (IsOpening || !CanClaim || !IsClaimInstantReward || dataPreview is not { } row)
        {
            return;
        }
        IAPManager.Instance.BuyIAP(PremiumPackageData.From(row));
    }

    /// <summary>The pack of the page shown opens; any other only refreshes the page's state.</summary>
    public void OnBought(PremiumPackageData pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (IsOpening || dataPreview is null || pack.id != Level || !GameObject.ActiveInHierarchy || owner is not { IsShown: true })
        {
            if (dataPreview is not null && !IsOpening)
            {
                SetStateClaim();
            }
            return;
        }
        Freeze();
        PlayOpen();
    }

    protected override void OnDestroy()
    {
        _bought?.Dispose();
        base.OnDestroy();
    }
}
