/*
 * Gives the reasons a FailedOrder can carry; the explicit numbers keep each value fixed if members
 * are reordered.
 */
namespace Tavrin.Platform.Store;

public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    ValidationFailure = 7,
    StoreNotConnected = 8,
    PurchaseMissing = 9,
    Unknown = 10,
}
