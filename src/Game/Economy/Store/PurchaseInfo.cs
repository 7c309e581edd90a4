namespace VelvetChair.Game.Economy;

/// <summary>The outcome of one purchase of an offer: the store's event on success, its reason on failure.</summary>
public sealed record PurchaseInfo(OfferConfig OfferConfig, PurchaseEventArgs? PurchaseEventArgs = null, PurchaseFailureReason? purchaseFailureReason = null);

/// <summary>A purchase that the store reports as made.</summary>
public sealed record PurchaseEventArgs(Product purchasedProduct);

/// <summary>The price of a product in the player's own currency.</summary>
public sealed record ProductPrice(string Currency, decimal Price);

/// <summary>The store's codes for a purchase that did not happen.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>The store's codes for a store that could not start.</summary>
public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

/// <summary>What the store answers after a purchase has been processed.</summary>
public enum PurchaseProcessingResult { Complete, Pending }
