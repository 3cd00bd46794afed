using Game.Economy.Offers;

namespace Game.Ui.Offers;

/// <summary>The special deal: one pack row's rewards, price and countdown.</summary>
public sealed class QKPSpecialDeal : OfferPopup
{
    public override PackageType Category => PackageType.SpecialDeal;
}
