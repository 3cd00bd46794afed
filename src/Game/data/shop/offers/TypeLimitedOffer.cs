/*
 * Tells single-bundle offers from larger ones; LimitedOfferPackData sets it from its row count.
 */
namespace Game.Data;

public enum TypeLimitedOffer
{
    MultiPack = 0,
    SinglePack = 1,
}
