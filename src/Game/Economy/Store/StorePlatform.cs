namespace VelvetChair.Game.Economy;

/// <summary>An outside store that sells consumable products. It answers through the listener, on the main thread.</summary>
public interface IStorePlatform
{
    /// <summary>Registers the products; the store answers later with success or failure.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);
}

/// <summary>The store once it has started.</summary>
public interface IStoreController
{
    Product? WithID(string productId);

    void InitiatePurchase(Product product);
}

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}

/// <summary>A product to register: its id, and its own id in each named store.</summary>
public sealed record ProductDefinition(string id, IReadOnlyDictionary<string, string> storeSpecificIds)
{
    public const string AppleAppStore = "AppleAppStore";
    public const string GooglePlay = "GooglePlay";
}

/// <summary>
/// A registered product, with the price that the store shows for it; once bought, also the store's receipt and the id of
/// that one transaction.
/// </summary>
public sealed record Product(
    ProductDefinition definition, bool availableToPurchase, ProductMetadata metadata, string receipt = "", string transactionID = "");

public sealed record ProductMetadata(string localizedPriceString, decimal localizedPrice, string isoCurrencyCode);
