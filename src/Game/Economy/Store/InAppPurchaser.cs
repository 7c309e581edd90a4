/*
 * Loads the enabled offers, registers their products with the store platform and turns the store's
 * reports into grants and signals. The constructor loads the offers first, since registration
 * reads them, and the platform later hands over its controller through OnInitialized. Buy only
 * starts a purchase: the goods are granted in ProcessPurchase, and a failure, whether found here
 * or reported by the store, goes out through onBuyFail.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// Sells the offers of the bank and the special offers through the outside store, and grants a purchase the moment the
/// store reports it. Each offer is one consumable product.
/// </summary>
public sealed class InAppPurchaser : IStoreListener
{
    public const string bankPath = "Bank";
    public static readonly string[] offersPaths = [bankPath, "SpecialOffers"];

    private readonly PurchaseReceiver _purchaseReceiver;
    private readonly PrefsIntStorage<string> _purchacesCount = new("purchaces.count");

    // The offer that owns each registered product id: an offer left unregistered never sells another's product.
    private readonly Dictionary<string, OfferConfig> _registered = [];
    /// <summary>
    /// Null until the store has started, and it stays so if starting fails. Until then Buy fails as
    /// PurchasingUnavailable and prices read as "-" or zero.
    /// </summary>
    private IStoreController? m_StoreController;

    public InAppPurchaser(IStorePlatform platform, PurchaseReceiver purchaseReceiver)
    {
        _purchaseReceiver = purchaseReceiver;
        bankOffers = [.. LoadOffers(bankPath)];
        // The bank's folder is skipped because its offers are already loaded; both lists then hold
        // the same entries.
        allOffers = [.. bankOffers, .. offersPaths.Skip(1).SelectMany(LoadOffers)];
        InitializePurchasing(platform);
    }

    public Signal<PurchaseInfo> onBuySuccess { get; } = new();

    public Signal<PurchaseInfo> onBuyFail { get; } = new();

    /// <summary>The enabled offers of the bank, then the special ones.</summary>
    public IReadOnlyList<OfferConfig> allOffers { get; }

    public IReadOnlyList<OfferConfig> bankOffers { get; }

    public bool IsInitialized() => m_StoreController is not null;

    public void Buy(OfferConfig offer)
    {
        if (m_StoreController is not { } store)
        {
            onBuyFail.Publish(new PurchaseInfo(offer, purchaseFailureReason: PurchaseFailureReason.PurchasingUnavailable));
            return;
        }

        // Three things must hold: the offer owns its key, the store knows the product, and the
        // product can be bought. If two offers share a key, only the registered one passes and the
        // other ends as ProductUnavailable.
        if (_registered.GetValueOrDefault(offer.purchaceKey) == offer && store.WithID(offer.purchaceKey) is { availableToPurchase: true } product)
        {
            store.InitiatePurchase(product);
            return;
        }

        Log.Error("Buy product failed " + offer.purchaceKey);
        onBuyFail.Publish(new PurchaseInfo(offer, purchaseFailureReason: PurchaseFailureReason.ProductUnavailable));
    }

    public string GetPriceText(string itemKey) =>
        m_StoreController?.WithID(itemKey)?.metadata.localizedPriceString ?? "-";

    /// <summary>
    /// An unknown product, or a store that has not started, gives an empty currency and a price of
    /// 0 instead of an exception.
    /// </summary>
    public ProductPrice GetProductPrice(string id)
    {
        var metadata = m_StoreController?.WithID(id)?.metadata;
        return new ProductPrice(metadata?.isoCurrencyCode ?? "", metadata?.localizedPrice ?? 0);
    }

    /// <summary>
    /// One total for all offers together; failed purchases and products that no offer owns leave it
    /// unchanged.
    /// </summary>
    public int GetPurchacesCount() => _purchacesCount[""];

    public void OnInitializeFailed(InitializationFailureReason reason) => Log.Error("OnInitializeFailed Purchaces :" + reason);

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase)
    {
        var id = purchase.purchasedProduct.definition.id;
        if (!_registered.TryGetValue(id, out var offer))
        {
            Log.Warning($"The store reported a purchase of {id}, which no offer sells; nothing was granted.");
            return PurchaseProcessingResult.Complete;
        }

        // The card's lines, the count of purchases and what the listeners note of it, such as a one-time offer marked
        // bought, reach the disk together, so that a kill grants all of it or none.
        using (StorageSynqProvider.Together())
        {
            _purchaseReceiver.ReceivePurchases(offer.parts);
            _purchacesCount[""]++;
            Log.Info("Purchased: " + id);
            // Published last, so listeners find the parts already handed over and the count
            // already including this purchase.
            onBuySuccess.Publish(new PurchaseInfo(offer, purchase));
        }

        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed product: {product.definition.id} reason: {reason}");
        // The signal carries an offer, so a product that none owns can only be logged.
        if (_registered.TryGetValue(product.definition.id, out var offer))
            onBuyFail.Publish(new PurchaseInfo(offer, purchaseFailureReason: reason));
        else
            Log.Warning($"The store reported a failed purchase of {product.definition.id}, which no offer sells.");
    }

    public void OnInitialized(IStoreController controller) => m_StoreController = controller;

    private static IEnumerable<OfferConfig> LoadOffers(string folder) =>
        Content.LoadAll<OfferConfig>(folder).Where(offer => offer.isEnabled);

    private void InitializePurchasing(IStorePlatform platform)
    {
        List<ProductDefinition> products = [];
        foreach (var offer in allOffers)
        {
            var ids = new Dictionary<string, string>
            {
                [ProductDefinition.AppleAppStore] = offer.purchaceKeyIOS,
                [ProductDefinition.GooglePlay] = offer.purchaceKeyAndroid,
            };
            // A clash on any id is enough, even across the two stores: offers with different keys
            // but the same Google Play id cannot both be registered. The earlier one wins, which
            // favours the bank.
            if (products.Any(product => product.id == offer.purchaceKey || product.storeSpecificIds.Values.Intersect(ids.Values).Any()))
            {
                Log.Error("Purchace keys of " + offer.purchaceKey + " already added");
                // The refused offer stays in allOffers and can still be displayed, but Buy turns
                // it down.
                continue;
            }

            products.Add(new ProductDefinition(offer.purchaceKey, ids));
            _registered[offer.purchaceKey] = offer;
        }

        // Comes last so that _registered is complete before the store can report anything to this
        // listener.
        platform.Initialize(products, this);
    }
}
