namespace VelvetChair.Game.Economy;

/// <summary>A count has risen by <paramref name="count"/>.</summary>
public sealed record ResourceEarnedMessage(ResourceType type, int count);

/// <summary>A count has fallen by <paramref name="count"/>.</summary>
public sealed record ResourceWastedMessage(ResourceType type, int count);

/// <summary>An infinite period has begun.</summary>
public sealed record ResourceInfiniteOnMessage(ResourceType type);

/// <summary>An infinite period that began or grew in this run has ended.</summary>
public sealed record ResourceInfiniteOffMessage(ResourceType type);

/// <summary>A pre-booster is being switched on.</summary>
public sealed record ResourceItemActivatedMessage(ResourceType type);

/// <summary>
/// A payment was refused; <paramref name="action"/> is what it would have bought, and <paramref name="stillApplies"/> says
/// whether buying it later still makes sense.
/// </summary>
public sealed record ResourceDrawDenyMessage(ResourceData[] resources, Action? action, Func<bool>? stillApplies = null);

/// <summary>A screen's payment for this resource was refused.</summary>
public sealed record FailedToPurchaceResourceMessage(ResourceType type);

/// <summary>A pre-booster was spent on the level that is being prepared.</summary>
public sealed record PreBooserUsedMessage(ResourceType type);

/// <summary>A query that the wallet answers during the publish.</summary>
public sealed record GetResourceInfo(ResourceType type)
{
    public bool isUnlocked;
    public int count;
}
