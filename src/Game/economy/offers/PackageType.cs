namespace Game.Economy.Offers;

/// <summary>The kind of a timed offer, and so the popup that shows it.</summary>
public enum PackageType
{
    FirstPurchase = 1,
    StarterPack = 2,
    SpecialDeal = 3,
    FlashSale = 4,
    AdvancePack = 5,
    SurpriseSale = 6,
    OneTimeOffer = 7,
}
