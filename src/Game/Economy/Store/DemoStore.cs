using System.Globalization;

namespace VelvetChair.Game.Economy;

/// <summary>
/// The local stand-in for the store: it starts on the next frame, sells every product that has a configured price, and
/// asks on a sheet of its own before it pretends to charge. Nothing leaves the machine.
/// </summary>
public sealed class DemoStore(DemoStoreSettings settings) : IStorePlatform, IStoreController
{
    // A plain preference that counts every sale of this installation, so that no two transactions share an id, not even
    // after a relaunch with the clock on the same millisecond or set back.
    private const string SoldKey = "demo.store.sold";

    private readonly Dictionary<string, Product> _products = [];
    private IStoreListener? _listener;

    /// <summary>The product that the sheet asks about.</summary>
    public Product? Pending { get; private set; }

    /// <summary>When set before the store has started, it never does.</summary>
    public bool NeverStarts { get; set; }

    /// <summary>When set, a confirmed purchase fails with this code.</summary>
    public PurchaseFailureReason? Declines { get; set; }

    public event Action<Product>? PurchaseStarted;

    public event Action? PurchaseEnded;

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        _listener = listener;
        foreach (var definition in products)
            _products[definition.id] = Describe(definition);
        Frames.Next.Subscribe(_ =>
        {
            if (!NeverStarts)
                listener.OnInitialized(this);
        });
    }

    public Product? WithID(string productId) => _products.GetValueOrDefault(productId);

    public void InitiatePurchase(Product product)
    {
        if (Pending is not null)
        {
            _listener!.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        Pending = product;
        PurchaseStarted?.Invoke(product);
    }

    public void Confirm() => End(Declines);

    public void Cancel() => End(PurchaseFailureReason.UserCancelled);

    private void End(PurchaseFailureReason? failure)
    {
        if (Pending is not { } product)
            return;
        Pending = null;
        PurchaseEnded?.Invoke();
        if (failure is { } reason)
            _listener!.OnPurchaseFailed(product, reason);
        else
            _listener!.ProcessPurchase(new PurchaseEventArgs(Sold(product)));
    }

    // The receipt is the stand-in's own and proves nothing to anybody. The time only helps a reader: the count makes the id.
    private static Product Sold(Product product)
    {
        var sold = Preferences.GetInt(SoldKey) + 1;
        Preferences.SetInt(SoldKey, sold);
        var transaction = FormattableString.Invariant($"demo-{WallClock.UtcNow:yyyyMMddHHmmssfff}-{sold}");
        return product with { transactionID = transaction, receipt = "demo store receipt " + transaction };
    }

    private Product Describe(ProductDefinition definition)
    {
        var priced = settings.prices.TryGetValue(definition.id, out var cents);
        var price = cents / 100m;
        var text = settings.currencySymbol + price.ToString("0.00", CultureInfo.InvariantCulture);
        return new Product(definition, priced, new ProductMetadata(text, price, settings.currency));
    }
}
