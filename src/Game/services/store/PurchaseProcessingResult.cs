/*
 * Tells whether processing a purchase is finished; the default is Complete.
 */
namespace Game.Services.Store;

public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}
