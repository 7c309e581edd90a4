namespace VelvetChair.Game.Economy;

/// <summary>A kind of reward: the resource that it gives and how a count of it is added.</summary>
public sealed class PurchaseItem : Asset
{
    public Sprite icon = null!;
    public ResourceType type;
    public Type additionType;

    public enum Type
    {
        DefaultCount,

        /// <summary>The count is seconds during which the resource is unlimited.</summary>
        InfiniteTime,
        Pieces,
    }
}

/// <summary>One line of a reward.</summary>
public sealed class PurchasePart
{
    public int Count;
    public PurchaseItem item = null!;
}

/// <summary>A reward line whose item and count are drawn anew each time.</summary>
public sealed class RandmizedPurchasePart
{
    public int MinCount;
    public int MaxCount;
    public PurchaseItem[] possibleItems = [];

    public PurchasePart GetRandomPart() => new()
    {
        item = Rng.Pick(possibleItems),
        Count = Rng.Range(MinCount, MaxCount + 1),
    };
}
