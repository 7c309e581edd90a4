namespace VelvetChair.Game.Simulation;

/// <summary>What the administrator carries in her two hands, or is on her way to fetch.</summary>
public sealed class HandsController : IDisposable
{
    /// <summary>The hand of an item that goes past both, full as they are, to the client who asked for it.</summary>
    public const int NoHand = -1;

    private const int HandCount = 2;

    private readonly bool[] _awaitsItem = new bool[HandCount];
    private readonly IDisposable _subscriptions;

    public HandsController() => _subscriptions = Disposable.Combine(
        Broker.Receive<ProductionItem.ConsumeItem>().Subscribe(item => Data[item.Index] = default),
        Broker.Receive<ProductionMachine.ProductionPickedMessage>()
            .Where(picked => picked.HandIndex != NoHand)
            .Subscribe(picked => _awaitsItem[picked.HandIndex] = false));

    /// <summary>One key for each hand; the default key is an empty hand.</summary>
    public ProductionItemKey[] Data { get; } = new ProductionItemKey[HandCount];

    public bool IsEmpty => Array.TrueForAll(Data, key => key.productionType == ProductionType.Nothing);

    /// <summary>The first empty hand, or -1.</summary>
    public int FreeHand => IndexOf(default);

    public ProductionItemKey this[int hand]
    {
        get => Data[hand];
        set => Data[hand] = value;
    }

    /// <summary>
    /// Fills a hand with an item that is still in its machine. It cannot be handed over until it has been picked up.
    /// </summary>
    public void Reserve(int hand, ProductionItemKey key) => (Data[hand], _awaitsItem[hand]) = (key, true);

    /// <summary>The first hand that holds the key, or -1.</summary>
    public int IndexOf(ProductionItemKey key) => Array.IndexOf(Data, key);

    /// <summary>Whether nothing is required, or the item is in a hand or being fetched.</summary>
    public bool HasRequirement(ProductionItemKey key) => key.productionType == ProductionType.Nothing || IndexOf(key) >= 0;

    /// <summary>Whether nothing is required, or the item is in a hand right now.</summary>
    public bool CanHandOver(ProductionItemKey key) => key.productionType == ProductionType.Nothing || HandCarrying(key) >= 0;

    /// <summary>Hands over an item that a hand carries.</summary>
    public void ConsumeItem(ProductionItemKey key) =>
        Broker.Publish(new ProductionItem.ConsumeItem(Dropped: false, HandCarrying(key)));

    public void Dispose() => _subscriptions.Dispose();

    private int HandCarrying(ProductionItemKey key) =>
        Enumerable.Range(0, HandCount).FirstOrDefault(hand => Data[hand] == key && !_awaitsItem[hand], -1);
}
