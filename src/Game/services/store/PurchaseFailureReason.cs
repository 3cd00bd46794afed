namespace Game.Services.Store;

/// <summary>Why a purchase ended without payment.</summary>
public enum PurchaseFailureReason
{
    UserCancelled = 0,
    PaymentDeclined = 1,
    ProductUnavailable = 2,
    DuplicateTransaction = 3,
    PurchasingUnavailable = 4,
}
