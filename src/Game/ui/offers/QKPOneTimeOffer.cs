using Game.Economy.Offers;

namespace Game.Ui.Offers;

/// <summary>The one-time offer: one pack row's rewards, price and countdown.</summary>
public sealed class QKPOneTimeOffer : OfferPopup
{
    public override PackageType Category => PackageType.OneTimeOffer;
}
