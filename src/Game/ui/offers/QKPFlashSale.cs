using Game.Economy.Offers;

namespace Game.Ui.Offers;

/// <summary>The flash sale: several pack cells, cell i selling row i of the shown offer's pack, each with its own rewards, price and VIP points.</summary>
public sealed class QKPFlashSale : OfferPopup
{
    public override PackageType Category => PackageType.FlashSale;
}
