namespace VelvetChair.Game.Simulation;

/// <summary>What the administrator carries in her two hands.</summary>
public sealed class HandsController : IDisposable
{
    private readonly IDisposable _subscription;

    public HandsController() => _subscription = Broker.Receive<ProductionItem.ConsumeItem>().Subscribe(item => Data[item.Index] = default);

    /// <summary>One key for each hand; the default key is an empty hand.</summary>
    public ProductionItemKey[] Data { get; } = new ProductionItemKey[2];

    public bool IsEmpty => Array.TrueForAll(Data, key => key.productionType == ProductionType.Nothing);

    /// <summary>The first empty hand, or -1.</summary>
    public int FreeHand => IndexOf(default);

    public ProductionItemKey this[int hand]
    {
        get => Data[hand];
        set => Data[hand] = value;
    }

    /// <summary>The first hand that holds the key, or -1.</summary>
    public int IndexOf(ProductionItemKey key) => Array.IndexOf(Data, key);

    public bool HasRequirement(ProductionItemKey key) => key.productionType == ProductionType.Nothing || IndexOf(key) >= 0;

    /// <summary>Hands over an item that a hand holds.</summary>
    public void ConsumeItem(ProductionItemKey key) => Broker.Publish(new ProductionItem.ConsumeItem(Dropped: false, Index: IndexOf(key)));

    public void Dispose() => _subscription.Dispose();
}
